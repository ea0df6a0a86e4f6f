using Microsoft.Data.Sqlite;

namespace Velmo.Cloud;

/// <summary>
/// The SQLite file. A write has reached the disk when its call returns. Writes take turns on one connection; reads
/// each take a pooled connection of their own, so that they never wait behind a write.
/// </summary>
internal sealed class Database : IDisposable
{
    // Raised with each change of the tables below; a file from before a version is brought up to it once.
    private const int SCHEMA_VERSION = 1;

    private const string SCHEMA = """
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY AUTOINCREMENT, token_hash BLOB NOT NULL UNIQUE, created_at TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS documents (
            name_hash BLOB PRIMARY KEY, owner INTEGER NOT NULL UNIQUE REFERENCES accounts (id), taken_by INTEGER,
            data TEXT NOT NULL, version INTEGER NOT NULL, created_at TEXT NOT NULL, written_at TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS events (
            id INTEGER PRIMARY KEY, received_at TEXT NOT NULL, name TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS reports (
            id INTEGER PRIMARY KEY, received_at TEXT NOT NULL, message TEXT NOT NULL, keys TEXT NOT NULL);
        """;

    // The first files named documents by a slow hash without a key, which no lookup of today can match; their
    // documents were only on their way, and the old device still has the save file. Account ids are kept, and from
    // now on never given twice.
    private const string UPGRADE_FROM_0 = """
        DROP TABLE IF EXISTS documents;
        ALTER TABLE accounts RENAME TO accounts_0;
        CREATE TABLE accounts (
            id INTEGER PRIMARY KEY AUTOINCREMENT, token_hash BLOB NOT NULL UNIQUE, created_at TEXT NOT NULL);
        INSERT INTO accounts SELECT id, token_hash, created_at FROM accounts_0;
        DROP TABLE accounts_0;
        """;

    private const int SQLITE_CORRUPT = 11;
    private const int SQLITE_CANTOPEN = 14;
    private const int SQLITE_FULL = 13;
    private const int SQLITE_NOTADB = 26;
    private const int PAGE_BYTES = 4096;
    private const long MEGABYTE = 1024 * 1024;

    private readonly SqliteConnection _writer;
    private readonly string _readers;
    private readonly Lock _turn = new();

    public Database(CloudSettings settings)
    {
        Path = System.IO.Path.GetFullPath(settings.DatabaseFile);
        var location = new SqliteConnectionStringBuilder { DataSource = Path, Pooling = false };
        _readers = new SqliteConnectionStringBuilder(location.ConnectionString)
        {
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = true,
        }.ConnectionString;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            _writer = new SqliteConnection(location.ConnectionString);
            _writer.Open();
            Prepare(settings.StorageLimitMegabytes);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB)
        {
            throw new StartFailure($"{Path} is damaged ({error.Message.TrimEnd('.')}); restore it from a backup.");
        }
        catch (Exception error) when (error is SqliteException { SqliteErrorCode: SQLITE_CANTOPEN }
                                          or IOException or UnauthorizedAccessException)
        {
            throw new StartFailure($"{Path} cannot be opened: {error.Message}");
        }
    }

    public string Path { get; }

    /// <summary>Runs statements whose parameters are <c>$1</c>, <c>$2</c>, …; returns the rows changed.</summary>
    /// <exception cref="StorageFullException">The file has reached its size limit; nothing was changed.</exception>
    public int Execute(string sql, params ReadOnlySpan<object?> values)
    {
        lock (_turn)
        {
            using var command = Prepare(_writer, sql, values);
            try
            {
                return command.ExecuteNonQuery();
            }
            catch (SqliteException error) when (error.SqliteErrorCode == SQLITE_FULL)
            {
                throw new StorageFullException();
            }
        }
    }

    /// <summary>Runs <paramref name="change"/> as one transaction, with no other write in between.</summary>
    public T Change<T>(Func<T> change)
    {
        lock (_turn)
        {
            Execute("BEGIN IMMEDIATE");
            try
            {
                var result = change();
                Execute("COMMIT");
                return result;
            }
            catch
            {
                Execute("ROLLBACK");
                throw;
            }
        }
    }

    /// <summary>The first row of a query, or the default when there is none. It sees every finished write.</summary>
    public T? Find<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using var connection = new SqliteConnection(_readers);
        connection.Open();
        using var command = Prepare(connection, sql, values);
        using var row = command.ExecuteReader();
        return row.Read() ? read(row) : default;
    }

    /// <summary>Like <see cref="Find{T}"/>, but inside <see cref="Change{T}"/> it sees the change so far.</summary>
    public T? FindForChange<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        lock (_turn)
        {
            using var command = Prepare(_writer, sql, values);
            using var row = command.ExecuteReader();
            return row.Read() ? read(row) : default;
        }
    }

    public void Dispose()
    {
        // The last connection to close folds the log into the file, and only a writer may.
        SqliteConnection.ClearAllPools();
        _writer.Dispose();
    }

    private void Prepare(int limitMegabytes)
    {
        Execute($"""
            PRAGMA page_size = {PAGE_BYTES};
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = FULL;
            PRAGMA secure_delete = ON;
            PRAGMA journal_size_limit = {64 * MEGABYTE};
            PRAGMA max_page_count = {Math.Max(1, limitMegabytes * MEGABYTE / PAGE_BYTES)};
            """);

        // Every page is read once at the start, so that damage stops the start instead of failing a player later.
        if (Find("PRAGMA quick_check(1)", row => row.GetString(0)) is not "ok" and { } problem)
            throw new StartFailure($"{Path} is damaged ({problem.ReplaceLineEndings(" ")}); restore it from a backup.");

        var version = Find("PRAGMA user_version", row => row.GetInt32(0));
        var isNew = !Find("SELECT 1 FROM sqlite_master WHERE name = 'accounts'", row => true);
        Change(() =>
        {
            if (version < 1 && !isNew)
                Execute(UPGRADE_FROM_0);
            return Execute($"{SCHEMA} PRAGMA user_version = {SCHEMA_VERSION};");
        });
    }

    private static SqliteCommand Prepare(SqliteConnection connection, string sql, ReadOnlySpan<object?> values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command;
    }
}

/// <summary>The database has reached the size that the operator allows.</summary>
internal sealed class StorageFullException() : Exception("The server's storage is full.");
