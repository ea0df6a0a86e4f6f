/*
 * Converts points between Cartesian and spherical form, measures distances, tests radii, makes
 * random vectors and wraps degrees. ToCartesian undoes ToSpherical, apart from rounding and the
 * nudge off the y axis; both use radians, whereas NormalizeDegree works in degrees. The radius
 * tests compare squared distances and so need no square root. Nothing is stored here, but
 * RandomVector3 draws from the shared Rng.
 */
namespace Velmo;

/// <summary>Distances and directions. "XZ" means on the ground plane, whatever the heights.</summary>
public static class MathUtility
{
    private const float MIN_ABS_X = 0.00001f;

    /// <summary>
    /// Polar 0 points along +Z and turns towards -X as it grows: radius 2, polar π/2 and elevation
    /// 0 give about (-2, 0, 0).
    /// </summary>
    public static Vector3 ToCartesian(float radius, float polar, float elevation)
    {
        float ground = radius * MathF.Cos(elevation);
        return new Vector3(-ground * MathF.Sin(polar), radius * MathF.Sin(elevation), ground * MathF.Cos(polar));
    }

    public static Vector3 ToCartesian(SphericalCoordinates point) =>
        ToCartesian(point.Radius, point.Polar, point.Elevation);

    public static SphericalCoordinates ToSpherical(Vector3 point)
    {
        // Off the y axis, where the polar angle would be 0 / 0.
        if (MathF.Abs(point.X) < MIN_ABS_X)
            point.X = point.X > 0 ? MIN_ABS_X : -MIN_ABS_X;

        float radius = point.Length();
        // Acos only covers 0 to π, so the sign of X picks the side below: (1, 0, 0) gives -π/2,
        // which ToCartesian turns back into X = 1. The origin, nudged to X = -0.00001, gets polar
        // π/2 rather than NaN.
        float polar = MathF.Acos(point.Z / MathF.Sqrt(point.Z * point.Z + point.X * point.X));
        return new SphericalCoordinates(radius, MathF.Asin(point.Y / radius), point.X > 0 ? -polar : polar);
    }

    public static float CalcSquaredDistance(Vector3 p1, Vector3 p2) => Vector3.DistanceSquared(p1, p2);

    public static float CalcDistance(Vector3 p1, Vector3 p2) => Vector3.Distance(p1, p2);

    /// <summary>
    /// Heights drop out: (0, 5, 0) and (3, 0, 4) give 25 here but 50 in CalcSquaredDistance.
    /// </summary>
    public static float CalcSquaredDistanceXZ(Vector3 p1, Vector3 p2) => ((p1 - p2) with { Y = 0 }).LengthSquared();

    public static float CalcDistanceXZ(Vector3 p1, Vector3 p2) => MathF.Sqrt(CalcSquaredDistanceXZ(p1, p2));

    public static bool IsInsideRadiusBySquaredRadius(
        Vector3 p1, Vector3 p2, float squaredRadius, out float squaredDistance)
    {
        squaredDistance = CalcSquaredDistance(p1, p2);
        return squaredDistance <= squaredRadius;
    }

    public static bool IsInsideRadiusXZBySquaredRadius(
        Vector3 p1, Vector3 p2, float squaredRadius, out float squaredDistanceXZ)
    {
        squaredDistanceXZ = CalcSquaredDistanceXZ(p1, p2);
        return squaredDistanceXZ <= squaredRadius;
    }

    /// <summary>
    /// The edge counts as inside, and squaring drops the sign, so a radius of -2 acts like 2.
    /// </summary>
    public static bool IsInsideRadiusByRadius(Vector3 p1, Vector3 p2, float radius) =>
        CalcSquaredDistance(p1, p2) <= radius * radius;

    public static bool IsInsideRadiusXZByRadius(Vector3 p1, Vector3 p2, float radius) =>
        CalcSquaredDistanceXZ(p1, p2) <= radius * radius;

    public static Vector3 RandomVector3(Vector3 radius) => RandomVector3(-radius, radius);

    public static Vector3 RandomVector3(Vector3 min, Vector3 max) => Rng.Range(min, max);

    public static Vector3 RandomVector3(float min, float max) => RandomVector3(new Vector3(min), new Vector3(max));

    /// <summary>Takes off one whole turn at most: enough for an angle that is normalised as it grows.</summary>
    public static float NormalizeDegree(float angle) => angle switch
    {
        > 360 => angle - 360,
        < -360 => angle + 360,
        _ => angle,
    };
}
