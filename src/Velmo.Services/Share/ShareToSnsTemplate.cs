namespace Velmo;

/// <summary>A print with a white border, lying a little askew on the card.</summary>
internal static class ShareToSnsTemplate
{
    public static ShareToSnsDialog Build()
    {
        UiNode print = Ui.Overlay(Ui.Solid(Theme.Well).As(out Image picture)).Padded(12).Raised(Color.White, 12);
        print.Angle = 1.2f;

        Frame frame = Frame.Dialog(720,
            Frame.Header(Ui.Image("icons/camera", Theme.Teal), Theme.Title.Localized("ui_share_title"), out var close),
            print.AlignedSelf(Align.Center).Margin(bottom: 4),
            Buttons.Row(Buttons.Pill(ButtonStyle.Main,
                Ui.Image("icons/share").Sized(32),
                ButtonStyle.Main.Text.Localized("ui_share_button")).AtLeast(width: 220).As(out SafeButton share)));

        return frame.Root.Add(new ShareToSnsDialog
        {
            Animator = frame.Animator,
            Blocker = frame.Blocker,
            Image = picture,
            MaxImageSize = new Vector2(608, 342),
            CloseButton = close,
            ShareButton = share,
        });
    }
}
