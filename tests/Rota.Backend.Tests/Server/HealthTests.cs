using System.Diagnostics;
using System.Net;
using Microsoft.Data.Sqlite;
using Npgsql;
using Rota.Backend.Tests.Support;

namespace Rota.Backend.Tests.Server;

/// <summary>/health answers 503 while the database cannot take a write, and 200 again once it can.</summary>
public sealed class HealthTests
{
    public static TheoryData<string> Faults => new() { "SQLite disk full", "SQLite write lock held elsewhere", "PostgreSQL refusing connections" };

    [SkippableTheory(Timeout = 120_000)]
    [MemberData(nameof(Faults))]
    public async Task Health_follows_the_database(string fault)
    {
        var folder = TempFolders.Create();
        using var tmpfs = fault == "SQLite disk full" ? SmallDisk.Mount(folder) : null;
        var database = fault.StartsWith("SQLite", StringComparison.Ordinal)
            ? "sqlite:" + Path.Combine(folder, "backend.db")
            : TestDatabases.NewDatabase(TestDatabases.Postgres);
        using (var factory = new ServerFactory(database))
        {
            using var http = factory.CreateClient();
            Assert.Equal((HttpStatusCode.OK, "Healthy"), await HealthAsync(http));

            var clock = Stopwatch.StartNew();
            using (Break(fault, database, folder))
            {
                var (status, body) = await HealthAsync(http);
                Assert.Equal(HttpStatusCode.ServiceUnavailable, status);
                Assert.Contains("\"error\"", body);
            }
            // a database that hangs gets its answer within the check's bound, not the driver's own wait
            Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(10));

            // a pooled connection broken by the fault may fail one more check
            var healthy = await HealthAsync(http);
            for (var tries = 0; healthy.Status != HttpStatusCode.OK && tries < 10; tries++)
            {
                await Task.Delay(200);
                healthy = await HealthAsync(http);
            }
            Assert.Equal((HttpStatusCode.OK, "Healthy"), healthy);
        }
    }

    private static async Task<(HttpStatusCode Status, string Body)> HealthAsync(HttpClient http)
    {
        using var response = await http.GetAsync("/health");
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    /// <summary>Puts the fault in place; disposing it mends it.</summary>
    private static IDisposable Break(string fault, string database, string folder) => fault switch
    {
        "SQLite disk full" => SmallDisk.Fill(folder),
        "SQLite write lock held elsewhere" => HoldWriteLock(database["sqlite:".Length..]),
        _ => RefuseConnections(database["postgres:".Length..]),
    };

    private static IDisposable HoldWriteLock(string path)
    {
        var other = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        other.Open();
        using (var begin = other.CreateCommand())
        {
            begin.CommandText = "BEGIN EXCLUSIVE";
            begin.ExecuteNonQuery();
        }
        return other; // closing it rolls back and lets go
    }

    // as a stopped server looks to its clients: new connections refused, open ones cut
    private static IDisposable RefuseConnections(string connectionString)
    {
        var name = new NpgsqlConnectionStringBuilder(connectionString).Database!;
        void Admin(string sql)
        {
            using var admin = new NpgsqlConnection(Environment.GetEnvironmentVariable("ROTA_TEST_POSTGRES"));
            admin.Open();
            using var command = new NpgsqlCommand(sql, admin);
            command.ExecuteNonQuery();
        }
        Admin($"ALTER DATABASE {name} WITH ALLOW_CONNECTIONS false; " +
              $"SELECT pg_terminate_backend(pid) FROM pg_stat_activity WHERE datname = '{name}'");
        return new Mend(() => Admin($"ALTER DATABASE {name} WITH ALLOW_CONNECTIONS true"));
    }

    private sealed class Mend(Action mend) : IDisposable
    {
        public void Dispose() => mend();
    }

    /// <summary>A 2 MiB tmpfs over a folder (root only: skipped elsewhere), and a file that fills it.</summary>
    private sealed class SmallDisk(string folder) : IDisposable
    {
        public static SmallDisk Mount(string folder)
        {
            Skip.IfNot(Run("mount", "-t", "tmpfs", "-o", "size=2m", "tmpfs", folder), "mounting a small tmpfs needs root");
            return new SmallDisk(folder);
        }

        public static IDisposable Fill(string folder)
        {
            var filler = Path.Combine(folder, "filler");
            try
            {
                using var stream = File.OpenWrite(filler);
                var block = new byte[4096];
                while (true)
                    stream.Write(block);
            }
            catch (IOException)
            {
                // the disk is full
            }
            return new Mend(() => File.Delete(filler));
        }

        // lazily: the server's pool may still hold the file open for a moment
        public void Dispose() => Run("umount", "-l", folder);

        private static bool Run(string program, params string[] arguments)
        {
            try
            {
                using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
                process.WaitForExit();
                return process.ExitCode == 0;
            }
            catch (System.ComponentModel.Win32Exception)
            {
                return false;
            }
        }
    }
}
