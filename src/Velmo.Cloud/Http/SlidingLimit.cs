namespace Velmo.Cloud;

/// <summary>
/// At most so much for each key in any stretch of the window's length: a burst on either side of a boundary gains
/// nothing. What is paid is given back when the window has passed over it, or when it is refunded.
/// </summary>
internal class SlidingLimit(int limit, TimeSpan window, TimeProvider clock)
{
    // Keys that nothing has touched for a window are dropped now and then, so that memory stays bounded.
    private const int SWEEP_EVERY = 1024;

    private readonly Dictionary<string, Queue<(DateTimeOffset Time, int Amount)>> _payments = [];
    private readonly Lock _turn = new();
    private int _untilSweep = SWEEP_EVERY;

    /// <summary>Pays <paramref name="amount"/> on each key, or on none.</summary>
    /// <returns>Null when paid, else how long until it could be.</returns>
    public TimeSpan? TryPay(int amount, params ReadOnlySpan<string> keys)
    {
        lock (_turn)
        {
            DateTimeOffset now = clock.GetUtcNow();
            Sweep(now);
            TimeSpan wait = TimeSpan.Zero;
            foreach (string key in keys)
                wait = TimeSpan.FromTicks(Math.Max(wait.Ticks, WaitFor(Payments(key, now), amount, now).Ticks));
            if (wait > TimeSpan.Zero)
                return wait;

            foreach (string key in keys)
                _payments[key].Enqueue((now, amount));
            return null;
        }
    }

    /// <summary>Gives back the latest payment on each key.</summary>
    public void Refund(params ReadOnlySpan<string> keys)
    {
        lock (_turn)
        {
            foreach (string key in keys)
            {
                if (_payments.TryGetValue(key, out Queue<(DateTimeOffset Time, int Amount)>? payments)
                    && payments.Count > 0)
                    _payments[key] = new Queue<(DateTimeOffset, int)>(payments.Take(payments.Count - 1));
            }
        }
    }

    private TimeSpan WaitFor(Queue<(DateTimeOffset Time, int Amount)> payments, int amount, DateTimeOffset now)
    {
        int left = limit - payments.Sum(payment => payment.Amount);
        foreach ((DateTimeOffset time, int paid) in payments)
        {
            if (left >= amount)
                break;
            left += paid;
            if (left >= amount)
                return time + window - now;
        }
        return left >= amount ? TimeSpan.Zero : window;
    }

    private Queue<(DateTimeOffset Time, int Amount)> Payments(string key, DateTimeOffset now)
    {
        if (!_payments.TryGetValue(key, out Queue<(DateTimeOffset Time, int Amount)>? payments))
            _payments[key] = payments = new Queue<(DateTimeOffset, int)>();
        while (payments.Count > 0 && payments.Peek().Time + window <= now)
            payments.Dequeue();
        return payments;
    }

    private void Sweep(DateTimeOffset now)
    {
        if (--_untilSweep > 0)
            return;

        _untilSweep = SWEEP_EVERY;
        foreach ((string key, Queue<(DateTimeOffset Time, int Amount)> payments) in _payments)
        {
            if (payments.Count == 0 || payments.Last().Time + window <= now)
                _payments.Remove(key);
        }
    }
}
