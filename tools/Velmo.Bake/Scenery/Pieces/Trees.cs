using static Velmo.Bake.Joinery;
using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>Trees, each about four metres tall.</summary>
internal static class Trees
{
    /// <summary>Leans towards its front.</summary>
    public static SetPiece Palm(float height = 3.6f, float lean = 1)
    {
        const int RINGS = 7, FRONDS = 11;
        Vector3 Spine(float t) => new(0, height * t - 0.1f, lean * t * t);
        MeshBuilder trunk = Many(RINGS, ring => Primitives
            .Tube(t => Spine((ring + t) / RINGS), t => 0.17f - 0.011f * ring + 0.025f * t, 1, 8)
            .Graded(Color.Hex(0xBC9068), Spine(ring / (float)RINGS).Y, Timber, Spine((ring + 1f) / RINGS).Y));
        MeshBuilder nuts = Ball(Bark, 0.13f, 6).Moved(0, -0.14f, 0.17f).Ringed(3);
        MeshBuilder crown = Many(FRONDS, i => Frond(i < 7 ? 1.9f : 1.45f)
            .Turned(pitch: i < 7 ? Noise.Between(-8, 14, i) : -38, yaw: i < 7 ? i * 360 / 7f : i * 90 + 20));
        return new((trunk.Add(nuts.Moved(Spine(1))), Finish.Matte), (crown.Moved(Spine(1)), Finish.Foliage));
    }

    public static MeshBuilder Pine(bool isSnowy = false, int sides = 9) => Many(3, tier =>
    {
        float radius = 1.15f - 0.28f * tier, foot = 0.55f + 0.85f * tier, top = foot + 1.55f - 0.1f * tier;
        MeshBuilder boughs = Spun(Leaf, sides, (radius * 0.5f, foot), (radius, foot + 0.1f), (0, top))
            .Graded(DarkLeaf, foot, Color.Hex(0x74CC84), top);
        return isSnowy ? boughs.Stencilled(point => foot + 0.42f - point.Y, Snow) : boughs;
    }).Add(Rod(Bark, new(0, -0.4f, 0), new(0, 0.7f, 0), 0.16f, 5));

    public static MeshBuilder Round(Color dark, Color light, int seed = 0)
    {
        Shape crown = Shapes.Blend(0.15f, Enumerable.Range(0, 6).Select(i => i == 0
            ? Shapes.Sphere(0.95f).Moved(0, 2.95f, 0)
            : Shapes.Sphere(Noise.Between(0.6f, 0.8f, i, seed)).Moved(Around(i / 5f, 0.75f, 2.3f + i % 2 * 0.2f))));
        return SurfaceNets.Mesh(crown, 0.14f, 380).Graded(dark, 1.7f, light, 3.5f).Occluded(crown, 0.5f, Shade)
            .Add(Spun(Bark, 7, (0.24f, -0.2f), (0.14f, 0.4f), (0.11f, 2)));
    }

    /// <summary>A ball on a stick, which is all that shows of a tree on a far hill.</summary>
    public static MeshBuilder Distant(int seed) => Egg(Leaf, 1.3f, 1.35f, 1.3f, 7).Moved(0, 1.7f, 0)
        .Graded(DarkLeaf, 0.4f, Color.Lerp(Leaf, Sprout, Noise.Hash(seed)), 2.8f)
        .Add(Rod(Bark, new(0, -0.5f, 0), new(0, 0.6f, 0), 0.2f, 3));

    private static MeshBuilder Frond(float length) => Primitives.Sheet(2, 6, (u, v) =>
        {
            float across = (1 - 2 * u) * 0.33f * MathF.Pow(MathF.Abs(float.SinPi(0.04f + 0.96f * v)), 0.7f);
            return new(across, length * v * (0.62f - 0.95f * v) - MathF.Abs(across) * 0.55f, length * v * (1 - 0.15f * v));
        })
        .Painted(vertex => Color.Lerp(DarkLeaf, Color.Hex(0x8CDA74), Maths.Clamp01(vertex.Position.Z / length + 0.2f)))
        .SkyLit(0.6f).Swaying(point => point.Z / length);
}
