/*
 * Builds trees from a trunk and a crown. Pine and SnowyPine hand Tiers a function that makes one
 * tier of boughs, and Tiers calls it three times and adds the trunk. Palm places its Frond copies
 * at the end of a curved spine and returns two meshes, as trunk and leaves are shaded differently.
 */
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
        // Each ring widens upwards and the next starts narrower, 0.195 against 0.159 at the first
        // step, which makes the ridges of the trunk.
        MeshBuilder trunk = Many(RINGS, ring => Primitives
            .Tube(t => Spine((ring + t) / RINGS), t => 0.17f - 0.011f * ring + 0.025f * t, 1, 8)
            .Graded(Color.Hex(0xCDA074), Spine(ring / (float)RINGS).Y, Timber, Spine((ring + 1f) / RINGS).Y));
        MeshBuilder nuts = Ball(Bark, 0.13f, 6).Moved(0, -0.14f, 0.17f).Ringed(3);
        // Seven long fronds spread evenly around, and four short ones are pitched up steeply to
        // fill the middle.
        MeshBuilder crown = Many(FRONDS, i => Frond(i < 7 ? 1.9f : 1.45f)
            .Turned(pitch: i < 7 ? Noise.Between(-8, 14, i) : -38, yaw: i < 7 ? i * 360 / 7f : i * 90 + 20));
        return new((trunk.Add(nuts.Moved(Spine(1))), Shading.Matte), (crown.Moved(Spine(1)), Shading.Foliage));
    }

    public static MeshBuilder Pine(int sides = 9) => Tiers((radius, foot, top) =>
        Spun(Leaf, sides, (radius * 0.5f, foot), (radius, foot + 0.1f), (0, top))
            .Graded(DarkLeaf, foot, Color.Hex(0x80D488), top));

    public static MeshBuilder SnowyPine() => Tiers((radius, foot, top) =>
    {
        // How far up the slope the snow ends, from 0.13 to 0.31, in six scallops. Radius and
        // height both use it, so the hem stays on the cone.
        float Hem(float turn) => 0.22f + 0.09f * float.CosPi(12 * turn);
        MeshBuilder snow = Primitives.Sheet(24, 1, (u, v) =>
            Vector3.Lerp(Around(u, (radius + 0.05f) * (1 - Hem(u)), float.Lerp(foot + 0.12f, top, Hem(u))),
                new(0, top + 0.08f, 0), v));
        return Spun(Color.Hex(0x58B596), 12, (radius * 0.5f, foot), (radius, foot + 0.1f), (0, top))
            .Add(snow.Painted(Snow).SkyLit(0.3f));
    });

    public static MeshBuilder Round(Color dark, Color light) => Clump(dark, light, 13,
        [
            (new(0, 2.95f, 0), 0.85f),
            .. Enumerable.Range(0, 7).Select(i =>
                (Around(i / 7f, 0.85f - i % 2 * 0.1f, 2.25f + i % 2 * 0.4f), Noise.Between(0.52f, 0.66f, i))),
        ]).Add(Spun(Bark, 7, (0.24f, -0.2f), (0.14f, 0.4f), (0.11f, 2.4f)));

    /// <summary>A ball on a stick, which is all that shows of a tree on a far hill.</summary>
    public static MeshBuilder Distant(int seed) => Egg(Leaf, 1.2f, 1.3f, 1.2f, 11).Moved(0, 1.7f, 0)
        .Graded(Color.Hex(0x4CB070), 0.4f, Color.Lerp(Leaf, Sprout, Noise.Hash(seed)), 2.8f)
        .Add(Rod(Bark, new(0, -0.5f, 0), new(0, 0.6f, 0), 0.2f, 3));

    /// <summary>
    /// Passes radius, foot and top. Each tier starts below the top of the last, for example 1.4
    /// against 2.1, so no trunk shows between them.
    /// </summary>
    private static MeshBuilder Tiers(Func<float, float, float, MeshBuilder> boughs) =>
        Many(3, tier => boughs(1.15f - 0.28f * tier, 0.55f + 0.85f * tier, 2.1f + 0.75f * tier))
            .Add(Rod(Bark, new(0, -0.4f, 0), new(0, 0.7f, 0), 0.16f, 5));

    private static MeshBuilder Frond(float length) => Primitives.Sheet(2, 6, (u, v) =>
        {
            // The sheet has three columns: the middle one is the rib, and the edges drop by 0.55
            // of their distance from it. The 0.04 keeps some width at the stem, and Abs keeps Pow
            // from a negative base.
            float across = (1 - 2 * u) * 0.33f * MathF.Pow(MathF.Abs(float.SinPi(0.04f + 0.96f * v)), 0.7f);
            return new(across, length * v * (0.62f - 0.95f * v) - MathF.Abs(across) * 0.55f,
                length * v * (1 - 0.15f * v));
        })
        .Painted(vertex => Color.Lerp(DarkLeaf, Color.Hex(0x8CDA74), Maths.Clamp01(vertex.Position.Z / length + 0.2f)))
        .SkyLit(0.6f).Swaying(point => point.Z / length);
}
