namespace Velmo;

/// <summary>Pays for a game and saves before anything is shown, then offers a video and the way home.</summary>
public sealed class MiniGameResultPresenter(MiniGameResultView view, LoadingOverlay loadingOverlay)
    : WindowPresenter, VideoAd.IVideoAdHandler
{
    private const float SaveDelay = 7;

    private readonly VideoWait _videoWait = new(loadingOverlay);
    private int _adRate;

    private MiniGameResultParam ResultParam
    {
        get => field ?? throw new InvalidOperationException("The window has been given no result.");
        set;
    }

    private int ExtraCoins => ResultParam.LastGainedCoins * (_adRate - 1);

    private int ExtraFeeds => ResultParam.LastGainedFeeds * (_adRate - 1);

    public void Initialize(MiniGameScore result, StageSetting stageSetting)
    {
        UserData player = UserData.Instance;
        AudioManager.Instance?.PlaySE(ResourcePath.Audio.MINI_GAME_SE_CLEAR);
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

    public override void OnReceiveBackKeyEvent() => view.TouchInput.OnClicked?.Invoke();

    public void OnAdFailed(VideoAd.FailReason reason) => _videoWait.Fail(CanvasStack, reason);

    public void OnAdSucceeded(bool isCompletelyPlayed)
    {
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

    private void ConfirmAd()
    {
        _adRate = RemoteConfig.MINI_GAME_REWARD_AD_BONUS_RATE;
        OpenMessageBoxOkCancel(
            TextProvider.Format(MiniGameTextKey.MSG_CONFIRM_AD, _adRate, ExtraCoins, ExtraFeeds), ShowVideoAd);
    }

    private void ShowVideoAd() => _videoWait.Begin(this, CanvasStack);

    private void OnVideoCompleted()
    {
        Grant(ExtraCoins, ExtraFeeds);
        UserData.Instance.Save();
        view.AddGains(ExtraCoins, ExtraFeeds);
        view.UpdateCurrentResource(UserData.Instance.Item.Currency.Count, UserData.Instance.Item.Feed.Count);
    }
}
