namespace Velmo.Engine;

/// <summary>Where a camera stands, where it looks and how wide it sees.</summary>
public readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>
    /// Yaw and pitch are blended apart: the shortest arc between two upright shots would tilt the horizon.
    /// </summary>
    public static Shot Blend(Shot from, Shot to, float t)
    {
        (Vector3 start, Vector3 end) = (from.Rotation.Rotate(Vector3.UnitZ), to.Rotation.Rotate(Vector3.UnitZ));
        float yaw = YawOf(start) + MathF.IEEERemainder(YawOf(end) - YawOf(start), MathF.Tau) * t;
        return new Shot(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.CreateFromYawPitchRoll(yaw, Maths.Lerp(PitchOf(start), PitchOf(end), t), 0),
            Maths.Lerp(from.FieldOfView, to.FieldOfView, t));
    }

    private static float YawOf(Vector3 forward) => MathF.Atan2(forward.X, forward.Z);

    private static float PitchOf(Vector3 forward) => MathF.Atan2(-forward.Y, forward.Flat().Length());
}
