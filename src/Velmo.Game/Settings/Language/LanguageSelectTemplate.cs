/*
 * Builds the language dialog with one blank button per supported language. The dialog names the
 * buttons and marks the current one when it wakes, so their order here carries no meaning.
 */
namespace Velmo;

/// <summary>The look of the language dialog.</summary>
internal static class LanguageSelectTemplate
{
    public static LanguageSelectDialog Build()
    {
        // The array fixes the buttons: a bare Select would make new ones each time it is read, and
        // the column and the dialog must share the same ones.
        LanguageSelectButton[] buttons = [.. LanguageProvider.SupportedLanguages.Select(_ => Choice())];
        Frame frame = Frame.Dialog(520,
            SettingTemplate.Header("language", "ui_setting_language", out SafeButton close),
            Ui.Column(Theme.Gap, buttons));

        return frame.Root.Add(new LanguageSelectDialog(buttons)
        {
            Animator = frame.Animator,
            Blocker = frame.Blocker,
            CloseButton = close,
        });
    }

    private static LanguageSelectButton Choice()
    {
        Label name = (Theme.Heading with { Size = 28 }).Label();
        UiNode mark = Widgets.Tick().Anchored(Anchor.Right, 20);
        SafeButton button = Buttons.Of(Ui.Overlay(name, mark), ButtonStyle.Quiet, radius: 24).High(80);
        return button.Node.Add(new LanguageSelectButton(button, name, mark));
    }
}
