namespace Velmo;

/// <summary>The look of the licence dialog.</summary>
internal static class LicenseTemplate
{
    public static LicenseDialog Build()
    {
        Text text = (Theme.Body with { Size = 18, Alignment = Anchor.TopLeft }).Plain();
        text.ShrinksToFit = false;
        Frame frame = Frame.Dialog(960,
            SettingTemplate.Header("licence", "ui_setting_license", out SafeButton close),
            Widgets.Well(Widgets.ScrollView(text.Padded(10, 4))).High(450));

        return frame.Root.Add(new LicenseDialog(text.Node.Add(new Label()))
        {
            Animator = frame.Animator,
            Blocker = frame.Blocker,
            CloseButton = close,
        });
    }
}
