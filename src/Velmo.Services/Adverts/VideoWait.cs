namespace Velmo;

/// <summary>What a screen shows while it waits for a rewarded video, and when there is none.</summary>
public sealed class VideoWait(LoadingOverlay overlay)
{
    /// <summary>The screen must stay while this holds, or the reward has nowhere to go.</summary>
    public bool IsWaiting { get; private set; }

    /// <summary>A refusal is told to the player at once, and the handler then hears nothing.</summary>
    public void Begin(VideoAd.IVideoAdHandler handler, CanvasStack? stack, Action? afterRefusal = null)
    {
        IsWaiting = AdManager.Instance?.ShowVideo(handler) ?? false;
        if (IsWaiting)
            overlay.Show();
        else
            Fail(stack, VideoAd.FailReason.Load, afterRefusal);
    }

    public void HideOverlay() => overlay.Hide();

    public void End()
    {
        IsWaiting = false;
        HideOverlay();
    }

    /// <summary>Ends the wait and says why.</summary>
    /// <param name="stack">The screen's; null once that has left it.</param>
    public void Fail(CanvasStack? stack, VideoAd.FailReason reason, Action? onOk = null)
    {
        End();
        string bodyKey = reason == VideoAd.FailReason.Load ? "video_reward_error_load" : "video_reward_error_play";
        if (stack is not null)
            CanvasHelper.OpenMessageBoxOkWithKey(stack, "video_reward_error_title", bodyKey, onOk);
    }
}
