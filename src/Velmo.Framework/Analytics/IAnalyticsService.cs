namespace Velmo;

/// <summary>Where analytics events and crash-report details go. None of its operations may throw.</summary>
public interface IAnalyticsService
{
    void LogEvent(string name);

    /// <summary>Attaches a value to the crash reports that follow.</summary>
    void SetCustomKey(string key, string value);

    /// <summary>Adds a line to the crash-report log.</summary>
    void Log(string message);
}
