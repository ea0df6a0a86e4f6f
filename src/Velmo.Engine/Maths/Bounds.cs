/*
 * Grows an axis-aligned box point by point from an inverted start, and tests points against it
 * with the faces counted as inside.
 */
namespace Velmo.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inverted, so the first point included becomes both corners; without points, Size overflows
    /// to negative infinity.
    /// </summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        Bounds bounds = Empty;
        foreach (Vector3 point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;
}
