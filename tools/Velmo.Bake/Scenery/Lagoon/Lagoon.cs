/*
 * Lays out the underwater scene on one Seabed, which Lay creates from the functions Height and
 * SandColor and passes to each region in turn. The regions raise rocks, scatter corals and plants
 * over them, and add vents and the rounds that fish and larger animals are given. Outcrop and Kelp
 * are the shared building blocks, and Distance closes the view with a ring of rocks. Positions are
 * x and z around a clearing near the origin, with the gate towards +z; heights are negative below
 * the surface.
 */
using static Velmo.Bake.LagoonPlan;
using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>
/// Where the seals swim: a sandy clearing with a coral gate ahead, a wreck to the right, a kelp forest behind and a
/// reef to the left.
/// </summary>
internal static class Lagoon
{
    /// <summary>
    /// The order matters within the regions, where rocks are raised before growth is scattered over
    /// the same place.
    /// </summary>
    public static Seabed Lay()
    {
        var bed = new Seabed(Height, SandColor);
        Gate(bed);
        Wreck(bed);
        KelpForest(bed);
        Reef(bed);
        Clearing(bed);
        Distance(bed);
        return bed;
    }

    /// <summary>
    /// Within 7 of the point (0, 3) the floor has only its fine ripple of 0.07. From there to 20
    /// the broad swell fades in, so the clearing stays nearly level and the surroundings roll.
    /// </summary>
    private static float Height(float x, float z)
    {
        float beyond = Maths.SmoothStep(7, 20, new Vector2(x, z - 3).Length());
        var point = new Vector3(x, 0, z);
        return FLOOR + 0.07f * Noise.Smooth(point / 2.2f) + beyond * (0.3f + 0.9f * Noise.Smooth(point / 9, 4));
    }

    // Warm sand turns grey on its way into blue fog, unless it goes by way of turquoise.
    private static Color SandColor(Vector3 point) => Color.Lerp(
        Mottled(Color.Hex(0xFFF0BE), Color.Hex(0xFADFA6), point, 2.5f),
        Color.Hex(0xA4FAE4),
        Maths.SmoothStep(3, 18, point.Flat().Length()));

    /// <summary>
    /// The last two rounds belong to the whole lagoon: the turtle's and the whale's are centred
    /// near the origin, with extents of about 15 and 50, so they pass around the clearing and not
    /// just the gate.
    /// </summary>
    private static void Gate(Seabed bed)
    {
        bed.Raise(ReefRocks.Arch(), 4.2f, 15, yaw: 15);
        bed.Scatter(Corals.Any, 4, (4.2f, 14.9f), 0.6f, 0.85f);
        bed.Scatter(Corals.Any, 4, (1.5f, 14.9f), 1.1f);
        Outcrop(bed, 1, -5.2f, 11.9f, radius: 2, height: 1.7f, corals: 10);
        Outcrop(bed, 2, -2.6f, 12, radius: 1.2f, height: 0.7f, corals: 5);
        Outcrop(bed, 3, 6.3f, 11.5f, radius: 1.6f, height: 1.2f, corals: 9);
        Outcrop(bed, 4, 8.4f, 8.8f, radius: 1.5f, height: 1.9f, corals: 6);
        Kelp(bed, 6, -8.6f, 12.5f, 1.8f);
        Kelp(bed, 4, -5.2f, 15.5f, 1.3f);
        Kelp(bed, 6, 9.6f, 12.8f, 1.9f);
        bed.Vent(-3.4f, 10.3f);
        bed.Vent(4.6f, 10.2f);
        bed.Round("butterflyfish", new(2.2f, -3.7f, 11.6f), new(3.2f, 0.4f, 2));
        bed.Round("sardine", new(-3.4f, -1.8f, 12), new(6, 0.4f, 2.6f), yaw: 180);
        bed.Round("turtle", new(0, -1.25f, 3.6f), new(15.5f, 0.3f, 14.5f), yaw: -28);
        bed.Round("whale", new(0, -2.1f, 1), new(52, 0.3f, 50), yaw: -20);
    }

    /// <summary>
    /// The vent shares the chest's x and z, so move them together. The second jar is tipped by 72
    /// degrees and lifted 0.2, as it would otherwise lie partly below the sand.
    /// </summary>
    private static void Wreck(Seabed bed)
    {
        bed.Put(Sunken.Wreck(), 10, 0.6f, yaw: -100);
        bed.Put(Sunken.Chest(), 5.4f, -1.1f, yaw: -65);
        bed.Put(Sunken.Jar(), 7.4f, 3.1f);
        bed.Put(Sunken.Jar().Turned(pitch: 72).Moved(0, 0.2f, 0), 7, 2.5f, yaw: -60, scale: 0.8f);
        Mooring(bed, 4.5f, -3.2f, boat: new(2.6f, 0, -3.4f));
        Outcrop(bed, 5, 8.6f, 5.4f, radius: 1.1f, height: 0.8f, corals: 5);
        Outcrop(bed, 6, 8.2f, -4.6f, radius: 1.7f, height: 1.4f, corals: 6);
        Kelp(bed, 6, 13, 3.5f, 2.4f);
        Kelp(bed, 4, 12, -4, 1.6f);
        bed.Scatter(seed => Seaweed.Grass(seed, 1), 8, (8, -0.6f), 2);
        bed.Vent(5.4f, -1.1f);
        bed.Round("damselfish", new(6.8f, -2.6f, -1.2f), new(1.4f, 0.5f, 3));
    }

    /// <summary>
    /// Ties a rowboat to an anchor. The boat argument is the upper end of the rope; the hull uses
    /// its x and z but is set at y = -0.36.
    /// </summary>
    private static void Mooring(Seabed bed, float x, float z, Vector3 boat)
    {
        bed.Put(Sunken.Anchor().Turned(pitch: -8).Moved(0, -0.08f, 0), x, z);
        // The height of 1.46 and the small offset place the rope's end at the top of the tilted
        // anchor. They are fixed numbers, so adjust them if the anchor's tilt or size changes.
        Vector3 ring = bed.Over(x, z, 1.46f) + new Vector3(0.17f, 0, -0.12f);
        // The rope dips 0.6 below the straight line at its midpoint and meets it at both ends.
        bed.Add(Primitives.Tube(Joinery.Slung(ring, boat, 0.6f), 0.022f, 12, 5).Painted(Rope));
        bed.Add(Vessels.Rowboat(Coral).Scaled(1.1f).Turned(yaw: -20).Moved(boat with { Y = -0.36f }).SkyLit(0.3f));
    }

    /// <summary>
    /// Three stands of kelp, wider as they get farther back, close the view towards -z, with the
    /// lower outcrops in front of them.
    /// </summary>
    private static void KelpForest(Seabed bed)
    {
        Outcrop(bed, 7, 2.6f, -6, radius: 1.2f, height: 0.8f, corals: 5);
        Outcrop(bed, 8, -3.4f, -6.4f, radius: 1.3f, height: 1, corals: 5);
        Kelp(bed, 8, 4.4f, -8.4f, 2.8f);
        Kelp(bed, 8, -4.6f, -9, 2.9f);
        Kelp(bed, 7, 0, -14, 3.6f);
        bed.Scatter(seed => Seaweed.Grass(seed, 0.9f), 9, (0, -7.5f), 3.6f);
        bed.Vent(1.4f, -5.4f);
        bed.Round("jellyfish", new(-0.2f, -2.7f, -6), new(2.6f, 0.5f, 1.6f));
        bed.Round("sardine", new(0, -3.2f, -10), new(3.4f, 0.6f, 2.6f));
    }

    /// <summary>
    /// The anemones and the clownfish round share the centre (-3.6, -2.6), so the fish keep to
    /// their anemones; move both together.
    /// </summary>
    private static void Reef(Seabed bed)
    {
        Outcrop(bed, 9, -11.4f, 1.6f, radius: 2.8f, height: 2.9f, corals: 10);
        Outcrop(bed, 10, -8.5f, 7.4f, radius: 1.8f, height: 1.5f, corals: 6);
        Outcrop(bed, 11, -8, 3.4f, radius: 1.2f, height: 0.8f, corals: 5);
        Outcrop(bed, 12, -7.8f, -2.6f, radius: 1.9f, height: 1.5f, corals: 7);
        bed.Put(Sunken.PearlShell(), -5.2f, -0.9f);
        bed.Scatter(Corals.Anemone, 3, (-3.6f, -2.6f), 0.75f, 1.15f);
        bed.Vent(-6.8f, 0.6f);
        bed.Round("clownfish", new(-3.6f, FLOOR + 1, -2.6f), new(1.3f, 0.15f, 1.1f));
        bed.Round("butterflyfish", new(-7.3f, -1.9f, 0.5f), new(1.4f, 0.5f, 5));
    }

    // All of this is low enough for the seals to pass over.
    private static void Clearing(Seabed bed)
    {
        (float X, float Z)[] gardens = [(-3.1f, 5.6f), (3.5f, 6.2f), (-1.6f, 8.8f), (4.3f, 2.2f), (-4.4f, 2.8f)];
        // Every garden gets the same mix at reduced scale. Corals are about a metre tall, so 0.58
        // keeps them near 0.6, under the seals' path.
        foreach ((float x, float z) in gardens)
        {
            bed.Scatter(seed => Landforms.Boulder(seed, 0.6f, 10), 2, (x, z), 0.8f, 0.32f);
            bed.Scatter(Corals.Any, 4, (x, z), 0.8f, 0.58f);
            bed.Scatter(seed => Seaweed.Grass(seed), 4, (x, z), 1.5f);
        }
        bed.Put(Corals.Anemone(1), 2.3f, 5.2f, scale: 0.85f);
        // This round takes in the single anemone placed just before it, at (2.3, 5.2).
        bed.Round("clownfish", new(1.7f, FLOOR + 0.5f, 5.9f), new(1.2f, 0.1f, 0.9f));
        bed.Scatter(Seaweed.GardenEel, 4, (-1.5f, 5.1f), 0.55f);
        bed.Scatter(Seaweed.GardenEel, 3, (1.2f, -2.6f), 0.5f);
        bed.Put(ShoreFinds.Crab(), 0.3f, 5.7f, scale: 1.4f);
        bed.Put(ShoreFinds.Crab(), -1.7f, -0.9f, scale: 1.3f);
        // Starfish and shells are thin, so they are lifted by 0.05 and 0.03 to keep the rippled
        // sand from covering them.
        bed.Scatter(seed => ShoreFinds.Starfish(Corals.Hue(seed), 0.2f).Moved(0, 0.05f, 0), 13, (0, 1.5f), 7);
        bed.Scatter(seed => ShoreFinds.Shell(seed).Moved(0, 0.03f, 0), 28, (0, 0.5f), 6, 1.5f);
        bed.Scatter(seed => Seaweed.Grass(seed, 0.42f), 12, (0, -1.6f), 4.6f);
    }

    /// <summary>Shapes in the blue, so that the fog has depth.</summary>
    private static void Distance(Seabed bed)
    {
        const int ROCKS = 14;
        for (int i = 0; i < ROCKS; i++)
        {
            // The turns run from 1.5/16 to 14.5/16, so the ring is open towards +z, where the gate
            // stands: that gap is 3/16 of a turn, against 1/16 between neighbouring rocks.
            Vector3 spot = Joinery.Around((i + 1.5f) / (ROCKS + 2), Noise.Between(16, 19, i)) + Vector3.UnitZ;
            // The last argument of Between separates width from height, so that a rock's two sizes
            // vary independently.
            MeshBuilder rock = ReefRocks.Bare(i, Noise.Between(1.8f, 3, i, 1), Noise.Between(1.2f, 2.8f, i, 2));
            bed.Raise(rock, spot.X, spot.Z, yaw: i * 70);
            bed.Scatter(
                seed => i % 2 == 0 ? Corals.Fan(seed) : Seaweed.Grass(seed, 1.4f), 2, (spot.X, spot.Z), 1.7f, 1.3f);
        }
    }

    /// <summary>A rock overgrown with coral, with grass around its foot.</summary>
    private static void Outcrop(Seabed bed, int seed, float x, float z, float radius, float height, int corals)
    {
        // A step of a quarter radius from the rock towards Eye, level with the ground. Corals
        // shift by one step and grass by two, so the growth gathers on the side that is seen. The
        // rock must not stand exactly at Eye, where there is no direction to normalize.
        Vector3 front = (Eye - new Vector3(x, 0, z)).Flat().Normalized() * radius * 0.25f;
        bed.Raise(ReefRocks.Overgrown(seed, radius, height), x, z, new Vector3(x, 0, z).Bearing());
        // Corals grow with their rock: a radius of 2 gives scale 1.15, a radius of 1.2 gives 0.99.
        // The rock has to be raised first, for the corals to stand on it.
        bed.Scatter(Corals.Any, corals, (x + front.X, z + front.Z), radius * 0.95f, 0.75f + 0.2f * radius);
        bed.Scatter(tuft => Seaweed.Grass(tuft, 0.8f), 2, (x + 2 * front.X, z + 2 * front.Z), radius * 1.3f);
    }

    /// <summary>
    /// The seed that shapes a plant also picks its length, between 2.9 and 4, so a stand has an
    /// uneven top.
    /// </summary>
    private static void Kelp(Seabed bed, int count, float x, float z, float radius) =>
        bed.Scatter(seed => Seaweed.Kelp(seed, Noise.Between(2.9f, 4, seed)), count, (x, z), radius);
}
