using static Velmo.UnitAnimation;

namespace Velmo;

/// <summary>Plays idle clips, and after each decides whether to wander, nap or go on.</summary>
public sealed class UnitStateIdle(UnitView owner) : UnitState(owner)
{
    private const int WANDER_PERCENT = 30;
    private const int KEEP_IDLING_PERCENT = 50;
    private const int BELLY_NAP_PERCENT = 50;
    private const int MAX_NOT_DEFAULT_IDLES = 4;

    // Counts on across naps.
    private int _notDefaultIdleCount;

    /// <summary>A seal that has come to rest at the side of a close-up's picture goes on at once.</summary>
    public override void OnStateStarted()
    {
        if (KeepClearZone.IsOpen(Unit.Position))
            Unit.Animation.PlayRandomIdle();
        else
            Wander();
    }

    public override void OnStateUpdated(float deltaTime) => Unit.Movement.MakeRoom(deltaTime);

    public override void OnStateFinished() { }

    public override void OnAnimationPlayed(AnimationType type)
    {
        if (type is >= AnimationType.Idle1 and <= AnimationType.Idle6)
            DecideNext(type);
    }

    public void DecideNext(AnimationType ended)
    {
        bool wasDefault = ended == AnimationType.Idle1;
        _notDefaultIdleCount = wasDefault ? 0 : _notDefaultIdleCount + 1;

        if (wasDefault && LotteryUtil.Draw(WANDER_PERCENT))
            Wander();
        else if (_notDefaultIdleCount > MAX_NOT_DEFAULT_IDLES)
            Unit.Animation.PlayDefaultIdle();
        else if (LotteryUtil.Draw(KEEP_IDLING_PERCENT))
            Unit.Animation.PlayRandomIdle();
        else if (LotteryUtil.Draw(BELLY_NAP_PERCENT))
            Unit.ChangeSleepState();
        else
            Unit.ChangeSleepBackState();
    }

    private void Wander()
    {
        if (Unit.Sensor.TryFindPoint(out Vector3 point, Unit))
            Unit.ChangeMoveState(this, point);
        else
            Unit.Animation.PlayRandomIdle();
    }
}
