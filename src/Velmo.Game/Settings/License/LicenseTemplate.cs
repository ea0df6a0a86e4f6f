namespace Velmo;

/// <summary>The look of the licence dialog.</summary>
internal static class LicenseTemplate
{
    // Each part of the text is laid out in a frame of its own.
    private const int Parts = 4;

    public static LicenseDialog Build()
    {
        TextStyle style = Theme.Body with { Size = 18, Alignment = Anchor.TopLeft };
        Text[] parts = [.. Enumerable.Range(0, Parts).Select(_ => style.Plain())];
        foreach (Text part in parts)
            part.ShrinksToFit = false;
        Frame frame = Frame.Dialog(960,
            SettingTemplate.Header("licence", "ui_setting_license", out SafeButton close),
            Widgets.Well(Widgets.ScrollView(Ui.Column(0, parts).Padded(10, 4))).High(450));

        return frame.Root.Add(new LicenseDialog([.. parts.Select(part => part.Node.Add(new Label()))])
        {
            Animator = frame.Animator,
            Blocker = frame.Blocker,
            CloseButton = close,
        });
    }
}
