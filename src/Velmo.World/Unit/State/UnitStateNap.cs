/*
 * Chains a start, a looping and an end clip, then returns the seal to idle. The drawn time runs
 * from the start clip on, but is only checked when a loop ends, so a nap can outlast it.
 */
using static Velmo.UnitAnimation;

namespace Velmo;

/// <summary>A nap in three clips: lying down, a loop, and getting up. A tap cuts it short.</summary>
public abstract class UnitStateNap(UnitView owner, AnimationType start, AnimationType idle, AnimationType end)
    : UnitState(owner)
{
    private const int MIN_SECONDS = 10;
    private const int MAX_SECONDS = 30;

    private float _remainIdleSec;
    private AnimationType _currentState;

    public override void OnStateStarted()
    {
        _remainIdleSec = Rng.Range(MIN_SECONDS, MAX_SECONDS);
        Play(start);
    }

    public override void OnStateUpdated(float deltaTime)
    {
        _remainIdleSec -= deltaTime;
        Unit.Movement.MakeRoom(deltaTime);
    }

    public override void OnStateFinished() { }

    public override void OnAnimationPlayed(AnimationType type)
    {
        if (type == end)
            Unit.ChangeIdleState();
        else if (type == start)
            Play(idle);
        else if (type == idle)
            Play(_remainIdleSec > 0 ? idle : end);
    }

    /// <summary>
    /// Besides answering, this wakes the seal. A tap while it lies down still lets one idle clip
    /// play, a tap in the loop starts the end clip at once, and one while it gets up changes no
    /// clip.
    /// </summary>
    public override bool CanTap()
    {
        _remainIdleSec = 0;
        if (_currentState == idle)
            Play(end);
        return false;
    }

    private void Play(AnimationType clip) => Unit.Animation.PlayAnimation(_currentState = clip);
}
