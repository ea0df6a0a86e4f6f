/*
 * Runs a real CloudServer for each test and talks to it over HTTP. The test framework makes a new
 * instance for each test, so the folder, database, clock and server are not shared between tests.
 * InitializeAsync starts the server, then makes and signs in Player; DisposeAsync takes them down
 * again. Tests act through callers, move time through Clock, and can look into the database file
 * with Query.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.Data.Sqlite;

namespace Velmo.Cloud.Tests;

/// <summary>Gives each test its own server on a loopback port, and a signed-in caller.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private readonly TemporaryFolder _folder = new();
    private WebApplication _server = null!;

    internal Caller Player { get; private set; } = null!;
    internal ManualClock Clock { get; } = new();
    protected string ConfigFile => _folder["tuning.json"];
    protected string DatabaseFile => _folder["cloud.db"];

    /// <summary>Settings of a test class's own, after the common ones.</summary>
    protected virtual string[] Settings => [];

    public async ValueTask InitializeAsync()
    {
        // Port 0 lets the system pick a free port, so NewCaller can read the real address from
        // Urls only after StartAsync.
        _server = CloudServer.Create(
            [
                "--Urls=http://127.0.0.1:0", $"--DatabaseFile={_folder["cloud.db"]}",
                $"--RemoteConfigFile={ConfigFile}", "--TelemetryRows=3", "--Logging:LogLevel:Default=Error",
                .. Settings,
            ],
            Clock);
        await _server.StartAsync();
        Player = NewCaller();
        await Player.SignInAsync();
    }

    public async ValueTask DisposeAsync()
    {
        // The folder goes last, because the running server works on the database inside it.
        Player.Dispose();
        await _server.DisposeAsync();
        _folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <param name="from">The caller's address; 127.0.0.1 when not given.</param>
    internal Caller NewCaller(string? from = null) =>
        new(_server.Urls.Single(), from == null ? null : IPAddress.Parse(from));

    protected object? Query(string sql)
    {
        // Without pooling, disposing the connection closes the file, which would otherwise stay
        // open when the folder is deleted.
        using var connection = new SqliteConnection($"Data Source={DatabaseFile};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    internal sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 5, 6, 7, 8, 9, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
