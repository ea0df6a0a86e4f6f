namespace Velmo;

/// <summary>What the services need from outside. The program hands in the real things, the harness its own.</summary>
public sealed record PlatformServices
{
    private static PlatformServices? _current;

    static PlatformServices() => ProcessState.OnReset(() => _current = null);

    public static PlatformServices Current
    {
        get => _current ?? throw new InvalidOperationException("The platform services have not been handed in.");
        set => _current = value;
    }

    public required IAdSdk Ads { get; init; }

    public required ICloudBackend Cloud { get; init; }

    public required INotificationCenter Notifications { get; init; }

    public required IStoreReview Review { get; init; }

    public required IWebhookClient Webhook { get; init; }

    public required IBrowser Browser { get; init; }
}
