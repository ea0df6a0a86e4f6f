/*
 * Builds stone and land, from pebbles to islands, with a waterfall and a tide pool. Smaller pieces
 * are spun or wrapped sheets whose radius comes from noise, while Arch is a solid shape turned
 * into a mesh. Crag shares one Wall function between rock and turf so that the two meet.
 * Stencilled lays its colour where the given function is below zero, so the sign decides which
 * side of a line is painted, and later stencils cover earlier ones.
 */
using static Velmo.Bake.Joinery;
using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>Stone in all sizes, from pebbles to islands.</summary>
internal static class Landforms
{
    /// <summary>
    /// The profile is one unit in radius and 0.55 tall, and the scaling gives it its size: a radius
    /// of 0.07 makes a pebble about 0.18 long and 0.04 tall.
    /// </summary>
    public static MeshBuilder Pebble(int seed, float radius = 0.07f) =>
        Spun(Pale(Color.Lerp(DarkStone, Pale(Terracotta), Noise.Hash(seed)), 0.3f), 6, (1, 0), (0.75f, 0.4f),
            (0, 0.55f))
            .Scaled(radius * 1.3f, radius, radius).SkyLit(0.3f);

    /// <summary>Two metres wide and about as tall as asked, with broad faces worn round at their edges.</summary>
    public static MeshBuilder Boulder(int seed, float height = 1, int sides = 14)
    {
        const int FACES = 9;
        const float SHARPNESS = 12;
        Vector3 top = Vector3.UnitY * 1.22f;
        // Each vector stands for a flat face: its direction is the way the face looks, and its
        // length is one over the face's distance, so 1.2 lies at about 0.83. The directions wind
        // round the stone and climb as i grows.
        Vector3[] faces = [.. Enumerable.Range(0, FACES).Select(i => Noise.Between(0.95f, 1.2f, i, seed)
            * Vector3.Normalize(Around(i * 0.382f + Noise.Hash(seed), 1, 1.5f * i * i / (FACES * FACES))))];
        // A soft version of the nearest face: the high power lets the largest dot product dominate
        // and rounds the edges between faces. Max drops faces that look away, which the even power
        // would otherwise count. The 0.25 limits the reach to about 1.12 where no face
        // contributes.
        float Reach(Vector3 way) => MathF.Pow(
            0.25f + faces.Append(top).Sum(face => MathF.Pow(MathF.Max(Vector3.Dot(face, way), 0), SHARPNESS)),
            -1 / SHARPNESS);
        Color pale = Color.Lerp(Color.Hex(0xCFCDDE), Color.Hex(0xDCD2D2), Noise.Hash(seed));
        return Primitives.Sheet(sides, sides / 3 + 1, (u, v) =>
            {
                // In half turns, from -0.08, a little below the horizon, to 0.5, straight up,
                // where the rings shrink to a point.
                float rise = 0.58f * v - 0.08f;
                Vector3 way = Around(u, float.CosPi(rise), float.SinPi(rise));
                return way * Reach(way) * new Vector3(1.1f, 1.1f * height, 0.95f);
            })
            .Graded(Color.Hex(0xA09EBA), 0, pale, height * 0.8f);
    }

    /// <summary>
    /// The function is negative above a wavering line at about 0.7 of the height, so the moss
    /// covers the top.
    /// </summary>
    public static MeshBuilder MossyBoulder(int seed, float height = 1) => Boulder(seed, height, 20).Stencilled(
        point => height * (0.7f + 0.25f * Noise.Smooth(point * 1.6f, seed)) - point.Y, Color.Hex(0x8CD67C));

    /// <summary>Three flat stones all but buried in the strand.</summary>
    public static MeshBuilder Slabs(int seed) =>
        Many(3, i => Slab(3 * seed + i, 0.4f - 0.13f * i).Moved(Around(i * 0.17f, i == 0 ? 0 : 0.76f)));

    /// <summary>A stack of rock in ledges under a thick cap of turf.</summary>
    public static MeshBuilder Crag(int seed, float radius, float height)
    {
        const int LEDGES = 3, BLOCKS = 8;
        Vector3 Wall(float turn, float level, float swell)
        {
            Vector3 way = Around(turn);
            float bulge = 0.2f * Noise.Smooth(way * 1.4f + new Vector3(0.3f, level * 0.7f, 0.3f), seed);
            // The tilt fades in over the lowest third, which keeps the foot of the crag level.
            float tilt = 0.09f * Noise.Smooth(way + new Vector3(0.5f), seed + 1) * Maths.Clamp01(level * 3);
            return way * radius * (1.1f - 0.2f * level + bulge + swell) + Vector3.UnitY * height * (level + tilt);
        }

        // Positions of the points within a block and within a ledge. The heights run from -0.14 to
        // 1.14, so neighbouring ledges overlap instead of leaving a gap.
        float[] across = [0, 0.1f, 0.5f, 0.9f], up = [-0.14f, 0.12f, 0.88f, 1.14f];
        MeshVertex Face(int ledge, int column, int row)
        {
            // Column 32 wraps to block 0, step 0, and so repeats the first column exactly and
            // closes the ring.
            int block = column / across.Length % BLOCKS, step = column % across.Length;
            float turn = (block + across[step] + 0.45f * ledge + 0.4f * Noise.Hash(block, seed + ledge)) / BLOCKS;
            float luck = Noise.Hash(block + BLOCKS * ledge, seed);
            bool isJoint = row % 3 == 0 || step == 0 && luck > 0.55f;
            float level = (ledge + up[row]) / LEDGES;
            // The sine is zero at levels 0 and 1, so this wobble bends the ledges between foot and
            // top but moves neither.
            level += 0.17f * float.SinPi(level) * Noise.Smooth(Around(turn, 1.3f, level * 2.5f), seed + 2);
            // Joints are set back, and blocks stand out by their luck, more so lower down: with a
            // luck of 1 the swell is 0.074 at level 0 and 0.004 at level 1.
            float swell = isJoint ? -0.04f : 0.07f * luck * (1.2f - level) - 0.01f;
            Color stone = Color.Lerp(Color.Hex(0xBEBED4), Color.Hex(0xDCD2D0), 0.3f * luck + 0.7f * level);
            return new(
                Wall(turn, MathF.Min(level, 1) - 0.03f, row % 3 == 0 ? -0.11f : swell),
                default,
                Shaded(stone, (isJoint ? 0.42f : 0) + 0.1f * (3 - row)));
        }

        MeshBuilder rock = Many(LEDGES, ledge =>
            Primitives.Lattice(BLOCKS * across.Length, 3, (x, y) => Face(ledge, x, y)).Welded().Smoothed());
        MeshBuilder turf = Primitives.Sheet(44, 3, (u, v) =>
        {
            float drip = 0.2f + 0.13f * MathF.Abs(float.SinPi(u * 11)) + 0.15f * Noise.Smooth(Around(u, 2), seed);
            // The four rows give 0, 0, 0.5 and 1. The first hangs down as the ragged skirt, the
            // second is the rim, and the last two climb to the middle at height + 0.2 * radius.
            float inwards = MathF.Max(1.5f * v - 0.5f, 0);
            Vector3 rise = Vector3.UnitY * (v == 0 ? -drip * MathF.Sqrt(radius) : radius * 0.2f * MathF.Sqrt(inwards));
            return Vector3.Lerp(Wall(u, 0.97f, 0.07f), new(0, height, 0), inwards * inwards) + rise;
        });
        return rock.Add(turf.Graded(Color.Hex(0x62C478), height - 0.7f, Sprout, height + radius * 0.15f));
    }

    /// <summary>A natural arch that spans along x, eleven metres from foot to foot.</summary>
    public static MeshBuilder Arch()
    {
        Shape rock = Shapes.Box(new(12, 12, 4), 1.9f).Blend(Shapes.Ellipsoid(2.6f, 3, 2.6f).Moved(-5, 0, 0), 1.5f)
            .Carve(Shapes.Ellipsoid(2.9f, 3.9f, 9), 0.9f).Roughened(0.5f, 2.6f, 3).Above(-0.8f);
        float Turf(Vector3 point) => 4.9f + 0.25f * MathF.Sin(point.X * 2.1f + point.Z) - point.Y;
        // The layers dip along x: at x = 5 a boundary lies 0.3 lower than at x = 0. The turf is
        // painted after the occlusion and so is not darkened by it.
        float Stratum(Vector3 point) => point.Y + 0.06f * point.X;
        return SurfaceNets.Mesh(rock, 0.3f, 900).Painted(Color.Hex(0xD8D2DA))
            .Stencilled(point => Stratum(point) - 3, Color.Hex(0xC6C4D8))
            .Stencilled(point => Stratum(point) - 1.4f, Color.Hex(0xB8B6CE))
            .Occluded(rock, 3, Shade).Stencilled(Turf, Color.Hex(0x80D278));
    }

    /// <summary>A green hump on a ring of sand, longer along x.</summary>
    public static MeshBuilder Island(int seed, float radius, float height) => Primitives
        .Sheet(26, 7, (u, v) =>
        {
            Vector3 spot = Around(u, (1 - v) * (1 + 0.18f * Noise.Smooth(Around(u, 1.3f), seed)));
            // Zero at the shore, which therefore lies 0.2 below the origin.
            float hump = MathF.Pow(float.SinPi(v / 2), 1.5f) * (1 + 0.4f * Noise.Smooth(spot * 2.2f, seed + 1));
            return new(spot.X * radius, hump * height - 0.2f, spot.Z * radius * 0.6f);
        })
        .Graded(Color.Hex(0x5CBB7C), 0, Sprout, height * 1.1f)
        .Stencilled(point => point.Y - MathF.Min(0.14f * height, 0.8f), Sand);

    /// <summary>A pool that the tide left in a ring of stones.</summary>
    public static SetPiece TidePool(int seed)
    {
        // Stones and water use the same rim at the same 15 turns, so each stone covers a corner of
        // the water.
        Vector3 Rim(float turn) => Around(turn, 1 + 0.2f * Noise.Smooth(Around(turn), seed)) * new Vector3(1, 0, 0.7f);
        MeshBuilder stones = Many(15, i =>
            Pebble(i + seed, Noise.Between(0.13f, 0.21f, i, seed)).Turned(yaw: i * 24).Moved(Rim(i / 15f) * 1.06f));
        return new((stones, Shading.Matte),
            (Patch(Color.Hex(0x4FC8D0), Color.Hex(0xA8EEE0), 15, Rim).Moved(0, 0.02f, 0), Shading.Gloss));
    }

    /// <summary>A ribbon of water that falls forwards off a ledge into a heap of foam.</summary>
    public static SetPiece Waterfall(float height)
    {
        // Here v = 0 is the bottom and v = 1 the ledge, 2.2 further back and 1.1 wide instead of
        // 1.7. The colour turns to snow over the lowest 1.2.
        MeshBuilder fall = Primitives.Sheet(8, 8, (u, v) => new(
                (u - 0.5f) * (1.7f - 0.6f * v),
                height * (1 - MathF.Pow(1 - v, 2.4f)),
                0.15f * float.SinPi(u) - 2.2f * v * v))
            .Painted(vertex => Color.Lerp(
                Mottled(Color.Hex(0x6CCCEA), Color.Hex(0xB4ECF6), vertex.Position * new Vector3(4, 0.4f, 0), 1),
                Snow,
                Maths.Progress(1.2f, 0, vertex.Position.Y)));
        MeshBuilder foam = Clump(Color.Hex(0xBEE8F6), Color.White, 10, [.. Enumerable.Range(0, 7).Select(i =>
            (new Vector3(i * 0.33f - 1, 0.05f, 0.15f + i % 2 * 0.2f), Noise.Between(0.22f, 0.36f, i)))]);
        return new((fall.Add(foam), Shading.Unlit));
    }

    /// <summary>
    /// A top face at 0.016 with a darker skirt that widens to 1.06 of the rim at the ground.
    /// </summary>
    private static MeshBuilder Slab(int seed, float radius)
    {
        Vector3 Rim(float turn) => Around(turn, radius * (1 + 0.25f * Noise.Smooth(Around(turn, 0.9f), seed)));
        Color face = Color.Lerp(Color.Hex(0xCBC9D2), Color.Hex(0xDDD8D4), Noise.Hash(seed));
        return Patch(Pale(face, 0.2f), face, 22, Rim).Moved(0, 0.016f, 0)
            .Add(Primitives.Sheet(22, 1, (u, v) => Rim(u) * (1.06f - 0.06f * v) + new Vector3(0, 0.016f * v, 0))
                .Painted(Shaded(face, 0.3f)));
    }
}
