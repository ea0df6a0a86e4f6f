/*
 * Builds each hat upright round the y axis with its front at +z, mostly from profiles of radius
 * and height spun round that axis. Worn then tilts the finished hat, so it has to be the last
 * step: parts added later would miss the tilt. Fine grain adds small trimmings, such as stitches
 * and the anchor, that coarse grain leaves out.
 */
using static Velmo.Bake.PropPalette;
using static Velmo.Bake.Trinkets;

namespace Velmo.Bake;

/// <summary>
/// What is worn on the head. Each is made with the top of the skull at the origin, and then set at an angle.
/// </summary>
internal static class Hats
{
    private static readonly Vector3 SkullCentre = new(0, -0.235f, 0);

    public static MeshBuilder StrawHat(Grain grain)
    {
        int sides = grain.Of(28);
        // The profiles overlap so that no gap shows between them. The ribbon starts at height
        // -0.028, just below the brim there, and the crown of the hat starts at radius 0.151,
        // inside the ribbon's 0.157.
        MeshBuilder hat = Spun(Straw, sides, (0.13f, -0.045f), (0.275f, -0.056f), (0.287f, -0.046f), (0.275f, -0.037f))
            .Add(Spun(Straw, sides, (0.275f, -0.037f), (0.215f, -0.028f), (0.15f, -0.026f)))
            .Add(Spun(Coral, sides, (0.162f, -0.028f), (0.157f, 0.02f), (0.145f, 0.024f)))
            .Add(Spun(Color.Hex(0xFADF9C), sides,
                (0.151f, 0.02f), (0.138f, 0.066f), (0.106f, 0.102f), (0.058f, 0.123f), (0, 0.129f)));
        if (grain.IsFine)
            hat.Add(Stud(DeepStraw, 1, 4).Scaled(0.02f, 0.006f, 0.008f)
                .Turned(pitch: -82).Moved(0, -0.0305f, 0.24f).Ringed(22));
        return Worn(hat, back: 13, aside: 7);
    }

    public static MeshBuilder SailorCap(Grain grain)
    {
        int sides = grain.Of(26);
        MeshBuilder Streamer(float yaw) => Strip(
            Curves.Through(new(0, -0.015f, -0.15f), new(0, -0.07f, -0.205f), new Vector3(0, -0.15f, -0.255f)),
            t => 0.018f + 0.008f * t, 0.01f, grain.Of(4)).Turned(yaw: yaw).Painted(Navy);
        MeshBuilder cap = Spun(Navy, sides, (0.14f, -0.06f), (0.156f, -0.048f), (0.152f, 0.018f))
            .Add(Spun(Color.White, sides,
                (0.148f, 0.012f), (0.192f, 0.032f), (0.206f, 0.054f), (0.192f, 0.076f), (0.12f, 0.098f), (0, 0.106f)))
            .Add(Bead(Coral, 0.04f, grain.Of(10)).Moved(0, 0.132f, 0))
            .Add(Streamer(10)).Add(Streamer(-12));
        if (grain.IsFine)
            cap.Add(Anchor().Moved(0, -0.017f, 0.156f));
        return Worn(cap, back: 8, aside: -11);
    }

    public static MeshBuilder FlowerCrown(Grain grain)
    {
        const float RADIUS = 0.178f, HEIGHT = -0.055f;
        (Color Petals, Color Heart, float Size)[] flowers =
            [(Color.White, Gold, 0.066f), (Pink, Gold, 0.06f), (Gold, Color.Hex(0xE57A22), 0.052f)];
        MeshBuilder wreath = Many(9, i =>
        {
            (Color petals, Color heart, float size) = flowers[Math.Min(i, 9 - i) % flowers.Length];
            return Flower(petals, heart, size, grain)
                .Turned(pitch: -32, roll: i * 25).Moved(0, HEIGHT + 0.014f, RADIUS + 0.01f)
                .Add(Foliage(0.075f).Turned(pitch: -42, roll: i % 2 * 70 + 55)
                    .Moved(0, HEIGHT + 0.008f, RADIUS + 0.006f).Turned(yaw: 26))
                .Turned(yaw: 40 * i);
        });
        MeshBuilder vine = Primitives.Torus(RADIUS, 0.012f, grain.Of(15), 3).Moved(0, HEIGHT, 0).Painted(Leaf);
        return Worn(wreath.Add(vine), back: 4, aside: 5);
    }

    public static MeshBuilder PartyHat(Grain grain)
    {
        const float RADIUS = 0.098f, BASE = -0.018f, TIP = 0.215f;
        const int STRIPES = 7;

        // The stripes slant, and level out towards the brim and the tip.
        MeshBuilder cone = Many(STRIPES, stripe => Primitives.Sheet(grain.Of(16), 1, (u, v) =>
        {
            // One stripe's upper edge has the same level as the next one's lower edge, so they
            // meet without a gap. The wave is zero at levels 0 and 1 and widest at 0.5, where up
            // runs from 0.4 to 0.6.
            float level = (stripe + v) / STRIPES, up = level + 0.1f * float.SinPi(level) * float.SinPi(2 * u);
            return new Vector3(float.SinPi(2 * u), 0, float.CosPi(2 * u)) * RADIUS * (1 - 0.94f * up)
                + Vector3.UnitY * float.Lerp(BASE, TIP, up);
        }).Painted(stripe % 2 == 0 ? Teal : Gold));
        return Worn(
            cone.Add(Bead(Coral, 0.035f, grain.Of(10)).Moved(0, TIP + 0.012f, 0))
                .Add(Bead(Coral, 0.027f, grain.Of(7)).Moved(0, BASE + 0.01f, RADIUS).Ringed(12)),
            back: 0, aside: 17);
    }

    public static MeshBuilder Crown(Grain grain)
    {
        const int POINTS = 6;
        const float RADIUS = 0.112f, FLARE = 0.24f, BASE = -0.02f, TIP = 0.135f;
        // The wall leans outwards by FLARE for each unit of height, about 13.5 degrees. Jewels are
        // pitched by 13 to lie flat on it, so the two numbers belong together.
        Vector3 Wall(float turn, float height) => new Vector3(float.SinPi(2 * turn), 0, float.CosPi(2 * turn))
            * (RADIUS + FLARE * (height - BASE)) + Vector3.UnitY * height;
        // The sine is zero at each sixth of a turn, where the wall reaches TIP, and one halfway
        // between, where it drops to 0.06. An even number of columns for each point puts both the
        // peaks and the notches on vertices.
        MeshBuilder wall = Primitives.Sheet(POINTS * (grain.IsFine ? 4 : 2), 1, (u, v) =>
            Wall(u, float.Lerp(BASE, TIP - 0.075f * MathF.Abs(float.SinPi(u * POINTS)), v)));
        // The yaws are multiples of 60 to put the stones below the points, since in a notch the
        // wall ends at 0.06, barely above the stone's centre at 0.05.
        MeshBuilder Jewel(MeshBuilder stone, float yaw) =>
            stone.Turned(pitch: 13).Moved(Wall(0, 0.05f)).Turned(yaw: yaw);
        return Worn(
            wall.Painted(Gold).Add(wall.Flipped().Painted(DeepGold))
                .Add(Primitives.Torus(RADIUS + 0.004f, 0.02f, grain.Of(20), grain.Of(6))
                    .Moved(0, BASE + 0.006f, 0).Painted(PaleGold))
                .Add(Bead(PaleGold, 0.018f, grain.Of(8)).Moved(Wall(0, TIP)).Ringed(POINTS))
                .Add(Jewel(Stud(Coral, 0.023f, 4, 0.7f).Scaled(1, 1.45f, 1).Faceted(), 0).Ringed(2))
                .Add(Jewel(Stud(Teal, 0.018f, 8, 0.6f), 60).Paired().Ringed(2)),
            back: 0, aside: -9);
    }

    private static MeshBuilder Anchor()
    {
        MeshBuilder Wire(Func<float, Vector3> path, int segments) => Primitives.Tube(path, 0.0036f, segments, 4);
        return Wire(t => new Vector3(0, 0.036f * t - 0.02f, 0), 1)
            .Add(Wire(t => new Vector3(0.022f * t - 0.011f, 0.007f, 0), 1))
            .Add(Wire(t => Clock(0.29f + 0.42f * t) * 0.02f, 6))
            .Add(Stud(Gold, 0.007f, 6).Moved(0, 0.018f, 0.002f))
            .Painted(Gold);
    }

    /// <summary>
    /// Turns the hat about the centre of the skull instead of its own origin, so it slides over the
    /// head without sinking in or lifting off. A tilt of 13 degrees shifts the origin by about
    /// 0.053.
    /// </summary>
    private static MeshBuilder Worn(MeshBuilder hat, float back, float aside) =>
        hat.Moved(-SkullCentre).Turned(pitch: -back, roll: aside).Moved(SkullCentre);
}
