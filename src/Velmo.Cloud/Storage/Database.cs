using Microsoft.Data.Sqlite;

namespace Velmo.Cloud;

/// <summary>The SQLite file. A write has reached the disk when its call returns.</summary>
internal sealed class Database : IDisposable
{
    private const string SCHEMA = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        PRAGMA secure_delete = ON;

        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY, token_hash BLOB NOT NULL UNIQUE, created_at TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS documents (
            name_hash BLOB PRIMARY KEY, owner INTEGER NOT NULL UNIQUE REFERENCES accounts (id),
            data TEXT NOT NULL, version INTEGER NOT NULL, created_at TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS events (
            id INTEGER PRIMARY KEY, received_at TEXT NOT NULL, name TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS reports (
            id INTEGER PRIMARY KEY, received_at TEXT NOT NULL, message TEXT NOT NULL, keys TEXT NOT NULL);
        """;

    private readonly SqliteConnection _connection;
    private readonly Lock _turn = new();

    public Database(CloudSettings settings)
    {
        string path = Path.GetFullPath(settings.DatabaseFile);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        _connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);
        _connection.Open();
        Execute(SCHEMA);
    }

    /// <summary>Runs statements whose parameters are <c>$1</c>, <c>$2</c>, …; returns the rows changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object> values)
    {
        lock (_turn)
        {
            using SqliteCommand command = Prepare(sql, values);
            return command.ExecuteNonQuery();
        }
    }

    /// <summary>The first row of a query, or the default when there is none.</summary>
    public T? Find<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object> values)
    {
        lock (_turn)
        {
            using SqliteCommand command = Prepare(sql, values);
            using SqliteDataReader row = command.ExecuteReader();
            return row.Read() ? read(row) : default;
        }
    }

    public void Dispose() => _connection.Dispose();

    private SqliteCommand Prepare(string sql, ReadOnlySpan<object> values)
    {
        SqliteCommand command = _connection.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}
