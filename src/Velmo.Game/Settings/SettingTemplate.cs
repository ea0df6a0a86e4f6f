/*
 * Builds the settings window: a header, a well with two volume sliders and a grid of six entries.
 * Build catches each control in a local and hands them to the view, and then puts the presenter
 * and the dialog on the same root. Header is shared with the dialogs that open from this window,
 * so a change to it shows in them too.
 */
namespace Velmo;

/// <summary>The look of the settings window.</summary>
internal static class SettingTemplate
{
    public static SettingDialog Build()
    {
        Frame frame = Frame.Dialog(820,
            Header("settings", "ui_setting_title", out SafeButton close),
            Widgets.Well(Ui.Column(4,
                Volume("music", "ui_setting_bgm", out Slider bgm),
                Volume("speaker", "ui_setting_se", out Slider se))).Padded(Theme.Margin, Theme.Gap),
            Ui.Grid(2, Theme.Gap,
                Entry("language", "ui_setting_language").As(out SafeButton language),
                Entry("quality", "ui_setting_quality").As(out SafeButton quality),
                Entry("transfer", "ui_setting_migration").As(out SafeButton migration),
                Entry("mail", "ui_setting_support").As(out SafeButton support),
                Entry("link", "ui_setting_more_apps").As(out SafeButton moreApps),
                Entry("licence", "ui_setting_license").As(out SafeButton license)));

        // The sliders and most buttons share a type, so a mix-up here would compile and only show
        // as a control that does the wrong thing.
        SettingView view = frame.Root.Add(new SettingView
        {
            Animator = frame.Animator,
            InputBlocker = frame.Blocker,
            SeSlider = se,
            BgmSlider = bgm,
            CloseButton = close,
            LicenseButton = license,
            LanguageButton = language,
            QualityButton = quality,
            CustomerSupportButton = support,
            MoreAppsButton = moreApps,
            MigrationButton = migration,
        });
        // The order matters: the presenter needs the finished view, and the dialog works through
        // the presenter.
        return frame.Root.With(new SettingPresenter(view)).Add(new SettingDialog());
    }

    /// <summary>The first row of this window and of the dialogs that it opens.</summary>
    public static UiNode Header(string glyph, string titleKey, out SafeButton close) =>
        Frame.Header(Glyph(glyph), Theme.Title.Localized(titleKey), out close);

    private static Image Glyph(string name) => Ui.Image($"icons/{name}", Theme.Teal).Sized(38);

    /// <summary>
    /// The fixed label width makes both sliders start at the same place, and the slider takes up
    /// the rest of the row. It is assigned inside the argument list so that the row and the caller
    /// get the same one.
    /// </summary>
    private static UiNode Volume(string glyph, string key, out Slider slider) =>
        Ui.Row(Theme.Gap, Glyph(glyph), Theme.Heading.Left.Localized(key).Wide(130), slider = Widgets.Slider().Grow());

    /// <summary>
    /// The caption grows to fill the row, which pushes the arrow to the right edge whatever the
    /// length of the text.
    /// </summary>
    private static SafeButton Entry(string glyph, string key) => Buttons.Of(
        Ui.Row(Theme.Gap,
            Glyph(glyph),
            Theme.Heading.Left.Localized(key).Grow(),
            Ui.Image("icons/next", Theme.Muted).Sized(22)).Padded(Theme.Margin, 0),
        ButtonStyle.Quiet, radius: 24).High(74);
}
