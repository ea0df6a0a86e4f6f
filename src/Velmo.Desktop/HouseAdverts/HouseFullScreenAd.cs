/*
 * Fits an AdScreen factory to the game's load-and-show advert interface, with each load good for
 * one showing.
 */
namespace Velmo.Desktop;

/// <summary>Shows a house advert over the whole game. There is nothing to load or to click through to.</summary>
internal sealed class HouseFullScreenAd(Func<AdScreen> create) : IRewardedAdFormat
{
    private bool _isLoaded;

    public event Action<string>? Loaded;
    public event Action<string>? Displayed;
    public event Action<string>? DisplayFailed;
    public event Action<string>? RewardReceived;
    public event Action<string>? Hidden;

    public event Action<string>? LoadFailed { add { } remove { } }

    public event Action<string>? Clicked { add { } remove { } }

    public bool IsReady(string adUnitId) => _isLoaded;

    public void Load(string adUnitId)
    {
        // Set before the event, so that a handler which asks IsReady or calls Show at once finds
        // the advert ready.
        _isLoaded = true;
        Loaded?.Invoke(adUnitId);
    }

    public void Show(string adUnitId)
    {
        // A refusal because another advert is up keeps the load for a later try.
        if (!_isLoaded || AdScreen.Instance is not null)
        {
            DisplayFailed?.Invoke(adUnitId);
            return;
        }

        _isLoaded = false;
        AdScreen screen = SystemOverlay.Show(create());
        // Depends on the screen calling Complete: the film does, the poster does not.
        screen.Completed += () => RewardReceived?.Invoke(adUnitId);
        screen.Closed += () => Hidden?.Invoke(adUnitId);
        Displayed?.Invoke(adUnitId);
    }
}
