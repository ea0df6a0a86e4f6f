/*
 * Builds plants and eels as foliage pieces rooted at the origin: first the shape, then its
 * colours, then a sway that grows with height. The sway is worked out last, from the joined mesh,
 * so that a leaf or a head moves with the stalk or body at its own height. Stalks, leaves and
 * blades share one helper that widens a curve along x.
 */
using static Velmo.Bake.Joinery;
using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>What stands in the sand and sways. Flat things face along z.</summary>
internal static class Seaweed
{
    /// <summary>A stalk with leaves to either side, from deep green at its foot to gold near the light.</summary>
    public static SetPiece Kelp(int seed, float height)
    {
        const float LEAF_SPACING = 0.3f;
        Vector3 Stalk(float t) => new(0.14f * MathF.Sin(t * height * 1.7f + seed), t * (height - 0.6f), 0);
        // A height of 2 gives 6 leaves and a stalk of 3 segments, 1.4 high. Below 0.6 the stalk
        // would get no segments.
        int leaves = (int)(height / LEAF_SPACING);
        MeshBuilder kelp = Ribbon(Stalk, _ => 0.028f, leaves / 2).Painted(Color.Hex(0xC8D0B8)).Add(Many(leaves, i =>
        {
            float lean = i == leaves - 1 ? 5 : (i % 2 * 2 - 1) * Noise.Between(30, 52, i, seed);
            return Ribbon(t => new(0.16f * MathF.Sign(lean) * t * t, 0.78f * t, 0.12f * t * t), LeafWidth, 4)
                .Painted(Color.Lerp(Color.White, Color.Hex(0xCCE0D0), Noise.Hash(i, seed + 1)))
                .Turned(yaw: Noise.Between(-35, 35, i, seed + 2), roll: lean).Moved(Stalk((i + 1f) / leaves));
        }));
        Color top = Color.Lerp(Color.Hex(0x8FDC6A), Color.Hex(0xD2E060), Noise.Hash(seed));
        // Multiplying keeps the earlier paint as a tint. The top leaf starts 0.6 below the height
        // but is 0.78 long, so the clamp holds the last colour where it sticks out above.
        kelp = kelp.Painted(vertex =>
            vertex.Color * Color.Lerp(Color.Hex(0x2FA070), top, Maths.Clamp01(vertex.Position.Y / height)));
        return new((kelp.SkyLit(0.6f).Swaying(point => point.Y / 3.5f), Shading.Foliage));

        // Half the width: 0 at both ends and 0.125 at t = 0.5. Max stops a rounding error below
        // zero from making the square root NaN.
        static float LeafWidth(float t) => 0.125f * MathF.Sqrt(MathF.Max(float.SinPi(t), 0)) * (1.15f - 0.3f * t);
    }

    public static SetPiece Grass(int seed, float height = 0.5f)
    {
        const int BLADES = 5;
        MeshBuilder tuft = Many(BLADES, i =>
        {
            float side = i / (BLADES - 1f) - 0.5f, tall = height * Noise.Between(0.6f, 1, i, seed);
            return Ribbon(
                t => new(side * (0.2f + 0.6f * tall * t * t), tall * t, 0.05f * (i % 3)),
                t => (0.018f + 0.028f * height) * (1 - t * t * t), 3);
        });
        tuft = tuft.Graded(DarkLeaf, 0, Sprout, height).SkyLit(0.7f);
        return new((tuft.Swaying(point => 0.4f * point.Y), Shading.Foliage));
    }

    /// <summary>A striped eel that stands in its burrow and peers about.</summary>
    public static SetPiece GardenEel(int seed)
    {
        float tall = Noise.Between(0.36f, 0.52f, seed);
        Func<float, Vector3> spine = Curves.Through(
            new Vector3(0, -0.03f, 0), new(0.015f, tall * 0.4f, 0), new(0, tall * 0.8f, -0.01f), new(0, tall, 0.06f));
        Color coat = seed % 2 == 0 ? Orange : Color.Hex(0x8C9CC0);
        MeshBuilder head = Egg(Cream, 0.036f, 0.034f, 0.045f, 6)
            .Add(Ball(Navy, 0.011f, 4).Moved(0.023f, 0.016f, 0.026f).Paired());
        // Each tube covers a sixth of the spine, so band 2 ends at 3/6, where band 3 begins. Band
        // 5 is cream and so matches the head.
        MeshBuilder eel = head.Moved(spine(1)).Add(Many(6, band =>
            Primitives.Tube(t => spine((band + t) / 6), 0.026f, 1, 5).Painted(band % 2 == 0 ? coat : Cream)));
        return new((eel.Swaying(point => 0.35f * point.Y), Shading.Foliage));
    }

    private static MeshBuilder Ribbon(Func<float, Vector3> spine, Func<float, float> halfWidth, int segments) =>
        Primitives.Sheet(1, segments, (u, v) => spine(v) + Vector3.UnitX * (2 * u - 1) * halfWidth(v));
}
