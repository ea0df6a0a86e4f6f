using System.Text.Json;

namespace Velmo.Cloud;

/// <summary>The latest events and error reports. Anybody may send them, so the oldest make room.</summary>
internal sealed class TelemetryStore(Database database, CloudSettings settings, TimeProvider clock)
{
    public void Add(AnalyticsEvent entry) => database.Execute(
        """
        INSERT INTO events (received_at, name) VALUES ($1, $2);
        DELETE FROM events WHERE id <= last_insert_rowid() - $3;
        """,
        clock.GetUtcNow(), entry.Name, settings.TelemetryRows);

    public void Add(ErrorReport report) => database.Execute(
        """
        INSERT INTO reports (received_at, message, keys) VALUES ($1, $2, $3);
        DELETE FROM reports WHERE id <= last_insert_rowid() - $4;
        """,
        clock.GetUtcNow(), report.Message, JsonSerializer.Serialize(report.Keys), settings.TelemetryRows);
}
