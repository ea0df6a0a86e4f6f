/*
 * Moves a seal to a target by feeding the clips' root displacement to its mover. OnAnimatorMove
 * stores the displacement and rotation, and OnStateUpdated applies them, turning by clip during a
 * hop and gradually during the walk. The walk hands over on arrival, when progress stalls, or when
 * the ground just ahead enters the keep-clear zone from outside.
 */
namespace Velmo;

/// <summary>Walks to a point, carried by the clips' root motion, and gives up when it gets no nearer.</summary>
public sealed class UnitStateMoveTo(UnitView owner) : UnitStateHeading(owner)
{
    /// <summary>Two strides.</summary>
    private const float PATIENCE_SECONDS = 1.6f;
    private const float LEAST_PROGRESS = 0.1f;
    private const float LOOK_AHEAD = 0.3f;

    private Vector3 _deltaPos;
    private float _nearestDistance;
    private float _secondsWithoutProgress;

    public void SetDestination(Vector3 targetPos, UnitState? nextState)
    {
        (_nearestDistance, _secondsWithoutProgress) = (float.MaxValue, 0);
        HeadFor(targetPos, nextState);
    }

    public override void OnAnimatorMove(ClipPlayer animator)
    {
        base.OnAnimatorMove(animator);
        _deltaPos = animator.DeltaPosition;
    }

    public override void OnStateStarted()
    {
        base.OnStateStarted();
        _deltaPos = Vector3.Zero;
    }

    public override void OnStateUpdated(float deltaTime)
    {
        // Hops skip the tests for arrival and blockage, so time spent turning does not use up the
        // patience.
        if (IsJumping)
        {
            TurnWithClip();
        }
        else if (IsReached(TargetPos, Unit.Position) || IsBlocked(deltaTime) || IsFenced())
        {
            HandOver();
            return;
        }
        else
        {
            Unit.Movement.RotateToward(TargetPos - Unit.Position, deltaTime);
        }

        // The mover takes a velocity, so a displacement of 0.02 in a step of 0.02 seconds is
        // passed as 1 per second.
        Unit.Movement.MoveTo(_deltaPos / deltaTime, deltaTime);
    }

    /// <summary>About to step in beside a close-up's seal, where its flippers would reach into the picture.</summary>
    private bool IsFenced() =>
        KeepClearZone.IsOpen(Unit.Position) && !KeepClearZone.IsOpen(Unit.Position + Unit.Forward * LOOK_AHEAD);

    private bool IsBlocked(float deltaTime)
    {
        float distance = Vector3.Distance(TargetPos, Unit.Position);
        // From a nearest distance of 3, reaching 2.95 leaves the timer running, while 2.85 resets
        // it and becomes the new mark.
        if (distance < _nearestDistance - LEAST_PROGRESS)
            (_nearestDistance, _secondsWithoutProgress) = (distance, 0);
        _secondsWithoutProgress += deltaTime;
        return _secondsWithoutProgress > PATIENCE_SECONDS;
    }
}
