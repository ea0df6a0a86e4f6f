/*
 * Exercises the swimming of seals in the ocean scene, the scenery around them and the memory cost
 * of a frame. The swimming and memory tests enter the scene through DiveWith of the base class,
 * then advance the game and sample seal positions or allocated bytes. The scenery test loads the
 * lagoon model directly and needs no running scene.
 */
namespace Velmo.Tests;

public sealed class LagoonTests : OceanTest
{
    [Fact]
    public void TenSealsKeepSwimmingSmoothlyAndApartForHalfAnHour()
    {
        // At a tenth of a second each, half an hour is about 18,000 frames.
        const float LONG_FRAME = 0.1f;
        IReadOnlyList<SeaUnit> seals = DiveWith(10);
        Vector3[] last = [.. seals.Select(seal => seal.Node.Position)], anchors = [.. last];
        float[] lingered = new float[seals.Count];
        // Growing by a negative amount shrinks the box, so seals must keep a little away from its
        // faces.
        Bounds water = LagoonPlan.OpenWater.Grown(-0.25f);

        for (double end = Time.Now + 30 * 60; Time.Now < end;)
        {
            Game.Step(1, LONG_FRAME);
            foreach ((int i, SeaUnit seal) in seals.Index())
            {
                Vector3 position = seal.Node.Position;
                Assert.True(water.Contains(position));
                Assert.InRange(Vector3.Distance(position, LagoonPlan.Eye), 1.5f, 12);
                // Distance over frame time is speed: at most 2 units a second, or 0.2 in a frame
                // of 0.1 s.
                Assert.InRange(Vector3.Distance(position, last[i]) / Time.Delta, 0, 2);
                // Comparing only with lower indices meets each pair once.
                for (int other = 0; other < i; other++)
                    Assert.InRange(Vector3.Distance(position, seals[other].Node.Position), 0.55f, 20);

                // The anchor moves only when the seal gets more than 1 unit from it, which also
                // resets the clock. A seal that circles on one spot therefore fails after 20
                // seconds, although it never stops moving.
                if (Vector3.Distance(position, anchors[i]) > 1)
                    (anchors[i], lingered[i]) = (position, 0);
                Assert.InRange(lingered[i] += Time.Delta, 0, 20);
                last[i] = position;
            }
        }
    }

    [Fact]
    public void ASealOnItsOwnStaysNearAndInView()
    {
        Node seal = DiveWith(1)[0].Node;
        Assert.True(IsInView(seal.Position));

        int secondsInView = 0;
        for (int second = 0; second < 200; second++)
        {
            Game.Run(1);
            secondsInView += IsInView(seal.Position) && Camera.DepthOf(seal.Position) < 7.5f ? 1 : 0;
        }
        // Sampled once a second, so up to 5 of the 200 samples may miss.
        Assert.InRange(secondsInView, 195, 200);
    }

    [Fact]
    public void TheSceneryKeepsOutOfTheOpenWaterAndWithinItsBudget()
    {
        Model lagoon = Resources.Load<Model>(LagoonPlan.MODELS + "lagoon");
        Mesh[] meshes = [.. lagoon.Nodes.Select(node => node.Mesh).OfType<Mesh>()];
        Assert.DoesNotContain(meshes.SelectMany(mesh => mesh.Positions), LagoonPlan.OpenWater.Contains);
        Assert.InRange(meshes.Sum(mesh => mesh.Indices.Length / 3), 1, 40_000);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        DiveWith(10);
        // A minute of swimming first keeps one-time allocations out of the count.
        Game.Run(60);

        int allocatingFrames = 0;
        for (int frame = 0; frame < 1200; frame++)
        {
            // The counter covers this thread only and never falls, so a higher value after the
            // step means that the frame allocated.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Game.Step();
            allocatingFrames += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }

        // The physics library takes a few bytes now and then, as seals meet and part.
        Assert.InRange(allocatingFrames, 0, 6);
    }
}
