namespace Velmo.Desktop;

/// <summary>
/// The cloud backend of one data folder. Without a server the tuning stays at its defaults and sign-in fails, so that
/// nobody is shown a migration code that works nowhere.
/// </summary>
internal sealed class DesktopCloud : ICloudBackend, IDisposable
{
    private readonly CloudApi? _api;
    private readonly CloudAccount? _account;

    public DesktopCloud(string serverUrl, string dataFolder, TimeSpan timeout)
    {
        if (WebClients.ParseAddress(serverUrl) is { } server)
        {
            _api = new CloudApi(server, timeout);
            _account = new CloudAccount(_api, new CloudCacheFile(InDataFolder("cloud-account.json"), _api.Address));
            Tuning = new HttpRemoteConfig(_api, new CloudCacheFile(InDataFolder("cloud-tuning.json"), _api.Address));
        }
        Telemetry = new Telemetry(_api, new TelemetryFile(InDataFolder("reports.jsonl"), System.TimeProvider.System));

        string InDataFolder(string name) => Path.Combine(dataFolder, name);
    }

    public IRemoteConfigService? Tuning { get; }

    public Telemetry Telemetry { get; }

    public string? UserId => _account?.UserId;

    public IDocumentStore Documents => new HttpDocumentStore(Account);

    private CloudAccount Account => _account ?? throw new InvalidOperationException("No cloud server is set.");

    public Task<bool> CheckDependenciesAsync() => Task.FromResult(true);

    public void EnableCrashReports() => Telemetry.CollectsCrashes = true;

    public Task SignInAnonymouslyAsync() => Account.SignInAsync();

    public void Dispose()
    {
        Telemetry.Dispose();
        _api?.Dispose();
    }
}
