namespace Velmo;

/// <summary>
/// The logging facade. It is silent by design: a player's machine gets no log, and what goes wrong is reported through
/// <see cref="AnalyticsManager"/>.
/// </summary>
public static class Debug
{
    public static bool isDebugBuild => false;

    public static void Log(object? message) { }
    public static void LogFormat(string format, params ReadOnlySpan<object?> args) { }
    public static void LogWarning(object? message) { }
    public static void LogWarningFormat(string format, params ReadOnlySpan<object?> args) { }
    public static void LogError(object? message) { }
    public static void LogErrorFormat(string format, params ReadOnlySpan<object?> args) { }
    public static void LogException(Exception exception) { }
    public static void Assert(bool condition, string? message = null) { }
    public static void DrawLine(Vector3 start, Vector3 end) { }
    public static void DrawRay(Vector3 start, Vector3 direction) { }
    public static void Break() { }
    public static void ClearDeveloperConsole() { }
}
