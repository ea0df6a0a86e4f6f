namespace Velmo.Bake;

/// <summary>
/// A solid given by its signed distance, negative inside. Start from <see cref="Shapes"/>, combine, and mesh the result
/// with <see cref="SurfaceNets"/>. Every operation returns a new shape.
/// </summary>
/// <param name="distance">May underestimate the true distance, but should not overestimate it by much.</param>
/// <param name="min">The lower corner of a box that holds the solid.</param>
/// <param name="max">The upper corner of that box.</param>
internal sealed class Shape(Func<Vector3, float> distance, Vector3 min, Vector3 max)
{
    private const float GRADIENT_STEP = 0.001f;

    private readonly Func<Vector3, float> _distance = distance;

    public Vector3 Min => min;

    public Vector3 Max => max;

    public float Distance(Vector3 point) => _distance(point);

    /// <param name="step">A larger step smooths away detail smaller than itself.</param>
    public Vector3 Normal(Vector3 point, float step = GRADIENT_STEP)
    {
        // The corners of a tetrahedron give a central difference in four samples instead of six.
        Vector3 a = new(1, -1, -1), b = new(-1, -1, 1), c = new(-1, 1, -1), d = Vector3.One;
        Vector3 gradient = a * Distance(point + a * step) + b * Distance(point + b * step)
            + c * Distance(point + c * step) + d * Distance(point + d * step);
        return gradient.UnitOr(Vector3.UnitY);
    }

    /// <summary>Moves a point that is already near the surface onto it.</summary>
    public Vector3 Project(Vector3 point)
    {
        for (int i = 0; i < 4; i++)
        {
            float gap = Distance(point);
            if (MathF.Abs(gap) < 2e-5f)
                break;
            point -= Normal(point) * gap;
        }
        return point;
    }

    /// <summary>
    /// Where a ray enters the solid, also when it starts inside: the way to place details on a shape.
    /// </summary>
    public Vector3 Hit(Vector3 origin, Vector3 direction)
    {
        direction = Vector3.Normalize(direction);
        Vector3 point = origin;
        for (int i = 0; i < 400; i++)
        {
            float gap = Distance(point);
            if (MathF.Abs(gap) < 2e-5f)
                return point;
            point += direction * gap * 0.8f;
        }
        throw new ArgumentException($"The ray from {origin} along {direction} misses the shape.");
    }

    /// <summary>
    /// The union of two shapes, melted together where they are closer than <paramref name="radius"/>.
    /// </summary>
    public Shape Blend(Shape other, float radius = 0) => new(
        point => SmoothMin(_distance(point), other._distance(point), radius),
        Vector3.Min(min, other.Min) - new Vector3(radius / 4),
        Vector3.Max(max, other.Max) + new Vector3(radius / 4));

    public Shape Carve(Shape tool, float radius = 0) =>
        new(point => -SmoothMin(-_distance(point), tool._distance(point), radius), min, max);

    /// <summary>Cuts off whatever lies below a height, leaving a flat underside with a rounded rim.</summary>
    public Shape Above(float height, float radius = 0) =>
        new(point => -SmoothMin(-_distance(point), point.Y - height, radius), min with { Y = height }, max);

    public Shape Moved(Vector3 offset) => new(point => _distance(point - offset), min + offset, max + offset);

    public Shape Moved(float x, float y, float z) => Moved(new Vector3(x, y, z));

    /// <summary>Turns the shape about the origin, by degrees: roll first, then pitch, then yaw.</summary>
    public Shape Turned(float pitch = 0, float yaw = 0, float roll = 0) => Turned(Rotations.Euler(pitch, yaw, roll));

    public Shape Turned(Quaternion rotation)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        var back = Matrix4x4.Transpose(turn);
        Vector3 centre = Vector3.Transform((min + max) / 2, turn), half = (max - min) / 2;
        Vector3 reach = Vector3.Abs(turn.X.AsVector3()) * half.X + Vector3.Abs(turn.Y.AsVector3()) * half.Y
            + Vector3.Abs(turn.Z.AsVector3()) * half.Z;
        return new(point => _distance(Vector3.TransformNormal(point, back)), centre - reach, centre + reach);
    }

    public Shape Scaled(float factor) => Scaled(new Vector3(factor));

    public Shape Scaled(Vector3 factors)
    {
        float least = MathF.Min(factors.X, MathF.Min(factors.Y, factors.Z));
        return new(point => _distance(point / factors) * least, min * factors, max * factors);
    }

    /// <summary>The part right of x = 0 together with its mirror image.</summary>
    public Shape Paired() =>
        new(point => _distance(point with { X = MathF.Abs(point.X) }), min with { X = -max.X }, max);

    /// <summary>Pushes the surface in and out by noise, with bumps about <paramref name="size"/> across.</summary>
    public Shape Roughened(float amount, float size, int seed = 0) => new(
        point => _distance(point) + amount * Noise.Fractal(point / size, octaves: 2, seed),
        min - new Vector3(amount),
        max + new Vector3(amount));

    private static float SmoothMin(float a, float b, float radius)
    {
        float least = float.MinNative(a, b), overlap = radius - MathF.Abs(a - b);
        return overlap <= 0 ? least : least - overlap * overlap / (4 * radius);
    }
}
