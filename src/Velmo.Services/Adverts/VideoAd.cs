namespace Velmo;

/// <summary>Runs one rewarded video at a time for the screen that asked, and keeps the next one loaded.</summary>
public sealed class VideoAd(IAdSdk sdk) : FullScreenAd
{
    // A refusal must not arrive before the caller has put up its overlay.
    private const float REFUSAL_DELAY_SEC = 0.01f;

    private readonly IRewardedAdFormat _format = sdk.RewardedVideo;
    private IVideoAdHandler? _handler;
    private bool _isCompletelyPlayed;
    private bool _isShowing;
    private bool _autoDisplay;
    private int _retryCount;

    public enum FailReason
    {
        Load = 0,
        Show = 1,
    }

    /// <summary>
    /// The screen that waits for a video. Each request ends in one call of <see cref="OnAdFailed"/> or
    /// <see cref="OnAdSucceeded"/>, unless the handler is a component that has been destroyed meanwhile.
    /// </summary>
    public interface IVideoAdHandler
    {
        void OnAdFailed(FailReason reason);

        /// <param name="isCompletelyPlayed">Whether the reward was earned.</param>
        void OnAdSucceeded(bool isCompletelyPlayed);

        void OnAdOpened();
    }

    private bool IsHandlerGone => _handler is Component { IsDestroyed: true };

    private bool IsHandlerLeaving =>
        _handler is Component screen && screen.Node.FindAbove<StackableCanvas>() is { CanvasStack: null };

    private IVideoAdHandler? LiveHandler => IsHandlerGone ? null : _handler;

    public void Initialize()
    {
        _format.Loaded += OnMainThread(OnAdLoaded);
        _format.LoadFailed += OnMainThread(OnAdLoadFailed);
        _format.Displayed += OnMainThread(OnAdDisplayed);
        _format.DisplayFailed += OnMainThread(OnAdFailedToDisplay);
        _format.Clicked += OnMainThread(OnAdClicked);
        _format.RewardReceived += OnMainThread(OnAdReceivedReward);
        _format.Hidden += OnMainThread(OnAdClosed);
    }

    public void PreLoadIfNeeded(bool autoShow)
    {
        if (!_format.IsReady(AdId.VideoReward.ID))
            PreLoad(autoShow);
    }

    public void PreLoad(bool autoDisplay)
    {
        CancelRetry();

        // A load in the background must not strand a screen that is waiting.
        _autoDisplay = autoDisplay || _handler is not null;
        _format.Load(AdId.VideoReward.ID);
    }

    public void Retry() => PreLoad(_autoDisplay);

    /// <summary>The handler of an earlier request is dropped without a call.</summary>
    public void ShowVideo(IVideoAdHandler handler)
    {
        CancelRetry();
        (_handler, _retryCount, _autoDisplay) = (handler, 0, true);
        if (!sdk.IsInitialized)
            CallLater(REFUSAL_DELAY_SEC, () => EndRequest()?.OnAdFailed(FailReason.Load));
        else if (_format.IsReady(AdId.VideoReward.ID))
            Show();
        else
            PreLoad(autoDisplay: true);
    }

    private void Show()
    {
        if (_isShowing)
            return;
        _isShowing = true;
        _format.Show(AdId.VideoReward.ID);
    }

    private void OnAdLoaded()
    {
        if (IsHandlerGone || (IsHandlerLeaving && !_isShowing))
            EndRequest();

        // Within a request a load proves nothing: the failures go on counting until a video is on screen.
        if (_autoDisplay)
            Show();
        else
            _retryCount = 0;
    }

    private void OnAdLoadFailed() => RetryOrFail(FailReason.Load);

    private void OnAdFailedToDisplay()
    {
        _isShowing = false;
        RetryOrFail(FailReason.Show);
    }

    private void OnAdDisplayed()
    {
        CancelRetry();
        (_retryCount, _isCompletelyPlayed) = (0, false);
        AudioManager.Instance?.PauseBGM();
        LiveHandler?.OnAdOpened();
    }

    private static void OnAdClicked() { }

    private void OnAdReceivedReward() => _isCompletelyPlayed = true;

    private void OnAdClosed()
    {
        bool isCompletelyPlayed = _isCompletelyPlayed;
        (_isShowing, _isCompletelyPlayed) = (false, false);
        AudioManager.Instance?.ResumeBGM();
        EndRequest()?.OnAdSucceeded(isCompletelyPlayed);
        PreLoad(autoDisplay: false);
    }

    private void RetryOrFail(FailReason reason)
    {
        if (++_retryCount <= MAX_RETRY)
            RetryLater(_retryCount, Retry);
        else
            EndRequest()?.OnAdFailed(reason);
    }

    /// <returns>Whom to tell. The request is over by then, so the handler may start another.</returns>
    private IVideoAdHandler? EndRequest()
    {
        IVideoAdHandler? handler = LiveHandler;
        (_handler, _autoDisplay) = (null, false);
        return handler;
    }
}
