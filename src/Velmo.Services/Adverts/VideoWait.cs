namespace Velmo;

/// <summary>What a screen shows while it waits for a rewarded video, and when there is none.</summary>
public sealed class VideoWait(LoadingOverlay overlay)
{
    /// <summary>The screen must stay while this holds, or the reward has nowhere to go.</summary>
    public bool IsWaiting { get; private set; }

    public static void OpenError(CanvasStack stack, VideoAd.FailReason reason, Action? onOk = null) =>
        CanvasHelper.OpenMessageBoxOkWithKey(
            stack,
            "video_reward_error_title",
            reason == VideoAd.FailReason.Load ? "video_reward_error_load" : "video_reward_error_play",
            onOk);

    /// <returns>False when the request is refused; the handler then hears nothing.</returns>
    public bool Begin(VideoAd.IVideoAdHandler handler)
    {
        IsWaiting = AdManager.Instance?.ShowVideo(handler) ?? false;
        if (IsWaiting)
            overlay.Show();
        return IsWaiting;
    }

    public void HideOverlay() => overlay.Hide();

    public void End()
    {
        IsWaiting = false;
        HideOverlay();
    }
}
