namespace Velmo;

/// <summary>The bridge to the platform plug-in. Whatever the plug-in throws reaches the caller.</summary>
public static class PlatformUtil
{
    public const string PLUGIN_PACKAGE_NAME = "com.fernquill.plugin.PlatformUtil";

    private const int TRACKING_NOT_APPLICABLE = -1;

    private static IPlatformPlugin? _plugin;

    static PlatformUtil() => ProcessState.OnReset(() => _plugin = null);

    public static string WritablePath => Plugin.GetWritablePath();

    public static bool ShouldRequestTrackingAuthorization => false;

    public static bool CanRequestAppTrackingAuthorization => false;

    private static IPlatformPlugin Plugin =>
        _plugin ?? throw new InvalidOperationException($"The plug-in {PLUGIN_PACKAGE_NAME} is not registered.");

    public static void Register(IPlatformPlugin plugin) => _plugin = plugin;

    public static void GotoReview() => Plugin.GotoReview();

    public static void OpenStore() => Plugin.GotoReview();

    public static void ShareText(string message) => Plugin.ShareText(message);

    /// <param name="subject">Ignored: this platform's share sheet has no place for it.</param>
    public static void ShareImage(string message, string imagePath, string? subject = null) =>
        Plugin.ShareImage(message, imagePath);

    /// <summary>Does nothing here; the page is a plain link, <see cref="Constants.Google.DEVELOPER_URL"/>.</summary>
    public static void OpenDeveloperPage() { }

    public static void RequestTrackingAuthorization(Action<int>? onCompleted = null) =>
        onCompleted?.Invoke(TRACKING_NOT_APPLICABLE);
}
