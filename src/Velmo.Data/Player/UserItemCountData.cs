/*
 * Keeps a count within its limits and publishes each change through an observable value. Gains and
 * spending are clamped first, and only the difference that was applied goes into the running
 * totals. The maximum is not part of the saved data.
 */
using Velmo.Serialize;

namespace Velmo;

/// <summary>A count between 0 and a maximum, with totals of what was really gained and spent.</summary>
public sealed class UserItemCountData(
    ObservableValue<int>? count, long accumulatedGainedCount, long accumulatedConsumedCount)
{
    public const int DEFAULT_MAX_COUNT = 99999999;

    private readonly ObservableValue<int> _count = count ?? new(0);

    public UserItemCountData() : this(null, 0, 0) { }

    public int Count => _count.Value;

    /// <summary>Gives a subscriber the current count and then every change.</summary>
    public IObservable<int> ReactiveCount => _count;

    /// <summary>Not stored: its owner sets it again after every load.</summary>
    public int Max { get; private set; } = DEFAULT_MAX_COUNT;

    public long AccumulatedGainedCount { get; private set; } = accumulatedGainedCount;
    public long AccumulatedConsumedCount { get; private set; } = accumulatedConsumedCount;

    public bool HasCount(int num) => Count >= num;

    public void Add(int num)
    {
        // Widened to long, so that a large gain meets the maximum instead of wrapping around.
        int next = Clamp((long)Count + num);
        // Must come before the count is replaced. With 8 held and a maximum of 10, adding 5
        // records a gain of 2.
        AccumulatedGainedCount += (long)next - Count;
        _count.Value = next;
    }

    public void Consume(int num)
    {
        // Spending more than is held stops at 0: with 3 held, spending 5 records only 3.
        int next = Clamp((long)Count - num);
        AccumulatedConsumedCount += (long)Count - next;
        _count.Value = next;
    }

    /// <summary>
    /// Lowering the maximum cuts the count but is not recorded as spending.
    /// </summary>
    public void SetMaxCount(int max)
    {
        Max = max;
        _count.Value = Math.Min(Count, max);
    }

    internal void Repair() => _count.Value = Math.Max(Count, 0);

    internal static KeyTable<UserItemCountData> Keys() => new KeyTable<UserItemCountData>(
            read => new(read.Next<ObservableValue<int>>(), read.Long(), read.Long()))
        .Key("0", counter => counter._count)
        .Key("1", counter => counter.AccumulatedGainedCount)
        .Key("2", counter => counter.AccumulatedConsumedCount);

    /// <summary>
    /// The lower bound is applied last, so 0 wins even over a negative maximum.
    /// </summary>
    private int Clamp(long value) => (int)Math.Max(0, Math.Min(value, Max));
}
