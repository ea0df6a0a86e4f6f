using static Velmo.Bake.Joinery;
using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>What the tide leaves behind. All but the driftwood are low enough to be walked over.</summary>
internal static class ShoreFinds
{
    public static MeshBuilder Starfish(Color color, float radius = 0.17f) => Primitives
        .Sheet(20, 2, (u, v) => Around(
            u, radius * (0.7f + 0.3f * float.CosPi(10 * u)) * (1 - v * v), radius * 0.24f * MathF.Sqrt(v)))
        .Graded(color, radius * 0.15f, Pale(color, 0.3f), radius * 0.24f).SkyLit(0.3f);

    public static MeshBuilder Scallop(Color color) => Striped(7, 1, 2, i => Pale(color, i % 2 * 0.5f), (u, v) =>
        Around((u - 0.5f) * 0.36f, 0.15f * (1 - v), 0.004f + 0.04f * float.SinPi(v) * (0.3f + float.SinPi(u))))
        .Add(Panel(color, new(0, 0.008f, 0.05f), new(0.04f, 0.008f, -0.015f), new(-0.04f, 0.008f, -0.015f)));

    public static MeshBuilder Whelk() => Spun(
            Cream, 6, (0, 0), (0.045f, 0.05f), (0.03f, 0.09f), (0.033f, 0.105f), (0.016f, 0.135f), (0, 0.17f))
        .Graded(Pale(Coral, 0.3f), 0, Cream, 0.1f).Turned(pitch: 88).Moved(0, 0.025f, 0);

    public static MeshBuilder Shell(int seed) => (seed % 4) switch
    {
        0 => Scallop(Pink),
        1 => Whelk(),
        2 => Scallop(Pale(seed % 8 == 2 ? Lilac : Orange, 0.2f)),
        _ => Landforms.Pebble(seed, 0.045f),
    };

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

    /// <summary>Three wavy lines such as the wind draws in sand or snow.</summary>
    public static MeshBuilder Ripples(int seed, Color color) => Many(3, line => Primitives
        .Sheet(7, 1, (u, v) => new(
            (u - 0.5f) * (line == 1 ? 1.1f : 0.75f) + 0.1f * line,
            0.004f,
            0.17f * line + 0.05f * MathF.Sin(u * 7 + seed) - v * 0.045f * float.SinPi(u))))
        .Painted(color);
}
