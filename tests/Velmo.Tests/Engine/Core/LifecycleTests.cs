/*
 * Checks the order in which components wake, start, update and are destroyed, along with scene
 * loading, routines, input and node poses. Probes write their life-cycle calls to a log, and the
 * tests compare that log after stepping the headless game. The scene tree and the input are
 * static, so a HeadlessGame is created before each test and disposed after it.
 */
namespace Velmo.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly List<string> _log = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ATreeWakesThenStartsThenUpdatesInOrderAndAnInactivePartWaits()
    {
        var hidden = new Node { IsActive = false };
        var template = new Template<Probe>(() =>
        {
            var root = new Node();
            // The lower order puts this child ahead of its parent's probe in each phase.
            root.AddChild(new Node()).Add(new Probe("early", _log, order: -5));
            return root.Add(new Probe("late", _log));
        });
        Assert.Equal(0, template.Prototype.Order);
        // Building the prototype wakes nothing; only an instance in the scene comes to life.
        Assert.Empty(_log);

        template.Instantiate().Node.AddChild(hidden).Add(new Probe("hidden", _log));
        _game.Step();
        Assert.Equal(["early wake", "late wake", "early start", "late start", "early update", "late update"], _log);

        hidden.IsActive = true;
        // Waking happens within the assignment, without waiting for a frame.
        Assert.Equal("hidden wake", _log[^1]);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrame()
    {
        Probe probe = Spawn("a");
        probe.Node.Destroy();
        Assert.False(probe.IsDestroyed);

        _game.Step(2);
        Assert.True(probe.IsDestroyed);
        // The node marked for destruction still starts and updates in its last frame. The second
        // step adds nothing more.
        Assert.Equal(["a wake", "a start", "a update", "a disable", "a destroy"], _log);
    }

    [Fact]
    public void AHeldSceneStaysAsleepAndThenReplacesAllButTheKeptNodes()
    {
        Spawn("a");
        Spawn("b");
        // This probe logs to a list of its own, so the shared log holds the replaced and the new
        // scene only. It sits two levels deep to show that whole branches under Kept survive.
        Probe kept = Scenes.Kept.AddChild(new Node()).AddChild(new Node()).Add(new Probe("kept", []));
        Scenes.Define("Next", root => root.Add(new Probe("next", _log)));
        SceneLoad load = Scenes.Load("Next", holdActivation: true);
        _game.Step(3);
        // While held, loading stops at this progress however many frames pass.
        Assert.Equal(SceneLoad.ReadyProgress, load.Progress);
        Assert.DoesNotContain("next wake", _log);

        _log.Clear();
        load.IsHeld = false;
        _game.Step();
        // The old probes are all disabled before the first is destroyed, and the new one wakes
        // after that. No update of a or b appears, so the change comes before the frame's updates,
        // and the new scene runs in the same frame.
        Assert.Equal(
            ["a disable", "b disable", "a destroy", "b destroy", "next wake", "next start", "next update"], _log);
        Assert.True(load.IsDone && kept.IsRunning);
    }

    [Fact]
    public void RoutinesStartAtOnceNestAndEndWithTheirOwner()
    {
        Probe owner = Spawn("owner", log: []);
        // A tween of no length has nothing left to run, so there is no routine to return.
        Assert.Null(owner.Tween(0, _ => { }));

        Routine routine = owner.StartRoutine(Outer())!;
        // Both bodies run up to their first timed wait inside StartRoutine, before any frame.
        Assert.Equal(["outer", "inner"], _log);
        _game.Run(0.4f);
        // The inner wait lasts 0.5 seconds: at 0.4 the outer routine is still held, at 0.6 it has
        // gone on.
        Assert.Equal(2, _log.Count);
        _game.Run(0.2f);
        Assert.Equal(["outer", "inner", "back"], _log);

        // Switching the node off ends the routine for good. Switching it on again does not revive
        // it, and two seconds would have been enough for the remaining wait of one.
        owner.Node.IsActive = false;
        owner.Node.IsActive = true;
        _game.Run(2);
        Assert.False(routine.IsRunning);
        Assert.Equal(3, _log.Count);

        IEnumerator<Wait> Outer()
        {
            _log.Add("outer");
            yield return Wait.For(Inner());
            _log.Add("back");
            yield return Wait.Seconds(1);
            _log.Add("too late");
        }

        IEnumerator<Wait> Inner()
        {
            _log.Add("inner");
            yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void APressAndReleaseWithinOneFrameAreBothSeen()
    {
        Input.Post(new InputEvent(InputKind.PointerDown));
        Input.Post(new InputEvent(InputKind.PointerUp));
        _game.Step();
        // Both events arrive in one frame, yet the press must not be cancelled by the release.
        Assert.True(Input.IsPointerPressed);
        _game.Step();
        Assert.False(Input.IsPointerPressed);
    }

    [Fact]
    public void EscapeDuringACompositionIsNotAKeyPress()
    {
        _game.Compose("もち");
        Input.Post(new InputEvent(InputKind.Composition));
        _game.Press(Key.Escape);
        // While text is being composed, Escape belongs to the input method and must not reach the
        // game. The second Escape counts as usual.
        Assert.False(Input.WasPressed(Key.Escape));

        _game.Press(Key.Escape);
        Assert.True(Input.WasPressed(Key.Escape));
    }

    [Fact]
    public void WorldPosesFollowTheParentInALeftHandedSpace()
    {
        var parent = new Node();
        Node child = parent.AddChild(new Node { LocalPosition = Vector3.UnitZ });
        Assert.Equal(Vector3.UnitZ, child.Position);

        parent.Rotation = Rotations.Yaw(90);
        // A yaw of 90 degrees carries the child's offset from +Z to +X.
        Assert.True(Vector3.Distance(Vector3.UnitX, child.Position) < 0.0001f);
        Assert.True(Rotations.Angle(Rotations.Look(Vector3.UnitX), child.Rotation) < 0.01f);
        // A zero vector has no direction, so the result is no rotation instead of invalid numbers.
        Assert.Equal(Quaternion.Identity, Rotations.Look(Vector3.Zero));
    }

    private Probe Spawn(string name, List<string>? log = null) =>
        Scenes.Root.AddChild(new Node()).Add(new Probe(name, log ?? _log));

    /// <summary>
    /// Writes its name and the phase to the given list, which makes the order across several
    /// components visible in one place.
    /// </summary>
    private sealed class Probe(string name, List<string> log, int order = 0) : Component, IUpdate
    {
        public override int Order => order;

        public void OnUpdate(float deltaTime) => log.Add($"{name} update");

        protected override void OnWake() => log.Add($"{name} wake");

        protected override void OnStart() => log.Add($"{name} start");

        protected override void OnDisable() => log.Add($"{name} disable");

        protected override void OnDestroy() => log.Add($"{name} destroy");
    }
}
