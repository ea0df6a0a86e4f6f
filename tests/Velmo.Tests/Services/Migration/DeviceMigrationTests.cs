/*
 * Covers moving a save between devices through the real dialogs: one side uploads the save file
 * under a code and password, the other enters them and takes the save over. ServicesScene opens
 * the dialogs, taps, types and lets animations settle, while the fake cloud and file system hold
 * the records and inject failures. Failures surface as numbered messages, and the tests check that
 * a failed attempt changes neither the save nor the stored records.
 */
using static Velmo.DeviceMigrationHelper;
using static Velmo.Tests.ServicesScene;

namespace Velmo.Tests;

public sealed class DeviceMigrationTests
{
    /// <summary>
    /// The key under which tests store a backup; it matches the CODE and PASS they type.
    /// </summary>
    private static readonly DocumentReference Record = new("CODE", "PASS");

    /// <summary>
    /// The first eight characters become the code, the next eight the password, and the rest is
    /// ignored. Letters are upper-cased, and look-alikes are replaced: 0, 1, 2, 5 become Z, L, T, F
    /// and I, O, S become C, A, B. So "0125iosx" gives "ZLTFCABX".
    /// </summary>
    [Fact]
    public void TheCodeAndPasswordAreTheStartOfTheIdWithoutLookAlikes() =>
        Assert.Equal(("ZLTFCABX", "CAB346YZ"), ParseBackupCollectionName("0125iosxIOS346yz-ignored"));

    [Fact]
    public void TheCodeAndPasswordAreTypedPastTheInputMethod()
    {
        using var scene = new ServicesScene("ja");
        scene.Tap(scene.Open<DeviceMigrationDialog>(ResourcePath.UI.MIGRATION_DIALOG).InputCodeButton);
        var dialog = (DeviceMigrationCodeInputDialog)scene.Stack.TopCanvas!;

        foreach (InputField field in new[] { dialog.InputCode, dialog.InputPassword })
        {
            scene.Tap(field);
            // Typing without composition matters in Japanese, where an input method would
            // otherwise turn the letters into kana.
            Assert.Equal((true, false), (scene.Game.TextEntry.IsTyping, scene.Game.TextEntry.Asked.Composes));
        }
    }

    [Fact]
    public void TheUploadIsTheCurrentSaveFileAndCannotBeInterrupted()
    {
        using var scene = new ServicesScene();
        var network = new TaskCompletionSource();
        // Left unfinished, so the upload is still under way when Back and Close are tried.
        scene.Game.Cloud.Network = network.Task;
        UserData.Instance.Save();
        // Changed after the save, so the file on disk is out of date until the upload saves again.
        UserData.Instance.Item.Currency.Add(77);

        DeviceMigrationCodeGenerateDialog dialog = scene.AskForCode();
        scene.PressBack();
        scene.Tap(dialog.CloseButton);
        Assert.Same(dialog, scene.Stack.TopCanvas);
        network.SetResult();
        scene.Settle();

        Assert.Equal(("ABCDZLTF", "CABXYZ34"), (dialog.GeneratedCode.Value, dialog.Password.Value));
        UserBackup record = scene.Game.Cloud.Records[new("ABCDZLTF", "CABXYZ34")];
        Assert.Equal((Convert.ToBase64String(UserData.LoadAsBinary()!), 1), (record.EncodedData, record.Version));
        // One write from the explicit save above and one from the upload.
        Assert.Equal(2, scene.Game.Files.WriteCount);
        scene.PressBack();
        Assert.False(scene.Stack.HasCanvas);
    }

    [Fact]
    public void TheKeyboardAloneFillsTheFieldsAndEnterSendsOnceAndAnswersTheMessage()
    {
        using var scene = new ServicesScene();
        scene.Tap(scene.Open<DeviceMigrationDialog>(ResourcePath.UI.MIGRATION_DIALOG).InputCodeButton);
        var dialog = (DeviceMigrationCodeInputDialog)scene.Stack.TopCanvas!;
        // Counts boxes in the whole stack, since scene.Message sees only the top one and would
        // miss a second box beneath it.
        int Messages() => scene.Stack.Node.FindBelow<MessageBox>().Count();

        // No field is tapped first: the dialog must open with the code field ready for typing.
        scene.Game.Type("CODE");
        scene.Game.Press(Key.Tab);
        scene.Game.Type("PASS");
        scene.Game.Press(Key.Enter);
        scene.RunUntilAnswered(() => scene.Message is not null);

        Assert.Equal(("CODE", "PASS"), (dialog.InputCode.Value, dialog.InputPassword.Value));
        // Nothing is stored under this key, hence error 3.
        Assert.Equal((MigrationError(3), 1), (scene.Message, Messages()));
        // This Enter must only close the message; if it also reached the dialog, a second request
        // would go out.
        scene.Game.Press(Key.Enter);
        scene.Settle();
        Assert.Same(dialog, scene.Stack.TopCanvas);

        // The fields have let go of the keyboard, so Enter is the dialog's: it sends again.
        scene.Game.Press(Key.Enter);
        scene.RunUntilAnswered(() => scene.Message is not null);
        Assert.Equal(1, Messages());
    }

    [Theory]
    [InlineData("sign-in fails", 2)]
    [InlineData("tutorial unfinished", 4)]
    [InlineData("save fails", 4)]
    [InlineData("upload fails", 5)]
    public void AFailedUploadShowsItsCodeAndNoPassword(string trouble, int code)
    {
        using var scene = new ServicesScene();
        FakeCloud cloud = scene.Game.Cloud;
        switch (trouble)
        {
            case "sign-in fails" or "upload fails":
                // With a user id already present sign-in is not needed, so the same network
                // failure hits the upload and gives 5 instead of 2.
                cloud.UserId = trouble == "upload fails" ? FakeCloud.SignInId : null;
                cloud.Network = Task.FromException(new IOException());
                break;
            case "tutorial unfinished":
                // Goes back to what is on disk, where the finished tutorial was never saved.
                UserData.Reload();
                break;
            case "save fails":
                // Leaves a good but older file behind. The upload must stop with an error and not
                // send that file instead.
                UserData.Instance.Save();
                UserData.Instance.Item.Currency.Add(1);
                FailWrites(scene);
                break;
        }

        DeviceMigrationCodeGenerateDialog dialog = scene.AskForCode();

        Assert.Equal((MigrationError(code), ""), (scene.Message, dialog.Password.Value));
        Assert.Empty(cloud.Records);
        scene.Ok();
        Assert.False(scene.Stack.HasCanvas);
    }

    [Theory]
    [InlineData("sign-in fails", 2)]
    [InlineData("lower case", 3)]
    [InlineData("not Base64", 3)]
    [InlineData("not a player", 3)]
    [InlineData("disk fails", 4)]
    public void AFailedRestoreLeavesTheSaveAndTheRecordAlone(string trouble, int code)
    {
        using var scene = new ServicesScene();
        UserData player = UserData.Instance;
        player.Save();
        byte[] save = UserData.LoadAsBinary()!;
        string data = trouble switch
        {
            "not Base64" => "?",
            "not a player" => Convert.ToBase64String(new byte[64]),
            _ => Convert.ToBase64String(save),
        };
        scene.Game.Cloud.Records[Record] = new UserBackup { EncodedData = data, Version = 1 };
        if (trouble == "sign-in fails")
            scene.Game.Cloud.Network = Task.FromCanceled(new CancellationToken(canceled: true));
        if (trouble == "disk fails")
            FailWrites(scene);

        // Codes are matched as typed: "code" does not find the record stored under "CODE".
        DeviceMigrationCodeInputDialog dialog = scene.EnterCode(trouble == "lower case" ? "code" : "CODE", "PASS");

        Assert.Equal(MigrationError(code), scene.Message);
        // The player in memory must be the same object, and below the file the same bytes, so that
        // play can go on as if nothing had been tried.
        Assert.Same(player, UserData.Instance);
        Assert.Equal(save, UserData.LoadAsBinary());
        Assert.Single(scene.Game.Cloud.Records);
        scene.Ok();
        Assert.Same(dialog, scene.Stack.TopCanvas);
    }

    [Fact]
    public void TheMigratedLanguageVolumesAndQualityComeIntoForce()
    {
        byte[] save;
        // The first game is disposed before the second starts, so the saved bytes are all that
        // passes between the two.
        using (new ServicesScene(locale: "ja"))
        {
            UserSettingData setting = UserData.Instance.Setting;
            setting.UpdateBgmVolume(10);
            setting.UpdateSeVolume(1);
            setting.UpdateGraphicsQualitySetting(GraphicsQualityType.Low);
            UserData.Instance.Save();
            save = UserData.LoadAsBinary()!;
        }

        using var scene = new ServicesScene(locale: "en", prepare: game => game.StartServices());
        // Makes sure that Low is not in force already, or the last assertion would prove nothing.
        Assert.NotSame(PipelineSettings.Low, RenderScene.Pipeline);
        scene.Game.Cloud.Records[Record] = new UserBackup { EncodedData = Convert.ToBase64String(save), Version = 1 };

        scene.EnterCode("CODE", "PASS");

        Assert.Equal("アザラシたちが到着しました。おかえりなさい！", scene.Message);
        // Volumes are percentages turned into decibels as 20 * log10(volume / 100): 10 gives -20
        // and 1 gives -40.
        Assert.Equal(-20, AudioMixer.Main.Music.Decibels, tolerance: 0.01);
        Assert.Equal(-40, AudioMixer.Main.Effects.Decibels, tolerance: 0.01);
        Assert.Same(PipelineSettings.Low, RenderScene.Pipeline);
    }

    [Fact]
    public void AnEmptyFieldIsPointedOutWithoutSigningIn()
    {
        using var scene = new ServicesScene();

        scene.EnterCode("CODE", "");

        Assert.Equal(TextProvider.Find("ui_migrate_input_no_input"), scene.Message);
        Assert.False(AuthManager.IsSignedIn);
    }

    /// <summary>
    /// Makes file operations whose name starts with "Write" throw. The others still work, so a test
    /// can read the save back afterwards.
    /// </summary>
    private static void FailWrites(ServicesScene scene) => scene.Game.Files.BeforeOperation = operation =>
    {
        if (operation.StartsWith("Write"))
            throw new IOException("Disk full");
    };
}
