namespace Velmo.Engine;

/// <summary>
/// Rotations in degrees. Space is left-handed: y up, z forward, positive yaw turns right, positive pitch looks down.
/// In <c>a * b</c>, <c>b</c> turns within the frame of <c>a</c>.
/// </summary>
public static class Rotations
{
    public static Quaternion Yaw(float degrees) => Around(Vector3.UnitY, degrees);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, degrees * Maths.DegreesToRadians);

    /// <summary>Roll about z, then pitch about x, then yaw about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        yaw * Maths.DegreesToRadians, pitch * Maths.DegreesToRadians, roll * Maths.DegreesToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The upright rotation whose z axis points along a direction; the identity for a zero vector.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        if (direction.Normalized() == Vector3.Zero)
            return Quaternion.Identity;
        float pitch = MathF.Atan2(-direction.Y, direction.Flat().Length());
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), pitch, 0);
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        Vector3 axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
        if (axis != Vector3.Zero)
            return Around(axis, Angle(from, to));
        return Vector3.Dot(from, to) >= 0 ? Quaternion.Identity : Around(Look(from).Rotate(Vector3.UnitY), 180);
    }

    /// <summary>The unsigned angle between two directions; 0 when either is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f) * Maths.RadiansToDegrees;

    /// <summary>The angle between two directions, negative when the turn about the axis goes to the left.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);

    public static float Angle(Quaternion a, Quaternion b)
    {
        Quaternion turn = Quaternion.Conjugate(a) * b;
        float halfSine = new Vector3(turn.X, turn.Y, turn.Z).Length();
        return 2 * MathF.Atan2(halfSine, MathF.Abs(turn.W)) * Maths.RadiansToDegrees;
    }

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
