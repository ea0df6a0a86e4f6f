namespace Velmo;

/// <summary>A dialog over the settings window, which its close button, a tap outside and the back key all close.</summary>
public abstract class SettingSubDialog : DialogBoxBaseWithSound
{
    public required SafeButton CloseButton { get; init; }

    public required InputBlocker Blocker { private get; init; }

    public virtual void Close() => RemoveFromStack();

    public override void OnReceiveBackKeyEvent() => Close();

    protected override void OnWake() => CloseButton.OnClicked = Blocker.OnClicked = Close;
}
