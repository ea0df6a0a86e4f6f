/*
 * Holds one interstitial ready by loading at start-up and again after each close. Initialize must
 * run first, since it attaches the handlers that act on the outcome of a load or display. Show
 * either displays a ready advert or starts a load that OnLoaded turns into a display. The flag
 * _autoDisplay carries that wish through the retries.
 */
namespace Velmo;

/// <summary>Keeps one interstitial loaded, and shows it when asked or as soon after as it can.</summary>
public sealed class InterstitialAd(IAdSdk sdk) : FullScreenAd
{
    private readonly IFullScreenAdFormat _format = sdk.Interstitial;
    private int _retryCount;
    private int _displayFailures;
    private bool _autoDisplay;

    public void Initialize()
    {
        _format.Loaded += OnMainThread(OnLoaded);
        _format.LoadFailed += OnMainThread(OnLoadFailed);
        _format.Displayed += OnMainThread(OnDisplayed);
        _format.DisplayFailed += OnMainThread(OnFailedToDisplay);
        _format.Clicked += OnMainThread(OnAdClicked);
        _format.Hidden += OnMainThread(OnClosed);
        Load(autoDisplay: false);
    }

    public void Show()
    {
        _displayFailures = 0;
        if (!ShowIfPossible())
            Load(autoDisplay: true);
    }

    public bool ShowIfPossible()
    {
        if (!_format.IsReady(AdId.Interstitial.ID))
            return false;
        _format.Show(AdId.Interstitial.ID);
        return true;
    }

    public void Load(bool autoDisplay)
    {
        CancelRetry();
        _autoDisplay = autoDisplay;
        _format.Load(AdId.Interstitial.ID);
    }

    private void OnLoaded()
    {
        _retryCount = 0;
        if (_autoDisplay)
            ShowIfPossible();
    }

    private void OnLoadFailed()
    {
        // The lambda reads _autoDisplay when the retry runs, not when it is scheduled. Only a
        // successful load sets the count back to zero, so once more than MAX_RETRY loads in a row
        // have failed, nothing further is scheduled from here.
        if (++_retryCount <= MAX_RETRY)
            RetryLater(_retryCount, () => Load(_autoDisplay));
    }

    private static void OnDisplayed() => AudioManager.Instance?.PauseBGM();

    // An advert that loads but never displays would otherwise go round for ever.
    private void OnFailedToDisplay() => Load(_autoDisplay && ++_displayFailures <= MAX_RETRY);

    private static void OnAdClicked() { }

    private void OnClosed()
    {
        AudioManager.Instance?.ResumeBGM();
        Load(autoDisplay: false);
    }
}
