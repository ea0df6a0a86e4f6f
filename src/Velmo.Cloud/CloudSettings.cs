namespace Velmo.Cloud;

/// <summary>What the operator may set, as <c>--Name value</c> or as an environment variable.</summary>
public sealed class CloudSettings
{
    public string DatabaseFile { get; init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "velmo-cloud",
        "cloud.db");

    public string RemoteConfigFile { get; init; } = "remote-config.json";

    /// <summary>How many events, and how many error reports, are kept before the oldest go.</summary>
    public int TelemetryRows { get; init; } = 100_000;
}
