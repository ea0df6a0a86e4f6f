/*
 * Lays out the garden area on a pier. The terrain is the far shore and the seabed, and lies about
 * 5.7 below the deck, so Pier lays the boards before Garden sets its things on them by x and z.
 * QUAY is the z of the shoreline near the pier; Height, the gangway and the town are all placed
 * from it. OutToSea and Town fill the view around.
 */
using static Velmo.Bake.Joinery;
using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>Area 3: a flower garden at the end of a pier, with a harbour town across the water behind it.</summary>
internal static class PierGarden
{
    private const float SEA_LEVEL = -0.7f;
    private const float QUAY = -27;
    private const float RAIL_HEIGHT = 0.62f;

    private static readonly Pen Pen = new(HalfWidth: 5.5f, Back: -6, Front: 6, Chamfer: 2.2f);
    private static readonly Pen Deck = new(HalfWidth: 10.8f, Back: -10, Front: 6.7f, Chamfer: 2.4f);

    public static Site Lay()
    {
        var site = new Site(Pen, new Terrain
        {
            SeaLevel = SEA_LEVEL,
            Radius = 90,
            Height = Height,
            Paint = _ => Sand,
            Covers = [(Turf, point => Mottled(Color.Hex(0x7CCC7A), Sprout, point, 9))],
        });
        site.Mark("spawn",
            (-0.6f, -0.5f), (1.9f, -0.5f), (-2.7f, 0.2f), (3.4f, 1.4f), (0.2f, 1.4f), (-3.8f, 2.1f), (-1.7f, 2.4f),
            (1.8f, 2.8f), (-3, 4.2f), (3.05f, 4.55f), (-1, 4.5f), (1.1f, 4.8f));
        site.Mark("gimmick", (-5, 4.25f), (5, 4.25f));
        Pier(site);
        Garden(site);
        OutToSea(site);
        Town(site);
        site.Emit("weather", new(0, 3, 0));
        return site;
    }

    private static float Height(float x, float z)
    {
        // The shore runs at z = -27 as far as 12 to either side, and bends to -15 from 60
        // outwards.
        float inland = Coast.Inland(along => QUAY + 12 * Maths.SmoothStep(12, 60, MathF.Abs(along)), x, z);
        // The ground is at SEA_LEVEL on the shoreline, levels off at -0.7 + 1.1 = 0.4 about 3.1
        // inland, and bottoms out at -5.7 under the sea. Hills of 4 to 12 fade in from 5 to 45
        // inland.
        return SEA_LEVEL + Math.Clamp(inland * 0.35f, -5, 1.1f)
            + Maths.SmoothStep(5, 45, inland) * (4 + 8 * Coast.Swell(x, z, 26));
    }

    /// <summary>
    /// Negative means grass: the quay at 0.4 gives -0.15 and the seabed at -5.7 gives 5.95. The
    /// level of 0.25 leaves a strip of sand by the water.
    /// </summary>
    private static float Turf(Vector3 point) => 0.25f - Height(point.X, point.Z);

    private static void Pier(Site site)
    {
        site.Lay(Decking.Boards(Deck));
        // Reaches 3 past the shoreline, where the ground has risen to 0.35, so the boards end over
        // land.
        site.Lay(Decking.Boards(new Pen(1.6f, QUAY - 3, Deck.Back, 0)));
        site.Add(Decking.Compass().Moved(0, 0, 0.6f));
        Vector3[] corners = Deck.Corners(-0.12f);
        // Runs from x = -1.5 round the deck to x = 1.5, which leaves a gap 3 wide for the gangway.
        // The deck has eight corners, so 11 is corner 3 again, and Along from 4 to 11 leaves out
        // the back edge that the two short pieces cover. SkipLast and Skip drop the corner points
        // that Along already gives.
        Vector3[] rail =
        [
            .. Curves.Sample(6, t => Vector3.Lerp(new(-1.5f, 0, corners[4].Z), corners[4], t)).SkipLast(1),
            .. Deck.Along(4, 11, -0.12f, 1.25f),
            .. Curves.Sample(6, t => Vector3.Lerp(corners[3], new(1.5f, 0, corners[3].Z), t)).Skip(1),
        ];
        foreach (MeshBuilder span in Fences.Railing(rail, RAIL_HEIGHT))
            site.Add(span);
        Vector3[] gangway = Curves.Sample(9, t => new Vector3(1.5f, 0, float.Lerp(Deck.Back, QUAY - 2, t)));
        site.Add(MeshBuilder.Join(Fences.Railing(gangway, RAIL_HEIGHT)).Paired());
        site.Put(Wildlife.Gull().Moved(0, RAIL_HEIGHT, 0), corners[1].X, corners[1].Z);
    }

    private static void Garden(Site site)
    {
        foreach (float side in (float[])[-1, 1])
        {
            site.Put(GardenFurniture.LampPost(), 6.5f * side, 6.3f, scale: 0.88f);
            site.Put(GardenFurniture.LampPost(), 5.2f * side, -9.3f);
            site.Put(GardenFurniture.FlowerTrough(side < 0 ? 0 : 2), 4.45f * side, 5.55f, 180 + 45 * side);
            site.Put(GardenFurniture.TulipBox(side < 0 ? 1 : 3), 5.6f * side, 6.2f, 180);
            site.Put(GardenFurniture.TulipBox(side < 0 ? 2 : 0), 2.7f * side, 6.3f, 180);
            site.Put(GardenFurniture.Pot(0.6f, 0.55f), 8.15f * side, 5.5f);
            site.Put(Trees.Round(Color.Hex(0xFA9CC0), Color.Hex(0xFFE4EE)), 8.15f * side, 5.5f);
            site.Put(GardenFurniture.Pot(0.55f, 0.5f), 8.6f * side, -7.8f);
            site.Put(Trees.Round(Leaf, Sprout), 8.6f * side, -7.8f, scale: 0.9f);
            site.Put(GardenFurniture.Bench(side < 0 ? Teal : Coral), 3.4f * side, -9, 0);
            site.Add(Fences.Bunting(new(5.2f * side, 3, -9.3f), new(0.9f * side, 2.3f, -9.8f), 0.4f));
        }
        site.Add(Fences.Bunting(new(-6.5f, 3.22f, 6.3f), new(6.5f, 3.22f, 6.3f), 0.35f));
        site.Put(GardenFurniture.RoseArch(), 0, -9.8f);
        site.Put(Buildings.Gazebo(), -9.2f, -2.4f, scale: 0.9f);
        site.Put(GardenFurniture.Bench(Sunny), -9.6f, -2.4f, 90);
        site.Put(GardenFurniture.Barrel(), -9.8f, 1.4f);
        site.Put(BeachGear.LifeRing().Turned(pitch: 75).Moved(0, 0.4f, 0), -10.3f, 2.4f, 90);
        site.Put(Buildings.IceCreamStall(), 9.5f, -4, -90);
        site.Put(GardenFurniture.CafeTable(Sunny), 9.1f, 0.4f, 80);

        Vector3[] beds = Pen.Along(1, 6, 0.32f, 1.45f);
        // Pairs neighbouring points, so n points give n - 1 beds.
        foreach ((int i, (Vector3 from, Vector3 to)) in beds.Zip(beds.Skip(1)).Index())
        {
            Vector3 middle = (from + to) / 2;
            // Bearings count from +z, so a quarter turn brings the bed's x axis in line with its
            // stretch.
            float yaw = (to - from).Bearing() + 90;
            // Halving i lets both kinds step through their variants: beds 0 to 3 get 0, 0, 1 and
            // 1.
            MeshBuilder bed = i % 2 == 0 ? GardenFurniture.FlowerTrough(i / 2) : GardenFurniture.TulipBox(i / 2);
            site.Put(bed, middle.X, middle.Z, yaw);
        }
        site.Scatter(i => GroundMarks.FallenPetal(Pale(Pink, i % 3 * 0.25f)), 90, (0, 0), 9,
            spot => Noise.Smooth(spot / 2) > 0);
    }

    private static void OutToSea(Site site)
    {
        // Raised before the lighthouse and the trees that stand on it.
        site.Raise(Landforms.Island(6, 20, 3.4f), 24, 66, -10);
        site.Put(Buildings.Lighthouse(), 17, 65, scale: 0.75f);
        site.Scatter(i => Trees.Distant(i), 5, (31, 66), 5);
        site.Raise(Landforms.Island(7, 32, 7), -52, 150);
        site.Float(Vessels.Sailboat(Coral), -10, 32, 10);
        site.Float(Vessels.Sailboat(Sunny), 3, 62, 170);
        site.Float(Vessels.Sailboat(Azure), -22, -10, 70);
        site.Float(Vessels.Sailboat(Pink), 12, -19, 160);
        site.Float(Vessels.Steamer(Teal), 40, 12, 70);
        site.Float(Vessels.Buoy(Sunny), 2.6f, 22);
        site.Float(Vessels.Balloon(Sunny), -66, 32, altitude: 10);
    }

    private static void Town(Site site)
    {
        for (int i = 0; i < 8; i++)
        {
            // Gives 4.2, 7.98, 11.76 and 15.54 to either side, which keeps the way from the
            // gangway clear.
            float x = (i < 4 ? -4.2f : 4.2f) * (1 + i % 4 * 0.9f);
            Color roof = i % 2 == 0 ? Coral : Azure;
            // The i / 4 shifts the second half by one, so houses that mirror each other differ in
            // height: 1, 2, 1, 2 storeys against 2, 1, 2, 1.
            site.Put(Buildings.Cottage(Pale(Bright(i), 0.35f), roof, storeys: 1 + (i + i / 4) % 2), x, QUAY - 6, 0);
        }
        for (int i = 0; i < 7; i++)
            site.Put(Buildings.Cottage(Cream, Bright(i * 2)), i * 7.5f - 23, QUAY - 17 - i % 2 * 7);
        site.Put(Buildings.FerrisWheel(), -27, -29);
        site.Put(Buildings.Windmill(), 33, -36, scale: 1.2f);
        // Keeps the trees on high ground, either behind z = -55 or more than 36 to the side, away
        // from the houses.
        site.Scatter(i => Trees.Distant(i), 30, (0, -30), 56,
            spot => spot.Y > 1 && (spot.Z < QUAY - 28 || MathF.Abs(spot.X) > 36));
    }
}
