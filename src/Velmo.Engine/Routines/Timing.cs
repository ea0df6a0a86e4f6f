namespace Velmo.Engine;

/// <summary>Tweens, delayed calls and timers. Each is a routine, so it has an owner and ends with it.</summary>
public static class Timing
{
    /// <summary>Steps that report progress once a frame of game time: 0 at once, and exactly 1 at the end.</summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> apply, Action? onFinished = null)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.Delta)
        {
            apply(elapsed / seconds);
            yield return Wait.Frame;
        }
        apply(1);
        onFinished?.Invoke();
    }

    /// <summary>Starts <see cref="Over"/> as a routine of its own.</summary>
    public static Routine? Tween(this Component owner, float seconds, Action<float> apply, Action? onFinished = null) =>
        owner.StartRoutine(Over(seconds, apply, onFinished));

    /// <summary>Calls once, after some game time.</summary>
    public static Routine? After(this Component owner, float seconds, Action call) =>
        owner.StartRoutine(Delayed(seconds, call));

    /// <summary>Calls after a first delay and then at an interval, in game time, until stopped.</summary>
    public static Routine? Every(this Component owner, float firstDelay, float interval, Action call) =>
        owner.StartRoutine(Repeated(firstDelay, interval, call));

    private static IEnumerator<Wait> Delayed(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }

    private static IEnumerator<Wait> Repeated(float firstDelay, float interval, Action call)
    {
        yield return Wait.Seconds(firstDelay);
        while (true)
        {
            call();
            yield return Wait.Seconds(interval);
        }
    }
}
