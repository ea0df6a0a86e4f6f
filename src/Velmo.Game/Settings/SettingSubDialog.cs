namespace Velmo;

/// <summary>A dialog over the settings window. Its close button, a tap outside and the back key close it.</summary>
public abstract class SettingSubDialog : DialogBoxBaseWithSound
{
    public required SafeButton CloseButton { get; init; }

    public required InputBlocker Blocker { private get; init; }

    public virtual void Close() => RemoveFromStack();

    public override void OnReceiveBackKeyEvent() => Close();

    protected override void OnWake() => CloseButton.OnClicked = Blocker.OnClicked = Close;
}
