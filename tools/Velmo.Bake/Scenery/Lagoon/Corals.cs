/*
 * Builds corals from a seed, which settles hue and proportions, so the same seed gives the same
 * piece. Any picks one of five kinds for scattering, while Anemone is left for callers to ask for
 * by name. Antlers and Anemone are made of limbs from Finger, which follows the curve in Bend; the
 * others start from a lattice, a lathe profile, a clump of balls or a striped surface. Colour is
 * mostly graded by height once a shape is joined, from a shaded hue below to a pale one above.
 */
using static Velmo.Bake.Joinery;
using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>What grows on the reef. Each is about a metre tall or wide.</summary>
internal static class Corals
{
    // Stronger than the colours on land, because the water takes the warmth out of them.
    private static readonly Color[] Hues =
    [
        Color.Hex(0xFF6F78), Color.Hex(0xFFC93E), Color.Hex(0xB582F5), Color.Hex(0xFF8FC0), Color.Hex(0xFF9140),
        Color.Hex(0x52DDB4), Color.Hex(0xF46FB4),
    ];

    /// <summary>
    /// The step of 3 shares no factor with the 7 hues, so seven seeds in a row use them all, in the
    /// order 0, 3, 6, 2, 5, 1, 4. Seeds must not be negative, or the index may be too.
    /// </summary>
    public static Color Hue(int seed) => Hues[seed * 3 % Hues.Length];

    /// <summary>
    /// Antlers have two of the six cases and so turn up twice as often as the rest. As 6 and 7
    /// share no factor, the same case meets the same hue again only after 42 seeds.
    /// </summary>
    public static SetPiece Any(int seed) => (seed % 6) switch
    {
        0 or 3 => Antlers(seed),
        1 => Plates(seed),
        2 => Sponges(seed),
        4 => Fan(seed),
        _ => Cushion(seed),
    };

    /// <summary>
    /// Branch 0 stands almost upright in the middle, and the other four lean out at quarter turns
    /// with a little jitter. The grading follows the joining, so all branches share one range of
    /// heights.
    /// </summary>
    public static MeshBuilder Antlers(int seed)
    {
        const int BRANCHES = 5;
        MeshBuilder Branch(int i)
        {
            float turn = i / (BRANCHES - 1f) + 0.1f * Noise.Hash(i, seed);
            Vector3 tip = Around(turn, i == 0 ? 0.05f : 0.4f, i == 0 ? 0.95f : Noise.Between(0.55f, 0.8f, i, seed));
            // Takes the point from the curve that Finger itself follows, so that the side limb
            // grows out of the main one. The twigs of odd and even branches turn opposite ways, by
            // 0.15 of a turn.
            Vector3 fork = Bend(Vector3.Zero, tip, 0.45f);
            return Finger(Vector3.Zero, tip, 0.07f, 2)
                .Add(Finger(fork, fork + Around(turn + (i % 2 - 0.5f) * 0.3f, 0.24f, 0.24f), 0.055f, 1));
        }

        return Many(BRANCHES, Branch).Graded(Shaded(Hue(seed), 0.5f), 0.05f, Pale(Hue(seed), 0.3f), 0.9f);
    }

    /// <summary>
    /// The profile runs up the stem, out to the rim and back over the top to the centre; colors
    /// must have an entry for each of its points. Upper tiers are smaller, at scales 0.48, 0.38 and
    /// 0.28, and their stems reach down to the plate below.
    /// </summary>
    public static MeshBuilder Plates(int seed) => Many(3, tier =>
    {
        (float Radius, float Height)[] profile = [(0.22f, -0.75f), (0.35f, -0.22f), (1, 0), (0.9f, 0.09f), (0, 0.04f)];
        Color[] colors = [Hue(seed), Pale(Hue(seed), 0.2f), Pale(Hue(seed), 0.6f), Pale(Hue(seed), 0.1f), Hue(seed)];
        MeshBuilder plate = Primitives.Lattice(12, profile.Length - 1, (x, y) =>
        {
            // Makes four waves around the rim, one for every three columns. Column 12 wraps to 0,
            // so both ends of the lattice coincide and Welded can close the seam before the
            // normals are smoothed.
            float frill = profile[y].Radius * float.SinPi(x % 12 * 2 / 3f + tier);
            Vector3 point = Around(x % 12 / 12f, profile[y].Radius + 0.05f * frill, profile[y].Height + 0.05f * frill);
            return new(point, default, colors[y]);
        });
        return plate.Welded().Smoothed().SkyLit(0.3f).Scaled(0.48f - 0.1f * tier).Turned(pitch: 8)
            .Moved(Around(tier * 0.45f + 0.15f, 0.16f, 0.2f + 0.2f * tier));
    });

    public static MeshBuilder Sponges(int seed) => Many(4, i =>
    {
        float tall = 0.85f - 0.16f * i;
        // The disc closes the open top and is added after the grading, which would otherwise
        // repaint it. Each tube is tilted at the origin, moved out and only then turned, so the
        // yaw carries lean and offset around together.
        return Spun(Color.White, 7, (0.07f, -0.1f), (0.125f, tall * 0.55f), (0.125f, tall * 0.96f), (0.085f, tall))
            .Graded(Shaded(Hue(seed)), 0, Pale(Hue(seed), 0.3f), tall)
            .Add(Disc(Hue(seed) * Color.Hex(0x8C6C9C), 0.088f, 7).Moved(0, tall, 0))
            .Turned(pitch: 8 + 6 * i).Moved(0, 0, 0.09f).Turned(yaw: 180 + i * 115);
    });

    /// <summary>
    /// The four small lobes sit at turns -0.33, -0.11, 0.11 and 0.33, around the +z side, and leave
    /// the back bare.
    /// </summary>
    public static MeshBuilder Cushion(int seed) => Clump(
        Shaded(Hue(seed), 0.7f), Pale(Hue(seed), 0.35f), 8,
        [(new(0, 0.22f, 0), 0.28f), .. Enumerable.Range(0, 4).Select(i =>
            (Around(i * 0.22f - 0.33f, 0.29f, 0.09f), Noise.Between(0.15f, 0.22f, i, seed)))]);

    /// <summary>A ribbed fan that nods in the current.</summary>
    public static SetPiece Fan(int seed)
    {
        const int RIBS = 7;
        MeshBuilder fan = Striped(RIBS, 3, 2, i => Pale(Hue(seed), i % 2 * 0.25f), (u, v) =>
        {
            // The rim is 0.72 from the root at the sides and reaches 1.07 in the middle. The last
            // term is zero where two stripes meet and peaks within each, which gives every rib its
            // own rounded end.
            float reach = v * (0.72f + 0.26f * float.SinPi(u) + 0.09f * MathF.Abs(float.SinPi(RIBS * u)));
            return new(float.SinPi((u - 0.5f) * 0.62f) * reach, float.CosPi((u - 0.5f) * 0.62f) * reach, 0.15f * v * v);
        });
        // Swaying comes after the painting because it keeps looseness in the colour's alpha, which
        // a later repaint could overwrite.
        return new((fan.Painted(vertex => Shaded(vertex.Color, 0.8f - 0.8f * Maths.Clamp01(vertex.Position.Y)))
            .SkyLit(0.6f).Swaying(point => 0.25f * point.Y), Shading.Foliage));
    }

    public static SetPiece Anemone(int seed)
    {
        const int ARMS = 14;
        MeshBuilder arms = Many(ARMS, i =>
        {
            // The square root together with the 0.382 turn spreads the arms evenly over a disc
            // instead of crowding its centre. Outer arms end lower: the first tip is at about
            // 0.52, the last at about 0.36.
            float outwards = MathF.Sqrt((i + 0.5f) / ARMS);
            Vector3 tip = Around(i * 0.382f, 0.4f * outwards, 0.56f - 0.2f * outwards);
            return Finger(Around(i * 0.382f, 0.12f * outwards, 0.1f), tip, 0.04f, 2, 4);
        });
        SetPiece foot = Spun(Shaded(Hue(seed)), 8, (0.2f, -0.05f), (0.17f, 0.13f), (0, 0.16f));
        return foot.With(
            arms.Graded(Hue(seed), 0.2f, Pale(Hue(seed), 0.7f), 0.55f).Swaying(point => 0.6f * (point.Y - 0.12f)),
            Shading.Foliage);
    }

    /// <summary>A limb with a round tip that sets off sideways and curves upwards.</summary>
    private static MeshBuilder Finger(Vector3 from, Vector3 to, float radius, int segments, int sides = 5)
    {
        // Two rings beyond the limb form the round tip. With 2 segments there are 4 steps, at 0,
        // 0.5, 1, 1 + cap / 2 and 1 + cap along the curve, with girths of 1.1, 1.04, 0.98, 0.65
        // and 0. The ends must lie apart, since cap divides by their distance.
        int rings = segments + 2;
        float cap = radius / Vector3.Distance(from, to);
        float Along(float t) => t * rings <= segments ? t * rings / segments : 1 + cap * 0.5f * (t * rings - segments);
        float Girth(float t) => (rings - MathF.Round(t * rings)) switch { 0 => 0, 1 => 0.65f, _ => 1.1f - 0.25f * t };
        return Primitives.Tube(t => Bend(from, to, Along(t)), t => radius * Girth(t), rings, sides);
    }

    /// <summary>
    /// Gives x and z a head start over y: halfway along, they have covered 0.675 of their way and
    /// the height 0.425. Both reach 1 at t = 1, and larger values carry on past the end, as Finger
    /// needs for its tip.
    /// </summary>
    private static Vector3 Bend(Vector3 from, Vector3 to, float t) =>
        Vector3.Lerp(from, to, new Vector3(t * (1.7f - 0.7f * t), t * (0.7f + 0.3f * t), t * (1.7f - 0.7f * t)));
}
