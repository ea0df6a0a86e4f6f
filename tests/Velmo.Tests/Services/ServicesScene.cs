namespace Velmo.Tests;

/// <summary>A game past its tutorial, in a scene on which the services' dialogs can be opened and operated.</summary>
internal sealed class ServicesScene : IDisposable
{
    private readonly TestScene _scene;

    /// <param name="prepare">Runs before the player is loaded.</param>
    public ServicesScene(string locale = "en", Action<HeadlessGame>? prepare = null)
    {
        Game = new HeadlessGame(locale: locale);
        prepare?.Invoke(Game);
        Game.LoadPlayerAfterTutorial();
        ServicesResources.Define();
        Scenes.Define(SceneName.HOME, _ => { });
        _scene = TestScene.Show();
        Settle();
    }

    public HeadlessGame Game { get; }

    public CanvasStack Stack => _scene.CanvasStack;

    /// <summary>How often the back key has fallen through to the scene.</summary>
    public int BackCount => _scene.BackCount;

    /// <summary>What the message box on top says, if there is one.</summary>
    public string? Message => (Stack.TopCanvas as MessageBox)?.Body;

    public static string MigrationError(int code) => TextProvider.Format("ui_migration_error", code);

    public T Open<T>(string path) where T : StackableCanvas
    {
        T dialog = CanvasHelper.PushCanvasTemplate<T>(Stack, path);
        Settle();
        return dialog;
    }

    /// <summary>Taps something and lets the animations that follow run out.</summary>
    public void Tap(IUiElement target)
    {
        Game.Tap(target);
        Settle();
    }

    public void PressBack()
    {
        Game.Press(Key.Escape);
        Settle();
    }

    public void Ok() => Tap(((MessageBox)Stack.TopCanvas!).OkButton);

    public DeviceMigrationCodeGenerateDialog AskForCode()
    {
        Tap(Open<DeviceMigrationDialog>(ResourcePath.UI.MIGRATION_DIALOG).GenerateCodeButton);
        return (DeviceMigrationCodeGenerateDialog)Stack.Node.FindBelow<DeviceMigrationStepDialog>().Single();
    }

    public DeviceMigrationCodeInputDialog EnterCode(string code, string password)
    {
        Tap(Open<DeviceMigrationDialog>(ResourcePath.UI.MIGRATION_DIALOG).InputCodeButton);
        var dialog = (DeviceMigrationCodeInputDialog)Stack.TopCanvas!;
        Tap(dialog.InputCode);
        Game.Type(code);
        Tap(dialog.InputPassword);
        Game.Type(password);
        Tap(dialog.SendButton);
        return dialog;
    }

    public CustomerSupportDialog WriteToSupport(string message)
    {
        CustomerSupportDialog dialog = Open<CustomerSupportDialog>(ResourcePath.UI.CUSTOMER_SUPPORT_DIALOG);
        dialog.Initialize();
        dialog.InputField.Value = message;
        Tap(dialog.SendButton);
        return dialog;
    }

    /// <summary>Plays for as long as a real server takes. The limit only ends a hang.</summary>
    public void RunUntilAnswered(Func<bool> isAnswered)
    {
        Assert.True(SpinWait.SpinUntil(StepAndLook, TimeSpan.FromMinutes(1)));
        Settle();

        bool StepAndLook()
        {
            Game.Step();
            return isAnswered();
        }
    }

    public void Settle() => Game.Run(0.6f);

    public void Dispose() => Game.Dispose();
}
