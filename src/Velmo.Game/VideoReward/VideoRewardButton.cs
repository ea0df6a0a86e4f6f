namespace Velmo;

/// <summary>The home screen's button for the video reward, which counts down while there is none to be had.</summary>
public sealed class VideoRewardButton(SafeButton button, Node playableRoot, Node remainTimeFrame, Label remainTime)
    : Component
{
    private const float REFRESH_INTERVAL_SEC = 0.25f;

    private long _nextPlayableTime;
    private long _shownSeconds;
    private Routine? _timer;

    public Action? OnClicked { get; set; }

    /// <summary>A tile like the other home buttons, with the reward or the wait on its corner.</summary>
    public static VideoRewardButton Create()
    {
        TextStyle onBadge = Theme.Caption.In(Color.White);
        UiNode playable = Widgets.Badge(Theme.Coral, onBadge.Plain($"+{GameParams.VideoReward.REWARD_POINT_DEFAULT}"))
            .OnCorner().Bobbing(height: 2, period: 1.4f);
        // The wait is wider than the tile, and the tile stands at the screen's left margin: hang the wait from the
        // tile's left edge so that it reaches out over the scene rather than past the margin.
        UiNode waiting = Widgets.Badge(Theme.Muted, onBadge.Label().As(out Label remainTime))
            .Floating().Anchored(Anchor.TopLeft).Moved(0, 14).Hidden();
        SafeButton tile = Buttons.Tile("video", "ui_video_reward_button").Containing(playable, waiting);
        return tile.Node.Add(new VideoRewardButton(tile, playable, waiting, remainTime));
    }

    public void UpdateNextPlayableTime(long playableTime)
    {
        _nextPlayableTime = playableTime;
        Refresh();
    }

    protected override void OnWake() => button.OnClicked = () => OnClicked?.Invoke();

    // Hiding the button ends its timer.
    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        long remaining = _nextPlayableTime - TimeProvider.UnixTimeNow;
        bool isPlayable = remaining <= 0;
        playableRoot.IsActive = button.Interactable = isPlayable;
        remainTimeFrame.IsActive = !isPlayable;
        if (isPlayable)
        {
            _timer?.Stop();
            return;
        }

        if (remaining != _shownSeconds)
            remainTime.text = StringMaster.FormatRemainTime(_shownSeconds = remaining);
        if (_timer is not { IsRunning: true })
            _timer = this.Every(REFRESH_INTERVAL_SEC, REFRESH_INTERVAL_SEC, Refresh);
    }
}
