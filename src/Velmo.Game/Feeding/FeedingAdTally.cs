namespace Velmo;

/// <summary>
/// Adds up the food given in all feeding windows, and shows an interstitial each time it comes to enough.
/// </summary>
internal static class FeedingAdTally
{
    private static int _adAccumulatedRecoveredValue;
    private static long _adOpenedAt;

    static FeedingAdTally() => ProcessState.OnReset(() => (_adAccumulatedRecoveredValue, _adOpenedAt) = (0, 0));

    /// <param name="gain">How many percent of food a seal gained while its window was open.</param>
    public static void Add(int gain)
    {
        if (gain <= 0)
            return;
        _adAccumulatedRecoveredValue += gain;

        long now = TimeProvider.UnixTimeNow;
        if (_adAccumulatedRecoveredValue < RemoteConfig.FOOD_RECOVER_AD_THRESHOLD
            || now - _adOpenedAt < RemoteConfig.FOOD_RECOVER_AD_INTERVAL)
            return;
        (_adAccumulatedRecoveredValue, _adOpenedAt) = (0, now);
        AdManager.Instance?.ShowInterstitial();
    }
}
