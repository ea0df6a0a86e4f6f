/*
 * Plays the part of a full-screen advert whose outcome is set beforehand through FailsToLoad and
 * FailsToDisplay. Load and Show raise their events before they return, so handlers run inside the
 * caller's call. An advert that was shown stays up until Close.
 */
namespace Velmo.Harness;

/// <summary>An interstitial or a video that loads, displays and fails as the test says.</summary>
public sealed class FakeFullScreenAd : IRewardedAdFormat
{
    private string _unit = "";

    public event Action<string>? Loaded;
    public event Action<string>? LoadFailed;
    public event Action<string>? Displayed;
    public event Action<string>? DisplayFailed;
    public event Action<string>? Clicked;
    public event Action<string>? Hidden;
    public event Action<string>? RewardReceived;

    public bool FailsToLoad { get; set; }

    public bool FailsToDisplay { get; set; }

    public bool IsLoaded { get; set; }

    public bool IsShowing { get; private set; }

    public int ShownCount { get; private set; }

    /// <summary>The unscaled time of every request to load.</summary>
    public List<double> LoadTimes { get; } = [];

    public bool IsReady(string adUnitId) => IsLoaded;

    public void Load(string adUnitId)
    {
        LoadTimes.Add(Time.UnscaledNow);
        IsLoaded = !FailsToLoad;
        (IsLoaded ? Loaded : LoadFailed)?.Invoke(adUnitId);
    }

    /// <summary>
    /// The right-hand side is read before anything is assigned, so IsShowing depends on the old
    /// IsLoaded. The load is used up even when display fails, and another Load must precede the
    /// next Show.
    /// </summary>
    public void Show(string adUnitId)
    {
        (_unit, IsShowing, IsLoaded) = (adUnitId, IsLoaded && !FailsToDisplay, false);
        if (IsShowing)
            ShownCount++;
        (IsShowing ? Displayed : DisplayFailed)?.Invoke(adUnitId);
    }

    public void Click() => Clicked?.Invoke(_unit);

    /// <summary>
    /// IsShowing is cleared before the events, so handlers already find the advert gone, and the
    /// reward arrives before Hidden.
    /// </summary>
    public void Close(bool watchedToTheEnd = false)
    {
        if (!IsShowing)
            throw new InvalidOperationException("No advert is on screen.");
        IsShowing = false;
        if (watchedToTheEnd)
            RewardReceived?.Invoke(_unit);
        Hidden?.Invoke(_unit);
    }
}
