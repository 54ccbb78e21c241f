using Npgsql;

namespace Rota.BackendLoad;

/// <summary>A database made for one run and removed after it: a SQLite file in a temp folder, or a PostgreSQL database on this machine.</summary>
internal sealed class ScratchDatabase(string choice, Func<Task> remove) : IAsyncDisposable
{
    /// <summary>As the server's --db takes it.</summary>
    public string Choice { get; } = choice;

    public static ScratchDatabase Sqlite()
    {
        var folder = Path.Combine(Path.GetTempPath(), "rota-load-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return new ScratchDatabase("sqlite:" + Path.Combine(folder, "backend.db"), () =>
        {
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
            return Task.CompletedTask;
        });
    }

    /// <summary>A new database on the server <paramref name="connectionString"/> names, which must be this machine's.</summary>
    public static async Task<ScratchDatabase> PostgresAsync(string connectionString)
    {
        var server = new NpgsqlConnectionStringBuilder(connectionString);
        if (server.Host is not ("127.0.0.1" or "::1" or "localhost") && server.Host?.StartsWith('/') != true)
            throw new ArgumentException("the load runs on loopback only: PostgreSQL must be on this machine");
        var name = "rota_load_" + Guid.NewGuid().ToString("N");
        await AdminAsync(connectionString, $"CREATE DATABASE {name}");
        return new ScratchDatabase("postgres:" + new NpgsqlConnectionStringBuilder(connectionString) { Database = name },
            () => AdminAsync(connectionString, $"DROP DATABASE {name} WITH (FORCE)"));
    }

    private static async Task AdminAsync(string connectionString, string sql)
    {
        await using var admin = new NpgsqlConnection(connectionString);
        await admin.OpenAsync();
        await using var command = new NpgsqlCommand(sql, admin);
        await command.ExecuteNonQueryAsync();
    }

    public async ValueTask DisposeAsync() => await remove();
}
