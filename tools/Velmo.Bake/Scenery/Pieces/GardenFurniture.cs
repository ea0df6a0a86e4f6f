using static Velmo.Bake.Joinery;
using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>What furnishes a promenade.</summary>
internal static class GardenFurniture
{
    public static MeshBuilder Bench(Color color)
    {
        MeshBuilder end = Block(Cream, 0.06f, 0.6f, 0.06f).Moved(0, 0, 0.2f)
            .Add(Block(Cream, 0.06f, 0.9f, 0.06f).Moved(0, 0, -0.29f))
            .Add(Block(Cream, 0.08f, 0.05f, 0.56f).Moved(0, 0.6f, -0.02f));
        return end.Moved(0.68f, 0, 0).Paired()
            .Add(Many(3, i => Block(color, 1.5f, 0.04f, 0.13f).Moved(0, 0.4f, 0.15f * i - 0.12f)))
            .Add(Many(2, i => Block(color, 1.5f, 0.14f, 0.04f).Moved(0, 0.55f + 0.18f * i, -0.22f - 0.03f * i)));
    }

    public static SetPiece LampPost() => new(
        (Spun(Teal, 8, (0.15f, 0), (0.12f, 0.4f), (0.05f, 0.55f), (0.04f, 3), (0.13f, 3.1f))
            .Add(Spun(Teal, 8, (0.24f, 3.42f), (0.06f, 3.58f), (0, 3.72f))), Shading.Matte),
        (Ball(Lamplight, 0.2f, 9).Moved(0, 3.27f, 0), Shading.Unlit));

    public static MeshBuilder Pot(float radius, float height) => Spun(
            Terracotta, 12, (radius * 0.72f, 0), (radius * 0.92f, height * 0.75f), (radius * 0.92f, height * 0.75f),
            (radius, height * 0.76f), (radius, height), (radius * 0.85f, height))
        .Grounded(height * 0.7f, Shade).Add(Disc(DarkLeaf, radius * 0.9f, 12).Moved(0, height * 0.95f, 0));

    public static MeshBuilder FlowerTrough(int seed) => Trough(Terracotta, 1.15f)
        .Add(Greenery.Bush(Petal(1 + seed % 4)).Scaled(0.86f, 0.72f, 0.7f).Moved(0, 0.22f, 0));

    public static MeshBuilder TulipBox(int seed) => Trough(Cream, 1.15f)
        .Add(Block(Leaf, 1.05f, 0.12f, 0.4f, 0.05f).Moved(0, 0.18f, 0))
        .Add(Many(9, i => Greenery.Tulip(Petal(1 + (seed + i % 2) % 4), Noise.Between(0.27f, 0.38f, i, seed))
            .Turned(roll: Noise.Between(-9, 9, i)).Moved(0.115f * i - 0.46f, 0.23f, i % 2 * 0.18f - 0.09f)));

    public static MeshBuilder CafeTable(Color color) =>
        Spun(Cream, 12, (0.25f, 0), (0.04f, 0.08f), (0.04f, 0.66f), (0.5f, 0.68f), (0.5f, 0.73f), (0.5f, 0.73f),
            (0, 0.73f))
            .Add(Spun(color, 8, (0.14f, 0), (0.04f, 0.08f), (0.04f, 0.36f), (0.2f, 0.38f), (0.2f, 0.45f), (0, 0.47f))
                .Moved(0.8f, 0, 0).Paired())
            .Add(BeachGear.Parasol(color).Turned(pitch: -8));

    public static MeshBuilder RoseArch()
    {
        Vector3 Bow(float t) => new(1.35f * float.CosPi(t), 2.7f * MathF.Pow(MathF.Abs(float.SinPi(t)), 0.55f), 0);
        (Vector3 Centre, float Radius)[] lobes = [.. Enumerable.Range(0, 17).Select(i =>
            (Bow(0.5f - 0.497f * float.SinPi((i - 8) / 16.5f)) + Around(i * 0.4f, 0.06f), 0.26f + i % 2 * 0.06f))];
        return Primitives.Tube(Bow, 0.06f, 14, 4).Painted(Cream).Add(Clump(Leaf, Sprout, 10, lobes))
            .Add(MeshBuilder.Join(lobes.Select((lobe, i) => Greenery.Blossom(Petal(i % 2), 0.12f)
                .Moved(0, lobe.Radius, 0).Turned(80, i * 37 % 50 - 25).SkyLit(0.7f).Moved(lobe.Centre))));
    }

    public static MeshBuilder Barrel() =>
        Spun(Timber, 10, (0.27f, 0), (0.33f, 0.25f), (0.33f, 0.5f), (0.27f, 0.75f), (0.27f, 0.75f), (0, 0.75f))
            .Add(Many(2, i => Spun(DarkStone, 10, (0.338f, 0.21f + 0.27f * i), (0.338f, 0.27f + 0.27f * i))))
            .Grounded(0.4f, Shade);

    /// <summary>A board in the shape of a fish, on a post.</summary>
    public static MeshBuilder Signpost(Color color)
    {
        MeshBuilder fish = Egg(color, 0.4f, 0.2f, 0.05f, 12)
            .Add(Spun(color, 4, (0.19f, 0), (0, 0.3f)).Scaled(1, 1, 0.2f).Turned(roll: -90).Moved(-0.58f, 0, 0))
            .Add(Ball(Navy, 0.03f, 6).Moved(0.23f, 0.04f, 0.035f));
        return Post(Bark, 0.05f, 1.35f).Add(fish.Moved(0.05f, 1.05f, 0.07f));
    }

    private static MeshBuilder Trough(Color color, float length) => Block(color, length - 0.08f, 0.2f, 0.42f)
        .Grounded(0.25f, Shade).Add(Block(color, length, 0.07f, 0.5f, 0.02f).Moved(0, 0.18f, 0));
}
