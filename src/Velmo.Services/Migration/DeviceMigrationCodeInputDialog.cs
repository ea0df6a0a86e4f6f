/*
 * Takes the typed code and password, fetches the record filed under them and puts it in place of
 * the local save. The steps run from harmless to final: sign in, fetch, check, overwrite, reload,
 * and only then delete the cloud copy. RunAsync keeps the dialog closed to other input meanwhile
 * and hands the status code to OnCompleted.
 */
namespace Velmo;

/// <summary>The new device's end: replaces the save file with the uploaded one, and starts over at home.</summary>
public sealed class DeviceMigrationCodeInputDialog : DeviceMigrationStepDialog
{
    private const int STATUS_CODE_NOT_SIGNED_IN = 2;
    private const int STATUS_CODE_NO_RECORD = 3;
    private const int STATUS_CODE_OVERWRITE_FAILED = 4;

    public required InputField InputCode { get; init; }

    public required InputField InputPassword { get; init; }

    public required SafeButton SendButton { get; init; }

    public required SafeButton CancelButton { get; init; }

    public void SendMigrationCode()
    {
        InputCode.Blur();
        InputPassword.Blur();
        (string code, string pass) = (InputCode.Value, InputPassword.Value);
        if (code.Length > 0 && pass.Length > 0)
            _ = RunAsync(() => SendMigrationCodeAsync(code, pass), OnCompleted);
        else if (CanvasStack is { } stack)
            CanvasHelper.OpenMessageBoxOkWithKey(stack, "ui_migrate_input_no_input", null);
    }

    protected override void OnWake()
    {
        SendButton.OnClicked = SendMigrationCode;
        CancelButton.OnClicked = Close;
        InputCode.Submitted += InputPassword.Focus;
        InputPassword.Submitted += SendMigrationCode;
    }

    /// <summary>
    /// Static, with the texts passed in, so the work needs nothing from the dialog and runs to its
    /// end even if that is destroyed.
    /// </summary>
    private static async Task<int> SendMigrationCodeAsync(string code, string pass)
    {
        if (!AuthManager.IsSignedIn)
            await AuthManager.AuthenticateAsync();
        if (!AuthManager.IsSignedIn)
            return STATUS_CODE_NOT_SIGNED_IN;

        // A missing, unreachable or undecodable record comes back as null. CanLoad is asked before
        // the overwrite, so a bad record leaves the local save as it was.
        if (await DeviceMigrationHelper.FetchBackupDataAsync(code, pass) is not { } bytes || !UserData.CanLoad(bytes))
            return STATUS_CODE_NO_RECORD;
        if (!UserData.Overwrite(bytes))
            return STATUS_CODE_OVERWRITE_FAILED;

        DeviceMigrationHelper.AdoptMigratedPlayer();
        // Not awaited: the move has already succeeded, and a failed deletion is only logged.
        _ = DeviceMigrationHelper.DeleteBackupDataAsync(code, pass);
        return STATUS_CODE_SUCCESS;
    }

    /// <summary>
    /// An error passes no action for OK, so the dialog stays open for another try.
    /// </summary>
    private static void OnCompleted(CanvasStack stack, int result)
    {
        if (result == STATUS_CODE_SUCCESS)
            CanvasHelper.OpenMessageBoxOkWithKey(stack, "ui_migration_code_input_result", GoHome);
        else
            OpenErrorWithCode(stack, result, null);
    }

    private static void GoHome() => Scenes.Load(SceneName.HOME);
}
