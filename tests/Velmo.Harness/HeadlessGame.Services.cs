/*
 * Holds one fake for each outside service and makes them the current PlatformServices, so tests
 * can reach the same objects that the game uses.
 */
namespace Velmo.Harness;

// What stands in for the phone's services.
public sealed partial class HeadlessGame
{
    public FakeAdSdk Ads { get; } = new();

    public FakeCloud Cloud { get; } = new();

    public FakeNotificationCenter Notifications { get; } = new();

    public FakeStoreReview Review { get; } = new();

    public FakeWebhook Webhook { get; } = new();

    public FakeBrowser Browser { get; } = new();

    /// <summary>
    /// The constructor calls this before GameLoop.Start, so the fakes are in place when the engine
    /// starts.
    /// </summary>
    private void InstallServices() => PlatformServices.Current = new PlatformServices
    {
        Ads = Ads,
        Cloud = Cloud,
        Notifications = Notifications,
        Review = Review,
        Webhook = Webhook,
        Browser = Browser,
    };
}
