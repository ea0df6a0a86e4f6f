/*
 * Starts work as soon as the dialog starts: signs in if needed, saves the game, uploads the bytes
 * and fills in the two texts. GenerateCodeAsync reports its outcome as a status code, which
 * RunAsync passes to OnCompleted only while the dialog is still on a stack. A failure shows that
 * number in a message box, and its OK closes the dialog.
 */
namespace Velmo;

/// <summary>The old device's end: uploads the save file, and shows the code and password that fetch it.</summary>
public sealed class DeviceMigrationCodeGenerateDialog : DeviceMigrationStepDialog
{
    /// <summary>
    /// The two GONE codes are not shown to the player, because RunAsync skips OnCompleted for a
    /// destroyed dialog.
    /// </summary>
    private const int STATUS_CODE_GONE_IN_SIGN_IN = 1;
    private const int STATUS_CODE_NOT_SIGNED_IN = 2;
    private const int STATUS_CODE_NO_SAVE = 4;
    private const int STATUS_CODE_UPLOAD_FAILED = 5;
    private const int STATUS_CODE_GONE_IN_UPLOAD = 6;

    public required Text Body { get; init; }

    public required Text GeneratedCode { get; init; }

    public required Text Password { get; init; }

    public required SafeButton CloseButton { get; init; }

    public void GenerateCode() => _ = RunAsync(GenerateCodeAsync, OnCompleted);

    protected override void OnWake()
    {
        Body.Value = TextProvider.Find("ui_migration_code_generating");
        CloseButton.OnClicked = Close;
    }

    protected override void OnStart() => GenerateCode();

    private async Task<int> GenerateCodeAsync()
    {
        if (!AuthManager.IsSignedIn)
            await AuthManager.AuthenticateAsync();
        if (IsDestroyed)
            return STATUS_CODE_GONE_IN_SIGN_IN;
        // The id itself decides, not the result of the sign-in. Its first 8 characters make the
        // code and the next 8 the password: "a0o7a0d4x1y4t9i6" gives AZBLCTD3 and E4FFG6H7.
        if (AuthManager.GetUserIdIfExists() is not { Length: > 0 } userId)
            return STATUS_CODE_NOT_SIGNED_IN;

        // After a failed save the file holds an older state, which must not pass for the current one.
        if (!UserData.Instance.Save() || UserData.LoadAsBinary() is not { } bytes)
            return STATUS_CODE_NO_SAVE;

        (string code, string pass) = DeviceMigrationHelper.ParseBackupCollectionName(userId);
        if (!await DeviceMigrationHelper.SendBackupDataAsync(code, pass, bytes))
            return STATUS_CODE_UPLOAD_FAILED;
        if (IsDestroyed)
            return STATUS_CODE_GONE_IN_UPLOAD;

        (GeneratedCode.Value, Password.Value) = (code, pass);
        return STATUS_CODE_SUCCESS;
    }

    private void OnCompleted(CanvasStack stack, int result)
    {
        if (result == STATUS_CODE_SUCCESS)
            Body.Value = TextProvider.Find("ui_migration_code_generate_result");
        else
            OpenErrorWithCode(stack, result, Close);
    }
}
