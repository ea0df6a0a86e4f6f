/*
 * Lays out the ice area as a Site: terrain, named marks, then scenery in groups. Inland shapes the
 * ground, since Height and PaintSnow both take the shoreline from it and Neighbours asks it where
 * open water lies. The helpers work on the one site passed to them, and order counts, because
 * Raise changes the ground that later Put and HeightAt calls meet. Variety comes from Noise and
 * loop indices.
 */
using static Velmo.Bake.Joinery;
using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>Area 2: a floe adrift among icebergs, with penguins for neighbours and an igloo at its far end.</summary>
internal static class IceFloe
{
    private const float SEA_LEVEL = -0.3f;

    private static readonly Pen Pen = new(HalfWidth: 5.2f, Back: -5.8f, Front: 5.4f, Chamfer: 2.2f);

    public static Site Lay()
    {
        var site = new Site(Pen, new Terrain
        {
            SeaLevel = SEA_LEVEL,
            Radius = 26,
            Height = Height,
            Paint = PaintSnow,
        });
        site.Mark("spawn",
            (-0.3f, -0.5f), (-2.4f, -0.3f), (1.8f, -0.3f), (3.4f, 1.4f), (-1.3f, 1.6f), (-3.5f, 1.6f), (1, 1.7f),
            (2.4f, 3.5f), (-2.4f, 3.6f), (0.3f, 3.8f));
        // These sit just inside the cut corners of the pen: 4.45 + 3.9 = 8.35, while the chamfer
        // runs where x + z is 5.2 + 5.4 - 2.2 = 8.4. A change to Pen must keep them inside.
        site.Mark("gimmick", (-4.45f, 3.9f), (4.45f, 3.9f));
        Horizon(site);
        Neighbours(site);
        Homestead(site);
        Rim(site);
        site.Emit("weather", new(0, 3, 0));
        return site;
    }

    /// <summary>
    /// Positive on the ice, 0 at its edge and negative over water. Beside the pen, where Beyond is
    /// 0 and the shoulders add nothing, the ice runs on for 1.15, give or take 0.3 of raggedness.
    /// </summary>
    private static float Inland(float x, float z)
    {
        // Widens the floe by up to 2.5: in full from 7 to either side where z is 4.5 or less, and
        // not at all within 4 of the middle or from z = 10 on.
        float shoulders = 2.5f * Maths.SmoothStep(4, 7, MathF.Abs(x)) * Maths.SmoothStep(10, 4.5f, z);
        // An ellipse round (0, -10) that reaches 11.5 in x and 10 in z: 9 at its centre, 0 on its
        // outline and negative outside.
        float snowfield = 9 * (1 - new Vector2(x / 11.5f, (z + 10) / 10).Length());
        float ragged = 0.3f * Noise.Smooth(new(x / 1.9f, 0.4f, z / 1.9f));
        return 1.15f + ragged + MathF.Max(shoulders - Pen.Beyond(new(x, 0, z)), snowfield);
    }

    private static float Height(float x, float z)
    {
        float inland = Inland(x, z);
        // Both branches give SEA_LEVEL at inland 0, so the shore has no step. On the ice the
        // ground reaches 0 after 0.6; at 0.3 it is -0.3 * 0.25 = -0.075.
        if (inland < 0)
            return SEA_LEVEL + 0.6f * inland;
        // Banks start 6 beyond the pen, which keeps the pen level, and fade out towards the
        // waterline.
        float banks = Maths.SmoothStep(6, 11, Pen.Beyond(new(x, 0, z))) * Maths.SmoothStep(0, 4, inland);
        return SEA_LEVEL * MathF.Pow(1 - MathF.Min(inland / 0.6f, 1), 2) + banks * 2.4f * Coast.Swell(x, z, 5);
    }

    private static Color PaintSnow(Vector3 point) => Color.Lerp(
        Color.Hex(0x9CDCF4), Mottled(Color.Hex(0xD2E8F8), Color.Hex(0xEAF6FC), point, 2.8f),
        Maths.SmoothStep(-0.2f, 0.4f, Inland(point.X, point.Z)));

    private static void Horizon(Site site)
    {
        const int RANGES = 13;
        site.Put(IceWorks.Berg(1, 7, 9), -22, 42, 0);
        site.Put(IceWorks.Berg(2, 3, 3.4f), -9, 62, 0);
        site.Put(IceWorks.Arch(), 18, 36, 22);
        site.Put(IceWorks.Berg(3, 6, 8), 34, 10);
        site.Put(IceWorks.Berg(4, 5, 7), -30, -19);
        site.Put(IceWorks.Berg(5, 4, 5), 27, -16);
        // Spreads the far bergs from 0.135 to 0.925 of a turn, both ends included, and leaves the
        // other 0.21 without them. Their seeds start at 10 to differ from the bergs above.
        for (int i = 0; i < RANGES; i++)
        {
            Vector3 spot = Around(0.135f + 0.79f * i / (RANGES - 1), Noise.Between(105, 140, i));
            site.Put(IceWorks.Berg(10 + i, Noise.Between(16, 23, i, 1), Noise.Between(13, 26, i, 2)), spot.X, spot.Z);
        }
        site.Float(Wildlife.Whale(), 3.5f, 36, 5);
        site.Float(Vessels.Steamer(Coral), -30, -4, 80);
        site.Add(IceWorks.Aurora(-0.16f, 0.14f, 21, 1));
        site.Add(IceWorks.Aurora(0.3f, 0.72f, 30, 4));
    }

    private static void Neighbours(Site site)
    {
        site.Raise(IceWorks.Floe(1, 2.1f, 0.5f), -6.4f, 11.2f);
        site.Put(Wildlife.Penguin(), -6.9f, 10.6f, 140, 1.25f);
        site.Put(Wildlife.Penguin(isChick: true), -6.2f, 10.2f, 175, 1.25f);
        site.Put(Wildlife.Penguin(), -5.5f, 11, 200, 1.15f);
        site.Raise(IceWorks.Floe(2, 1.6f, 0.4f), 6, 12.5f);
        site.Put(IceWorks.Crystals(3), 6.3f, 12.6f, scale: 2.2f);
        site.Raise(IceWorks.Floe(3, 3, 1.3f), 15, 1.5f);
        site.Raise(IceWorks.Floe(4, 2, 0.5f), 12.6f, -1.2f);
        site.Put(Wildlife.Penguin(), 13.6f, 1.6f, scale: 1.3f);
        site.Put(Wildlife.Penguin(), 12, -1, -60, 1.3f);
        site.Raise(IceWorks.Floe(5, 3.2f, 0.7f), -15.5f, 3);
        site.Put(Trees.SnowyPine(), -16, 3.6f);
        site.Put(Trees.SnowyPine(), -14.8f, 1.8f, scale: 0.65f);
        // Steps of 0.382 of a turn keep the floes from lining up in spokes, while the range grows
        // from 8.5 to 8.5 + 0.017 * 45 * 45 = 42.9, so they thin out with distance.
        for (int i = 0; i < 46; i++)
        {
            float range = 8.5f + 0.017f * i * i, radius = range * Noise.Between(0.025f, 0.06f, i);
            Vector3 spot = Around(i * 0.382f, range);
            // Height is below SEA_LEVEL wherever Inland is negative, so the second test is there
            // for spots that an earlier Raise has lifted.
            if (Inland(spot.X, spot.Z) < -1.3f && site.HeightAt(spot.X, spot.Z) <= SEA_LEVEL)
                site.Raise(IceWorks.Floe(i, radius, 0.12f + range * 0.008f), spot.X, spot.Z);
        }
    }

    private static void Homestead(Site site)
    {
        site.Put(IceWorks.Igloo(), -1.2f, -11.6f, 12);
        site.Put(IceWorks.Snowman(), 2.9f, -10);
        site.Put(IceWorks.Sledge(), -4.2f, -7.6f, 60);
        site.Put(Wildlife.Penguin(isChick: true), 1.6f, -7.4f);
        site.Put(GardenFurniture.LampPost(), -6, -8.6f, scale: 0.85f);
        site.Put(GardenFurniture.LampPost(), 5.8f, -9.4f, scale: 0.85f);
        site.Add(Fences.Bunting(new(-6, 2.55f, -8.6f), new(-1.2f, 2.7f, -11.6f), 0.35f));
        site.Add(Fences.Bunting(new(-1.2f, 2.7f, -11.6f), new(5.6f, 2.55f, -9.4f), 0.45f));
        site.Add(Post(Coral, 0.035f, 1.15f).Moved(-1.2f, 1.7f, -11.6f));
        site.Put(BeachGear.Tent(Coral), 8.6f, -7, -60, 0.9f);
        site.Put(GardenFurniture.Barrel(), -8, -5.2f);
        site.Put(GardenFurniture.Signpost(Orange), -7.9f, -2.6f);
        (float X, float Z)[] grove =
            [(-8.8f, -9), (-6.6f, -12.4f), (-4.6f, -15), (1.8f, -16), (4.4f, -13.4f), (7.6f, -12), (-1.6f, -17)];
        foreach ((int i, (float x, float z)) in grove.Index())
            site.Put(Trees.SnowyPine(), x, z, scale: Noise.Between(0.8f, 1.25f, i));
    }

    private static void Rim(Site site)
    {
        // The rope runs from corner 2 to corner 5, and the sides before and after it get drifts
        // and crystals in turn.
        foreach (MeshBuilder span in Fences.Roped(Pen.Along(2, 5, 0.3f, 1.3f), Coral, Cream))
            site.Add(span);
        foreach (Vector3[] side in (Vector3[][])[Pen.Along(1, 2, 0.85f, 1.15f), Pen.Along(5, 6, 0.85f, 1.15f)])
        {
            foreach ((int i, Vector3 spot) in side.Index())
                site.Put(i % 2 == 0 ? IceWorks.Drift(i) : IceWorks.Crystals(i), spot.X, spot.Z);
        }
        site.Put(IceWorks.Crystals(1), -4.3f, 5.2f);
        site.Put(IceWorks.Crystals(2), 4.4f, 5.1f);
        site.Put(IceWorks.Snowman(), 7.25f, 5.1f, scale: 0.8f);
        site.Put(IceWorks.Crystals(4), -7.4f, 4.9f, scale: 2.4f);
        site.Scatter(i => IceWorks.Drift(i).Scaled(1.3f), 7, (0, -9), 10,
            spot => Pen.Beyond(spot) > 2.5f && site.IsOpen(spot));
        (float X, float Z, float Radius)[] patches =
            [(-1.6f, -1.2f, 1), (2.5f, 0.6f, 1.3f), (-2.2f, 2.8f, 1.2f), (1.3f, -1.9f, 0.35f), (2.9f, -4, 1),
                (-3.2f, -3.9f, 0.8f)];
        foreach ((int i, (float x, float z, float radius)) in patches.Index())
            site.Put(GroundMarks.BareIce(i, radius), x, z, 0);
        site.Add(GroundMarks.Tracks(Color.Hex(0xB2D0F0), 0.24f, new(0.2f, 5.4f), new(0.5f, 2), new(0, -1),
            new(0.5f, -4), new(1.5f, -7.2f)));
    }
}
