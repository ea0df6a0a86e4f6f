namespace Velmo.Bake;

/// <summary>Repeatable noise: the same arguments give the same value on every machine.</summary>
internal static class Noise
{
    /// <summary>
    /// A number in [0, 1) for scattering things: one index for each thing, one seed for each property.
    /// </summary>
    public static float Hash(int index, int seed = 0) => (Mix(index, 0, 0, seed) >> 8) / (float)(1 << 24);

    public static float Between(float min, float max, int index, int seed = 0) =>
        float.Lerp(min, max, Hash(index, seed));

    /// <summary>Smooth gradient noise within about ±1, with features about one unit across.</summary>
    public static float Smooth(Vector3 point, int seed = 0)
    {
        Vector3 cell = new(MathF.Floor(point.X), MathF.Floor(point.Y), MathF.Floor(point.Z)), within = point - cell;
        Vector3 fade = within * within * within * (within * (within * 6 - new Vector3(15)) + new Vector3(10));

        float Corner(int x, int y, int z)
        {
            uint bits = Mix((int)cell.X + x, (int)cell.Y + y, (int)cell.Z + z, seed);
            Vector3 slope = new Vector3(bits & 1023, (bits >> 10) & 1023, (bits >> 20) & 1023) / 511.5f - Vector3.One;
            return Vector3.Dot(slope, within - new Vector3(x, y, z));
        }

        float Edge(int y, int z) => float.Lerp(Corner(0, y, z), Corner(1, y, z), fade.X);
        float Face(int z) => float.Lerp(Edge(0, z), Edge(1, z), fade.Y);
        return 1.6f * float.Lerp(Face(0), Face(1), fade.Z);
    }

    /// <summary>Layers of <see cref="Smooth"/>, each twice as fine and half as strong, within about ±1.</summary>
    public static float Fractal(Vector3 point, int octaves = 3, int seed = 0)
    {
        float sum = 0, total = 0, strength = 1;
        for (int octave = 0; octave < octaves; octave++)
        {
            sum += strength * Smooth(point, seed + octave * 101);
            total += strength;
            strength /= 2;
            point *= 2.03f;
        }
        return sum / total;
    }

    private static uint Mix(int x, int y, int z, int seed)
    {
        uint bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + (uint)(seed + 1) * 0x9E3779B9;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return bits ^ (bits >> 16);
    }
}
