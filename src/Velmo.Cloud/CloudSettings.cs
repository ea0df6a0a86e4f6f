namespace Velmo.Cloud;

/// <summary>What the operator may set, as <c>--Name value</c> or as an environment variable.</summary>
public sealed class CloudSettings
{
    public string DatabaseFile { get; init; } = InDataFolder("cloud.db");

    /// <summary>
    /// The secret that document names are hashed with; <c>name.key</c> beside the database when unset. It is made at
    /// the first start, and must not be kept with copies of the database: with both, a stolen copy's codes could be
    /// tried quickly.
    /// </summary>
    public string? NameKeyFile { get; init; }

    /// <summary>The most that the database file may grow to; writes past it are refused.</summary>
    public int StorageLimitMegabytes { get; init; } = 1024;

    public string RemoteConfigFile { get; init; } = "remote-config.json";

    /// <summary>How many events, and how many error reports, are kept before the oldest go.</summary>
    public int TelemetryRows { get; init; } = 100_000;

    private static string InDataFolder(string name) => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "velmo-cloud",
        name);
}
