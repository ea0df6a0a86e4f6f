/*
 * Connects the window's buttons to a rewarded video and receives the video's outcome as its
 * handler. Waiting, overlay and failures are left to the VideoWait.
 */
namespace Velmo;

/// <summary>Asks for the video and deals with how it ends.</summary>
public sealed class VideoRewardPresenter(VideoRewardView view, VideoWait video)
    : WindowPresenter, VideoAd.IVideoAdHandler
{
    public Action? OnVideoAdPlayed { get; set; }

    public void Initialize(string title, string description) =>
        (view.Title.text, view.Description.text) = (title, description);

    public void OnPlay() => video.Begin(this, CanvasStack, afterRefusal: () => RemoveFromStack());

    public void OnAdOpened() => video.HideOverlay();

    public void OnAdSucceeded(bool isCompletelyPlayed)
    {
        // The wait ends before the callback runs, and the callback runs before the window goes. A
        // video that was cut short closes the window without raising it.
        video.End();
        if (isCompletelyPlayed)
            OnVideoAdPlayed?.Invoke();
        RemoveFromStack();
    }

    public void OnAdFailed(VideoAd.FailReason reason) => video.Fail(CanvasStack, reason);

    public override void OnReceiveBackKeyEvent()
    {
        // The close button arrives here too, so neither way out works during a wait.
        if (!video.IsWaiting)
            RemoveFromStack();
    }

    protected override void OnWake() => (view.OnPlay, view.OnClosed) = (OnPlay, OnReceiveBackKeyEvent);
}
