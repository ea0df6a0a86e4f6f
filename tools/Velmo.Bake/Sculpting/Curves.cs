namespace Velmo.Bake;

/// <summary>Smooth paths for tubes and lathes.</summary>
internal static class Curves
{
    /// <summary>A function's values at evenly spaced arguments from 0 to 1, both included.</summary>
    public static T[] Sample<T>(int segments, Func<float, T> curve) =>
        [.. Enumerable.Range(0, segments + 1).Select(i => curve(i / (float)segments))];

    /// <summary>A smooth path that passes the given points at even steps from 0 to 1.</summary>
    public static Func<float, Vector3> Through(params Vector3[] points) => t =>
    {
        int last = points.Length - 1, i = Math.Clamp((int)(t * last), 0, last - 1);
        float s = t * last - i;
        Vector3 b = points[i], c = points[i + 1];
        Vector3 a = i > 0 ? points[i - 1] : 2 * b - c, d = i + 1 < last ? points[i + 2] : 2 * c - b;
        return b + 0.5f * s * (c - a + s * (2 * a - 5 * b + 4 * c - d + s * (3 * (b - c) + d - a)));
    };

    /// <summary>The same in a plane, for the profile of a lathe.</summary>
    public static Func<float, Vector2> Through(params Vector2[] points)
    {
        Func<float, Vector3> path = Through([.. points.Select(point => new Vector3(point, 0))]);
        return t => path(t).AsVector2();
    }
}
