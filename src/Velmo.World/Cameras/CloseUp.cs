namespace Velmo;

/// <summary>A shot of one seal.</summary>
/// <param name="Bearing">The horizontal unit vector from the seal to the camera.</param>
public sealed record CloseUp(Node Subject, Framing Framing, Vector3 Bearing)
{
    private const float DESIGN_ASPECT = 16f / 9;
    private const float WIDEST_VIEW = 80;

    public float Size { get; } = Subject.Find<UnitView>()?.Size ?? 1;

    public Vector3 Viewpoint => Subject.Position + (Bearing * Framing.Distance + Vector3.UnitY * Framing.Height) * Size;

    /// <summary>
    /// Sets the offsets of a camera whose targets stand where the seal does, however they are turned.
    /// </summary>
    public void Aim(PriorityCamera camera, float aspect)
    {
        float widening = MathF.Max(DESIGN_ASPECT / aspect, 1);
        float halfHeight = MathF.Tan(float.DegreesToRadians(Framing.FieldOfView / 2)) * widening;
        camera.FieldOfView = MathF.Min(2 * float.RadiansToDegrees(MathF.Atan(halfHeight)), WIDEST_VIEW);

        Vector3 middle = Subject.Position
            + (Vector3.UnitY * Framing.LookHeight - Subject.Forward * Framing.LookBehind) * Size;
        float aside = float.RadiansToDegrees(MathF.Atan(-Framing.ScreenX * halfHeight * aspect));
        Vector3 aim = Viewpoint + Rotations.Yaw(aside).Rotate(middle - Viewpoint);

        Quaternion intoTarget = Quaternion.Conjugate(Rotations.Look(camera.Follow!.Forward.Flat()));
        camera.Offset = intoTarget.Rotate(Viewpoint - camera.Follow.Position);
        camera.LookOffset = intoTarget.Rotate(aim - camera.Follow.Position);
    }
}
