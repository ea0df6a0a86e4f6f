/*
 * Gathers fixed build values and settings-based links under one name. The constants are compiled
 * in, while the properties of the nested classes read AppSettings.Current through Settings and
 * store nothing. The outer STORE_URL forwards to the Google one, not to Apple's.
 */
namespace Velmo;

/// <summary>The build's fixed texts, and its links and ids as the settings give them.</summary>
public static class Constants
{
    public const string DISPLAY_APP_NAME = "ポロメア";
    public const bool IS_PORTRAIT_APP = false;
    public const string PLATFORM = "Android";

    public static string STORE_URL => Google.STORE_URL;

    /// <summary>
    /// Fetched anew on each access, so replacing AppSettings.Current shows at the next read. The
    /// first read may load the settings file, and a failure to do so surfaces there.
    /// </summary>
    private static AppSettings Settings => AppSettings.Current;

    public static class Google
    {
        /// <summary>Empty while no store is configured.</summary>
        public static string STORE_URL =>
            Settings.StorePagePrefix.Length == 0 ? "" : Settings.StorePagePrefix + Settings.ApplicationId;

        public static string DEVELOPER_URL => Settings.DeveloperUrl;
        public static string DEVELOPER_ID => Settings.DeveloperId;
    }

    public static class Apple
    {
        public static string APP_ID => Settings.Apple.AppId;
        public static string TEAM_ID => Settings.Apple.TeamId;
        public static string DEVELOPER_ID => Settings.Apple.DeveloperId;
        public static string STORE_URL => Settings.Apple.StoreUrl;
        public static string DEVELOPER_URL => Settings.Apple.DeveloperUrl;
    }

    public static class Url
    {
        public static string CUSTOMER_SUPPORT_URL => Settings.SupportWebhookUrl;
    }
}
