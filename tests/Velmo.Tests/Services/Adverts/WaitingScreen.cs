namespace Velmo.Tests;

/// <summary>Writes down what a screen is told about its rewarded video.</summary>
internal sealed class WaitingScreen : Component, VideoAd.IVideoAdHandler
{
    public List<string> Calls { get; } = [];

    public void OnAdFailed(VideoAd.FailReason reason) => Calls.Add($"failed {reason}");

    public void OnAdSucceeded(bool isCompletelyPlayed) => Calls.Add($"succeeded {isCompletelyPlayed}");

    public void OnAdOpened() => Calls.Add("opened");
}
