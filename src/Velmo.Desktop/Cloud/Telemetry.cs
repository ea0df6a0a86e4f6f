using System.Text.Json.Nodes;

namespace Velmo.Desktop;

/// <summary>Events and error reports. They go to the server, or to a local file when no server takes them.</summary>
internal sealed class Telemetry(CloudApi? api, TelemetryFile file) : IAnalyticsService, IDisposable
{
    private const int MAX_TEXT_LENGTH = 2000;

    private readonly BackgroundQueue _queue = new();
    private readonly Dictionary<string, string> _keys = [];

    /// <summary>Ends when everything so far has been delivered or written down.</summary>
    public Task Idle => _queue.Idle;

    public bool CollectsCrashes { get; set; }

    public void LogEvent(string name) => Send("events", new JsonObject { ["name"] = name });

    public void SetCustomKey(string key, string value) => _keys[key] = Shorten(value);

    public void Log(string message)
    {
        var keys = new JsonObject();
        foreach ((string key, string value) in _keys)
            keys[key] = value;
        Send("reports", new JsonObject { ["message"] = Shorten(message), ["keys"] = keys });
    }

    public void ReportCrash(Exception failure)
    {
        if (CollectsCrashes)
            Log($"crash: {failure}");
    }

    /// <summary>Gives the last reports a moment, but never lets a slow server keep the program alive.</summary>
    public void Dispose() => Idle.Wait(TimeSpan.FromSeconds(1));

    private static string Shorten(string text) => text[..Math.Min(text.Length, MAX_TEXT_LENGTH)];

    private void Send(string route, JsonObject entry) => _queue.Add(async () =>
    {
        if (!await TryDeliverAsync(route, entry))
            await file.AppendAsync(entry);
    });

    private async Task<bool> TryDeliverAsync(string route, JsonObject entry)
    {
        if (api is null)
            return false;
        Task delivery = api.PostAsync(route, entry);
        await delivery.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return delivery.IsCompletedSuccessfully;
    }
}
