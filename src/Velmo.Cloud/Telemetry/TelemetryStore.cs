/*
 * Keeps a bounded history of telemetry in two tables. Each overload stamps its entry with the
 * clock's UTC time, then inserts and trims through one database change.
 */
using System.Text.Json;

namespace Velmo.Cloud;

/// <summary>The latest events and error reports. Anybody may send them, so the oldest make room.</summary>
internal sealed class TelemetryStore(Database database, CloudSettings settings, TimeProvider clock)
{
    public Task AddAsync(AnalyticsEvent entry)
    {
        DateTimeOffset now = clock.GetUtcNow();
        // The new row's id sets the cutoff: with id 1005 and TelemetryRows at 1000, rows up to id
        // 5 go. The insert must therefore run first.
        return database.ChangeAsync(changes => changes.Execute(
            """
            INSERT INTO events (received_at, name) VALUES ($1, $2);
            DELETE FROM events WHERE id <= last_insert_rowid() - $3;
            """,
            now, entry.Name, settings.TelemetryRows));
    }

    /// <summary>
    /// Keys go into one column as JSON, serialized before the change starts.
    /// </summary>
    public Task AddAsync(ErrorReport report)
    {
        (DateTimeOffset now, string keys) = (clock.GetUtcNow(), JsonSerializer.Serialize(report.Keys));
        return database.ChangeAsync(changes => changes.Execute(
            """
            INSERT INTO reports (received_at, message, keys) VALUES ($1, $2, $3);
            DELETE FROM reports WHERE id <= last_insert_rowid() - $4;
            """,
            now, report.Message, keys, settings.TelemetryRows));
    }
}
