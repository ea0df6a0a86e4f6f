namespace Velmo.Bake;

/// <summary>
/// Three patterns that repeat without a seam: swell in red, grain in green and a net of light in blue.
/// </summary>
internal static class Patterns
{
    public static Vector3 At(Vector2 uv) => new(Swell(uv), Grain(uv), Net(uv));

    private static float Swell(Vector2 uv) => 0.5f + 0.4f * Hills(uv, 7, seed: 1) + 0.2f * Hills(uv, 15, seed: 2);

    private static float Grain(Vector2 uv)
    {
        float ripples = MathF.Sin((uv.Y * 11 + uv.X * 3 + Hills(uv, 5, seed: 3) * 1.1f) * MathF.Tau);
        float patches = Maths.SmoothStep(-0.3f, 0.4f, Hills(uv, 3, seed: 4));
        return 0.5f + 0.13f * ripples * patches + 0.06f * Hills(uv, 24, seed: 5) + 0.24f * Hills(uv, 170, seed: 6);
    }

    /// <summary>Bright along the borders between scattered cells, and brightest where three of them meet.</summary>
    private static float Net(Vector2 uv)
    {
        const int CELLS = 9;
        Vector2 point = (uv + new Vector2(Hills(uv, 11, seed: 7), Hills(uv, 11, seed: 8)) * 0.035f) * CELLS;
        (float sum, float strongest) = (0, 0);
        for (int i = 0; i < 25; i++)
        {
            (int x, int y) = ((int)MathF.Floor(point.X) + i % 5 - 2, (int)MathF.Floor(point.Y) + i / 5 - 2);
            var site = new Vector2(x + Scatter(x, y, CELLS, seed: 9), y + Scatter(x, y, CELLS, seed: 10));
            float pull = MathF.Exp(-9 * Vector2.Distance(point, site));
            (sum, strongest) = (sum + pull, MathF.Max(strongest, pull));
        }
        return MathF.Pow((1 - strongest / sum) * 1.7f, 1.8f);
    }

    /// <summary>Gradient noise within about ±0.7, with so many hills to a side.</summary>
    private static float Hills(Vector2 uv, int count, int seed)
    {
        Vector2 point = uv * count;
        (int left, int top) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));

        float Slope(int x, int y)
        {
            (float sin, float cos) = MathF.SinCos(Scatter(x, y, count, seed) * MathF.Tau);
            return (point.X - x) * cos + (point.Y - y) * sin;
        }

        float across = Maths.SmoothStep(left, left + 1, point.X);
        return Maths.Lerp(
            Maths.Lerp(Slope(left, top), Slope(left + 1, top), across),
            Maths.Lerp(Slope(left, top + 1), Slope(left + 1, top + 1), across),
            Maths.SmoothStep(top, top + 1, point.Y));
    }

    private static float Scatter(int x, int y, int period, int seed) =>
        Noise.Hash((x + period) % period + (y + period) % period * period, seed);
}
