namespace Velmo;

/// <summary>One end of a migration: a dialog that cannot be left while it talks to the cloud.</summary>
public abstract class DeviceMigrationStepDialog : DialogBoxBaseWithSound
{
    protected const int STATUS_CODE_SUCCESS = 0;

    private bool _isBusy;

    public required LoadingOverlay Loading { get; init; }

    public void Close()
    {
        if (!_isBusy)
            RemoveFromStack();
    }

    public override void OnReceiveBackKeyEvent() => Close();

    /// <summary>Runs the work behind the overlay, and hands on its result code if the dialog is still there.</summary>
    protected async Task RunAsync(Func<Task<int>> work, Action<CanvasStack, int> complete)
    {
        if (_isBusy)
            return;

        int result;
        _isBusy = true;
        Loading.Show();
        try
        {
            result = await work();
        }
        finally
        {
            _isBusy = false;
            Loading.Hide();
        }

        if (!IsDestroyed && CanvasStack is { } stack)
            complete(stack, result);
    }

    protected static void OpenErrorWithCode(CanvasStack stack, int code, Action? onOk) =>
        CanvasHelper.OpenMessageBoxOk(stack, TextProvider.Format("ui_migration_error", code), onOk);
}
