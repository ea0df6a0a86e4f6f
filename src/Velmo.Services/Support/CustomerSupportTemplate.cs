/*
 * Lays out the support dialog and passes the field, buttons and overlay, collected through out
 * parameters, to the component. The caller must still call Initialize to wire the buttons.
 */
namespace Velmo;

/// <summary>The look of the support dialog.</summary>
internal static class CustomerSupportTemplate
{
    public static CustomerSupportDialog Build()
    {
        Frame frame = Frame.Dialog(760,
            Frame.Header(
                Ui.Image("icons/mail", Theme.Teal), Theme.Title.Localized("ui_cs_title"), out SafeButton close),
            Widgets.TallField(250, "ui_cs_placeholder").As(out InputField message),
            Theme.Note.Localized("ui_cs_body"),
            Buttons.Row(Buttons.Text("ui_cs_send", ButtonStyle.Main).As(out SafeButton send)));
        // Placed on the frame's root rather than among the dialog's rows; the dialog shows it
        // while a request runs.
        frame.Root.Containing(LoadingOverlay.Create().As(out LoadingOverlay loading));

        return frame.Root.Add(new CustomerSupportDialog
        {
            Animator = frame.Animator,
            Blocker = frame.Blocker,
            InputField = message,
            SendButton = send,
            CloseButton = close,
            Loading = loading,
        });
    }
}
