/*
 * Turns a seal by clip while the angle is large, then gradually until it is below the threshold
 * given to SetDestination. The clips' displacement is not applied, so the seal stays in place.
 */
namespace Velmo;

/// <summary>Turns on the spot until a point lies ahead.</summary>
public sealed class UnitStateRotateTo(UnitView owner) : UnitStateHeading(owner)
{
    public const float DEFAULT_ANGLE_THRESHOLD = 1;

    private float _angleThreshold = DEFAULT_ANGLE_THRESHOLD;

    public void SetDestination(Vector3 targetPos, UnitState? nextState, float angleThreshold)
    {
        _angleThreshold = angleThreshold;
        HeadFor(targetPos, nextState);
    }

    public override void OnStateUpdated(float deltaTime)
    {
        Vector3 toTarget = (TargetPos - Unit.Position).Flat();
        // A target within reach counts as faced, whatever its direction.
        if (IsJumping)
            TurnWithClip();
        else if (IsReached(toTarget.LengthSquared()) || Rotations.Angle(toTarget, Unit.Forward) < _angleThreshold)
            HandOver();
        else
            Unit.Movement.RotateToward(toTarget, deltaTime);
    }
}
