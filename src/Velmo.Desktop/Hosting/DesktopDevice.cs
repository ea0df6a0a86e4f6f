namespace Velmo.Desktop;

/// <summary>This machine, as the engine sees it.</summary>
public static class DesktopDevice
{
    public static Device For(SdlWindow window) => new()
    {
        Clock = new SystemClock(),
        Display = window.Display,
        TextEntry = window.TextEntry,
        ResourceFolder = ResourceFolder,
        Locale = SdlSystem.Locale,
        AppVersion = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3),
    };

    /// <summary>
    /// Beside the program; in a macOS bundle, where the program lies in <c>Contents/MacOS</c>, in
    /// <c>Contents/Resources</c>. The folder is only ever read, and may be read-only.
    /// </summary>
    public static string ResourceFolder
    {
        get
        {
            string beside = Path.Combine(AppContext.BaseDirectory, "Resources");
            string inBundle = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "Resources"));
            return OperatingSystem.IsMacOS() && !Directory.Exists(beside) && Directory.Exists(inBundle)
                ? inBundle
                : beside;
        }
    }
}
