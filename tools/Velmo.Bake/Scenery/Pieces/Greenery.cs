using static Velmo.Bake.Joinery;
using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>Grass, flowers and shrubs.</summary>
internal static class Greenery
{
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
        Patch(Pale(color, 0.3f), color, 15, t => Around(t, radius * (MathF.Round(t * 15) % 3 == 0 ? 0.5f : 1)))
            .Add(Disc(color == Sunny ? Orange : Sunny, radius * 0.32f, 5).Moved(0, radius * 0.08f, 0));

    /// <summary>About 1.2 m wide and 0.6 m tall.</summary>
    public static MeshBuilder Bush(int seed, Color? bloom = null)
    {
        Shape mound = Shapes.Blend(
            0.06f,
            Shapes.Sphere(0.38f).Moved(0, 0.2f, 0),
            Shapes.Sphere(0.29f).Moved(0.35f, 0.13f, 0.05f),
            Shapes.Sphere(Noise.Between(0.24f, 0.32f, seed)).Moved(-0.34f, 0.12f, 0.08f));
        MeshBuilder bush = SurfaceNets.Mesh(mound, 0.07f, 170).Without(point => point.Y < 0)
            .Graded(DarkLeaf, -0.05f, Color.Hex(0x86D67A), 0.55f).Occluded(mound, 0.2f, Shade);
        return bloom is not { } color ? bush : bush.Add(Many(8, i =>
        {
            Vector3 from = Around(i * 0.382f + Noise.Hash(seed), 1, 0.35f + 0.2f * i);
            Vector3 spot = mound.Hit(from, new Vector3(from.X * 0.25f, 0.15f, 0) - from), normal = mound.Normal(spot);
            return Blossom(i % 3 == 2 ? Cream : color, 0.078f).Turned(Rotations.Between(Vector3.UnitY, normal))
                .SkyLit(0.5f).Moved(spot + normal * 0.015f);
        }));
    }

    public static MeshBuilder Toadstool() => Spun(Cream, 6, (0.045f, 0), (0.03f, 0.13f))
        .Add(Spun(Coral, 9, (0, 0.11f), (0.12f, 0.12f), (0.085f, 0.19f), (0, 0.22f)))
        .Add(Disc(Cream, 0.02f, 5).Turned(pitch: 55).Moved(0, 0.172f, 0.1f).Ringed(4));

    private static SetPiece InTheWind(MeshBuilder plant) => new((plant.Swaying(point => point.Y), Finish.Foliage));

    private static MeshBuilder Blades(int seed, float height, int count) => Many(count, i =>
    {
        float tall = height * Noise.Between(0.6f, 1, i, seed), lean = tall * Noise.Between(0.2f, 0.7f, i, seed + 1);
        float half = 0.016f + 0.03f * height;
        return Panel(Leaf, new(0, 0, 0.02f), new(half, tall * 0.5f, lean * 0.35f), new(0, tall, lean),
                new(-half, tall * 0.5f, lean * 0.35f))
            .Graded(Color.Hex(0x58B46C), 0, Sprout, height).SkyLit().Turned(yaw: i * 137 + seed * 50);
    });
}
