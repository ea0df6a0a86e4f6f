/*
 * Makes the seal and area name dialogs from one layout; they differ in picture, length limit and
 * dialog class. Layout returns the frame and hands out its widgets as Parts, which the dialog then
 * fills in and binds.
 */
namespace Velmo;

/// <summary>The look of the two name dialogs.</summary>
internal static class NameDialogTemplates
{
    public static NameInputDialog Seal()
    {
        Frame frame = Layout("seal_happy", NameInputDialog.MAX_NAME_LENGTH, out NameDialogBase.Parts parts);
        return frame.Root.Add(new NameInputDialog(parts) { Animator = frame.Animator });
    }

    public static AreaNameInputDialog Area()
    {
        Frame frame = Layout("seal_swimming", AreaNameInputDialog.MAX_NAME_LENGTH, out NameDialogBase.Parts parts);
        return frame.Root.Add(new AreaNameInputDialog(parts) { Animator = frame.Animator });
    }

    /// <summary>
    /// Here maxLength only fills in the note about the limit. The dialog class enforces the limit
    /// from the same constant, so the two have to agree. Title and button text stay unset until the
    /// dialog's Initialize.
    /// </summary>
    private static Frame Layout(string picture, int maxLength, out NameDialogBase.Parts parts)
    {
        Frame frame = Frame.Dialog(740,
            Ui.Overlay(
                Ui.Image($"pictures/{picture}").Sized(240, 180).Centered().Bobbing(height: 3, period: 2.6f),
                Buttons.Round("close", ButtonStyle.Quiet).Anchored(Anchor.TopRight).As(out SafeButton close)),
            Theme.Title.Label().As(out Label title),
            Ui.Column(8,
                Widgets.Field("ui_name_input_placeholder").As(out InputField field),
                Theme.Note.Plain(TextProvider.Format("ui_name_input_limit", maxLength))),
            Buttons.Row(Buttons.Text(out Label buttonText, ButtonStyle.Main).As(out SafeButton ok)));

        parts = new NameDialogBase.Parts(title, field, ok, buttonText, close);
        return frame;
    }
}
