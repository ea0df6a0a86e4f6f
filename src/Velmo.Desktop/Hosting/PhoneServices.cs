/*
 * Wires the desktop implementations into the game's static registries and owns the two that it
 * later disposes. Install builds the cloud first, since analytics and tuning are both taken from
 * it, and ends by publishing the whole set through PlatformServices.Current. The returned instance
 * keeps the cloud and the notification centre for ReportCrash and Dispose.
 */
using Tmds.DBus.Protocol;

namespace Velmo.Desktop;

/// <summary>Hands the game the desktop's stand-ins for everything that a phone would give it.</summary>
internal sealed class PhoneServices(DesktopCloud cloud, DesktopNotificationCenter notifications) : IDisposable
{
    /// <summary>Call before the game starts: it needs the data folder and the last run's tuning at once.</summary>
    public static PhoneServices Install(string dataFolder)
    {
        var browser = new DesktopBrowser(SdlSystem.OpenUrl, Notice.Show);
        var cloud = new DesktopCloud(AppSettings.Current.CloudUrl, dataFolder, WebClients.DefaultTimeout);
        var notifications = new DesktopNotificationCenter(FindNotifier(), System.TimeProvider.System);
        // DoNotVerify gives the path even when the folder does not exist; the default option would
        // give an empty string.
        string picturesFolder = Environment.GetFolderPath(
            Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);

        PlatformUtil.Register(new DesktopPlugin(dataFolder, picturesFolder, browser, Notice.Show));
        SaveTroubleNotice.Install(dataFolder);
        AnalyticsManager.Register(cloud.Telemetry);
        RemoteConfig.Register(cloud.Tuning);
        PlatformServices.Current = new PlatformServices
        {
            Ads = new HouseAdSdk(),
            Cloud = cloud,
            Notifications = notifications,
            Review = new NoStoreReview(),
            Webhook = new HttpWebhookClient(WebClients.DefaultTimeout),
            Browser = browser,
        };
        return new PhoneServices(cloud, notifications);
    }

    public void ReportCrash(Exception failure) => cloud.Telemetry.ReportCrash(failure);

    public void Dispose()
    {
        notifications.Dispose();
        cloud.Dispose();
    }

    /// <summary>
    /// Null away from Linux, and on Linux when no session bus address is known, so the notification
    /// centre has to work without a notifier.
    /// </summary>
    private static FreedesktopNotifier? FindNotifier() => OperatingSystem.IsLinux() && DBusAddress.Session is { } bus
        ? new FreedesktopNotifier(bus, Path.Combine(Device.Current.ResourceFolder, "Icons"))
        : null;
}
