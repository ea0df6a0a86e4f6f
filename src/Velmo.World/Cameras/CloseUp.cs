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
        camera.FieldOfView = FieldOfView(aspect);
        Quaternion intoTarget = Quaternion.Conjugate(Rotations.Look(camera.Follow!.Forward.Flat()));
        camera.Offset = intoTarget.Rotate(Viewpoint - camera.Follow.Position);
        camera.LookOffset = intoTarget.Rotate(Aim(aspect) - camera.Follow.Position);
    }

    /// <summary>The horizontal directions, from the viewpoint, of the picture's left and right edges.</summary>
    public IEnumerable<Vector3> Sides(float aspect)
    {
        float halfWidth = MathF.Tan(float.DegreesToRadians(FieldOfView(aspect) / 2)) * aspect;
        float edge = float.RadiansToDegrees(MathF.Atan(halfWidth));
        Vector3 ahead = (Aim(aspect) - Viewpoint).Flat().Normalized();
        return [Rotations.Yaw(-edge).Rotate(ahead), Rotations.Yaw(edge).Rotate(ahead)];
    }

    private static float HalfHeight(float fieldOfView) => MathF.Tan(float.DegreesToRadians(fieldOfView / 2));

    private float FieldOfView(float aspect)
    {
        float halfHeight = HalfHeight(Framing.FieldOfView) * MathF.Max(DESIGN_ASPECT / aspect, 1);
        return MathF.Min(2 * float.RadiansToDegrees(MathF.Atan(halfHeight)), WIDEST_VIEW);
    }

    private Vector3 Aim(float aspect)
    {
        float halfHeight = HalfHeight(Framing.FieldOfView) * MathF.Max(DESIGN_ASPECT / aspect, 1);
        Vector3 middle = Subject.Position
            + (Vector3.UnitY * Framing.LookHeight - Subject.Forward * Framing.LookBehind) * Size;
        float aside = float.RadiansToDegrees(MathF.Atan(-Framing.ScreenX * halfHeight * aspect));
        return Viewpoint + Rotations.Yaw(aside).Rotate(middle - Viewpoint);
    }
}
