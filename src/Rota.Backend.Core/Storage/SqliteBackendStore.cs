using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Rota.Backend.Core.Storage;

/// <summary>
/// One SQLite file in write-ahead-log mode: readers never wait for the writer, and write
/// transactions take the database's write lock at BEGIN (IMMEDIATE), so they run one at a time.
/// For one machine; several processes on the same file are safe but wait for one another.
/// </summary>
public sealed class SqliteBackendStore : SqlBackendStore
{
    /// <summary>How long a statement waits for another process's lock unless told otherwise.</summary>
    public static readonly TimeSpan DefaultLockWait = TimeSpan.FromSeconds(30);

    // SQLite's result codes for a file that is not a sound database
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly string _connectionString;
    private readonly int _lockWaitMs;

    // One writer at a time in this process, first come first served: SQLite's own wait for its
    // write lock sleeps in growing steps (up to 100 ms), which under load made the slowest
    // changes many times slower.
    private readonly SemaphoreSlim _writer = new(1, 1);

    /// <param name="lockWait">How long one statement waits while another process holds the database's lock, then fails (<see cref="DefaultLockWait"/> when null).</param>
    public SqliteBackendStore(string path, TimeSpan? lockWait = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var wait = lockWait ?? DefaultLockWait;
        _lockWaitMs = (int)wait.TotalMilliseconds;
        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            // the driver's own repeats of a busy statement stop at the same bound
            DefaultTimeout = Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds)),
        }.ToString();
    }

    // INTEGER PRIMARY KEY is SQLite's 64-bit row id, numbered by the database
    protected override string GeneratedIdColumn => "INTEGER PRIMARY KEY";

    protected override async Task<DbConnection> OpenAsync(CancellationToken cancellation)
    {
        var connection = new SqliteConnection(_connectionString);
        await connection.OpenAsync(cancellation);
        // Per connection: wait for a busy writer inside SQLite rather than fail; in WAL mode
        // NORMAL never loses a commit when the process dies, only (at worst) on power loss.
        await using var pragmas = connection.CreateCommand();
        pragmas.CommandText = $"PRAGMA busy_timeout = {_lockWaitMs}; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON;";
        await pragmas.ExecuteNonQueryAsync(cancellation);
        return connection;
    }

    // deferred: false is BEGIN IMMEDIATE
    protected override Task<DbTransaction> BeginWriteAsync(DbConnection connection, CancellationToken cancellation) =>
        Task.FromResult<DbTransaction>(((SqliteConnection)connection).BeginTransaction(deferred: false));

    protected override async Task<T> InWriteTransactionAsync<T>(Func<DbConnection, DbTransaction, Task<T>> work, CancellationToken cancellation)
    {
        await _writer.WaitAsync(cancellation);
        try
        {
            return await base.InWriteTransactionAsync(work, cancellation);
        }
        finally
        {
            _writer.Release();
        }
    }

    /// <summary>
    /// What SQLite finds wrong with the file (its quick check, which reads every page): null when
    /// it is sound, or missing or empty (a new database is made there). A lock it cannot get in
    /// time is not damage and throws.
    /// </summary>
    public async Task<string?> FindDamageAsync(CancellationToken cancellation)
    {
        try
        {
            await using var connection = await OpenAsync(cancellation);
            await using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA quick_check;";
            var problems = new List<string>();
            await using (var reader = await command.ExecuteReaderAsync(cancellation))
            {
                while (await reader.ReadAsync(cancellation))
                    problems.Add(reader.GetString(0));
            }
            return problems is ["ok"] ? null : string.Join("; ", problems);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return e.Message;
        }
    }

    public override async Task EnsureSchemaAsync(CancellationToken cancellation)
    {
        // the journal mode is kept in the file, and cannot change inside a transaction
        await using (var connection = await OpenAsync(cancellation))
        await using (var command = connection.CreateCommand())
        {
            command.CommandText = "PRAGMA journal_mode = WAL;";
            await command.ExecuteNonQueryAsync(cancellation);
        }
        await base.EnsureSchemaAsync(cancellation);
    }

    // closes this file's idle pooled connections, so the file can be moved or deleted
    public override void Dispose()
    {
        using var connection = new SqliteConnection(_connectionString);
        SqliteConnection.ClearPool(connection);
        _writer.Dispose();
    }
}
