/*
 * Builds ice and snow pieces, from bergs and floes to an igloo, a snowman and an aurora. Most
 * methods shape a sheet, a lattice or spun profiles with small local functions, then colour the
 * result by height or normal. Berg and Arch both colour through Frosted, which needs the facets'
 * normals, so Faceted comes before Painted. Pieces that need a particular shading return a
 * SetPiece with one mesh for each shading, and the others return a plain mesh.
 */
using static Velmo.Bake.Joinery;
using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>What is made of ice and snow, by nature or by hand.</summary>
internal static class IceWorks
{
    public static MeshBuilder Berg(int seed, float radius, float height) => Many(3, peak =>
    {
        // Peak 0 is full size in the middle. Peaks 1 and 2 are smaller and stand at -0.75 and
        // +0.75 of the radius along x.
        float size = peak == 0 ? 1 : Noise.Between(0.45f, 0.7f, peak, seed);
        return Primitives.Sheet(8, 4, (u, v) =>
            {
                Vector3 spot = Around(u + v * 0.12f, MathF.Pow(1 - v, 0.85f), v);
                // The noise is sampled at the point itself, so points that coincide, as at the
                // tip, are shifted alike and the surface stays closed. The factor min(v * 4, 1)
                // below leaves the foot ring in place.
                Vector3 jag =
                    new(Noise.Smooth(spot * 2.7f, seed + peak), 0.5f * Noise.Smooth(spot * 2.7f, seed + 9), 0);
                return (spot + jag * 0.2f * MathF.Min(v * 4, 1)) * new Vector3(radius, height, radius * 0.8f) * size;
            })
            .Moved(peak == 0 ? 0 : (peak * 2 - 3) * radius * 0.75f, -0.2f, peak * radius * -0.08f);
    }).Faceted().Painted(vertex => Frosted(vertex.Position.Y / height - vertex.Normal.X * 0.55f + 0.1f));

    /// <summary>A slab of ice under a rounded blanket of snow.</summary>
    public static MeshBuilder Floe(int seed, float radius, float height = 0.3f)
    {
        int sides = radius < 1 ? 9 : 18;
        // Slab and snow both take their outline from here with the same seed, so their bulges line
        // up and only the share of the radius differs.
        Vector3 Edge(float turn, float share, float y) =>
            Around(turn, radius * share * (1 + 0.25f * Noise.Smooth(Around(turn, 1.3f), seed)), y);
        // The snow takes at most half the height: a height of 0.3 gives 0.144, while 0.2 would
        // give 0.136 and is held to 0.1.
        float blanket = MathF.Min(0.12f + 0.08f * height, height * 0.5f);
        MeshBuilder slab = Primitives.Sheet(sides, 1, (u, v) => Edge(u, 0.98f, float.Lerp(-0.15f, height - blanket, v)))
            .Graded(Color.Hex(0x74C6EE), 0, Pale(Ice, 0.3f), height).SkyLit(0.3f);
        (float Share, float Y)[] snow =
            [(0.98f, height - blanket), (1, height - blanket / 2), (0.92f, height), (0, height)];
        return slab.Add(Primitives.Sheet(sides, 3, (u, v) =>
            Edge(u, snow[(int)MathF.Round(v * 3)].Share, snow[(int)MathF.Round(v * 3)].Y)).Painted(Snow).SkyLit(0.3f));
    }

    public static MeshBuilder Arch()
    {
        // The carved ellipsoid reaches 9 along z, far beyond the 2.6 of the ice, so it cuts right
        // through. At y = 0 the opening runs from x = -3.8 to 2. Roughening follows the carving,
        // so the inner walls are rough too.
        Shape ice = Shapes.Ellipsoid(7, 6.5f, 2.6f).Blend(Shapes.Ellipsoid(2.6f, 8.2f, 2.2f).Moved(3.6f, 0, 0), 1)
            .Carve(Shapes.Ellipsoid(2.9f, 4, 9).Moved(-0.9f, 0, 0), 0.4f).Roughened(0.5f, 2.5f).Above(-0.8f);
        return SurfaceNets.Mesh(ice, 0.35f, 300).Faceted()
            .Painted(vertex => Frosted(0.6f * vertex.Normal.Y + 0.06f * vertex.Position.Y - 0.2f * vertex.Normal.X));
    }

    public static MeshBuilder Drift(int seed) => Clump(Color.Hex(0xCCE2F8), Color.White, 12,
        (new(0, -0.08f, 0), 0.46f), (new(0.45f, -0.08f, 0.1f), Noise.Between(0.26f, 0.36f, seed)),
        (new(-0.42f, -0.08f, 0.08f), 0.27f)).SkyLit(0.3f);

    public static SetPiece Crystals(int seed) => new((Many(5, i =>
    {
        float height = i == 0 ? 0.58f : Noise.Between(0.25f, 0.45f, i, seed), radius = 0.04f + height * 0.11f;
        // The lean and the shift along z come before the yaw, so the four outer crystals tilt away
        // from the middle in four directions.
        return Spun(Ice, 5, (radius * 0.7f, -0.05f), (radius, height * 0.75f), (0, height)).Faceted()
            .Graded(i % 2 == 0 ? Color.Hex(0x62C4F0) : Color.Hex(0xA9B4F6), 0, Pale(Ice, 0.6f), height)
            .Turned(pitch: i == 0 ? 4 : 26).Moved(0, 0, i == 0 ? 0 : 0.1f).Turned(yaw: i * 90 + seed * 31);
    }).SkyLit(0.3f), Shading.Gloss));

    public static SetPiece Igloo()
    {
        const int COURSES = 5;
        MeshBuilder Brick(int number, Func<float, float, float, Vector3> place) => Primitives
            .Lattice(3, 3, (x, y) =>
            {
                float[] steps = [0, 0.1f, 0.9f, 1];
                // The outer points of the 4 by 4 grid are joints: they are pulled in to 0.975 and
                // coloured as ice, which leaves a groove around each brick.
                bool isJoint = x % 3 == 0 || y % 3 == 0;
                return new(place(steps[x], steps[y], isJoint ? 0.975f : 1), default,
                    isJoint ? Ice : Color.Lerp(Snow, Ice, 0.25f * Noise.Hash(number)));
            }).Welded().Smoothed().SkyLit(0.25f);
        // Courses hold 13, 11, 9, 7 and 5 bricks. The 20 exceeds the longest course, so no two
        // dome bricks share a number and with it a shade.
        MeshBuilder dome = Many(COURSES, course => Many(13 - 2 * course, i => Brick(i + 20 * course, (u, v, swell) =>
        {
            // Goes from 0 at the ground to 0.5 at the top of the last course, where the cosine is
            // zero and the dome closes at a height of 1.8. Each course also starts half a brick
            // further round.
            float rise = (course + v) / COURSES / 2;
            return Around((i + u + course * 0.5f) / (13 - 2 * course), 1.8f * float.CosPi(rise),
                1.8f * float.SinPi(rise)) * swell;
        })));
        MeshBuilder porch = Many(5, i => Brick(i, (u, v, swell) =>
            new(0.75f * swell * float.CosPi((i + v) / 5), 1.05f * swell * float.SinPi((i + v) / 5), 2.3f - 1.1f * u)));
        // The scale repeats the porch's 0.75 by 1.05 section, so the snow wall fills its front
        // end. The lamplit patch is smaller and stands 0.02 in front, clear of the wall's plane.
        MeshBuilder Mouth(Color middle, Color rim, float size, float z) =>
            Patch(middle, rim, 10, t => Around(t + 0.25f, size)).Turned(pitch: 90).Scaled(0.75f, 1.05f, 1)
                .Moved(0, 0, z);
        return new((dome.Add(porch).Add(Mouth(Snow, Snow, 0.98f, 2.3f).SkyLit(0.4f)), Shading.Matte),
            (Mouth(Lamplight, Color.Hex(0xFFB765), 0.7f, 2.32f), Shading.Unlit));
    }

    public static MeshBuilder Snowman()
    {
        MeshBuilder body = Ball(Snow, 0.48f, 16).Moved(0, 0.38f, 0).Add(Ball(Snow, 0.33f, 16).Moved(0, 1.05f, 0));
        MeshBuilder scarf = Primitives.Torus(0.26f, 0.07f, 12, 5).Moved(0, 0.81f, 0).Painted(Coral)
            .Add(Block(Coral, 0.14f, 0.36f, 0.05f, 0.02f).Turned(pitch: -24).Moved(0.17f, 0.5f, 0.45f));
        MeshBuilder hat = Spun(Teal, 10, (0.23f, 1.26f), (0.17f, 1.55f), (0.17f, 1.55f), (0, 1.55f));
        // Eye and cheek are mirrored by Paired; the nose is added afterwards and stays single.
        MeshBuilder face = Ball(Navy, 0.035f, 6).Moved(0.12f, 1.13f, 0.29f)
            .Add(Egg(Pink, 0.05f, 0.035f, 0.02f, 6).Turned(yaw: 35).Moved(0.19f, 1.02f, 0.26f)).Paired()
            .Add(Spun(Orange, 6, (0.045f, 0), (0, 0.22f)).Turned(pitch: 90).Moved(0, 1.04f, 0.31f));
        MeshBuilder arm = Rod(Bark, new(0.38f, 0.62f, 0), new(0.82f, 0.95f, 0.05f), 0.02f, 4)
            .Add(Ball(Coral, 0.07f, 6).Moved(0.84f, 0.97f, 0.05f));
        // The upper button sits 0.03 further back, which follows the curve of the 0.48 ball: at
        // 0.17 above its centre the surface is at about z = 0.449.
        MeshBuilder buttons = Many(2, i => Ball(Navy, 0.035f, 5).Moved(0, 0.38f + 0.17f * i, 0.475f - 0.03f * i));
        return MeshBuilder.Join(body.Grounded(0.4f, Pale(Ice)), scarf, hat, face, arm.Paired(), buttons);
    }

    public static MeshBuilder Sledge()
    {
        Func<float, Vector3> runner = Curves.Through(
            new Vector3(0, 0.03f, -0.65f), new(0, 0.03f, 0), new(0, 0.05f, 0.6f), new(0, 0.24f, 0.74f),
            new(0, 0.34f, 0.58f));
        // Ringed comes before the shift to x = 0.25, so the second post lands at z = -0.35 under
        // the same runner.
        return Primitives.Tube(runner, 0.028f, 10, 4).Painted(Coral)
            .Add(Block(Coral, 0.05f, 0.22f, 0.05f).Moved(0, 0.03f, 0.35f).Ringed(2)).Moved(0.25f, 0, 0).Paired()
            .Add(Many(5, i => Block(Timber, 0.62f, 0.04f, 0.17f).Moved(0, 0.24f, 0.21f * i - 0.45f)));
    }

    /// <summary>A curtain of light across the sky, between two bearings in turns.</summary>
    public static SetPiece Aurora(float from, float to, float height, int seed)
    {
        Color[] glow =
            [Color.Hex(0x9CFFD0, 0), Color.Hex(0x8CFFCE, 0.55f), Color.Hex(0x9CE8F0, 0.28f), Color.Hex(0xD8A8FF, 0)];
        // One entry for each of the four rows of points, as in glow. The ray factor stretches the
        // rows above the first, whose rise is 0, while the wave moves the whole column.
        float[] rise = [0, 2.5f, 9, 20];
        return new((Primitives.Lattice(40, 3, (x, y) =>
        {
            float t = x / 40f, wave = 5 * MathF.Sin(t * 9 + seed) + 1.5f * MathF.Sin(t * 23);
            float ray = 1 + 0.3f * Noise.Smooth(new(x * 0.7f, 0.5f, 0.5f), seed);
            // Fades the curtain out at both ends. Abs keeps a sine slightly below zero from
            // becoming NaN in the root.
            return new(Around(float.Lerp(to, from, t), 150, height + wave + rise[y] * ray), Vector3.UnitY,
                glow[y].WithAlpha(glow[y].A * MathF.Sqrt(MathF.Abs(float.SinPi(t)))));
        }), Shading.Glow));
    }

    private static Color Frosted(float exposure) =>
        Color.Lerp(Color.Hex(0x7CC4F0), Snow, Maths.SmoothStep(-0.3f, 0.95f, exposure));
}
