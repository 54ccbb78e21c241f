/*
 * Builds the script that SqlBackendStore.EnsureSchemaAsync runs in a transaction at each call. IF
 * NOT EXISTS lets it run again over a filled database, but also means that a column changed here
 * does not reach a table that already exists. The players table comes first because the foreign
 * keys below refer to it.
 */
namespace Rota.Backend.Core.Storage;

/// <summary>
/// The tables, one text for both databases; only the players' generated id is written in each
/// database's own words. Times are Unix milliseconds; a ticket is kept only as its SHA-256.
/// </summary>
internal static class Schema
{
    /// <summary>
    /// The argument follows the column name id and goes into the text as it is, so it must supply
    /// the type and the key that REFERENCES needs. In currency_requests, status holds a
    /// CurrencyStatus number, or -1 between claim and outcome. The two indexes match the conditions
    /// PurgeAsync deletes by.
    /// </summary>
    public static string Sql(string generatedIdColumn) => $"""
        CREATE TABLE IF NOT EXISTS players (
            id {generatedIdColumn},
            device_id TEXT NOT NULL UNIQUE,
            display_name TEXT NOT NULL,
            created_at BIGINT NOT NULL
        );
        CREATE TABLE IF NOT EXISTS balances (
            player_id BIGINT NOT NULL REFERENCES players (id),
            currency TEXT NOT NULL,
            amount BIGINT NOT NULL CHECK (amount >= 0),
            PRIMARY KEY (player_id, currency)
        );
        CREATE TABLE IF NOT EXISTS player_statistics (
            player_id BIGINT NOT NULL REFERENCES players (id),
            name TEXT NOT NULL,
            value INTEGER NOT NULL,
            PRIMARY KEY (player_id, name)
        );
        CREATE TABLE IF NOT EXISTS currency_requests (
            player_id BIGINT NOT NULL REFERENCES players (id),
            request_id TEXT NOT NULL,
            currency TEXT NOT NULL,
            delta BIGINT NOT NULL,
            status INTEGER NOT NULL,
            balance BIGINT NOT NULL,
            created_at BIGINT NOT NULL,
            PRIMARY KEY (player_id, request_id)
        );
        CREATE INDEX IF NOT EXISTS currency_requests_by_age ON currency_requests (created_at);
        CREATE TABLE IF NOT EXISTS tickets (
            hash TEXT PRIMARY KEY,
            player_id BIGINT NOT NULL REFERENCES players (id),
            expires_at BIGINT NOT NULL
        );
        CREATE INDEX IF NOT EXISTS tickets_by_expiry ON tickets (expires_at);
        CREATE TABLE IF NOT EXISTS health_checks (
            id INTEGER PRIMARY KEY,
            checked_at BIGINT NOT NULL
        );
        """;
}
