/*
 * Springs its own node after a target while a solver is on, and otherwise back to its resting
 * place. Since both solvers aim at this node, the head eases along with it. Each solver can be
 * switched off at once or later through a stored routine, and enabling it cancels that routine
 * first, so that an old request cannot switch it off again.
 */
namespace Velmo;

/// <summary>Turns a seal's head. It sits on the node that both solvers aim at, and eases that after a target.</summary>
public sealed class UnitIK(ChainIk ccdIk, LookAtIk lookAtIk) : Component, IUpdate
{
    private const float CCD_FOLLOW_TIME = 0.15f;
    private const float LOOK_AT_FOLLOW_TIME = 0.3f;
    private const float SMALLEST_FADE = 0.01f;

    /// <summary>
    /// Kept in local space, so the resting place moves and turns with the parent.
    /// </summary>
    private Vector3 _defaultLocalPosition;
    private Routine? _ikWeightRoutine;
    private Routine? _disableCcdRoutine;
    private Routine? _disableLookRoutine;
    private Node? _currentTarget;
    private Vector3 _velocity;
    private float _currentCcdFollowTime = CCD_FOLLOW_TIME;

    public void SetTarget(Node? target) => _currentTarget = target;

    /// <summary>A running change of weight goes on.</summary>
    /// <param name="followTime">Negative for the usual one.</param>
    public void EnableCcdIK(float targetWeight, float followTime = -1)
    {
        StopDisableCcdIKRoutine();
        _currentCcdFollowTime = followTime < 0 ? CCD_FOLLOW_TIME : followTime;
        (ccdIk.IsOn, ccdIk.Weight) = (true, targetWeight);
    }

    /// <summary>
    /// Stops the earlier tween first, so that two never write the weight at once. A gap under 0.01,
    /// such as 0.995 to 1, is set directly. The solver is not switched on or off here.
    /// </summary>
    public void ChangeCcdIKWeight(float targetWeight, float duration)
    {
        _ikWeightRoutine?.Stop();
        float from = ccdIk.Weight;
        if (MathF.Abs(targetWeight - from) < SMALLEST_FADE)
            ccdIk.Weight = targetWeight;
        else
            _ikWeightRoutine = this.Tween(duration, t => ccdIk.Weight = float.Lerp(from, targetWeight, t));
    }

    public void DisableCcdIK()
    {
        StopDisableCcdIKRoutine();
        ccdIk.IsOn = false;
    }

    public void DisableCcdIKWithDelay(float delay)
    {
        // Dropped at once while the solver stays on, so the node springs home and the head turns
        // back before the switch-off.
        _currentTarget = null;
        StopDisableCcdIKRoutine();
        _disableCcdRoutine = this.After(delay, DisableCcdIK);
    }

    public void StopDisableCcdIKRoutine() => _disableCcdRoutine?.Stop();

    public void EnableLookAtIK()
    {
        StopDisableLookAtIKRoutine();
        (lookAtIk.IsOn, lookAtIk.Weight) = (true, 1);
    }

    public void DisableLookAtIK()
    {
        StopDisableLookAtIKRoutine();
        lookAtIk.IsOn = false;
    }

    /// <summary>
    /// Fades the weight from 1 to 0 and keeps the target, unlike the delayed CCD switch-off.
    /// </summary>
    public void DisableLookAtIKWithDelay(float delay)
    {
        StopDisableLookAtIKRoutine();
        _disableLookRoutine = this.Tween(delay, t => lookAtIk.Weight = 1 - t, DisableLookAtIK);
    }

    public void StopDisableLookAtIKRoutine() => _disableLookRoutine?.Stop();

    public void OnUpdate(float deltaTime)
    {
        // With both solvers on, the CCD time wins.
        float followTime = ccdIk.IsOn ? _currentCcdFollowTime : LOOK_AT_FOLLOW_TIME;
        // A destroyed target counts as none, so the node goes home instead of following it.
        if (_currentTarget is { IsDestroyed: false } target && (ccdIk.IsOn || lookAtIk.IsOn))
            Node.Position = Maths.Spring(Node.Position, target.Position, ref _velocity, followTime, deltaTime);
        else
            Node.LocalPosition =
                Maths.Spring(Node.LocalPosition, _defaultLocalPosition, ref _velocity, followTime, deltaTime);
    }

    protected override void OnWake()
    {
        _defaultLocalPosition = Node.LocalPosition;
        ccdIk.IsOn = lookAtIk.IsOn = false;
    }
}
