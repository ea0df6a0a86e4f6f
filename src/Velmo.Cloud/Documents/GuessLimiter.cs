namespace Velmo.Cloud;

/// <summary>
/// Counts wrong codes and passwords for each caller. A guess is paid for before it is looked at and refunded when it
/// was right, so that sending many at once gains nothing.
/// </summary>
internal sealed class GuessLimiter(TimeProvider clock)
{
    private const int WRONG_GUESSES = 10;
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(10);

    private readonly Dictionary<string, int> _guesses = [];
    private readonly Lock _turn = new();
    private DateTimeOffset _windowEnd;

    public bool TryPay(string caller)
    {
        lock (_turn)
        {
            DateTimeOffset now = clock.GetUtcNow();
            if (now >= _windowEnd)
            {
                _guesses.Clear();
                _windowEnd = now + Window;
            }

            int guesses = _guesses.GetValueOrDefault(caller);
            if (guesses >= WRONG_GUESSES)
                return false;

            _guesses[caller] = guesses + 1;
            return true;
        }
    }

    public void Refund(string caller)
    {
        lock (_turn)
        {
            if (_guesses.TryGetValue(caller, out int guesses) && guesses > 0)
                _guesses[caller] = guesses - 1;
        }
    }
}
