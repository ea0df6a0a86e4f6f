namespace Velmo.Cloud;

/// <summary>
/// Counts wrong codes and passwords, for each caller and for each code: ten in any ten minutes. A guess is paid for
/// before it is looked at and refunded when it was right, so that sending many at once gains nothing.
/// </summary>
internal sealed class GuessLimiter(TimeProvider clock) : SlidingLimit(WRONG_GUESSES, TimeSpan.FromMinutes(10), clock)
{
    private const int WRONG_GUESSES = 10;

    public TimeSpan? TryPay(params ReadOnlySpan<string> keys) => TryPay(1, keys);
}
