/*
 * Builds the beach scene as a Site: ground whose height and colour are computed from x and z, then
 * scenery set upon it. Lay creates the site from Pen, Height, PaintSand and Turf, adds named
 * marks, and hands the same object to five steps that go round the bay, sea first. Shore is the
 * base of the ground: Height and PaintSand measure their distance inland from it, and Turf reads
 * Height in turn, so moving the shoreline moves dunes, sand and grass together. The sea lies
 * towards +z and the village towards -z.
 */
using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>Area 0, and the tutorial's: a bay of warm sand between palms, with huts and a village behind it.</summary>
internal static class SandyBeach
{
    /// <summary>
    /// The ground shape, the rope fence and the scattering filters read these bounds as well as the
    /// Site, so a change here moves dunes and planting too. The marks set in Lay stay inside them:
    /// x within 4.8 of the middle, z from -5.6 to 4.4.
    /// </summary>
    private static readonly Pen Pen = new(HalfWidth: 4.8f, Back: -5.6f, Front: 4.4f, Chamfer: 2.2f);

    /// <summary>
    /// Strew runs last because its filter asks site.IsOpen, and so judges the site as the earlier
    /// steps have left it.
    /// </summary>
    public static Site Lay()
    {
        var site = new Site(Pen, new Terrain
        {
            SeaLevel = Coast.SEA_LEVEL,
            Radius = 70,
            Height = Height,
            Paint = PaintSand,
            Covers = [(Turf, point => Mottled(Color.Hex(0x82D07A), Sprout, point, 6))],
        });
        site.Mark("spawn", (-1.3f, -1), (1.6f, -1), (0.2f, 0.6f), (-2.9f, 0.5f), (2.9f, 0.7f), (-1.1f, 2.1f));
        site.Mark("tutorial_spawn", (0, -1), (-1.9f, -0.5f), (1.9f, -0.5f));
        site.Mark("gimmick", (-3.95f, 3), (3.95f, 3));
        OutToSea(site);
        PalmPoint(site);
        BathingSide(site);
        HutsAndVillage(site);
        Strew(site);
        return site;
    }

    /// <summary>
    /// Gives the z of the waterline for an x. At x = 0 it is about 5.83; the 6 and 4 draw the sand
    /// forward on the left and right to make a bay, and the 22 then pulls the coast back, so that
    /// by x = -60 the line has retreated to about -10.3.
    /// </summary>
    private static float Shore(float x) => 5.7f + 0.16f * MathF.Sin(x * 0.9f + 1)
        + 6 * Maths.SmoothStep(3, 14, -x) + 4 * Maths.SmoothStep(2.5f, 11, x)
        - 22 * Maths.SmoothStep(15, 60, MathF.Abs(x));

    /// <summary>
    /// Sums the coast profile, dunes and hills. The dunes and hills are multiplied by ramps over
    /// the distance beyond the pen, starting at 5.5 and 12, so the ground in and near the pen is
    /// the coast profile alone. Turf calls this too, so it has to stay a pure function of x and z.
    /// </summary>
    private static float Height(float x, float z)
    {
        float inland = Coast.Inland(Shore, x, z), beyond = Pen.Beyond(new(x, 0, z));
        // The inner step runs from -4 down to -9, so it grows towards the back. Behind z = -9 it
        // takes 2.5 off the distance, and dunes begin 8 beyond the pen instead of 5.5, which
        // leaves room for the huts.
        float dunes = Maths.SmoothStep(5.5f, 12, beyond - 2.5f * Maths.SmoothStep(-4, -9, z))
            * (0.3f + 1.5f * Coast.Swell(x, z, 6));
        // Both ramps must be open for a hill to rise: far from the pen and well inland. At 2 or
        // less from the shore the product is zero, so hills do not run into the water.
        float hills =
            Maths.SmoothStep(12, 45, beyond) * (1 + 7 * Coast.Swell(x, z, 24)) * Maths.SmoothStep(2, 26, inland);
        return Coast.Height(inland) + dunes * Maths.SmoothStep(1, 7, inland) + hills;
    }

    /// <summary>
    /// Works like a signed distance, negative on ground high enough for grass. With the noise at
    /// zero, ground at height 1 gives -0.25 and ground at 0.5 gives 0.25. Strew uses the zero line
    /// to find the edge of the grass.
    /// </summary>
    private static float Turf(Vector3 point) =>
        0.75f + 0.3f * Noise.Smooth(point.Flat() / 2) - Height(point.X, point.Z);

    /// <summary>
    /// Lays a darker band along the shoreline, centred 0.1 inland. It is at full strength within
    /// 0.4 of that centre and gone at 1.1, so sand 0.5 inland is still dark and sand 1.2 inland has
    /// the dry, mottled colour.
    /// </summary>
    private static Color PaintSand(Vector3 point) => Color.Lerp(
        Color.Hex(0xE6C48E),
        Mottled(Color.Hex(0xF4D8A0), Color.Hex(0xFBE7BC), point, 2.6f),
        Maths.SmoothStep(0.4f, 1.1f, MathF.Abs(Coast.Inland(Shore, point.X, point.Z) - 0.1f)));

    /// <summary>
    /// Islands are raised before anything is put on them: Put is given no height here, so it has to
    /// come from the site. The two farthest islands, at z = 150 and 175, lie well outside the
    /// terrain's radius of 70.
    /// </summary>
    private static void OutToSea(Site site)
    {
        site.Raise(Landforms.Island(2, 17, 4.6f), -19, 62, 8);
        site.Put(Buildings.Lighthouse(), -15, 60);
        site.Put(Buildings.Cottage(Cream, Coral), -19.5f, 59, 160, 0.8f);
        site.Scatter(i => Trees.Distant(i), 5, (-27, 62), 4);
        site.Raise(Landforms.Island(5, 6, 1.1f), 15, 42);
        site.Put(Trees.Palm(3.4f), 14.4f, 42, -80);
        site.Put(Trees.Palm(2.5f), 15.8f, 42, 100);
        site.Raise(Landforms.Island(8, 34, 8), 62, 150, 15);
        site.Raise(Landforms.Island(9, 20, 4), 24, 175);
        site.Float(Vessels.Sailboat(Coral), 3.5f, 40, 15);
        site.Float(Vessels.Sailboat(Teal), -1, 85, 170);
        site.Float(Vessels.Buoy(Coral), 6, 19);
        site.Float(Vessels.Balloon(Coral), 12, 88, altitude: 8);
    }

    private static void PalmPoint(Site site)
    {
        site.Put(Trees.Palm(3.5f, 1.3f), -8.3f, 6, 95);
        site.Put(Trees.Palm(2.5f, 0.7f), -9, 8.4f, 80);
        site.Put(Trees.Palm(4.2f, 1), -10.5f, 4.5f, 200);
        site.Put(Landforms.Boulder(1, 0.95f, 18), -7, 7.6f, 10, 1.15f);
        site.Put(Landforms.Boulder(2), -5.6f, 7.1f, 50, 0.55f);
        // The gull goes to the same x and z as this boulder, so move both together and keep the
        // boulder first.
        site.Raise(Landforms.Boulder(3, 0.8f).Scaled(0.6f), -4.4f, 9.2f);
        site.Put(Wildlife.Gull(), -4.4f, 9.2f, 120);
        site.Put(Greenery.Bush(Coral), -7.4f, 5.2f);
        site.Put(BeachGear.Sandcastle(), -3.9f, 4.55f, 165, 0.9f);
        site.Put(BeachGear.BucketAndSpade(Teal), -2.85f, 4.7f, 150);
        site.Put(Buildings.IceCreamStall(), -9.6f, -2.6f);
        site.Put(GardenFurniture.CafeTable(Teal), -9.3f, 1.2f, 70);
        site.Put(ShoreFinds.Driftwood(), -5.9f, -0.2f, 80);
        site.Put(Trees.Palm(4), -11, -6.5f, 60);
        site.Put(Trees.Palm(3.4f), -15, 0.5f, 120);
    }

    private static void BathingSide(Site site)
    {
        site.Put(BeachGear.Parasol(Coral), 6.6f, 5.2f, -110);
        site.Put(BeachGear.Towel(Azure), 5.4f, 4.5f, -35);
        site.Put(BeachGear.DeckChair(Sunny), 7.3f, 4.2f, -75);
        site.Put(BeachGear.BeachBall(), 3.7f, 4.4f);
        site.Put(BeachGear.LifeRing(), 5.55f, 1.6f);
        site.Put(BeachGear.LifeguardChair(), 9, 0.8f, -60);
        site.Put(Vessels.Rowboat(Teal).Turned(pitch: 8).Moved(0, 0.1f, 0), 11, 6, 60);
        site.Put(BeachGear.Parasol(Teal), 8.8f, -5.6f, -70);
        site.Put(BeachGear.DeckChair(Coral), 7.9f, -4.9f, -70);
        site.Put(BeachGear.DeckChair(Azure), 8, -6.3f, -80);
        // Stands three boards in a row 0.65 apart, rolled by 7, 0 and -7 degrees so that they fan
        // out.
        foreach (int i in (int[])[0, 1, 2])
            site.Put(BeachGear.Surfboard(Bright(i)).Turned(roll: 7 - 7 * i), 8.6f, -1.6f - 0.65f * i, -100);
        site.Put(Trees.Palm(4), 12.5f, -2.5f, -50);
        site.Put(Trees.Palm(3), 13.2f, -1.2f, 10);
        site.Put(Landforms.Boulder(6, 0.7f), 14, 10.5f, 30, 1.4f);
    }

    private static void HutsAndVillage(Site site)
    {
        // Roped yields the fence in several spans, and each is added to the site on its own.
        foreach (MeshBuilder span in Fences.Roped(Pen.Along(1, 6, 0.3f, 1.3f), Timber, Rope))
            site.Add(span);
        (Color Paint, float X)[] huts = [(Teal, -5.8f), (Azure, -2.6f), (Coral, 2.6f), (Lilac, 5.8f)];
        // Sets the huts on a shallow arc by squaring x: those at 2.6 stand at z = -12.63, those at
        // 5.8 at about -11.96. The yaw takes its sign from x, so the two sides turn opposite ways,
        // the outer huts by 14.5 degrees.
        foreach ((Color paint, float x) in huts)
            site.Put(Buildings.BeachHut(paint), x, -12.8f + 0.025f * x * x, -x * 2.5f, 0.9f);
        site.Add(Fences.Bunting(new(-2.5f, 2.6f, -11.5f), new(2.5f, 2.6f, -11.5f), 0.35f));
        // Winds from (0, -6.4), just behind the pen, to about (-1.05, -17.4), passing between the
        // two middle huts. The factor t widens the swing with distance, so the walk leaves the pen
        // on the centre line. IsClear in Strew relies on how little it strays.
        site.Add(Fences.Boardwalk(t => site.Over(1.1f * MathF.Sin(t * 5) * t, -6.4f - 11 * t, 0), 30, 1.3f));
        site.Put(GardenFurniture.Signpost(Azure), 1.1f, -9.6f, scale: 0.8f);
        site.Put(Trees.Palm(4.2f), -8.8f, -10.5f, 30);
        site.Put(Trees.Palm(3.8f), 9, -10.4f, -30);
        // Follows the same kind of arc as the huts but farther forward, so the bushes stand in
        // front of them.
        foreach ((int i, float x) in ((float[])[-7.8f, -4.1f, -1.5f, 4.1f, 7.6f]).Index())
            site.Put(Greenery.Bush(Petal(i + 1)), x, -10.7f + 0.02f * x * x, scale: 1.15f);

        (float X, float Z)[] plots = [(-1, -34), (5, -38), (-11, -35), (13, -30), (-21, -25), (26, -20)];
        foreach ((int i, (float x, float z)) in plots.Index())
            site.Put(Buildings.Cottage(Cream, Bright(i * 2)), x, z);
        site.Put(Buildings.Windmill(), -6.5f, -50);
        // Trees need ground above 1.4 and more than 22 from the origin, and keep 4.5 away from the
        // cottages. The distances are taken from plots, so a cottage added to that list is avoided
        // without further change.
        site.Scatter(i => Trees.Distant(i), 34, (0, -15), 46, spot => spot.Y > 1.4f && spot.Length() > 22
            && plots.All(plot => Vector2.Distance(new(plot.X, plot.Z), new(spot.X, spot.Z)) > 4.5f));
    }

    private static void Strew(Site site)
    {
        // Speckles are flat marks, so they are limited to ground within 0.002 of y = 0, where they
        // cannot cut into a slope or hover over it.
        bool IsLevel(Vector3 spot) => MathF.Abs(spot.Y) < 0.002f;
        // Keeps plants half a unit outside the pen and off the boardwalk, whose centre line strays
        // at most about 1.06 from x = 0. Widen the 1.2 if the walk is made to swing further.
        bool IsClear(Vector3 spot) => Pen.Beyond(spot) > 0.5f && MathF.Abs(spot.X) > 1.2f && site.IsOpen(spot);
        site.Put(ShoreFinds.Starfish(Orange), -1.5f, -1.5f, 20);
        site.Put(ShoreFinds.Starfish(Coral), 1.2f, 4.3f);
        site.Put(ShoreFinds.Starfish(Pink), 3.2f, -3.9f);
        site.Put(ShoreFinds.Scallop(Pink), 1.3f, -1.3f, 30);
        site.Put(ShoreFinds.Crab(), -1.2f, 4.9f);
        site.Scatter(i => ShoreFinds.Shell(i), 30, (0, 0), 8);
        site.Scatter(i => GroundMarks.Speckles(i, Color.Hex(0xE4C088), Cream), 44, (0, -1), 6.5f, IsLevel);
        site.Add(GroundMarks.Tracks(Color.Hex(0xE4C088), 0.2f, new(2.8f, -2.6f), new(0.6f, -1.9f), new(-0.3f, -0.4f),
            new(-1.8f, 1.4f), new(-2.6f, 4)));
        // The noise threshold gathers the tufts into patches with bare sand between them.
        site.Scatter(i => Greenery.Tuft(i, 0.42f), 70, (0, -3), 14, spot => IsClear(spot) && spot.Y >= 0
            && spot.Z < 3 && Noise.Smooth(spot / 1.7f) > 0.15f);
        // Accepts spots whose height is within 0.15 of the edge of the turf, so the bushes line
        // that edge. The limit of 8 on x keeps them from closing off the middle, where the huts
        // stand.
        site.Scatter(i => Greenery.Bush(Petal(i), 9).Scaled(1.9f), 9, (0, -4), 19,
            spot => MathF.Abs(Turf(spot)) < 0.15f && MathF.Abs(spot.X) > 8);
        site.Scatter(Greenery.Flowers, 12, (0, -3), 10, spot => IsClear(spot) && spot.Z < -3);
    }
}
