/*
 * Builds the node trees of the menu, the code display and the code entry, and wires their parts
 * into the dialog components. Each builder first makes a frame, catching the buttons and texts it
 * needs through out variables, and then adds the dialog to the frame's root. The dialogs attach
 * the behaviour themselves when they wake, so nothing here sets a click handler. The two step
 * dialogs share CodeAndPassword and AddOverlay.
 */
namespace Velmo;

/// <summary>The look of the three migration dialogs.</summary>
internal static class DeviceMigrationTemplates
{
    private const float WIDTH = 720;

    private static readonly TextStyle Caption = Theme.Caption.In(Theme.Muted);

    public static DeviceMigrationDialog Menu()
    {
        // The out variables are set while these nested arguments are evaluated, so the buttons
        // already exist when the dialog is made below.
        Frame frame = Frame.Dialog(WIDTH,
            Frame.Header(Glyph("transfer"), Theme.Title.Localized("ui_migration_title"), out SafeButton close),
            Theme.Body.Localized("ui_migration_body"),
            Ui.Grid(2, 20,
                End("ui_migration_old_device", "seal_happy", "upload", "ui_migration_generate",
                    out SafeButton generate),
                End("ui_migration_new_device", "seal_swimming", "download", "ui_migration_input",
                    out SafeButton input)));

        return frame.Root.Add(new DeviceMigrationDialog
        {
            Animator = frame.Animator,
            Blocker = frame.Blocker,
            GenerateCodeButton = generate,
            InputCodeButton = input,
            CloseButton = close,
        });

        // Builds one half of the menu. Picture and glyph are bare names: "seal_happy" becomes
        // "pictures/seal_happy" and "upload" becomes "icons/upload". The button is assigned inside
        // the tree, which places it and hands it to the caller in one step.
        static UiNode End(string whereKey, string picture, string glyph, string actionKey, out SafeButton button) =>
            Widgets.Well(Ui.Column(10,
                Theme.Heading.Localized(whereKey),
                Ui.Image($"pictures/{picture}").High(150).AlignedSelf(Align.Center),
                button = Buttons.Pill(ButtonStyle.Teal,
                    Ui.Image($"icons/{glyph}").Sized(32), ButtonStyle.Teal.Text.Localized(actionKey))));
    }

    public static DeviceMigrationCodeGenerateDialog CodeGenerate()
    {
        // The body is plain, not localized, because the dialog sets its text twice: once while
        // generating and once on success. The minimum height keeps a short text from shrinking
        // that space.
        Frame frame = Frame.Dialog(WIDTH,
            Frame.Header(Glyph("upload"), Theme.Title.Localized("ui_migration_generate"), out SafeButton close),
            CodeAndPassword(Ticket(out Text code), Ticket(out Text password)),
            Theme.Body.Plain().AtLeast(height: 100).As(out Text body));

        return frame.Root.Add(new DeviceMigrationCodeGenerateDialog
        {
            Animator = frame.Animator,
            Body = body,
            GeneratedCode = code,
            Password = password,
            CloseButton = close,
            Loading = AddOverlay(frame),
        });

        // Starts without a code or password; the dialog fills the text in after the upload.
        static UiNode Ticket(out Text value) =>
            Widgets.Well(value = new TextStyle(44, Theme.DeepTeal).Plain()).High(96);
    }

    public static DeviceMigrationCodeInputDialog CodeInput()
    {
        // The header has no close button here, so Cancel and the back key are the ways out.
        Frame frame = Frame.Dialog(WIDTH,
            Ui.Row(12, Glyph("download").Sized(52), Theme.Title.Localized("ui_migration_input")).High(65),
            CodeAndPassword(Widgets.Field().As(out InputField code), Widgets.Field().As(out InputField password)),
            Theme.Body.Localized("ui_migration_code_input_body").AtLeast(height: 76),
            Buttons.Row(
                Buttons.Text("ui_messagebox_cancel", ButtonStyle.Quiet).As(out SafeButton cancel),
                Buttons.Text("ui_migration_send", ButtonStyle.Main).As(out SafeButton send)));

        // Both are codes that the game made up, and a half-finished composition would only be a wrong one.
        (code.Composes, password.Composes) = (false, false);
        return frame.Root.Add(new DeviceMigrationCodeInputDialog
        {
            Animator = frame.Animator,
            InputCode = code,
            InputPassword = password,
            SendButton = send,
            CancelButton = cancel,
            Loading = AddOverlay(frame),
        });
    }

    private static Image Glyph(string name) => Ui.Image($"icons/{name}", Theme.Teal);

    /// <summary>
    /// Takes any two elements, so the same captions stand over read-only tickets on the old device
    /// and input fields on the new one.
    /// </summary>
    private static UiNode CodeAndPassword(IUiElement code, IUiElement password) => Ui.Grid(2, 20,
        Ui.Column(6, Caption.Localized("ui_migration_code"), code),
        Ui.Column(6, Caption.Localized("ui_migration_password"), password));

    /// <summary>
    /// Runs while the dialog's initializer is evaluated, so the overlay joins the root before the
    /// dialog component does. RunAsync then shows and hides it through Loading.
    /// </summary>
    private static LoadingOverlay AddOverlay(Frame frame)
    {
        var overlay = LoadingOverlay.Create();
        frame.Root.Containing(overlay);
        return overlay;
    }
}
