/*
 * Builds small plants as meshes, most of them varied by a seed. Tuft and Flowers both start from
 * Blades and end in InTheWind, which adds the sway and pairs the mesh with foliage shading. Tulip,
 * Blossom, Bush and Toadstool return bare meshes and leave the shading to their callers. Blossom
 * also supplies the flower heads for Flowers and Bush.
 */
using static Velmo.Bake.Joinery;
using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>Grass, flowers and shrubs.</summary>
internal static class Greenery
{
    /// <summary>
    /// Blossom takes 20 points round the rim and cycles through these four radii, which makes 20 /
    /// 4 = 5 petals with notches at 0.55. The 20 and the % 4 there have to change together with the
    /// length.
    /// </summary>
    private static readonly float[] PetalOutline = [0.55f, 0.92f, 1, 0.92f];

    public static SetPiece Tuft(int seed, float height = 0.4f) => InTheWind(Blades(seed, height, 7));

    public static SetPiece Flowers(int seed) => InTheWind(Blades(seed, 0.22f, 4).Add(Many(3, i =>
    {
        Vector3 head = Around(i / 3f, 0.13f, Noise.Between(0.2f, 0.36f, i, seed));
        return Panel(Leaf, new(-0.012f, 0, 0), new(0.012f, 0, 0), head).SkyLit()
            .Add(Blossom(Petal(seed), 0.075f).Turned(pitch: 42, yaw: i * 120).SkyLit(0.8f).Moved(head));
    })));

    public static MeshBuilder Tulip(Color color, float height) =>
        Spun(color, 5, (0, 0), (0.052f, 0.03f), (0.036f, 0.115f), (0, 0.09f)).SkyLit(0.4f).Moved(0, height - 0.11f, 0)
            .Add(Rod(Leaf, default, new(0, height - 0.1f, 0), 0.009f, 3));

    /// <summary>Five petals around a heart, facing up.</summary>
    public static MeshBuilder Blossom(Color color, float radius) =>
        Patch(Pale(color, 0.3f), color, 20, t => Around(t, radius * PetalOutline[(int)MathF.Round(t * 20) % 4]))
            .Add(Disc(color == Sunny ? Orange : Sunny, radius * 0.32f, 5).Moved(0, radius * 0.08f, 0));

    /// <summary>About 1.2 m wide and 0.55 m tall, with its flowers towards the front.</summary>
    public static MeshBuilder Bush(Color bloom, int sides = 10)
    {
        (Vector3 Centre, float Radius)[] lobes =
            [(new(0, 0.22f, -0.03f), 0.33f), (new(0.35f, 0.12f, 0.03f), 0.26f), (new(-0.35f, 0.11f, 0.04f), 0.25f)];
        (int Lobe, float Pitch, float Yaw)[] flowers =
            [(0, 30, -30), (0, 62, 28), (0, 85, -22), (0, 45, 160), (1, 38, 50), (1, 75, 15), (2, 45, -30)];
        // Each blossom is raised to just above its lobe's radius, tilted about the origin and only
        // then moved to the lobe's centre, so it sits on the surface: on lobe 0 it ends 0.335 from
        // the centre.
        return Clump(DarkLeaf, Color.Hex(0x92DE80), sides, lobes).Add(MeshBuilder.Join(flowers.Select((at, i) =>
            Blossom(i % 3 == 2 ? Cream : bloom, 0.085f).Moved(0, lobes[at.Lobe].Radius + 0.005f, 0)
                .Turned(at.Pitch, at.Yaw).SkyLit(0.6f).Moved(lobes[at.Lobe].Centre))));
    }

    public static MeshBuilder Toadstool() => Spun(Cream, 6, (0.045f, 0), (0.03f, 0.13f))
        .Add(Spun(Coral, 9, (0, 0.11f), (0.12f, 0.12f), (0.085f, 0.19f), (0, 0.22f)))
        .Add(Disc(Cream, 0.02f, 5).Turned(pitch: 55).Moved(0, 0.172f, 0.1f).Ringed(4));

    /// <summary>
    /// The sway grows with height and is zero at y = 0, so roots stay put.
    /// </summary>
    private static SetPiece InTheWind(MeshBuilder plant) => new((plant.Swaying(point => point.Y), Shading.Foliage));

    private static MeshBuilder Blades(int seed, float height, int count) => Many(count, i =>
    {
        float tall = height * Noise.Between(0.6f, 1, i, seed), lean = tall * Noise.Between(0.2f, 0.7f, i, seed + 1);
        float half = 0.016f + 0.03f * height;
        return Panel(Leaf, new(0, 0, 0.02f), new(half, tall * 0.5f, lean * 0.35f), new(0, tall, lean),
                new(-half, tall * 0.5f, lean * 0.35f))
            .Graded(Color.Hex(0x58B46C), 0, Sprout, height).SkyLit().Turned(yaw: i * 137 + seed * 50);
    });
}
