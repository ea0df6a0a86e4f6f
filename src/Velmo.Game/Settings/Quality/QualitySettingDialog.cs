/*
 * Offers one button per quality and marks the one in use. A tap goes through
 * OnQualityButtonClicked to a confirmation, and only its OK reaches ChangeGraphicsQuality, which
 * applies and records the quality and moves the mark. Initialize must run first, as it wires the
 * buttons and notes the quality that Close compares against.
 */
namespace Velmo;

/// <summary>Chooses the graphics quality. A choice shows at once, and is saved when the dialog closes.</summary>
public sealed class QualitySettingDialog(params QualitySettingDialog.Choice[] choices) : SettingSubDialog
{
    private static readonly Color CurrentTint = new(0.7f, 0.7f, 0.7f, 1);

    private GraphicsQualityType _originalSetting;

    public IReadOnlyList<Choice> Choices => choices;

    private static UserSettingData Setting => UserData.Instance.Setting;

    public void Initialize()
    {
        _originalSetting = Setting.GraphicsQualityType;
        foreach (Choice choice in choices)
            choice.Button.OnClicked = () => OnQualityButtonClicked(choice.Type);
        UpdateButtonColor(_originalSetting);
    }

    public void UpdateButtonColor(GraphicsQualityType type)
    {
        foreach (Choice choice in choices)
        {
            bool isCurrent = choice.Type == type;
            choice.Image.Color = isCurrent ? CurrentTint : Color.White;
            // The current quality cannot be tapped, so a confirmation opened from a button always
            // offers a change.
            choice.Button.Interactable = !isCurrent;
            choice.CurrentMark.IsActive = isCurrent;
        }
    }

    /// <summary>
    /// Any value other than High or Middle counts as Low, both in the text shown and in the quality
    /// applied.
    /// </summary>
    public void OnQualityButtonClicked(GraphicsQualityType type)
    {
        (GraphicsQualityType chosen, string bodyKey) = type switch
        {
            GraphicsQualityType.High => (type, "ui_quality_setting_high_body"),
            GraphicsQualityType.Middle => (type, "ui_quality_setting_middle_body"),
            _ => (GraphicsQualityType.Low, "ui_quality_setting_low_body"),
        };
        if (CanvasStack is { } stack)
            CanvasHelper.OpenMessageBoxOkCancelWithKey(stack, bodyKey, () => ChangeGraphicsQuality(chosen), null);
    }

    public void ChangeGraphicsQuality(GraphicsQualityType type)
    {
        // The manager may be absent; the setting and the buttons are updated even then.
        GraphicSettingManager.Instance?.Apply(type);
        Setting.UpdateGraphicsQualitySetting(type);
        UpdateButtonColor(type);
    }

    public override void Close()
    {
        // Compares with the quality at opening, not with the last tap: going from High to Low and
        // back to High saves nothing.
        if (Setting.GraphicsQualityType != _originalSetting)
            UserData.Instance.Save();
        base.Close();
    }

    /// <summary>The button of one quality.</summary>
    public sealed record Choice(GraphicsQualityType Type, SafeButton Button, Image Image, Node CurrentMark);
}
