namespace Velmo;

/// <summary>The box at which food is thrown. It keeps to the world's axes however the seal turns.</summary>
public sealed class UnitFeedTarget : Component
{
    public Vector3 ThrowTargetSize { get; init; } = new(0.5f, 0.2f, 0.1f);

    public Vector3 SampleThrowTarget() => Node.Position + MathUtility.RandomVector3(ThrowTargetSize / 2);
}
