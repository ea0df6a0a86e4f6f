namespace Velmo.Harness;

/// <summary>Keeps the events and error reports that would have gone to the backend.</summary>
public sealed class FakeAnalytics : IAnalyticsService
{
    public List<string> Events { get; } = [];

    public Dictionary<string, string> CustomKeys { get; } = [];

    public List<string> Reports { get; } = [];

    public void LogEvent(string name) => Events.Add(name);

    public void SetCustomKey(string key, string value) => CustomKeys[key] = value;

    public void Log(string message) => Reports.Add(message);
}
