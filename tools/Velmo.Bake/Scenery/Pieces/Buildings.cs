using static Velmo.Bake.Joinery;
using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>Huts, houses and landmarks.</summary>
internal static class Buildings
{
    public static MeshBuilder BeachHut(Color color)
    {
        MeshBuilder boards = Striped(7, 1, 1, i => i % 2 == 0 ? color : Cream, (u, v) => new(2 * u - 1, 2 * v, 1));
        return boards.Ringed(4).Grounded(1.6f, Pale(Shade, 0.4f))
            .Add(Gable(Cream, Pale(color, 0.1f), 2, 2, 0.8f).Moved(0, 2, 0))
            .Add(Block(Cream, 0.92f, 1.66f, 0.06f).Moved(0, 0, 1.01f))
            .Add(Block(Shaded(color, 0.4f), 0.76f, 1.58f, 0.06f).Moved(0, 0, 1.04f))
            .Add(Porthole(0.17f).Moved(0, 1.2f, 1.08f)).Add(Ball(Sunny, 0.04f, 5).Moved(0.27f, 0.8f, 1.09f))
            .Add(ShoreFinds.Starfish(color, 0.2f).Turned(pitch: 90, roll: 180).Moved(0, 2.3f, 1))
            .Add(Block(Timber, 2.3f, 0.5f, 2.9f, 0.04f).Moved(0, -0.36f, 0.3f));
    }

    public static MeshBuilder Cottage(Color wall, Color roof, int storeys = 1)
    {
        const float STOREY = 1.7f;
        float height = storeys * STOREY + 0.4f;
        MeshBuilder window = Pane(Cream, 0.74f, 0.9f).Add(Pane(Glass, 0.54f, 0.7f).Moved(0, 0.1f, 0.03f));
        MeshBuilder windows = Many(storeys, i => window.Moved(0.85f, 0.75f + STOREY * i, 1.53f).Paired());
        return Block(wall, 3, height + 1, 3).Moved(0, -1, 0).Grounded(height, Pale(Shade, 0.3f)).Add(windows.Ringed(4))
            .Add(Gable(wall, roof, 3, 3, 1.3f).Moved(0, height, 0))
            .Add(Pane(roof, 0.7f, 1.4f).Moved(0, 0, 1.53f)).Add(Porthole(0.2f).Moved(0, height + 0.45f, 1.53f))
            .Add(Block(Cream, 0.45f, 1.1f, 0.45f).Moved(0.8f, height + 0.4f, -0.4f));
    }

    public static SetPiece Lighthouse()
    {
        const float BAND = 1.1f, TAPER = 0.08f;
        MeshBuilder tower = Many(5, i => Spun(i % 2 == 0 ? Coral : Cream, 12,
            (1.15f - TAPER * i, i == 0 ? -1 : i * BAND), (1.15f - TAPER * (i + 1), (i + 1) * BAND)));
        return new(
            (tower.Add(Spun(Cream, 12, (0.75f, 5.4f), (1.1f, 5.6f), (1.1f, 5.85f), (0, 5.85f)))
                .Add(Spun(Coral, 12, (0, 6.7f), (0.9f, 6.7f), (0.9f, 6.7f), (0.6f, 7.25f), (0.1f, 7.55f), (0, 7.9f)))
                .Add(Many(2, i => Pane(Navy, 0.3f, 0.5f).Moved(0, 1.4f + 2.2f * i, 1.08f - 0.16f * i))), Shading.Matte),
            (Spun(Lamplight, 8, (0.6f, 5.85f), (0.6f, 6.7f)), Shading.Unlit));
    }

    public static MeshBuilder Windmill()
    {
        MeshBuilder sail = Block(Bark, 0.12f, 0.12f, 3.3f).Moved(0, 0, 1.65f)
            .Add(Block(Cream, 0.8f, 0.05f, 2.3f).Moved(0.45f, 0, 2.1f));
        return Spun(Cream, 10, (1.6f, -1), (1.05f, 4.5f)).Add(Spun(Coral, 10, (1.3f, 4.4f), (0.9f, 5.3f), (0, 5.9f)))
            .Add(Pane(Teal, 0.7f, 1.3f).Moved(0, 0, 1.53f))
            .Add(sail.Ringed(4).Turned(yaw: 25).Turned(pitch: 90).Moved(0, 4.6f, 1.5f).SkyLit(0.4f));
    }

    public static MeshBuilder IceCreamStall()
    {
        MeshBuilder awning = Striped(9, 3, 3, i => i % 2 == 0 ? Pink : Cream, (u, v) => new(
            2.7f * (u - 0.5f),
            v < 0.2f ? 1.9f - 0.13f * MathF.Abs(float.SinPi(9 * u)) + v : 1.85f + 0.65f * v,
            1.05f - 1.9f * MathF.Max(v - 0.3f, 0) / 0.7f));
        MeshBuilder Cone(Color scoop) =>
            Spun(Timber, 8, (0, 0), (0.2f, 0.55f)).Add(Ball(scoop, 0.25f, 10).Moved(0, 0.66f, 0));
        MeshBuilder sign = Cone(Pink).Add(Ball(Pale(Teal), 0.21f, 10).Moved(0, 0.96f, 0))
            .Add(Ball(Coral, 0.06f, 6).Moved(0, 1.2f, 0));
        return Striped(7, 1, 1, i => Pale(Teal, 0.25f + i % 2 * 0.25f), (u, v) => new(2 * u - 1, v, 1)).Ringed(4)
            .Scaled(1.15f, 0.95f, 0.7f).Grounded(0.8f, Shade)
            .Add(Block(Cream, 2.55f, 0.09f, 1.65f, 0.03f).Moved(0, 0.93f, 0))
            .Add(Post(Cream, 0.04f, 2.05f).Moved(1.15f, 0, 0.72f)
                .Add(Post(Cream, 0.04f, 2.45f).Moved(1.15f, 0, -0.72f)).Paired())
            .Add(awning.TwoSided().SkyLit(0.55f))
            .Add(sign.Turned(roll: 10).Moved(0, 2.15f, 0.6f))
            .Add(Many(4, i => Cone(Petal(i)).Scaled(0.36f).Moved(0.4f * i - 0.6f, 1, 0.55f)));
    }

    public static MeshBuilder Gazebo() => Striped(12, 2, 4, i => i % 2 == 0 ? Teal : Cream, (u, v) => Around(
            u,
            v < 0.25f ? 1.9f : 1.9f * MathF.Pow(MathF.Max(1 - v, 0) / 0.75f, 1.4f),
            v < 0.25f ? 2.15f - 0.12f * MathF.Abs(float.SinPi(12 * u)) + v : 2 + 1.5f * v))
        .TwoSided().SkyLit(0.4f).Add(Ball(Sunny, 0.13f).Moved(0, 3.55f, 0))
        .Add(Post(Cream, 0.06f, 2.45f).Moved(Around(1 / 12f, 1.55f)).Ringed(6))
        .Add(Spun(Cream, 12, (1.75f, 0), (1.75f, 0.14f), (1.75f, 0.14f), (0, 0.14f)));

    public static MeshBuilder FerrisWheel()
    {
        const int CARS = 10;
        const float RADIUS = 5, HUB = 6.6f;
        MeshBuilder wheel = Primitives.Torus(RADIUS, 0.12f, 30, 4).Add(Primitives.Torus(RADIUS * 0.55f, 0.08f, 20, 3))
            .Add(Rod(Cream, default, Around(0, RADIUS), 0.07f, 3).Ringed(CARS)).Painted(Cream).Add(Ball(Coral, 0.55f));
        MeshBuilder Car(int i) => Spun(Bright(i), 7, (0, -1.25f), (0.6f, -1.05f), (0.62f, -0.7f))
            .Add(Spun(Pale(Glass), 7, (0.55f, -0.7f), (0.55f, -0.35f)))
            .Add(Spun(Bright(i), 7, (0.7f, -0.35f), (0, 0.1f)))
            .Moved(Rotations.Euler(90, 0, 0).Rotate(Around(i / (float)CARS, RADIUS)) + new Vector3(0, 0, 0.4f));
        return wheel.Turned(pitch: 90).Add(Many(CARS, Car)).Moved(0, HUB, 0)
            .Add(Rod(Teal, new(2.8f, -1, -0.5f), new(0, HUB, -0.4f), 0.2f, 5).Paired());
    }

    /// <summary>A pitched roof with its two gable walls; the ridge runs along z.</summary>
    private static MeshBuilder Gable(Color wall, Color roof, float width, float depth, float rise)
    {
        float half = width / 2, slope = float.RadiansToDegrees(MathF.Atan2(rise, half));
        float length = MathF.Sqrt(half * half + rise * rise) + 0.35f;
        return Panel(wall, new(-half, 0, depth / 2), new(half, 0, depth / 2), new(0, rise, depth / 2)).Ringed(2)
            .Add(Block(roof, length, 0.14f, depth + 0.45f).Moved(length / 2 - 0.09f, 0, 0).Turned(roll: -slope)
                .Moved(0, rise - 0.02f, 0).Paired());
    }

    private static MeshBuilder Porthole(float radius) =>
        Disc(Cream, radius * 1.3f).Add(Disc(Glass, radius).Moved(0, 0.02f, 0)).Turned(pitch: 90);
}
