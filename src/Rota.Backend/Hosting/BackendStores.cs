using Rota.Backend.Core.Storage;
using Rota.Backend.Postgres;

namespace Rota.Backend.Hosting;

/// <summary>The server's database: SQLite for one machine, PostgreSQL for many server processes.</summary>
public static class BackendStores
{
    /// <summary>
    /// "sqlite:FILE" or "postgres:CONNECTION-STRING". The text after the colon is never echoed
    /// in the error, since a connection string may hold a password.
    /// </summary>
    public static IBackendStore Open(string choice) => choice switch
    {
        _ when choice.StartsWith("sqlite:", StringComparison.Ordinal) && choice.Length > "sqlite:".Length =>
            new SqliteBackendStore(choice["sqlite:".Length..]),
        _ when choice.StartsWith("postgres:", StringComparison.Ordinal) && choice.Length > "postgres:".Length =>
            new PostgresBackendStore(choice["postgres:".Length..]),
        _ => throw new ArgumentException("the database must be sqlite:FILE or postgres:CONNECTION-STRING"),
    };
}
