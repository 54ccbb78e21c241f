using Npgsql;
using Rota.Backend.Core.Storage;
using Rota.Backend.Hosting;

namespace Rota.Backend.Tests.Support;

/// <summary>
/// Fresh databases for tests: a SQLite file in a temp folder, or a new database in the
/// PostgreSQL cluster named by ROTA_TEST_POSTGRES (a connection string; .ci/run starts one with
/// tools/test-postgres.sh). Without that variable PostgreSQL cases are skipped, except under CI,
/// where they must run and so fail.
/// </summary>
public static class TestDatabases
{
    public const string Sqlite = "sqlite";
    public const string Postgres = "postgres";

    public static readonly TheoryData<string> Both = new() { Sqlite, Postgres };

    private static readonly string? PostgresServer = Environment.GetEnvironmentVariable("ROTA_TEST_POSTGRES");

    /// <summary>Skips the calling test when it needs PostgreSQL and there is none outside CI.</summary>
    public static void SkipUnlessAvailable(string kind) =>
        Skip.If(kind == Postgres && PostgresServer == null && Environment.GetEnvironmentVariable("CI") != "true",
            "ROTA_TEST_POSTGRES is not set (see tools/test-postgres.sh)");

    /// <summary>"sqlite:FILE" or "postgres:CONNECTION" for a database no one else uses, as the server's --db takes it.</summary>
    public static string NewDatabase(string kind)
    {
        SkipUnlessAvailable(kind);
        if (kind == Sqlite)
            return "sqlite:" + Path.Combine(TempFolders.Create(), "backend.db");

        var server = PostgresServer ?? throw new InvalidOperationException("ROTA_TEST_POSTGRES must name a PostgreSQL server under CI");
        var name = "rota_test_" + Guid.NewGuid().ToString("N");
        using (var admin = new NpgsqlConnection(server))
        {
            admin.Open();
            using var create = new NpgsqlCommand($"CREATE DATABASE {name}", admin);
            create.ExecuteNonQuery();
        }
        return "postgres:" + new NpgsqlConnectionStringBuilder(server) { Database = name };
    }

    public static IBackendStore NewStore(string kind) => BackendStores.Open(NewDatabase(kind));
}
