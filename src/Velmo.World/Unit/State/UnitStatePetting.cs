using static Velmo.UnitAnimation;

namespace Velmo;

/// <summary>Watches the hand, or else the player, and now and then leans into a stroke.</summary>
public sealed class UnitStatePetting(UnitView owner) : UnitState(owner)
{
    private const float IK_WEIGHT = 0.75f;
    private const float IK_FOLLOW_TIME = 0.6f;
    private const float IK_RETURN_SECONDS = 1.5f;
    private const float REACTION_INTERVAL = 5;
    private const float SIDE_DISTANCE = 0.15f;

    private double _eyeReactionTime;

    public override void OnAnimatorMove(ClipPlayer animator) { }

    public override void OnStateStarted()
    {
        _eyeReactionTime = Time.Now;
        Unit.Animation.PlayAnimation(AnimationType.PettingIdle);
        WatchHandOrCamera();
        EnableIk();
    }

    public override void OnStateUpdated(float deltaTime) => WatchHandOrCamera();

    public override void OnStateFinished()
    {
        Unit.Mouth.RemoveFeedIfNeeded();
        Unit.Ik.SetTarget(null);
        DisableIk();
    }

    public override void OnAnimationPlayed(AnimationType type)
    {
        if (type is < AnimationType.PettingReactionLeft or > AnimationType.PettingReactionUp)
            return;
        Unit.Animation.PlayAnimation(AnimationType.PettingIdle);
        EnableIkWithDuration();
    }

    public override void OnPetting(Vector3 handPosition)
    {
        if (Time.Now - _eyeReactionTime < REACTION_INTERVAL)
            return;
        _eyeReactionTime = Time.Now;
        Unit.Eye.CloseAndOpenEye(closeDuration: 0.5f, waitDuration: Rng.Range(3, 5), openDuration: 1);
        DisableIk();

        // The clips are named for the sides as the player, who faces the seal, sees them.
        Unit.Animation.PlayAnimation(Unit.Node.ToLocal(handPosition).X switch
        {
            < -SIDE_DISTANCE => AnimationType.PettingReactionRight,
            > SIDE_DISTANCE => AnimationType.PettingReactionLeft,
            _ => AnimationType.PettingReactionUp,
        });
    }

    public void EnableIk()
    {
        Unit.Ik.EnableCcdIK(IK_WEIGHT, IK_FOLLOW_TIME);

        // The fade that ended a feeding may still be running, and would take the weight away again.
        Unit.Ik.ChangeCcdIKWeight(IK_WEIGHT, duration: 0);
    }

    public void EnableIkWithDuration()
    {
        Unit.Ik.EnableCcdIK(0, IK_FOLLOW_TIME);
        Unit.Ik.ChangeCcdIKWeight(IK_WEIGHT, IK_RETURN_SECONDS);
    }

    public void DisableIk() => Unit.Ik.DisableCcdIK();

    private void WatchHandOrCamera() => Unit.Ik.SetTarget(
        GameService.Hand is { Node.IsActive: true } hand ? hand.Node : GameService.CameraController.WorldCamera.Node);
}
