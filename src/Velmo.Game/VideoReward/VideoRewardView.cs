/*
 * Holds the window's labels and buttons and forwards clicks to whichever callbacks are set.
 */
namespace Velmo;

/// <summary>The widgets of the video reward window.</summary>
public sealed class VideoRewardView : WindowViewWithSound
{
    public required Label Title { get; init; }

    public required Label Description { get; init; }

    public required SafeButton PlayButton { get; init; }

    public required SafeButton CloseButton { get; init; }

    public Action? OnPlay { get; set; }

    public Action? OnClosed { get; set; }

    protected override void OnWake()
    {
        // The callback is read at each click, so it may be set after this runs; until then a click
        // does nothing.
        PlayButton.OnClicked = () => OnPlay?.Invoke();
        CloseButton.OnClicked = () => OnClosed?.Invoke();
    }
}
