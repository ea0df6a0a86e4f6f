using static Velmo.Bake.Joinery;
using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>What people bring for a day by the sea.</summary>
internal static class BeachGear
{
    public static MeshBuilder Parasol(Color color)
    {
        const int GORES = 10;
        MeshBuilder canopy = Striped(GORES, 3, 4, i => i % 2 == 0 ? color : Cream, (u, v) =>
        {
            float scallop = MathF.Abs(float.SinPi(u * GORES)) * (1 - v) * (1 - v);
            float angle = (1 - v) * (0.36f - 0.035f * scallop);
            return Around(u, 1.4f * float.SinPi(angle), 1.5f + 0.9f * float.CosPi(angle));
        });
        return canopy.Flipped().SkyLit(0.55f).Add(canopy).Add(Post(Cream, 0.03f, 2.4f))
            .Add(Ball(color, 0.07f).Moved(0, 2.44f, 0)).Turned(pitch: 8);
    }

    public static MeshBuilder Towel(Color color) => Striped(9, 1, 1, i => i % 2 == 0 ? color : Cream, (u, v) =>
        new(0.85f * (v - 0.5f), 0.025f + 0.008f * MathF.Sin(u * 15 + v * 3), 1.6f * (u - 0.5f)));

    public static MeshBuilder DeckChair(Color color)
    {
        Func<float, Vector3> sling = Slung(new(0, 0.36f, 0.5f), new(0, 0.98f, -0.45f), 0.24f);
        return Rod(Timber, new(0.3f, 0, 0.42f), new(0.3f, 1, -0.46f), 0.025f, 4)
            .Add(Rod(Timber, new(0.3f, 0.38f, 0.52f), new(0.3f, 0, -0.55f), 0.025f, 4))
            .Add(Rod(Timber, new(0.3f, 0.75f, -0.24f), new(0.3f, 0, -0.5f), 0.02f, 4)).Paired()
            .Add(Striped(5, 1, 5, i => i % 2 == 0 ? color : Cream, (u, v) =>
                sling(v) + new Vector3(0.56f * (u - 0.5f), 0, 0))
                .TwoSided().SkyLit(0.4f));
    }

    public static MeshBuilder BeachBall() => Striped(6, 3, 9, i => i % 2 == 0 ? Cream : Bright(i / 2), (u, v) =>
        Around(u, 0.22f * float.SinPi(v), -0.22f * float.CosPi(v))).Turned(35, 20, 25).Moved(0, 0.21f, 0);

    public static MeshBuilder LifeRing() => Striped(8, 3, 8, i => i % 2 == 0 ? Coral : Cream, (u, v) =>
        Around(u, 0.32f + 0.11f * float.CosPi(2 * v), 0.1f + 0.11f * float.SinPi(2 * v)));

    public static MeshBuilder BucketAndSpade(Color color) =>
        Spun(color, 12, (0.1f, 0), (0.135f, 0.2f), (0.15f, 0.2f), (0.15f, 0.23f), (0.125f, 0.23f), (0.12f, 0.17f))
            .Add(Disc(Sand, 0.125f, 12).Moved(0, 0.18f, 0))
            .Add(Primitives.Tube(t => new(0.15f * float.CosPi(t), 0.21f + 0.14f * float.SinPi(t), 0), 0.009f, 6, 3))
            .Add(Egg(Sunny, 0.065f, 0.09f, 0.014f, 7).Add(Post(Sunny, 0.016f, 0.33f, 5)).Turned(roll: -18)
                .Moved(0.28f, 0.04f, 0.05f));

    public static MeshBuilder Sandcastle()
    {
        var damp = Color.Hex(0xFADA9E);
        MeshBuilder Tower(float radius, float height) =>
            Spun(damp, 10, (radius * 1.25f, 0), (radius, height), (radius, height), (0, height))
                .Add(Block(damp, radius * 0.55f, 0.05f, radius * 0.35f).Moved(0, height, radius * 0.8f).Ringed(5));
        MeshBuilder corner = Tower(0.1f, 0.24f).Moved(0.3f, 0, 0.3f)
            .Add(Block(damp, 0.6f, 0.15f, 0.08f).Moved(0, 0, 0.3f));
        return corner.Ringed(4).Add(Tower(0.17f, 0.33f))
            .Add(Spun(damp, 8, (0.1f, 0.33f), (0.085f, 0.42f), (0.085f, 0.42f), (0, 0.52f))).Grounded(0.2f, Shade)
            .Add(Disc(Bark, 0.065f).Turned(pitch: 90).Scaled(1, 1.7f, 1).Moved(0, 0, 0.345f))
            .Add(Rod(Cream, new(0, 0.5f, 0), new(0, 0.66f, 0), 0.007f, 3))
            .Add(Panel(Coral, new(0, 0.66f, 0), new(0, 0.56f, 0), new(0.17f, 0.61f, 0)).TwoSided().SkyLit(0.6f));
    }

    public static MeshBuilder Surfboard(Color color) => Egg(color, 0.29f, 1.15f, 0.05f, 12)
        .Stencilled(point => point.X - 0.06f, Cream).Stencilled(point => point.X + 0.06f, color)
        .Moved(0, 0.75f, 0).Turned(pitch: -7);

    public static MeshBuilder LifeguardChair() =>
        Rod(Cream, new(0.6f, -0.1f, 0.6f), new(0.4f, 1.7f, 0.4f), 0.05f)
            .Add(Block(Cream, 1, 0.07f, 0.06f).Moved(0, 0.8f, 0.5f))
            .Ringed(4)
            .Add(Many(3, i =>
                Block(Cream, 1.1f - 0.15f * i, 0.06f, 0.06f).Moved(0, 0.4f + 0.42f * i, 0.56f - 0.05f * i)))
            .Add(Block(Coral, 1.05f, 0.12f, 1.05f, 0.04f).Moved(0, 1.65f, 0))
            .Add(Block(Coral, 1, 0.65f, 0.1f, 0.04f).Moved(0, 1.8f, -0.45f))
            .Add(LifeRing().Turned(roll: 84).Moved(-0.5f, 1.1f, 0))
            .Add(Parasol(Sunny).Scaled(0.7f).Moved(0.3f, 1.7f, -0.5f));

    public static MeshBuilder Tent(Color color)
    {
        MeshBuilder side = Striped(5, 1, 3, i => i % 2 == 0 ? color : Pale(color, 0.75f), (u, v) =>
            new(1.2f * (1 - v), 1.6f * v - 0.12f * float.SinPi(v), 1.1f - 2.2f * u));
        return side.Add(Panel(Pale(color, 0.3f), new(0.5f, 0, 1.1f), new(1.2f, 0, 1.1f), new(0, 1.55f, 1.1f)))
            .Add(Rod(Timber, new(0.2f, 1.3f, 1.12f), new(-0.18f, 1.85f, 1.12f), 0.03f, 4)).Paired()
            .Add(Panel(Shaded(Shaded(color)), new(-1, 0, 1), new(1, 0, 1), new(0, 1.5f, 1)));
    }

    public static SetPiece Campfire() => new(
        (Many(9, i => Landforms.Pebble(i, 0.13f).Turned(yaw: i * 40).Moved(Around(i / 9f, 0.42f)))
            .Add(Rod(Bark, new(0, 0.03f, 0.32f), new(0, 0.2f, 0), 0.05f, 5).Ringed(5)), Shading.Matte),
        (Spun(Orange, 7, (0, 0.08f), (0.16f, 0.2f), (0.1f, 0.38f), (0, 0.58f)).Graded(Sunny, 0.15f, Coral, 0.55f),
            Shading.Unlit));
}
