/*
 * Offers the two ends of a migration as buttons and replaces itself with the dialog chosen. Both
 * choices go through CloseAndOpen, which queues the next dialog behind this one's closing
 * animation.
 */
namespace Velmo;

/// <summary>Asks which end of the move this device is, and makes way for the dialog of that end.</summary>
public sealed class DeviceMigrationDialog : DialogBoxBaseWithSound
{
    public required SafeButton GenerateCodeButton { get; init; }

    public required SafeButton InputCodeButton { get; init; }

    public required SafeButton CloseButton { get; init; }

    public required InputBlocker Blocker { get; init; }

    public void OpenGenerateDialog() =>
        CloseAndOpen<DeviceMigrationCodeGenerateDialog>(ResourcePath.UI.MIGRATION_CODE_GENERATE_DIALOG);

    public void OpenInputDialog() =>
        CloseAndOpen<DeviceMigrationCodeInputDialog>(ResourcePath.UI.MIGRATION_CODE_INPUT_DIALOG);

    public void Close()
    {
        // Without this, a tap during the closing animation could queue a second dialog.
        GenerateCodeButton.OnClicked = InputCodeButton.OnClicked = Blocker.OnClicked = null;
        RemoveFromStack();
    }

    public override void OnReceiveBackKeyEvent() => Close();

    protected override void OnWake()
    {
        GenerateCodeButton.OnClicked = OpenGenerateDialog;
        InputCodeButton.OnClicked = OpenInputDialog;
        CloseButton.OnClicked = Blocker.OnClicked = Close;
    }

    private void CloseAndOpen<T>(string path) where T : StackableCanvas
    {
        if (CanvasStack is not { } stack)
            return;
        // The stack is held in a local because this dialog is leaving it by the time the callback
        // runs, and the callback is attached before Close so that the event cannot be missed.
        Event.OnAfterCloseAnimation += () => CanvasHelper.PushCanvasTemplate<T>(stack, path);
        Close();
    }
}
