/*
 * Checks how a seal passes from one state to the next: moving, turning, idling, napping, begging
 * and being petted. Each test gets a new game with one adult at the origin, facing positive Z. The
 * tests ask for a state, run the game and then read CurrentState and the name of the current clip.
 * Where null is given as the state to follow, a null CurrentState is the sign that the move or
 * turn has ended.
 */
using static Velmo.UnitAnimation;

namespace Velmo.Tests;

public sealed class UnitStateTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly UnitView _seal;

    public UnitStateTests()
    {
        _ = new Seaside(_game);
        _seal = Seaside.Place(0, 0, yaw: 0);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Positive X is to the right. The target (0.5, 2) is 14 degrees off, so the seal walks at
    /// once; those at 90 degrees make it turn first, and one straight behind makes it turn right.
    /// The last target is almost 89 degrees to the right but only half a unit away, and still
    /// begins with a walk.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2, "Walk")]
    [InlineData(2, 0, "TurnRight")]
    [InlineData(-2, 0, "TurnLeft")]
    [InlineData(0, -2, "TurnRight")]
    [InlineData(0.5f, 0.01f, "Walk")]
    public void ASealHopsRoundIfItMustAndWalksToItsTarget(float x, float z, string firstClip)
    {
        var target = new Vector3(x, 0, z);
        _seal.ChangeMoveState(null, target);
        Assert.Equal(firstClip, Seaside.Clip(_seal));

        _game.RunUntil(() => _seal.CurrentState is null, within: 10);

        Assert.InRange(Vector3.Distance(target, _seal.Position), 0, 0.35f);
        // A seal without a state cannot be tapped.
        Assert.False(_seal.CanTap());
    }

    [Fact]
    public void ATargetWithinReachHandsOverAtOnce()
    {
        // A distance of 0.3 counts as arrived, so the sleep state is entered within this very
        // call, with no step of the game.
        _seal.ChangeMoveState(_seal.StateCache.GetOrCreateSleep(_seal), new Vector3(0.3f, 0, 0));
        Assert.IsType<UnitStateSleep>(_seal.CurrentState);
    }

    [Fact]
    public void AWalkThatIsBlockedIsGivenUp()
    {
        Seaside.Rock(0, 1.5f, width: 6, depth: 0.5f);
        _seal.ChangeMoveState(null, new Vector3(0, 0, 3));

        _game.RunUntil(() => _seal.CurrentState is null, within: 4);

        // Giving up also ends in a null state, so only the position tells it from an arrival. The
        // rock's near side is at 1.25, and the seal's centre stops well short of it.
        Assert.InRange(_seal.Position.Z, 0.4f, 0.6f);
    }

    [Fact]
    public void TurningToAPointLeavesTheSealWhereItIs()
    {
        // The target is raised to show that its height plays no part: the angle is measured to the
        // flattened direction, some 162 degrees from the start.
        var target = new Vector3(-1, 1.5f, -3);
        _seal.ChangeRotateState(null, target, angleThreshold: 2);

        _game.RunUntil(() => _seal.CurrentState is null, within: 3);

        Assert.InRange(Rotations.Angle(_seal.Forward, target.Flat()), 0, 2);
        Assert.Equal(Vector3.Zero, _seal.Position);
    }

    [Fact]
    public void AfterTheDefaultIdleASealWandersIdlesOrNapsInProportion()
    {
        List<Type> choices = [];
        for (int i = 0; i < 2000; i++)
        {
            // Calls the decision directly, as if the default idle had just ended, instead of
            // playing 2000 clips.
            _seal.ChangeIdleState().DecideNext(AnimationType.Idle1);
            choices.Add(_seal.CurrentState!.GetType());
        }

        // The middles are 600, 700 and 350 of 2000, or 30, 35 and 17.5 percent; the remaining 350
        // or so fall to types not counted here. Each range is about three standard deviations to
        // either side, so narrower ones would often fail by chance.
        Assert.InRange(choices.Count(type => type == typeof(UnitStateMoveTo)), 540, 660);
        Assert.InRange(choices.Count(type => type == typeof(UnitStateIdle)), 640, 760);
        Assert.InRange(choices.Count(type => type == typeof(UnitStateSleep)), 300, 400);
    }

    [Fact]
    public void TheFifthOtherIdleInARowIsFollowedByTheDefaultOne()
    {
        // Repeated because the choice is otherwise random: a single round could end in Idle1 by
        // luck.
        for (int round = 0; round < 10; round++)
        {
            _seal.ChangeIdleState().DecideNext(AnimationType.Idle1);
            for (int i = 0; i < 5; i++)
                _seal.ChangeIdleState().DecideNext(AnimationType.Idle3);
            Assert.Equal("Idle1", Seaside.Clip(_seal));
        }
    }

    [Theory]
    [InlineData(false, "Sleep")]
    [InlineData(true, "SleepBack")]
    public void ANapRunsItsCourseUnlessATapEndsIt(bool onBack, string nap)
    {
        UnitState Nap() => onBack ? _seal.ChangeSleepBackState() : _seal.ChangeSleepState();

        Nap();
        _game.Run(10);
        Assert.Equal($"{nap}Idle", Seaside.Clip(_seal));
        _game.RunUntil(() => _seal.CurrentState is UnitStateIdle, within: 28);

        Nap();
        // CanTap is more than a question here: on a napping seal it answers false and also ends
        // the nap early. The end clip then comes within 8 seconds, whereas the undisturbed nap
        // above is still in its idle clip after 10.
        Assert.False(_seal.CanTap());
        Assert.Equal($"{nap}Start", Seaside.Clip(_seal));
        _game.RunUntil(() => Seaside.Clip(_seal) == $"{nap}End", within: 8);

        Nap();
        _game.Run(4);
        Assert.False(_seal.CanTap());
        _game.Run(2);
        // A further tap while the seal wakes is refused too, and does not delay the return to
        // idle.
        Assert.False(_seal.CanTap());
        _game.RunUntil(() => _seal.CurrentState is UnitStateIdle, within: 1.5f);
        Assert.True(_seal.CanTap());
    }

    [Fact]
    public void TheEndOfEachClipIsReportedWithItsOwnType()
    {
        var listener = new Listener();
        _seal.Animation.Initialize(listener);
        foreach (AnimationType type in Enum.GetValues<AnimationType>())
        {
            // Starts just before the end, so that a single step crosses it and reports it once.
            // The clip's name must equal the enum member's.
            _seal.Animation.PlayAnimationImmediately(type, normalizedTime: 0.999f);
            _game.Step();
            Assert.Equal(type.ToString(), Seaside.Clip(_seal));
        }

        Assert.Equal(Enum.GetValues<AnimationType>(), listener.Ended);
        // Values outside the enum give null rather than an exception.
        Assert.Null(_seal.Animation.FindAnimation((AnimationType)21));
        Assert.Null(_seal.Animation.FindAnimation((AnimationType)(-1)));
    }

    [Fact]
    public void ASealThatWasLeftBeggingWatchesThePlayerWhoComesStraightBack()
    {
        _seal.ChangeState(_seal.StateCache.GetOrCreateFeed(_seal));
        _seal.ChangeIdleState();
        _game.Run(1);

        _seal.ChangeState(_seal.StateCache.GetOrCreatePetting(_seal));
        _game.Run(2);

        // Nothing left over from the feed state, which ended a second before the petting began,
        // may pull the head's weight away from 0.75.
        Assert.Equal(0.75f, _seal.Node.Get<ChainIk>().Weight);
    }

    private sealed class Listener : EventHook
    {
        public List<AnimationType> Ended { get; } = [];

        public void OnAnimationEnded(AnimationType type) => Ended.Add(type);

        public void OnAnimationEvent(AnimationType type, string eventName) { }
    }
}
