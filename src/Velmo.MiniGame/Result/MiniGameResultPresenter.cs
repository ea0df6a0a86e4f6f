/*
 * Runs the result from payment to leaving. Initialize takes a snapshot of the counts, pays, uses
 * up stamina and saves, and only then wires the buttons and starts the view. The ad button leads
 * through ConfirmAd, which stores an offer, to a video wait that reports back through the ad
 * handler methods. A video played to its end pays that stored offer and saves again.
 */
namespace Velmo;

/// <summary>Pays for a game and saves before anything is shown, then offers a video and the way home.</summary>
public sealed class MiniGameResultPresenter(MiniGameResultView view, LoadingOverlay loadingOverlay)
    : WindowPresenter, VideoAd.IVideoAdHandler
{
    private const float SaveDelay = 7;

    private readonly VideoWait _videoWait = new(loadingOverlay);
    private int _adRate;
    private (int Coins, int Feeds) _offer;

    private MiniGameResultParam ResultParam
    {
        get => field ?? throw new InvalidOperationException("The window has been given no result.");
        set;
    }

    public void Initialize(MiniGameScore result, StageSetting stageSetting)
    {
        UserData player = UserData.Instance;
        AudioManager.Instance?.PlaySE(ResourcePath.Audio.MINI_GAME_SE_CLEAR);
        // Must come before Grant, since the result reads the counts as they were before the
        // payment.
        ResultParam = new MiniGameResultParam(result, player);
        Grant(ResultParam.LastGainedCoins, ResultParam.LastGainedFeeds);
        player.MiniGame.ConsumeStamina(TimeProvider.UnixTimeNow);
        player.Save();

        view.TouchInput.OnClicked = OnSkip;
        view.FinishButton.OnClicked = FinishResult;
        view.AdButton.OnClicked = ConfirmAd;
        view.Initialize(ResultParam, enableAd: player.Tutorial.IsFinished);
        loadingOverlay.Node.IsActive = false;
    }

    /// <summary>
    /// Uses the touch area's own delegate, so the key also skips during the opening delay, while
    /// that area is hidden, and does nothing once the view has cleared it.
    /// </summary>
    public override void OnReceiveBackKeyEvent() => view.TouchInput.OnClicked?.Invoke();

    public void OnAdFailed(VideoAd.FailReason reason) => _videoWait.Fail(CanvasStack, reason);

    public void OnAdSucceeded(bool isCompletelyPlayed)
    {
        // A video that was broken off pays nothing, but the wait ends either way.
        if (isCompletelyPlayed)
            OnVideoCompleted();
        _videoWait.End();
    }

    public void OnAdOpened() => _videoWait.HideOverlay();

    private static void Grant(int coins, int feeds)
    {
        if (coins > 0)
            UserData.Instance.Item.Currency.Add(coins);
        if (feeds > 0)
            UserData.Instance.Item.Feed.Add(feeds);
    }

    private static void FinishResult()
    {
        SaveAgent.Instance?.DelayedSave(SaveDelay);
        SceneTransition.Instance?.TransitionScene(SceneName.HOME);
        AdManager.Instance?.ShowInterstitialIfNeeded(AdManager.ALWAYS);
    }

    private void OnSkip() => view.SkipAnimation(ResultParam);

    /// <summary>The most that the counter can still take of an amount.</summary>
    private static int Fitting(int amount, UserItemCountData counter) =>
        Math.Clamp(amount, 0, Math.Max(0, counter.Max - counter.Count));

    private void ConfirmAd()
    {
        _adRate = RemoteConfig.MINI_GAME_REWARD_AD_BONUS_RATE;
        UserItemData items = UserData.Instance.Item;
        // The first grant already paid one share, so the video adds the rest: 40 fish at a rate of
        // 3 offer 80 more.
        int feeds = ResultParam.LastGainedFeeds * (_adRate - 1);
        // With 95 of 100 fish held, an offer of 12 shrinks to 5; a counter at or over its maximum
        // gives 0.
        _offer = (Fitting(ResultParam.LastGainedCoins * (_adRate - 1), items.Currency), Fitting(feeds, items.Feed));

        // The bucket is small and a good game fills it: a video promises only the fish that still fit in, and with
        // none, says why it pays coins alone.
        string offer = _offer.Feeds == 0 && feeds > 0
            ? TextProvider.Format(MiniGameTextKey.MSG_CONFIRM_AD_BUCKET_FULL, _adRate, _offer.Coins)
            : TextProvider.Format(MiniGameTextKey.MSG_CONFIRM_AD, _adRate, _offer.Coins, _offer.Feeds);
        OpenMessageBoxOkCancel(offer, ShowVideoAd);
    }

    private void ShowVideoAd() => _videoWait.Begin(this, CanvasStack);

    private void OnVideoCompleted()
    {
        // Pays what the question named instead of measuring the room again.
        Grant(_offer.Coins, _offer.Feeds);
        UserData.Instance.Save();
        view.AddGains(_offer.Coins, _offer.Feeds);
        view.UpdateCurrentResource(UserData.Instance.Item.Currency.Count, UserData.Instance.Item.Feed.Count);
    }
}
