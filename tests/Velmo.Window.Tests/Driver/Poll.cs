using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Velmo.Window.Tests;

/// <summary>Waits for another process to get somewhere.</summary>
internal static class Poll
{
    /// <summary>Only a test that fails ever waits this long, so it allows for a very busy machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(20);

    /// <param name="state">Describes how things stand, for the message when the wait is in vain.</param>
    public static void Until(
        Func<bool> condition,
        Func<string>? state = null,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(Interval))
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"Waited in vain for: {what}\n{state?.Invoke()}");
        }
    }
}
