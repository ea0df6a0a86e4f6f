namespace Velmo.Bake;

/// <summary>Which way a vector points.</summary>
internal static class Directions
{
    /// <summary>The direction of a vector, or the fallback when it has none.</summary>
    public static Vector3 UnitOr(this Vector3 vector, Vector3 fallback) =>
        vector.LengthSquared() > 1e-24f ? Vector3.Normalize(vector) : fallback;

    /// <summary>The yaw in degrees that turns z to the vector, seen from above.</summary>
    public static float Bearing(this Vector3 vector) => float.RadiansToDegrees(MathF.Atan2(vector.X, vector.Z));
}
