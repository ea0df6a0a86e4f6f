namespace Velmo.Engine;

#pragma warning disable RS0030 // This is the one generator that the ban points to.

/// <summary>The shared random generator. Every choice that the game makes follows from its seed.</summary>
public static class Rng
{
    private const int RealSteps = 1 << 24;

    private static Random _random = new();

    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>The upper bound is excluded; an empty range gives the lower one.</summary>
    public static int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    /// <summary>Both bounds are included.</summary>
    public static float Range(float min, float max) =>
        Maths.Lerp(min, max, _random.Next(RealSteps + 1) / (float)RealSteps);

    /// <summary>A point in a box, drawn in the order x, y, z.</summary>
    public static Vector3 Range(Vector3 min, Vector3 max) =>
        new(Range(min.X, max.X), Range(min.Y, max.Y), Range(min.Z, max.Z));
}
