namespace Velmo;

/// <summary>Asks for a name. The field is ready to be typed over, and Enter confirms.</summary>
/// <param name="maxLength">Limits typing only: a longer default name stays whole.</param>
public abstract class NameDialogBase(NameDialogBase.Parts parts, int maxLength, string defaultTitleKey) : DialogBoxBase
{
    /// <summary>Gets the text as it was entered, even an empty one, once the dialog has left the stack.</summary>
    public Action<string>? OnResult { get; set; }

    public void Initialize(string defaultName) =>
        Initialize(defaultName, TextProvider.Find(defaultTitleKey), TextProvider.Find("ui_name_input_button"));

    public void Initialize(string defaultName, string title, string buttonText)
    {
        (parts.Title.text, parts.ButtonText.text) = (title, buttonText);
        parts.OkButton.OnClicked = OnOk;
        parts.CloseButton?.OnClicked = OnReceiveBackKeyEvent;

        InputField field = parts.InputField;
        field.Accepts = (text, _) => text.Length < maxLength;
        field.Value = defaultName;
        field.Focus();
        field.SelectAll();
    }

    /// <summary>OK is then the only way out.</summary>
    public void HideCloseButton() => parts.CloseButton?.Node.IsActive = false;

    public void OnOk()
    {
        if (RemoveFromStack())
            OnResult?.Invoke(parts.InputField.Value);
    }

    public override void OnReceiveBackKeyEvent()
    {
        if (parts.CloseButton is { Node.IsActive: true })
            RemoveFromStack();
    }

    public override void OnCanvasEventInvalidateInput() => parts.InputField.Blur();

    protected override void OnWake() => parts.InputField.Submitted += OnOk;

    /// <summary>The widgets that a template supplies.</summary>
    public sealed record Parts(
        Label Title, InputField InputField, SafeButton OkButton, Label ButtonText, SafeButton? CloseButton);
}
