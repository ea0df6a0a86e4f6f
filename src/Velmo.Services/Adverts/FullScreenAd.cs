namespace Velmo;

/// <summary>What the interstitial and the video share: events on the main thread, and retries that back off.</summary>
public abstract class FullScreenAd : Component
{
    protected const int MAX_RETRY = 4;

    private Routine? _retry;

    protected static Action<string> OnMainThread(Action handle) => _ => MainThread.Post(handle);

    /// <summary>Waits 2, 4, 8 or 16 seconds of real time, by the number of failures so far.</summary>
    protected void RetryLater(int failures, Action retry) => CallLater(1 << failures, retry);

    /// <summary>Takes the place of any call that is still waiting.</summary>
    protected void CallLater(float realSeconds, Action call)
    {
        CancelRetry();
        _retry = StartRoutine(Delayed(realSeconds, call));
    }

    protected void CancelRetry() => _retry?.Stop();

    private static IEnumerator<Wait> Delayed(float realSeconds, Action call)
    {
        yield return Wait.UnscaledSeconds(realSeconds);
        call();
    }
}
