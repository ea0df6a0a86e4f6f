namespace Velmo;

/// <summary>How to play. The back key, or a tap outside, closes it.</summary>
public sealed class MiniGameHelpWindow : DialogBoxBaseWithSound
{
    public required InputBlocker InputBlocker { get; init; }

    public required SafeButton CloseButton { get; init; }

    public override void OnReceiveBackKeyEvent() => RemoveFromStack();

    protected override void OnWake() => InputBlocker.OnClicked = CloseButton.OnClicked = OnReceiveBackKeyEvent;
}
