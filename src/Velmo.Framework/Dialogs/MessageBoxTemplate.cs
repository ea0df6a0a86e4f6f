/*
 * Builds the frame first, catching its parts in out variables, and then adds a MessageBox that is
 * handed those parts.
 */
namespace Velmo;

/// <summary>The look of the two message boxes.</summary>
public static class MessageBoxTemplate
{
    public static MessageBox Build(bool withCancel)
    {
        Label? cancelText = null;
        // Without a cancel button both variables stay null, and MessageBox takes that as its sign
        // to let the back key mean OK.
        SafeButton? cancel = withCancel ? Buttons.Text(out cancelText, ButtonStyle.Quiet) : null;
        Frame frame = Frame.Dialog(620,
            Ui.Image(sprite: (Sprite?)null).High(170).Hidden().As(out Image picture),
            Theme.Title.Label().As(out Label title),
            Theme.Body.Label().AtLeast(height: 84).AtMost(height: 400).As(out Label body),
            Buttons.Row(cancel, Buttons.Text(out Label okText, ButtonStyle.Main).As(out SafeButton ok)));

        // The title's own node serves as its frame, so an empty title hides the label itself.
        return frame.Root.Add(new MessageBox
        {
            Animator = frame.Animator,
            PictureImage = picture,
            TitleLabel = title,
            TitleFrame = title.Node,
            BodyLabel = body,
            OkButton = ok,
            OkButtonText = okText,
            CancelButton = cancel,
            CancelButtonText = cancelText,
        });
    }
}
