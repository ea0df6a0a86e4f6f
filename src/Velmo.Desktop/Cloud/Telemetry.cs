using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Velmo.Desktop;

/// <summary>Events and error reports. They go to the server, or to a local file when no server takes them.</summary>
internal sealed class Telemetry(CloudApi? api, TelemetryFile file) : IAnalyticsService, IDisposable
{
    private const int MAX_TEXT_LENGTH = 2000;

    private readonly BackgroundQueue _queue = new();
    private readonly ConcurrentDictionary<string, string> _keys = [];

    /// <summary>Ends when everything so far has been delivered or written down.</summary>
    public Task Idle => _queue.Idle;

    public void LogEvent(string name) => Send("events", new JsonObject { ["name"] = name });

    public void SetCustomKey(string key, string value) => _keys[key] = Shorten(value);

    public void Log(string message)
    {
        var keys = new JsonObject();
        foreach ((string key, string value) in _keys)
            keys[key] = value;
        Send("reports", new JsonObject { ["message"] = Shorten(message), ["keys"] = keys });
    }

    public void EnableCrashReports() => AppDomain.CurrentDomain.UnhandledException += ReportCrash;

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= ReportCrash;
        Drain();
    }

    private static string Shorten(string text) => text[..Math.Min(text.Length, MAX_TEXT_LENGTH)];

    private void ReportCrash(object sender, UnhandledExceptionEventArgs crash)
    {
        Log($"crash: {crash.ExceptionObject}");
        Drain();
    }

    /// <summary>Gives the last reports a moment, but never lets a slow server keep the program alive.</summary>
    private void Drain() => Idle.Wait(TimeSpan.FromSeconds(1));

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
