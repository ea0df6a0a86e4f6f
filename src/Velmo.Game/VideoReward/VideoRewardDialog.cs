namespace Velmo;

/// <summary>The window that offers a rewarded video. Whoever opens it pays the reward.</summary>
public sealed class VideoRewardDialog : BaseWindow<VideoRewardPresenter, VideoRewardView>
{
    /// <summary>Raised once, before the window closes, when the video was watched to its end.</summary>
    public Action? OnVideoAdPlayed { get; set; }

    public void Initialize(string title, string description)
    {
        Presenter.OnVideoAdPlayed = () => OnVideoAdPlayed?.Invoke();
        Presenter.Initialize(title, description);
    }
}
