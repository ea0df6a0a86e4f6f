/*
 * Makes the primitive solids that Shape's operations combine and SurfaceNets meshes. Each method
 * pairs a signed distance function, negative inside, with a box that encloses the solid; Centred
 * builds that box symmetrically from half extents, while Capsule derives it from its end points.
 * Blend folds a sequence from left to right and needs at least one shape, because Aggregate throws
 * on an empty one.
 */
namespace Velmo.Bake;

/// <summary>The basic solids. Unless given points, they are centred on the origin with y as their axis.</summary>
internal static class Shapes
{
    public static Shape Sphere(float radius) => Centred(point => point.Length() - radius, new Vector3(radius));

    public static Shape Ellipsoid(float x, float y, float z) => Ellipsoid(new Vector3(x, y, z));

    public static Shape Ellipsoid(Vector3 radii)
    {
        Vector3 inverse = Vector3.One / radii;
        float depth = MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
        return Centred(
            point =>
            {
                // Divides the error in scaled space by its gradient, which estimates the distance
                // and is exact along the axes. With radii (2, 1, 1), the point (4, 0, 0) has reach
                // 2 and slope 1, giving 2. At the centre the slope is zero, so the least radius
                // stands in.
                Vector3 unit = point * inverse;
                float reach = unit.Length(), slope = (unit * inverse).Length();
                return slope > 1e-6f ? reach * (reach - 1) / slope : -depth;
            },
            radii);
    }

    public static Shape Box(Vector3 size, float rounding = 0) => Centred(
        point =>
        {
            // The box is shrunk by the rounding and the final subtraction grows it back, so faces
            // stay at size / 2 and only edges and corners recede. Rounding should not exceed half
            // the shortest side, or the faces move inward too.
            Vector3 beyond = Vector3.Abs(point) - size / 2 + new Vector3(rounding);
            float inside = MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0);
            return Vector3.Max(beyond, Vector3.Zero).Length() + inside - rounding;
        },
        size / 2);

    public static Shape Cylinder(float radius, float height, float rounding = 0) => Centred(
        point =>
        {
            Vector2 beyond =
                new Vector2(FromAxis(point) - radius, MathF.Abs(point.Y) - height / 2) + new Vector2(rounding);
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - rounding;
        },
        new Vector3(radius, height / 2, radius));

    public static Shape Torus(float radius, float tubeRadius) => Centred(
        point => new Vector2(FromAxis(point) - radius, point.Y).Length() - tubeRadius,
        new Vector3(radius + tubeRadius, tubeRadius, radius + tubeRadius));

    /// <summary>A limb that tapers from one radius to the other.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        Vector3 axis = to - from, margin = new(MathF.Max(fromRadius, toRadius));
        return new Shape(
            point =>
            {
                // The ends must differ, since the squared length of the axis is the divisor.
                // Clamping gives round caps, and the radius follows the same fraction: 0.9 to 0.5
                // is 0.7 halfway.
                float along = Math.Clamp(Vector3.Dot(point - from, axis) / axis.LengthSquared(), 0, 1);
                return Vector3.Distance(point, from + axis * along) - float.Lerp(fromRadius, toRadius, along);
            },
            Vector3.Min(from, to) - margin,
            Vector3.Max(from, to) + margin);
    }

    /// <summary>Melts several shapes together, each into those before it.</summary>
    public static Shape Blend(float radius, params IEnumerable<Shape> shapes) =>
        shapes.Aggregate((whole, next) => whole.Blend(next, radius));

    /// <summary>
    /// A reach that is too small would crop the mesh, because SurfaceNets sizes its grid from this
    /// box.
    /// </summary>
    private static Shape Centred(Func<Vector3, float> distance, Vector3 reach) => new(distance, -reach, reach);

    private static float FromAxis(Vector3 point) => MathF.Sqrt(point.X * point.X + point.Z * point.Z);
}
