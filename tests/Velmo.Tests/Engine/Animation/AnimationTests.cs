/*
 * Checks clip playback, root motion, aiming a joint chain and state animation on a three-joint
 * puppet. The constructor builds the puppet afresh for each test and puts it in the running scene,
 * where stepping the game advances the components the tests add to it. Most clips come from Slide,
 * which moves one joint at a constant speed for one second, so an expected position follows
 * directly from the elapsed time.
 */
namespace Velmo.Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly ModelInstance _model;

    public AnimationTests()
    {
        // Joints lie on top of each other at the origin, so whatever offset a test measures comes
        // from the animation. The parent is an index into the model's list, with -1 for none.
        RestNode Joint(string name, int parent) =>
            new(name, parent, Vector3.Zero, Quaternion.Identity, Vector3.One) { ToModel = Matrix4x4.Identity };
        _model = new Model("puppet", [Joint("root", -1), Joint("neck", 0), Joint("head", 1)]).Instantiate();
        Scenes.Root.AddChild(_model.Node);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ClipsThatChangeEveryFrameDoNotMakeThePoseJump()
    {
        ClipPlayer player = _model.Node.Add(new ClipPlayer(_model));
        ClipTransition[] clips = [new(Slide("head", Vector3.UnitX)), new(Slide("head", Vector3.UnitY))];
        player.Play(clips[0]);
        _game.Run(1);

        for (int frame = 1; frame < 12; frame++)
        {
            Vector3 before = _model.Joint("head").LocalPosition;
            player.Play(clips[frame % 2]);
            _game.Step();
            // The clips pull towards points up to 1.41 apart, so a switch without blending would
            // exceed 0.25 in one frame.
            Assert.InRange(Vector3.Distance(before, _model.Joint("head").LocalPosition), 0, 0.25f);
        }
    }

    [Fact]
    public void AClipsEndFiresOnceMayChainAndIsSkippedWhenInterrupted()
    {
        ClipPlayer player = _model.Node.Add(new ClipPlayer(_model));
        var ends = new List<string>();
        var second = new ClipTransition(Slide("head", Vector3.UnitX)) { OnEnded = () => ends.Add("second") };
        var first = new ClipTransition(Slide("head", Vector3.UnitY));
        // Assigned after construction because the callback starts another clip from within the end
        // of this one.
        first.OnEnded = () =>
        {
            ends.Add("first");
            player.Play(second);
        };

        player.Play(first);
        _game.Run(3);
        Assert.Equal(["first", "second"], ends);
        Assert.Equal(Vector3.UnitX, _model.Joint("head").LocalPosition);

        // Without a fade the clip has full weight at once, so Y is 0.9 when the second clip
        // interrupts it.
        player.Play(first, fade: 0);
        _game.Run(0.9f);
        player.Play(second);
        _game.Run(0.12f);
        // By now 1.02 seconds have passed since the first clip began, beyond its end, yet it is
        // still fading out. Its callback must stay silent, so the count remains 2.
        Assert.InRange(_model.Joint("head").LocalPosition.Y, 0.2f, 0.8f);
        _game.Run(0.5f);
        Assert.Equal(2, ends.Count);
    }

    [Fact]
    public void RootMotionGoesToTheCallbackAcrossLoopsAndLocomotionIsNotRestarted()
    {
        ClipPlayer player = _model.Node.Add(new ClipPlayer(_model)
        {
            Locomotion = new(Slide("root", Vector3.UnitZ)) { Loops = true },
        });
        // The clip moves along +Z in the model's own space; the quarter turn makes that +X in the
        // world.
        _model.Node.Rotation = Rotations.Yaw(90);
        Vector3 travelled = Vector3.Zero;
        player.OnRootMotion = () => travelled += player.DeltaPosition;

        for (int frame = 0; frame < 150; frame++)
        {
            player.PlayLocomotion();
            _game.Step();
        }

        // 150 frames of 1/60 second are 2.5 loops of one unit each. A wrap from 1 back to 0 must
        // not count as a step backwards.
        Assert.True(Vector3.Distance(new(2.5f, 0, 0), travelled) < 0.001f, $"{travelled}");
        Assert.Equal(2.5f, player.Current!.NormalizedTime, 0.001f);
        // The motion is handed to the callback instead of the pose, so the joints stay where they
        // were.
        Assert.Equal(Vector3.Zero, _model.Joint("head").Position);
    }

    [Theory]
    [InlineData(30, 30)]
    [InlineData(90, 50)]
    [InlineData(180, 0)]
    public void TheChainFacesItsTargetWithinItsLimitsAndIgnoresWhatIsBehind(float targetYaw, float expectedYaw)
    {
        _model.Node.Add(new ClipPlayer(_model));
        var target = new Node { LocalPosition = Rotations.Yaw(targetYaw).Rotate(Vector3.UnitZ) };
        Node head = _model.Joint("head");
        // The limits add up: 20 degrees for the neck and 30 for the head allow 50 in all. A target
        // at 30 is reached, one at 90 stops at 50, and one at 180 leaves the head at 0.
        _model.Node.Add(new ChainIk(new(_model.Joint("neck"), 20), new(head, 30)) { Target = target, IsOn = true });

        _game.Run(2);

        Assert.Equal(expectedYaw, Rotations.SignedAngle(Vector3.UnitZ, head.Forward, Vector3.UnitY), 0.5f);
    }

    [Fact]
    public void AStateAnimatorCountsOnInALoopHoldsWhenDisabledAndRaisesAnEventOnce()
    {
        (float shown, int events) = (-1, 0);
        StateAnimator animator = _model.Node.Add(new StateAnimator(
            new AnimatorState("Spin", 1, t => shown = t) { Loops = true, Events = [(0, () => events++)] }));

        animator.Play("Spin");
        // Play shows the first pose at once, before any frame has run.
        Assert.Equal(0, shown);
        _game.Run(1.5f);
        animator.Enabled = false;
        _game.Run(0.25f);

        // The time keeps counting across loops while the shown value wraps, 1.5 to 0.5. The
        // quarter second spent disabled adds nothing.
        Assert.Equal(1.5f, animator.NormalizedTime, 0.001f);
        Assert.Equal(0.5f, shown, 0.001f);
        Assert.Equal(1, events);
    }

    private static AnimationClip Slide(string joint, Vector3 to) => new("slide", duration: 1)
    {
        Tracks = { [joint] = new JointTrack { Position = new([0, 1], [Vector3.Zero, to], Vector3.Lerp) } },
    };
}
