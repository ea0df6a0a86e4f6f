/*
 * Looks up advert ids in the current settings at each read and stores none. The classes named
 * after a format lead to AndroidRelease, which reads the Android settings, while the iOS classes
 * read theirs directly. BannerAd asks for its id again at every call, so the settings must give
 * the same one from creating the banner to hiding it.
 */
namespace Velmo;

/// <summary>The ad unit ids, as the settings give them: by format for this build, and by platform and build.</summary>
public static class AdId
{
    private static AppSettings Settings => AppSettings.Current;

    public static class Banner
    {
        public static string ID => AndroidRelease.BANNER;
    }

    public static class Interstitial
    {
        public static string ID => AndroidRelease.INTERSTITIAL;
    }

    public static class VideoReward
    {
        public static string ID => AndroidRelease.REWARD;
    }

    public static class AndroidRelease
    {
        public static string BANNER => Settings.AndroidAds.Banner;
        public static string INTERSTITIAL => Settings.AndroidAds.Interstitial;
        public static string REWARD => Settings.AndroidAds.Reward;
    }

    /// <summary>
    /// Passes on the release ids, so a change to the Android settings reaches both builds.
    /// </summary>
    public static class AndroidDebug
    {
        public static string BANNER => AndroidRelease.BANNER;
        public static string INTERSTITIAL => AndroidRelease.INTERSTITIAL;
        public static string REWARD => AndroidRelease.REWARD;
    }

    public static class IosRelease
    {
        public static string BANNER => Settings.IosAds.Banner;
        public static string INTERSTITIAL => Settings.IosAds.Interstitial;
        public static string REWARD => Settings.IosAds.Reward;
    }

    /// <summary>
    /// Unlike Android, iOS has a separate group of settings for debug.
    /// </summary>
    public static class IosDebug
    {
        public static string BANNER => Settings.IosDebugAds.Banner;
        public static string INTERSTITIAL => Settings.IosDebugAds.Interstitial;
        public static string REWARD => Settings.IosDebugAds.Reward;
    }
}
