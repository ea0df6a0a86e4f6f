/*
 * Builds small beach finds as plain meshes. Shell picks one by its seed from Scallop, Whelk and a
 * pebble borrowed from Landforms, while Starfish, Crab and Driftwood are built on their own.
 * Shapes are mostly modelled upright or in unit size, then coloured, and turned or scaled last.
 */
using static Velmo.Bake.Joinery;
using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>What the tide leaves behind. All but the driftwood are low enough to be walked over.</summary>
internal static class ShoreFinds
{
    public static MeshBuilder Starfish(Color color, float radius = 0.16f)
    {
        (float Turn, float Reach)[] arm = [(0, 0.46f), (0.33f, 0.84f), (0.42f, 0.98f), (0.58f, 0.98f), (0.67f, 0.84f)];
        // Five points for each of five limbs. Column 7 is limb 1, step 2, at turn (1 + 0.42) / 5 =
        // 0.284 and reach 0.98, and column 25 wraps to 0 to close the outline. Lengths are shares
        // of the radius until the final scaling.
        MeshBuilder star = Primitives.Sheet(5 * arm.Length, 2, (u, v) =>
        {
            (int limb, int step) = Math.DivRem((int)MathF.Round(u * 5 * arm.Length) % (5 * arm.Length), arm.Length);
            return Around((limb + arm[step].Turn) / 5, arm[step].Reach * (1 - v * v), 0.28f * MathF.Sqrt(v));
        });
        return star.Graded(color, 0.15f, Pale(color, 0.25f), 0.28f).SkyLit(0.3f)
            .Add(Disc(Cream, 0.05f, 5).Moved(Around(0.1f, 0.42f, 0.25f)).Ringed(5)).Scaled(radius);
    }

    /// <summary>
    /// A fan of about 94 degrees with its hinge at v = 1. The term with 5 * u scallops the rim once
    /// for each of the five stripes.
    /// </summary>
    public static MeshBuilder Scallop(Color color) => Striped(5, 2, 2, i => Pale(color, i % 2 * 0.4f), (u, v) => Around(
            (u - 0.5f) * 0.26f,
            0.13f * (1 - v) * (0.8f + 0.14f * float.SinPi(u) + 0.08f * MathF.Abs(float.SinPi(5 * u))),
            0.006f + 0.025f * float.SinPi(v) * (0.3f + float.SinPi(u))))
        .Add(Panel(color, new(0, 0.008f, 0.05f), new(0.035f, 0.008f, -0.005f), new(-0.035f, 0.008f, -0.005f)))
        .Turned(pitch: -12);

    /// <summary>
    /// The gradient runs along the upright axis, so it has to come before the shell is laid down.
    /// </summary>
    public static MeshBuilder Whelk() => Spun(
            Cream, 6, (0, 0), (0.045f, 0.05f), (0.03f, 0.09f), (0.033f, 0.105f), (0.016f, 0.135f), (0, 0.17f))
        .Graded(Pale(Coral, 0.3f), 0, Cream, 0.1f).Turned(pitch: 88).Moved(0, 0.025f, 0);

    /// <summary>
    /// Seeds 2 and 6 modulo 8 choose lilac and orange. Negative seeds that are not multiples of 4
    /// fall through to the pebble.
    /// </summary>
    public static MeshBuilder Shell(int seed) => (seed % 4) switch
    {
        0 => Scallop(Pink),
        1 => Whelk(),
        2 => Scallop(Pale(seed % 8 == 2 ? Lilac : Orange, 0.2f)),
        _ => Landforms.Pebble(seed, 0.045f),
    };

    /// <summary>
    /// Claw, eye and three legs are made for one side and mirrored; the body is added after that.
    /// </summary>
    public static MeshBuilder Crab()
    {
        MeshBuilder side = Egg(Coral, 0.045f, 0.055f, 0.035f, 6).Moved(0.16f, 0.17f, 0.06f)
            .Add(Rod(Coral, new(0.09f, 0.08f, 0.03f), new(0.16f, 0.14f, 0.06f), 0.014f, 4))
            .Add(Ball(Cream, 0.026f, 6).Moved(0.04f, 0.16f, 0.05f))
            .Add(Ball(Navy, 0.014f, 5).Moved(0.04f, 0.163f, 0.07f))
            .Add(Many(3, i => Rod(Coral, new(0.09f, 0.07f, 0), new(0.18f, 0, 0.05f - 0.05f * i), 0.011f, 3)));
        return side.Paired().Add(Egg(Coral, 0.12f, 0.06f, 0.09f).Moved(0, 0.085f, 0));
    }

    /// <summary>A bleached log that lies along x.</summary>
    public static MeshBuilder Driftwood() =>
        Spun(Color.Hex(0xD2B79A), 9, (0.19f, -1), (0.16f, -0.2f), (0.17f, 0.4f), (0.14f, 1))
            .Add(Patch(Timber, Rope, 9, t => Around(t, 0.14f)).Moved(0, 1, 0))
            .Add(Patch(Timber, Rope, 9, t => Around(t, 0.19f)).Flipped().Moved(0, -1, 0))
            .Add(Post(Color.Hex(0xD2B79A), 0.055f, 0.32f, 5).Turned(roll: -55).Moved(0.06f, 0.2f, 0))
            .Turned(roll: 90).Moved(0, 0.13f, 0).Grounded(0.22f, Shade);
}
