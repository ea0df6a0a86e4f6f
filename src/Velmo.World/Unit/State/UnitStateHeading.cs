/*
 * Brings a seal round to a target and hands over to a stored next state. Subclasses call HeadFor,
 * and TurnIfNeeded then chooses between handing over, a turn clip and the walk; it chooses again
 * whenever a turn clip ends. OnAnimatorMove only records the clip's rotation, which takes effect
 * when a subclass's update calls TurnWithClip.
 */
using static Velmo.UnitAnimation;

namespace Velmo;

/// <summary>What walking and turning share: hopping round until a target lies ahead, and a state to go on to.</summary>
public abstract class UnitStateHeading(UnitView owner) : UnitState(owner)
{
    private const float HOP_ANGLE = 90;

    private UnitState? _nextState;
    private Quaternion _deltaRotation = Quaternion.Identity;
    private bool _isJumping;

    protected Vector3 TargetPos { get; private set; }

    protected bool IsJumping => _isJumping;

    public override void OnAnimatorMove(ClipPlayer animator) => _deltaRotation = animator.DeltaRotation;

    public override void OnStateStarted() => _deltaRotation = Quaternion.Identity;

    public override void OnStateFinished() => _nextState = null;

    public override void OnAnimationPlayed(AnimationType type)
    {
        if (type is AnimationType.TurnLeft or AnimationType.TurnRight)
            TurnIfNeeded();
    }

    /// <returns>Whether a turn clip was started, rather than the walk or the next state.</returns>
    public bool TurnIfNeeded()
    {
        _isJumping = false;
        if (IsReached(TargetPos, Unit.Position))
        {
            HandOver();
            return false;
        }

        float angle = Rotations.SignedAngle(Unit.Forward, TargetPos - Unit.Position, Vector3.UnitY);
        // An angle of -120 plays TurnLeft and 90 plays TurnRight, while 60 plays the walk and
        // leaves the rest to the subclass's gradual turning.
        _isJumping = MathF.Abs(angle) >= HOP_ANGLE;
        if (_isJumping)
            Unit.Animation.PlayAnimation(angle < 0 ? AnimationType.TurnLeft : AnimationType.TurnRight);
        else
            Unit.Animation.PlayWalk();
        return _isJumping;
    }

    protected void HeadFor(Vector3 targetPos, UnitState? nextState)
    {
        (TargetPos, _nextState) = (targetPos, nextState);
        TurnIfNeeded();
    }

    protected void TurnWithClip() => Unit.Movement.Rotate(_deltaRotation);

    /// <summary>
    /// The argument is read before the call, so OnStateFinished may clear the field without losing
    /// the next state.
    /// </summary>
    protected void HandOver() => Unit.ChangeState(_nextState);
}
