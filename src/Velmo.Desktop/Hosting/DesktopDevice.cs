namespace Velmo.Desktop;

/// <summary>This machine, as the engine sees it.</summary>
public static class DesktopDevice
{
    public static Device For(SdlWindow window) => new()
    {
        Clock = new SystemClock(),
        Display = window.Display,
        TextEntry = window.TextEntry,
        ResourceFolder = Path.Combine(AppContext.BaseDirectory, "Resources"),
        Locale = SdlSystem.Locale,
        AppVersion = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3),
    };
}
