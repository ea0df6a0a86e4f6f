using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>The stone that the coral grows on.</summary>
internal static class ReefRocks
{
    private static readonly Color Foot = Color.Hex(0x8278B4), Crown = Color.Hex(0xC4B4DC), Algae = Color.Hex(0x7CD4A0);

    public static MeshBuilder Bare(int seed, float radius, float height, int sides = 12) =>
        Landforms.Boulder(seed, height / radius, sides).Scaled(radius).Graded(Foot, 0, Crown, height);

    /// <summary>A boulder under a cap of algae, with two smaller ones leaning on it.</summary>
    public static MeshBuilder Overgrown(int seed, float radius, float height) => Bare(seed, 0.85f * radius, height, 20)
        .Stencilled(point => height * (0.72f + 0.3f * Noise.Smooth(point * 2.4f / radius, seed)) - point.Y, Algae)
        .Add(Joinery.Many(2, i => Bare(seed + 20 + i, radius * (0.45f - 0.12f * i), height * (0.45f - 0.15f * i))
            .Moved(Joinery.Around(0.37f + 0.22f * i, 0.75f * radius))));

    /// <summary>Spans along x, about six metres from foot to foot.</summary>
    public static MeshBuilder Arch()
    {
        Shape rock = Shapes.Torus(2.3f, 0.58f).Turned(pitch: 90).Moved(0, 0.5f, 0)
            .Blend(Shapes.Ellipsoid(1.1f, 1.5f, 1.1f).Moved(-2.6f, 0, 0), 0.6f)
            .Blend(Shapes.Ellipsoid(1.1f, 2, 1).Moved(2.6f, 0, 0), 0.6f)
            .Roughened(0.3f, 1.1f, 5).Above(-0.6f);
        return SurfaceNets.Mesh(rock, 0.16f, 700).Graded(Foot, 0, Crown, 3).Occluded(rock, 1.5f, Shade)
            .Stencilled(point => 2.75f + 0.16f * MathF.Sin(point.X * 4) - 0.2f * MathF.Abs(point.X) - point.Y, Algae);
    }
}
