/*
 * Plays feeding and petting through simulated pointer input and follows the fish, the seal and the
 * hand. The constructor builds one Seaside on the headless game, and the tests place a seal, visit
 * it, then take a fish or stroke. A fish passes from being held through its flight to being caught
 * or removed, which the tests read from the feed manager's active and visible food and from the
 * Seaside's count of fish eaten. That count runs on across visits within a test.
 */
namespace Velmo.Tests;

public sealed class FeedingTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly Seaside _seaside;

    public FeedingTests() => _seaside = new Seaside(_game);

    private static FeedManager Feeds => GameService.FeedManager;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(UnitType.Adult, 60)]
    [InlineData(UnitType.Baby, 60)]
    [InlineData(UnitType.Adult, 15)]
    [InlineData(UnitType.Baby, 15)]
    public void AThrowFromAnywhereStaysInViewAndIsCaughtWhereverTheSealLies(UnitType type, int frameRate)
    {
        for (int round = 1; round <= 50; round++)
        {
            // The seal's place and facing are random and it is removed at the end of the round, so
            // a single seal is there to catch.
            UnitView seal = Seaside.Place(Rng.Range(-3.5f, 3.5f), Rng.Range(-4f, 3.5f), Rng.Range(0f, 360f), type);
            _seaside.Visit(seal);
            FoodView fish = _seaside.TakeFish();
            Assert.InRange(_seaside.OnScreen(fish.Node.Position).Y, 0.15f, 0.6f);

            // The release may lie a tenth of the screen beyond any side, and the drag takes 1 to
            // 60 frames, which covers quick flicks and slow pulls.
            Vector2 release = new Vector2(Rng.Range(-0.1f, 1.1f), Rng.Range(-0.1f, 1.1f)) * Screen.Size;
            _game.Drag(Screen.Size / 2, release, frames: Rng.Range(1, 60));
            while (Feeds.ExistActiveFood())
            {
                // Tested before each step, so the starting position counts too. At 15 frames a
                // second a step covers about 0.067 s of flight.
                Assert.True(Rect.Unit.Contains(_seaside.OnScreen(fish.Node.Position)), $"Out of view from {release}.");
                _game.Step(1, 1f / frameRate);
            }

            Assert.True(seal.Mouth.IsEating, $"Missed from {release}.");
            _game.Step(30, frameTime: 0.1f);
            // Rounds start at 1 because the eaten count carries over: after round 3 it must be 3,
            // with no food left in sight.
            Assert.Equal((round, 0), (_seaside.Eaten, Feeds.VisibleFoodCount));
            _seaside.Leave();
            GameService.UnitManager.Remove(seal);
        }
    }

    [Fact]
    public void AFishTakenWhileTheLastThrowIsFinishingIsLeftAlone()
    {
        UnitView seal = Seaside.Place(0, 0);
        _seaside.Visit(seal);
        _seaside.TakeFish();
        _game.Tap(new Vector2(900, 200));
        _game.RunUntil(() => seal.Mouth.IsEating, within: 1);

        // The second fish is taken while the seal still has the first in its mouth, so for a while
        // two are visible, and the end of the first must not move or remove the second.
        FoodView second = _seaside.TakeFish();
        Vector3 taken = second.Node.Position;
        _game.Run(1);

        Assert.Same(second, Feeds.Feed);
        Assert.Equal((taken, 2), (second.Node.Position, Feeds.VisibleFoodCount));

        // Leaving before the first fish is finished clears both, and neither counts as eaten.
        _seaside.Leave();
        _game.Run(3);
        Assert.Equal((0, 0), (_seaside.Eaten, Feeds.VisibleFoodCount));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AFishThatNobodyCatchesIsGoneAtTheEndOfItsFlight(float distance)
    {
        FoodView fish = Feeds.SpawnFeed();
        Vector3 start = Feeds.FeedRoot.Position;
        // With distance 0 the target is the starting point itself. The flight must still last its
        // duration and end, without a division by zero distance holding it up.
        Feeds.ThrowFoodToTarget(start + Vector3.UnitX * distance);
        _game.Run(fish.ThrowDuration + 0.05f);

        Assert.True(fish.IsDestroyed);
        // The root is back at its start, ready for the next fish.
        Assert.Equal((false, 0, start), (Feeds.ExistActiveFood(), Feeds.VisibleFoodCount, Feeds.FeedRoot.Position));
        _game.Run(1);
        Assert.Empty(Feeds.Node.FindBelow<MeshRenderer>());
    }

    [Theory]
    [InlineData(0.2f, "PettingReactionLeft")]
    [InlineData(-0.2f, "PettingReactionRight")]
    [InlineData(0, "PettingReactionUp")]
    public void AStrokeGetsAReactionEveryFiveSecondsAtMost(float side, string reaction)
    {
        UnitView seal = Seaside.Place(0, 0);
        _seaside.Visit(seal);
        // Projects a point given in the seal's own space to the screen, so the stroke lands on the
        // same part of the body wherever the camera is.
        Vector2 At(float height) => _seaside.Camera.WorldToScreen(seal.Node.ToWorld(new Vector3(side, height, 0.42f)));

        seal.OnPetting(seal.Position);
        Assert.Equal("PettingIdle", Seaside.Clip(seal));

        // Five seconds have passed, so the interval cannot be what refuses these two drags. The
        // first runs near the left margin of the screen, the second starts on the seal but covers
        // just 0.8 cm.
        _game.Run(5);
        _game.Drag(new Vector2(50, 650), new Vector2(150, 650));
        _game.Drag(At(0.35f), At(0.35f) - new Vector2(0, InputUtility.CalcCentimeterToPixels(0.8f)));
        Assert.Equal("PettingIdle", Seaside.Clip(seal));

        _game.Drag(At(0.35f), At(0.25f));
        Assert.Equal((reaction, 100), (Seaside.Clip(seal), seal.Eye.Weight));
        // The reaction is over within four seconds, so the next stroke falls inside the five
        // seconds since the last one and changes nothing.
        _game.RunUntil(() => Seaside.Clip(seal) == "PettingIdle", within: 4);

        _game.Drag(At(0.35f), At(0.25f));
        Assert.Equal("PettingIdle", Seaside.Clip(seal));
    }

    [Fact]
    public void TheHeadFollowsTheHandWhichShowsOnlyWhileItIsPressedInPettingMode()
    {
        UnitView seal = Seaside.Place(0, 0);
        _seaside.Visit(seal);
        Node head = Seaside.Joint(seal, SealRig.Joints.HEAD);

        var left = new Vector2(150, 400);
        _game.PointerDown(left);
        _game.Run(1.5f);
        Assert.InRange(Vector2.Distance(left, _seaside.Camera.WorldToScreen(GameService.Hand!.Node.Position)), 0, 1);
        Assert.InRange(head.Forward.X, -0.7f, -0.2f);

        _game.PointerUp(left);
        Assert.False(GameService.Hand.Node.IsActive);

        _game.PointerDown(left);
        // The finger is still down when the fish is taken; the hand must vanish at that moment,
        // not on release.
        _seaside.TakeFish();
        Assert.False(GameService.Hand.Node.IsActive);

        // A second finger taps while the first is still held from petting, and this must not throw
        // the fish.
        _game.PointerDown(Screen.Size / 2, pointer: 2);
        _game.PointerUp(Screen.Size / 2, pointer: 2);
        Assert.False(Feeds.Feed!.IsThrowing);
    }
}
