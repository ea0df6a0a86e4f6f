namespace Velmo;

/// <summary>Turns the camera after its look target, softly enough to hide the steps of a mouse.</summary>
internal sealed class SeaCameraRig(Node lookTarget) : Component, ILateUpdate
{
    private const float FOLLOW_RATE = 14;

    private Vector3 Sight => (lookTarget.Position - Node.Position).Normalized();

    // Blending directions rather than rotations keeps the horizon level.
    public void OnLateUpdate(float deltaTime) =>
        Node.Rotation = Rotations.Look(Vector3.Lerp(Node.Forward, Sight, Maths.Damping(FOLLOW_RATE, deltaTime)));

    protected override void OnWake() => Node.Rotation = Rotations.Look(Sight);
}
