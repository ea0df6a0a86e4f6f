/*
 * Builds the share dialog's nodes, then the component that drives them. The out parameters collect
 * the picture and buttons during layout, and the dialog receives them as required properties. It
 * still needs Initialize to wire its handlers.
 */
namespace Velmo;

/// <summary>The look of the share dialog: a print with a white border.</summary>
internal static class ShareToSnsTemplate
{
    public static ShareToSnsDialog Build()
    {
        // The white fill only holds the place: the dialog's Initialize sets the sprite and size.
        UiNode print = Ui.Overlay(Ui.Solid(Color.White).As(out Image picture)).Padded(12).Raised(Color.White, 12);
        Frame frame = Frame.Dialog(720,
            Frame.Header(
                Ui.Image("icons/camera", Theme.Teal), Theme.Title.Localized("ui_share_title"), out SafeButton close),
            print.AlignedSelf(Align.Center).Margin(bottom: 4),
            Buttons.Row(Buttons.Pill(ButtonStyle.Main,
                Ui.Image("icons/share").Sized(32),
                ButtonStyle.Main.Text.Localized("ui_share_button")).AtLeast(width: 220).As(out SafeButton share)));

        return frame.Root.Add(new ShareToSnsDialog
        {
            Animator = frame.Animator,
            Blocker = frame.Blocker,
            Image = picture,
            MaxImageSize = new Vector2(576, 324),
            CloseButton = close,
            ShareButton = share,
        });
    }
}
