/*
 * Lays out the cove as a Site. Shore gives the waterline, from which Height and PaintShingle get
 * their distance inland, and Turf reads Height in turn, so a change to Shore moves beach, hills
 * and grass together. The scenery stands at fixed coordinates that have to fit this ground. Crag
 * raises its rock before it plants pines there, and Strew comes last and scatters small things
 * where the ground suits them.
 */
using static Velmo.Bake.Joinery;
using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>Area 1: a strand between pine-topped crags, with an arch out at sea and a waterfall behind.</summary>
internal static class RockyCove
{
    private static readonly Pen Pen = new(HalfWidth: 5, Back: -5.6f, Front: 4.8f, Chamfer: 2.2f);
    private static readonly Vector3 Pond = new(0, 0, -12);

    public static Site Lay()
    {
        var site = new Site(Pen, new Terrain
        {
            SeaLevel = Coast.SEA_LEVEL,
            Radius = 64,
            Height = Height,
            Paint = PaintShingle,
            Covers = [(Turf, point => Mottled(Color.Hex(0x72C878), Color.Hex(0x9CDA7C), point, 4))],
        });
        site.Mark("spawn",
            (1.6f, -0.5f), (-0.8f, -0.5f), (-2.8f, 0.4f), (3.1f, 0.9f), (0.6f, 1.3f),
            (-2.4f, 2.4f), (1.9f, 3), (-0.4f, 3.2f));
        site.Mark("gimmick", (-4.15f, 3.4f), (4.15f, 3.4f));
        Headlands(site);
        Strand(site);
        Falls(site);
        Camp(site);
        Strew(site);
        return site;
    }

    /// <summary>
    /// Larger z is farther out to sea. The waterline is near 6.1 in the middle, juts out to about
    /// 11.1 between 12 and 16 to either side, and falls back to about -2.9 from 60 on.
    /// </summary>
    private static float Shore(float x) => 6.1f + 0.2f * MathF.Sin(x * 1.1f)
        + 5 * Maths.SmoothStep(3, 12, MathF.Abs(x)) - 14 * Maths.SmoothStep(16, 60, MathF.Abs(x));

    private static float Height(float x, float z)
    {
        float inland = Coast.Inland(Shore, x, z), beyond = Pen.Beyond(new(x, 0, z));
        // Hills need distance from both pen and water: they start 9 beyond the pen and 1 inland of
        // the shore.
        float hills =
            Maths.SmoothStep(9, 42, beyond) * (3 + 10 * Coast.Swell(x, z, 20)) * Maths.SmoothStep(1, 20, inland);
        // Distance in units of an ellipse that reaches 4.8 in x and 4.2 in z, so 1 is its rim. The
        // y difference is 0, and its divisor of 1 avoids 0 / 0.
        float fromPond = ((new Vector3(x, 0, z) - Pond) / new Vector3(4.8f, 1, 4.2f)).Length();
        // The swell shifts the rim by up to 0.15 either way. At Pond itself the sum is at most
        // 0.15, under 0.3, so the basin has its full depth of 0.9 there and lies below SEA_LEVEL.
        float basin = Maths.SmoothStep(1, 0.3f, fromPond + 0.3f * Coast.Swell(x, z, 2.2f) - 0.15f);
        return Coast.Height(inland) + hills - 0.9f * basin;
    }

    /// <summary>
    /// Negative means grass, so taking the larger term makes both conditions necessary: enough
    /// distance from the pen, with a wider margin towards the sea, and ground above -0.06, which
    /// leaves out the pond and the wet sand. The factor 8 steepens the second term without moving
    /// its zero.
    /// </summary>
    private static float Turf(Vector3 point) => MathF.Max(
        0.8f + 0.7f * Noise.Smooth(point.Flat() / 2.2f) + 0.3f * MathF.Max(point.Z + 1, 0) - Pen.Beyond(point),
        (-0.06f - Height(point.X, point.Z)) * 8);

    /// <summary>
    /// A band within 0.3 of inland 0.1 has the first colour, which gives way to the mottled one at
    /// a distance of 1.
    /// </summary>
    private static Color PaintShingle(Vector3 point) => Color.Lerp(
        Color.Hex(0xCCC6B8),
        Mottled(Color.Hex(0xE0D8C0), Color.Hex(0xF0E6CC), point, 2.2f),
        Maths.SmoothStep(0.3f, 1, MathF.Abs(Coast.Inland(Shore, point.X, point.Z) - 0.1f)));

    private static void Crag(Site site, float x, float z, float radius, float height, int pines)
    {
        // Comes from the position, so moving a crag also changes its form, its turn and its pines:
        // (-13, 19) gives -91 + 19 = -72.
        int seed = (int)(x * 7 + z);
        site.Raise(Landforms.Crag(seed, radius, height), x, z, seed * 40);
        for (int i = 0; i < pines; i++)
        {
            // Without the cast the division would give 0 for each pine and put them all in one
            // spot. Several stand in a ring at 0.45 of the radius, which is 1.62 for 3.6; a single
            // one stands in the centre.
            Vector3 spot = Around(i / (float)pines + Noise.Hash(seed), pines > 1 ? radius * 0.45f : 0);
            site.Put(Trees.Pine(), x + spot.X, z + spot.Z, scale: Noise.Between(0.55f, 0.9f, i, seed));
        }
    }

    private static void Headlands(Site site)
    {
        Crag(site, -12.5f, 11.5f, 3.6f, 3.4f, 3);
        Crag(site, -13, 19, 3.6f, 4.6f, 3);
        Crag(site, -10, 24, 2.2f, 2.4f, 1);
        Crag(site, -7.5f, 41, 1.7f, 4.2f, 1);
        site.Put(Landforms.Boulder(13, 1.5f), -4.6f, 43, scale: 1.1f);
        site.Raise(Landforms.Arch(), 10.5f, 29, 14);
        site.Put(Trees.Pine(), 12.6f, 28.6f, scale: 0.75f);
        site.Put(Trees.Pine(), 10.6f, 29.2f, scale: 0.5f);
        Crag(site, 18, 25, 4, 5.4f, 3);
        Crag(site, 15, 13.5f, 3.2f, 2.8f, 2);
        site.Raise(Landforms.Island(3, 30, 8), -16, 150);
        site.Raise(Landforms.Island(4, 14, 3.5f), 9, 130);
        site.Float(Vessels.Sailboat(Sunny), 23, 70, 10);
    }

    private static void Strand(Site site)
    {
        site.Put(Landforms.MossyBoulder(4), -7.2f, 6.4f, 20, 1.2f);
        site.Put(Greenery.Bush(Pink), -6.9f, 4.9f);
        site.Put(Landforms.Boulder(5), -5.5f, 6, 70, 0.55f);
        site.Put(Landforms.MossyBoulder(7, 0.9f), 7.9f, 6.1f, -30);
        site.Raise(Landforms.Boulder(8, 0.8f).Scaled(0.9f), 1.2f, 15);
        site.Put(Landforms.Boulder(9, 0.8f), 2.3f, 14.4f, 40, 0.45f);
        site.Put(Landforms.Boulder(10, 0.8f), -6.5f, 13, 0, 0.8f);
        site.Put(Wildlife.Gull(), 1.2f, 15, 230, 1.3f);
        site.Put(Landforms.TidePool(1), 4.9f, 5, 25, 0.9f);
        site.Put(ShoreFinds.Starfish(Orange).Moved(0, 0.02f, 0), 4.8f, 4.9f);
        site.Put(Landforms.TidePool(2), -6.5f, 1.2f, 80);
        site.Put(ShoreFinds.Crab(), -3, 5.2f);
        site.Add(Fences.Jetty(4.5f).Turned(yaw: -22).Moved(6.3f, -0.2f, 7.4f));
        site.Float(Vessels.Rowboat(Coral).Scaled(0.85f), 3.1f, 10.6f, 25);
        // Corners 1 to 6 take in the sides and the back, so this row leaves the seaward edge open.
        foreach ((int i, Vector3 spot) in Pen.Along(1, 6, 0.65f, 1.15f).Index())
            site.Put(Landforms.Boulder(i, 0.95f, 12), spot.X, spot.Z, i * 67, Noise.Between(0.26f, 0.5f, i));
    }

    private static void Falls(Site site)
    {
        Crag(site, 0, -18.4f, 3.6f, 3.1f, 0);
        Crag(site, 0.8f, -22.5f, 4.2f, 5, 3);
        Crag(site, -5.8f, -17, 3.1f, 4, 3);
        Crag(site, 5.6f, -16.8f, 3, 2.6f, 2);
        Crag(site, -11.5f, -11.5f, 2.8f, 2.4f, 2);
        Crag(site, -16, -3.5f, 3.4f, 3.6f, 3);
        Crag(site, -15, 4, 2.8f, 2.2f, 2);
        site.Add(Landforms.Waterfall(3.5f).Placed(new(0, Coast.SEA_LEVEL, -13.9f), 0, 1));
        site.Emit("fall", new(0, 2.6f, -13.8f));
        site.Emit("spray", new(0, 0.1f, -13.5f));
        site.Put(Landforms.MossyBoulder(11), -3, -13.6f, 0, 0.9f);
        site.Put(Landforms.MossyBoulder(12), 3.1f, -13, 60, 0.7f);
        // The parabola bends the row round the near rim of the pond: x = 1.9 gives z = -9.06 and x
        // = -3.6 gives about -10.
        foreach ((int i, float x) in ((float[])[-3.6f, -2.7f, 1.9f, 3.5f]).Index())
            site.Put(Landforms.Boulder(i, 0.7f), x, -8.7f - 0.1f * x * x, scale: 0.3f + i % 2 * 0.15f);
        // Leaves out the middle of the back, where bushes would stand before the pond and the
        // falls.
        foreach ((int i, Vector3 spot) in Pen.Along(2, 6, 3.7f, 2.6f).Index().Where(pair => MathF.Abs(pair.Item.X) > 3))
            site.Put(Greenery.Bush(i % 2 == 0 ? Lilac : Pink), spot.X, spot.Z, scale: Noise.Between(1.1f, 1.6f, i));
        site.Put(Trees.Pine(14), -9.6f, 3.2f);
        site.Put(Trees.Pine(14), -10.2f, -5.6f, scale: 0.8f);
    }

    private static void Camp(Site site)
    {
        site.Put(BeachGear.Tent(Orange), 10, -2.4f, -75);
        site.Put(BeachGear.Campfire(), 7.7f, -0.6f);
        site.Put(ShoreFinds.Driftwood(), 8.6f, 0.8f, 40);
        site.Put(GardenFurniture.Barrel(), 9.6f, -4.6f);
        site.Put(GardenFurniture.Signpost(Coral), 8, 3.6f);
        site.Put(Trees.Pine(14), 11.5f, 1.8f, scale: 1.15f);
        site.Put(Trees.Pine(14), 11, -7, scale: 1.25f);
        site.Put(Trees.Round(Leaf, Sprout), 15, -2.5f);
        // Ends beside the pines at (11.5, 1.8) and (11, -7), so it has to move with them.
        site.Add(Fences.Bunting(site.Over(11.3f, 1.6f, 2.8f), site.Over(10.8f, -6.8f, 3), 0.6f));
        site.Put(Buildings.Cottage(Pale(Timber, 0.2f), Teal), 24, -11);
        site.Scatter(_ => Trees.Pine(8).Scaled(1.2f), 28, (4, -10), 40, spot => spot.Y > 1 && spot.Length() > 20
            && Vector2.Distance(new(22, -10), new(spot.X, spot.Z)) > 6);
    }

    private static void Strew(Site site)
    {
        // The limit of 0.5 keeps tufts and flowers off the hills.
        bool IsMeadow(Vector3 spot) => Turf(spot) < 0 && spot.Y < 0.5f && site.IsOpen(spot);
        site.Put(ShoreFinds.Starfish(Lilac), 1.5f, -1.5f, 20);
        // Pebbles lie where there is no grass. The noise gathers them in patches, and the term in
        // Beyond lets more through farther from the pen.
        site.Scatter(i => Landforms.Pebble(i, Noise.Between(0.03f, 0.075f, i)), 70, (0, 0), 8,
            spot => Turf(spot) > 0 && Noise.Smooth(spot / 1.3f) + 0.12f * Pen.Beyond(spot) > -0.1f);
        (float X, float Z)[] slabs =
            [(-1.7f, -1.6f), (2.7f, -0.6f), (-0.4f, 1.1f), (-3.6f, 1.6f), (2.4f, -4.2f), (-2.6f, -4)];
        foreach ((int i, (float x, float z)) in slabs.Index())
            site.Put(Landforms.Slabs(i), x, z, i * 130 + 20);
        // The exact test works because level ground is exactly 0: from 1.25 inland Coast.Height
        // gives 0, and hills and basin add nothing near the pen.
        site.Scatter(i => GroundMarks.Speckles(i, Stone, Cream), 36, (0, -1), 5.5f, spot => spot.Y == 0);
        site.Scatter(i => ShoreFinds.Shell(i * 2), 6, (0, 1), 6);
        site.Scatter(i => Greenery.Tuft(i, 0.36f), 80, (0, -1), 10.5f, IsMeadow);
        site.Scatter(Greenery.Flowers, 18, (0, -1), 10.5f, IsMeadow);
        site.Scatter(_ => Greenery.Toadstool(), 4, (-7.2f, -4.4f), 0.8f);
    }
}
