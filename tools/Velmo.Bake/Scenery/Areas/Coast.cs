namespace Velmo.Bake;

/// <summary>The form that beaches share.</summary>
internal static class Coast
{
    public const float SEA_LEVEL = -0.11f;

    private const float FORESHORE = 1.25f;

    /// <summary>Roughly how far a point lies inland of a shore that is given as z for each x.</summary>
    public static float Inland(Func<float, float> shore, float x, float z)
    {
        float slope = shore(x + 0.5f) - shore(x - 0.5f);
        return (shore(x) - z) / MathF.Sqrt(1 + slope * slope);
    }

    /// <summary>Level at y = 0 above the foreshore, and ever steeper under the water.</summary>
    public static float Height(float inland) => inland > 0
        ? SEA_LEVEL * MathF.Pow(1 - MathF.Min(inland / FORESHORE, 1), 1.15f)
        : MathF.Max(SEA_LEVEL + 0.19f * inland - 0.022f * inland * inland, -5);

    /// <summary>Rolling ground between 0 and 1, with swells about <paramref name="size"/> across.</summary>
    public static float Swell(float x, float z, float size) =>
        0.5f + 0.5f * Noise.Smooth(new(x / size, 0.4f, z / size));
}
