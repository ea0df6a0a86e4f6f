namespace Velmo;

/// <summary>A place where a seal may appear.</summary>
public sealed class UnitSpawnPoint : Component
{
    /// <summary>Half the side of the square around the point in which a seal may be placed.</summary>
    public float Radius { get; init; } = 0.5f;

    public Vector3 SamplePoint() =>
        Node.Position + new Vector3(Rng.Range(-Radius, Radius), 0, Rng.Range(-Radius, Radius));
}
