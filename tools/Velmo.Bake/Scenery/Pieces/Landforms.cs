using static Velmo.Bake.Joinery;
using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>Stone in all sizes, from pebbles to islands.</summary>
internal static class Landforms
{
    public static MeshBuilder Pebble(int seed, float radius = 0.07f) =>
        Spun(Pale(Color.Lerp(DarkStone, Pale(Terracotta), Noise.Hash(seed)), 0.3f), 6, (1, 0), (0.75f, 0.4f), (0, 0.55f))
            .Scaled(radius * 1.3f, radius, radius).SkyLit(0.3f);

    /// <summary>Two metres wide and, unless flattened, one tall.</summary>
    public static MeshBuilder Boulder(int seed, float height = 1, int sides = 14) => Lump(seed, 0.22f, sides)
        .Warped(point => new(point.X, (float.Tanh(point.Y * 1.2f) * 0.85f + 0.28f) * height, point.Z * 0.85f))
        .Without(point => point.Y < -0.2f * height)
        .Graded(DarkStone, 0, Color.Lerp(Pale(Stone, 0.25f), Color.Hex(0xCDC2C4), Noise.Hash(seed)), height);

    /// <summary>A stack of rock in ledges under a thick cap of turf.</summary>
    public static MeshBuilder Crag(int seed, float radius, float height)
    {
        const int LEDGES = 3;
        Vector3 Wall(float turn, float level, float swell)
        {
            Vector3 way = Around(turn);
            float bulge = 0.2f * Noise.Smooth(way * 1.4f + new Vector3(0.3f, level * 0.7f, 0.3f), seed);
            float tilt = 0.07f * Noise.Smooth(way + new Vector3(0.5f), seed + 1) * MathF.Min(level * 3, 1);
            return way * radius * (1.1f - 0.2f * level + bulge + swell) + Vector3.UnitY * height * (level + tilt);
        }

        MeshBuilder rock = Many(LEDGES, ledge => Primitives
            .Lattice(18, 3, (x, y) => new(
                Wall(x / 18f, (ledge + (y == 1 ? 0.15f : y == 2 ? 0.85f : y / 3)) / LEDGES - 0.03f, y % 3 == 0 ? -0.05f : 0),
                default,
                Color.Lerp(DarkStone, ledge % 2 == 0 ? Color.Hex(0xC4BECE) : Color.Hex(0xD0C5CA), 0.3f + y * 0.23f)))
            .Welded().Smoothed());
        MeshBuilder turf = Primitives.Sheet(36, 4, (u, v) =>
        {
            float drip = 0.3f + 0.13f * MathF.Abs(float.SinPi(u * 9)) + 0.2f * Noise.Smooth(Around(u, 2), seed);
            Vector3 rim = Wall(u, 0.97f, 0.045f);
            return v == 0 ? Wall(u, 0.97f, 0.02f) - Vector3.UnitY * drip * MathF.Sqrt(radius) * 0.9f
                : Vector3.Lerp(rim, new(0, height, 0), MathF.Pow((v - 0.25f) / 0.75f, 2))
                    + Vector3.UnitY * radius * 0.2f * MathF.Sqrt(v - 0.25f);
        });
        return rock.Add(turf.Graded(Color.Hex(0x56B873), height - 0.7f, Sprout, height + radius * 0.2f));
    }

    /// <summary>A natural arch that spans along x, eleven metres from foot to foot.</summary>
    public static MeshBuilder Arch()
    {
        Shape rock = Shapes.Box(new(12, 12, 4), 1.9f).Blend(Shapes.Ellipsoid(2.6f, 3, 2.6f).Moved(-5, 0, 0), 1.5f)
            .Carve(Shapes.Ellipsoid(2.9f, 3.9f, 9), 0.9f).Roughened(0.5f, 2.6f, 3).Above(-0.8f);
        float Turf(Vector3 point) => 4.9f + 0.25f * MathF.Sin(point.X * 2.1f + point.Z) - point.Y;
        return SurfaceNets.Mesh(rock, 0.3f, 1000)
            .Painted(vertex => Color.Lerp(DarkStone, Color.Hex(0xCAC2CE), 0.6f + 0.35f * MathF.Sin(vertex.Position.Y * 2.4f - 1.5f)))
            .Occluded(rock, 3, Shade).Stencilled(Turf, Color.Hex(0x78CC76));
    }

    /// <summary>A green hump on a ring of sand, longer along x.</summary>
    public static MeshBuilder Island(int seed, float radius, float height) => Primitives
        .Sheet(26, 7, (u, v) =>
        {
            Vector3 spot = Around(u, (1 - v) * (1 + 0.18f * Noise.Smooth(Around(u, 1.3f), seed)));
            float hump = MathF.Pow(float.SinPi(v / 2), 1.5f) * (1 + 0.4f * Noise.Smooth(spot * 2.2f, seed + 1));
            return new(spot.X * radius, hump * height - 0.2f, spot.Z * radius * 0.6f);
        })
        .Graded(Color.Hex(0x5CBB7C), 0, Sprout, height * 1.1f)
        .Stencilled(point => point.Y - MathF.Min(0.14f * height, 0.8f), Sand);

    /// <summary>A pool that the tide left in a ring of stones.</summary>
    public static SetPiece TidePool(int seed)
    {
        Vector3 Rim(float turn) => Around(turn, 1 + 0.2f * Noise.Smooth(Around(turn), seed)) * new Vector3(1, 0, 0.7f);
        MeshBuilder stones = Many(15, i =>
            Pebble(i + seed, Noise.Between(0.13f, 0.21f, i, seed)).Turned(yaw: i * 24).Moved(Rim(i / 15f) * 1.06f));
        return new((stones, Finish.Matte),
            (Patch(Color.Hex(0x4FC8D0), Color.Hex(0xA8EEE0), 15, Rim).Moved(0, 0.02f, 0), Finish.Gloss));
    }

    /// <summary>A ribbon of water that falls forwards off a ledge into a heap of foam.</summary>
    public static MeshBuilder Waterfall(float height) => Striped(
            7, 1, 7, i => Color.Lerp(Color.Hex(0x8FDDF0), Cream, i % 2 * 0.55f + 0.3f * Noise.Hash(i)), (u, v) =>
                new((u - 0.5f) * (1.7f - 0.6f * v), height * (1 - MathF.Pow(1 - v, 1.8f)),
                    0.15f * float.SinPi(u) - 1.9f * v * v))
        .Add(Many(7, i => Ball(Snow, Noise.Between(0.22f, 0.4f, i)).Moved(i * 0.33f - 1, 0.08f, 0.15f + i % 2 * 0.2f)))
        .SkyLit(0.75f);
}
