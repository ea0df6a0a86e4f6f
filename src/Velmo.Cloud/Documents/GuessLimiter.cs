namespace Velmo.Cloud;

/// <summary>
/// Counts wrong codes and passwords, for each caller and for each code, over a window that slides: nobody gets more
/// than ten in any ten minutes, so a burst on either side of a boundary gains nothing. A guess is paid for before it
/// is looked at and refunded when it was right, so that sending many at once gains nothing either.
/// </summary>
internal sealed class GuessLimiter(TimeProvider clock)
{
    public const int WRONG_GUESSES = 10;
    public static readonly TimeSpan Window = TimeSpan.FromMinutes(10);

    // Keys that no guess has touched for a window are dropped now and then, so that memory stays bounded.
    private const int SWEEP_EVERY = 1024;

    private readonly Dictionary<string, Queue<DateTimeOffset>> _guesses = [];
    private readonly Lock _turn = new();
    private int _untilSweep = SWEEP_EVERY;

    /// <summary>Pays for one guess on each key, or on none.</summary>
    /// <returns>Null when paid, else how long until the guess would be taken.</returns>
    public TimeSpan? TryPay(params ReadOnlySpan<string> keys)
    {
        lock (_turn)
        {
            var now = clock.GetUtcNow();
            Sweep(now);
            var wait = TimeSpan.Zero;
            foreach (var key in keys)
            {
                var times = Times(key, now);
                if (times.Count >= WRONG_GUESSES)
                    wait = TimeSpan.FromTicks(Math.Max(wait.Ticks, (times.Peek() + Window - now).Ticks));
            }
            if (wait > TimeSpan.Zero)
                return wait;

            foreach (var key in keys)
                _guesses[key].Enqueue(now);
            return null;
        }
    }

    /// <summary>Gives back the latest guess on each key.</summary>
    public void Refund(params ReadOnlySpan<string> keys)
    {
        lock (_turn)
        {
            foreach (var key in keys)
            {
                if (_guesses.TryGetValue(key, out var times) && times.Count > 0)
                    _guesses[key] = new Queue<DateTimeOffset>(times.Take(times.Count - 1));
            }
        }
    }

    private Queue<DateTimeOffset> Times(string key, DateTimeOffset now)
    {
        if (!_guesses.TryGetValue(key, out var times))
            _guesses[key] = times = new Queue<DateTimeOffset>();
        while (times.Count > 0 && times.Peek() + Window <= now)
            times.Dequeue();
        return times;
    }

    private void Sweep(DateTimeOffset now)
    {
        if (--_untilSweep > 0)
            return;

        _untilSweep = SWEEP_EVERY;
        foreach (var (key, times) in _guesses)
        {
            if (times.Count == 0 || times.Last() + Window <= now)
                _guesses.Remove(key);
        }
    }
}
