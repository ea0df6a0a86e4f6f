/*
 * Notes which answer was given, leaves the stack, and runs the matching callback only once the
 * close animation is over. The buttons and the back key all end in PushOk or PushCancel, which set
 * a flag and remove the layer; OnCanvasEventCloseAnimationFinished reads the flags later. The
 * buttons are given their actions when the open animation finishes, while the back key does not
 * depend on that step.
 */
namespace Velmo;

/// <summary>The OK or OK/Cancel dialog. Its answer is delivered after the close animation.</summary>
public sealed class MessageBox : DialogBoxBase
{
    public Image? PictureImage { private get; init; }

    public required Label TitleLabel { private get; init; }

    public required Node TitleFrame { private get; init; }

    public required Label BodyLabel { private get; init; }

    public required SafeButton OkButton { get; init; }

    public Label? OkButtonText { private get; init; }

    public SafeButton? CancelButton { get; init; }

    public Label? CancelButtonText { private get; init; }

    public bool IsOkPushed { get; set; }

    public bool IsCancelPushed { get; set; }

    public Action? OnOk { get; set; }

    public Action? OnCancel { get; set; }

    public bool CanInvokeOkByBackKey { get; set; } = true;

    /// <summary>
    /// A null or empty title also hides its frame, and any other text shows it again.
    /// </summary>
    public string Title
    {
        get => TitleLabel.text;
        set
        {
            TitleLabel.text = value;
            TitleFrame.IsActive = !string.IsNullOrEmpty(value);
        }
    }

    public string Body
    {
        get => BodyLabel.text;
        set => BodyLabel.text = value;
    }

    public string OkText
    {
        set => OkButtonText?.text = value;
    }

    /// <summary>
    /// Ignored when the box was built without a cancel label.
    /// </summary>
    public string CancelText
    {
        set => CancelButtonText?.text = value;
    }

    /// <summary>Puts an illustration above the title.</summary>
    public void ShowPicture(Sprite picture)
    {
        PictureImage?.Sprite = picture;
        PictureImage?.Node.IsActive = true;
    }

    /// <summary>Closes without an answer: neither callback runs.</summary>
    public void Close() => RemoveFromStack();

    public override void OnReceiveBackKeyEvent()
    {
        // Back cancels if there is a cancel button. With OK alone it counts as OK, or does nothing
        // when CanInvokeOkByBackKey is false.
        if (CancelButton is not null)
            PushCancel();
        else if (CanInvokeOkByBackKey)
            PushOk();
    }

    public override void OnCanvasEventOpenAnimationFinished()
    {
        OkButton.OnClicked = PushOk;
        CancelButton?.OnClicked = PushCancel;
    }

    public override void OnCanvasEventInvalidateInput()
    {
        OkButton.Interactable = false;
        CancelButton?.Interactable = false;
    }

    public override void OnCanvasEventCloseAnimationFinished()
    {
        // OK is tested first and so wins if both flags are set; after Close neither is set.
        if (IsOkPushed)
            OnOk?.Invoke();
        else if (IsCancelPushed)
            OnCancel?.Invoke();
    }

    /// <summary>
    /// Blanks the template's texts, and through the Title setter hides the title frame until a
    /// title is given.
    /// </summary>
    protected override void OnWake() => Title = Body = OkText = CancelText = "";

    private void PushOk()
    {
        IsOkPushed = true;
        RemoveFromStack();
    }

    private void PushCancel()
    {
        IsCancelPushed = true;
        RemoveFromStack();
    }
}
