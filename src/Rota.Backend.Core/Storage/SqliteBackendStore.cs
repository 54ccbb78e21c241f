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
    private readonly string _connectionString;

    // One writer at a time in this process, first come first served: SQLite's own wait for its
    // write lock sleeps in growing steps (up to 100 ms), which under load made the slowest
    // changes many times slower.
    private readonly SemaphoreSlim _writer = new(1, 1);

    public SqliteBackendStore(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            DefaultTimeout = 30,
        }.ToString();
    }

    // INTEGER PRIMARY KEY is SQLite's 64-bit row id, numbered by the database
    protected override string SchemaSql => Schema.Sql("INTEGER PRIMARY KEY");

    protected override async Task<DbConnection> OpenAsync(CancellationToken cancellation)
    {
        var connection = new SqliteConnection(_connectionString);
        await connection.OpenAsync(cancellation);
        // Per connection: wait for a busy writer inside SQLite rather than fail; in WAL mode
        // NORMAL never loses a commit when the process dies, only (at worst) on power loss.
        await using var pragmas = connection.CreateCommand();
        pragmas.CommandText = "PRAGMA busy_timeout = 30000; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON;";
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
