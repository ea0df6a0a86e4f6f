/*
 * Watches the home beach over long stretches of game time: which seals appear and where, how they
 * move, whether they rest in the walker's view, and what a frame allocates. A Seaside fills the
 * area through its constructor, and the tests then step the game in coarse 0.1 s frames and sample
 * the static list of seals between steps. The long runs keep per-seal tallies by list index, so
 * the list must keep its order while they run.
 */
namespace Velmo.Tests;

public sealed class HomeAreaTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnUnknownAreaShowsTheFirstWithItsSealsInView()
    {
        // There is no area 77 to show; the seals must then match the units of the user's current
        // area, in the same order.
        var seaside = new Seaside(_game, area: 77, seals: 5);

        Assert.Equal(UserData.Instance.GetCurrentArea().Units, Seaside.Seals.Select(seal => seal.Data));
        Assert.All(Seaside.Seals, seal => Assert.True(Rect.Unit.Contains(seaside.OnScreen(seal.Position))));

        UnitView leaving = Seaside.Seals[1];
        GameService.UnitManager.Remove(leaving);
        _game.Step();
        Assert.True(leaving.IsDestroyed);
        Assert.Null(GameService.UnitManager.Find(leaving.Data));
    }

    [Fact]
    public void ANewSealTakesAFreeSpawnPointWhileThereIsOne()
    {
        _ = new Seaside(_game);
        IReadOnlyList<UnitSpawnPoint> points = GameService.AreaSetting.SpawnPoints;
        // Blocks every spawn point but the first, which leaves one right answer.
        foreach (UnitSpawnPoint taken in points.Skip(1))
            Seaside.Place(taken.Node.Position.X, taken.Node.Position.Z);

        Vector3 free = GameService.UnitManager.FindSpawnPoint();
        // The result may lie up to one and a half radii from the point's centre, as a spawn point
        // stands for a patch of beach and not an exact spot.
        Assert.InRange(Vector3.Distance(free, points[0].Node.Position), 0, 1.5f * points[0].Radius);

        Seaside.Place(free.X, free.Z);
        // With the last free point taken, the search must still return a place near one of the
        // points.
        Vector3 shared = GameService.UnitManager.FindSpawnPoint();
        Assert.Contains(points, point => Vector3.Distance(point.Node.Position, shared) < 1.5f * point.Radius);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void InHalfAnHourNoSealSinksFloatsEscapesOrGetsStuck(int area)
    {
        _ = new Seaside(_game, area, seals: 10);
        int[] walking = new int[10];
        float[] travelled = new float[10];
        Vector3[] before = [.. Seaside.Seals.Select(seal => seal.Position)];
        var touching = new Collider[2];

        // Half an hour in steps of one second, each made of ten frames.
        for (int second = 0; second < 30 * 60; second++)
        {
            _game.Step(10, frameTime: 0.1f);
            foreach ((int i, UnitView seal) in Seaside.Seals.Index())
            {
                Assert.Equal(0, seal.Position.Y, tolerance: 0.01f);
                Assert.True(Physics.Touches(seal.Position, 0.02f, LayerMask.Ground));
                Vector3 heart = seal.Position + Vector3.UnitY / 4;
                // One overlap is accepted, a second is a failure, so a buffer of two is enough and
                // its second entry names the obstacle.
                int count = Physics.Overlap(heart, 0.15f, UnitMovement.BLOCKING_MASK, touching);
                if (count > 1)
                    Assert.Fail($"After {second} s the seal at {seal.Position} is inside {touching[1].Node}.");
                // Counts seconds of walking in a row and falls back to 0 at rest. A seal still
                // walking at the sixteenth check running has got stuck.
                walking[i] = seal.CurrentState is UnitStateMoveTo ? walking[i] + 1 : 0;
                Assert.InRange(walking[i], 0, 15);
                travelled[i] += Vector3.Distance(before[i], seal.Position);
                before[i] = seal.Position;
            }
        }

        // Less than 1 in half an hour means a seal that hardly left its place; more than 100 means
        // one that hardly rests.
        Assert.All(travelled, metres => Assert.InRange(metres, 1, 100));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void SealsComeToRestWhereTheWalkerSeesThemWholeAboveTheButtons(int area)
    {
        var seaside = new Seaside(_game, area, seals: 10);
        Vector3 eye = seaside.Camera.Node.Position;
        Assert.Contains(Seaside.Seals, seal => Vector3.Distance(eye, seal.Position) < 5);

        // Forty rounds of 30 s make twenty minutes. The first check comes before any step and so
        // covers the places where the seals appear.
        for (int round = 0; round < 40; round++)
        {
            foreach (UnitView seal in Seaside.Seals.Where(seal => seal.CurrentState is not UnitStateMoveTo))
            {
                Vector3 toSeal = seal.Position - seaside.Camera.Node.Position;
                Vector2 middle = seaside.OnScreen(seal.Position);
                // Seals behind the camera, or centred in the outer tenth at either side, are left
                // out, since the side of the picture may cut those.
                if (Vector3.Dot(toSeal, seaside.Camera.Node.Forward) < 0 || middle.X is < 0.1f or > 0.9f)
                    continue;
                foreach (Node joint in Seaside.Joints(seal))
                {
                    Vector2 seen = seaside.OnScreen(joint.Position);
                    // The pad in the lower left corner reaches higher than the buttons: a joint at
                    // (0.1, 0.25) fails, one at (0.5, 0.25) passes.
                    bool underPad = seen.X < 0.2f && seen.Y < 0.3f;
                    if (seen.Y < 0.2f || underPad)
                        Assert.Fail($"In round {round} the seal at {seal.Position} shows its {joint.Name} at {seen}.");
                }
            }

            _game.Step(300, frameTime: 0.1f);
        }
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var seaside = new Seaside(_game, seals: 10);

        // A seal sets up each clip and state when it first needs it.
        foreach (UnitView seal in Seaside.Seals)
        {
            foreach (UnitAnimation.AnimationType clip in Enum.GetValues<UnitAnimation.AnimationType>())
                seal.Animation.PlayAnimation(clip);
            seal.ChangeSleepState();
            seal.ChangeSleepBackState();
            // The argument is evaluated first, so the seal enters the idle state and then the move
            // state, and both are set up.
            seal.ChangeMoveState(seal.ChangeIdleState(), seal.Position + seal.Forward);
        }

        // Holds the pad, opens a visit and keeps a finger down, so the measured frames include
        // this work. The second that follows lets first-time setup finish.
        seaside.World.Player.UpdatedVirtualPad(Vector2.One);
        seaside.Visit(Seaside.Seals[0]);
        _game.PointerDown(Screen.Size / 2);
        _game.Run(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _game.Run(20);
        // The second reading is taken while the arguments are evaluated, before the assertion can
        // allocate. The counter covers this thread alone, so the frames have to run on it.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
