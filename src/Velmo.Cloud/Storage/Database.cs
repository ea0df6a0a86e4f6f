using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Velmo.Cloud;

/// <summary>
/// The SQLite file. A change has reached the disk when its task ends. Changes are made by one thread of their own,
/// which commits all that are waiting at once, so that a crowd of writers costs one flush to the disk per turn and
/// holds no request thread. Reads each take a pooled connection, and never wait behind a change.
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

    // Enough to share a flush among many callers, few enough that none waits long for the others' work.
    private const int CHANGES_PER_COMMIT = 64;

    private readonly SqliteConnection _writer;
    private readonly string _readers;
    private readonly BlockingCollection<Job> _queue = [];
    private readonly Thread _thread;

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

        _thread = new Thread(MakeChanges) { IsBackground = true, Name = "database changes" };
        _thread.Start();
    }

    public string Path { get; }

    /// <summary>Runs <paramref name="change"/> on its own, all or nothing, with no other change in between.</summary>
    /// <returns>Its result, once it is on the disk.</returns>
    /// <exception cref="StorageFullException">The file has reached its size limit; nothing was changed.</exception>
    public Task<T> ChangeAsync<T>(Func<Changes, T> change)
    {
        var job = new Job<T>(change);
        _queue.Add(job);
        return job.Done.Task;
    }

    /// <summary>The first row of a query, or the default when there is none. It sees every finished change.</summary>
    public T? Find<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using var connection = new SqliteConnection(_readers);
        connection.Open();
        return FindIn(connection, sql, read, values);
    }

    public void Dispose()
    {
        _queue.CompleteAdding();
        _thread.Join();

        // The last connection to close folds the log into the file, and only a writer may.
        SqliteConnection.ClearAllPools();
        _writer.Dispose();
    }

    private void MakeChanges()
    {
        var changes = new Changes(this);
        var batch = new List<Job>();
        foreach (Job first in _queue.GetConsumingEnumerable())
        {
            batch.Add(first);
            while (batch.Count < CHANGES_PER_COMMIT && _queue.TryTake(out Job? next))
                batch.Add(next);

            try
            {
                Execute("BEGIN IMMEDIATE");
                foreach (Job job in batch)
                {
                    Execute("SAVEPOINT job");
                    if (job.Run(changes) is not { } failure)
                        Execute("RELEASE job");
                    else if (IsInTransaction)
                        Execute("ROLLBACK TO job; RELEASE job");
                    else
                        throw failure; // SQLite has undone all of the turn's changes itself.
                }
                Execute("COMMIT");
                batch.ForEach(job => job.Finish(null));
            }
            catch (Exception error)
            {
                if (IsInTransaction)
                    Execute("ROLLBACK");
                batch.ForEach(job => job.Finish(Translate(error)));
            }
            batch.Clear();
        }
    }

    private bool IsInTransaction => SQLitePCL.raw.sqlite3_get_autocommit(_writer.Handle) == 0;

    private int Execute(string sql, params ReadOnlySpan<object?> values)
    {
        using SqliteCommand command = Prepare(_writer, sql, values);
        try
        {
            return command.ExecuteNonQuery();
        }
        catch (SqliteException error) when (error.SqliteErrorCode == SQLITE_FULL)
        {
            throw new StorageFullException();
        }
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

        int version = Find("PRAGMA user_version", row => row.GetInt32(0));
        bool isNew = !Find("SELECT 1 FROM sqlite_master WHERE name = 'accounts'", row => true);
        Execute("BEGIN IMMEDIATE");
        if (version < 1 && !isNew)
            Execute(UPGRADE_FROM_0);
        Execute($"{SCHEMA} PRAGMA user_version = {SCHEMA_VERSION}; COMMIT;");
    }

    private static Exception Translate(Exception error) =>
        error is SqliteException { SqliteErrorCode: SQLITE_FULL } ? new StorageFullException() : error;

    private static T? FindIn<T>(
        SqliteConnection connection, string sql, Func<SqliteDataReader, T> read, ReadOnlySpan<object?> values)
    {
        using SqliteCommand command = Prepare(connection, sql, values);
        using SqliteDataReader row = command.ExecuteReader();
        return row.Read() ? read(row) : default;
    }

    private static SqliteCommand Prepare(SqliteConnection connection, string sql, ReadOnlySpan<object?> values)
    {
        SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command;
    }

    /// <summary>What a change may do: statements whose parameters are <c>$1</c>, <c>$2</c>, …</summary>
    internal sealed class Changes(Database database)
    {
        /// <returns>The rows changed.</returns>
        public int Execute(string sql, params ReadOnlySpan<object?> values) => database.Execute(sql, values);

        /// <summary>Like <see cref="Database.Find{T}"/>, and it sees the change so far.</summary>
        public T? Find<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values) =>
            FindIn(database._writer, sql, read, values);
    }

    private abstract class Job
    {
        /// <returns>The failure that undid the job, if one did.</returns>
        public abstract Exception? Run(Changes changes);

        /// <param name="failure">What undid the whole commit, if anything did.</param>
        public abstract void Finish(Exception? failure);
    }

    private sealed class Job<T>(Func<Changes, T> change) : Job
    {
        private T? _result;
        private Exception? _failure;

        public TaskCompletionSource<T> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public override Exception? Run(Changes changes)
        {
            try
            {
                _result = change(changes);
            }
            catch (Exception error)
            {
                _failure = Translate(error);
            }
            return _failure;
        }

        public override void Finish(Exception? failure)
        {
            if ((failure ?? _failure) is { } error)
                Done.SetException(error);
            else
                Done.SetResult(_result!);
        }
    }
}

/// <summary>The database has reached the size that the operator allows.</summary>
internal sealed class StorageFullException() : Exception("The server's storage is full.");
