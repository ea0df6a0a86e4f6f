/*
 * Builds the quality dialog from three choices, each a button with a picture, a name, a hint and a
 * badge for the current quality. The same Choice records go into the grid and into the dialog,
 * which later tints the image and switches the badge.
 */
namespace Velmo;

/// <summary>The look of the quality dialog: the more the machine has to do, the livelier the seal.</summary>
internal static class QualitySettingTemplate
{
    public static QualitySettingDialog Build()
    {
        QualitySettingDialog.Choice[] choices =
        [
            Choice(GraphicsQualityType.Low, "low", "seal_sleeping"),
            Choice(GraphicsQualityType.Middle, "middle", "seal_happy"),
            Choice(GraphicsQualityType.High, "high", "seal_ball"),
        ];
        // There are as many columns as choices, so all of them stand in one row.
        Frame frame = Frame.Dialog(760,
            SettingTemplate.Header("quality", "ui_setting_quality", out SafeButton close),
            Ui.Grid(choices.Length, Theme.Gap, [.. choices.Select(choice => choice.Button)]).Margin(top: 6));

        return frame.Root.Add(new QualitySettingDialog(choices)
        {
            Animator = frame.Animator,
            Blocker = frame.Blocker,
            CloseButton = close,
        });
    }

    /// <summary>
    /// The name makes two text keys: "low" gives ui_quality_setting_low and
    /// ui_quality_setting_low_hint.
    /// </summary>
    private static QualitySettingDialog.Choice Choice(GraphicsQualityType type, string name, string picture)
    {
        UiNode mark =
            Widgets.Badge(Theme.DeepTeal, Theme.Caption.In(Color.White).Localized("ui_quality_setting_current"));
        SafeButton button = Buttons.Of(
            Ui.Column(4,
                Ui.Image($"pictures/{picture}").High(135).As(out Image image),
                Theme.Heading.Localized($"ui_quality_setting_{name}"),
                Theme.Note.Localized($"ui_quality_setting_{name}_hint")).Padded(new Insets(12, 18, 12, 28)),
            ButtonStyle.Quiet, radius: 24);
        // The badge floats over the top of the button instead of joining the column, so switching
        // it on or off does not shift the picture and texts.
        return new(type, button.Containing(mark.Floating().Anchored(Anchor.Top).Moved(0, 12)), image, mark);
    }
}
