/*
 * Checks the life of a session ticket: issued for a player, traced back to that player until it
 * expires, and removed by the purge. A second test reads the SQLite file itself to see that the
 * ticket's text is not in it. Service and tickets share one store, one settings object and one
 * fake clock, so expiry can be hit to the instant.
 */
using System.Text;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using Rota.Backend.Core;
using Rota.Backend.Core.Storage;
using Rota.Backend.Hosting;
using Rota.Backend.Tests.Support;

namespace Rota.Backend.Tests.Core;

public sealed class SessionTicketsTests
{
    private readonly FakeTimeProvider _time = new(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));
    private readonly BackendSettings _settings = new() { TicketLifetime = TimeSpan.FromHours(2) };

    [SkippableTheory]
    [MemberData(nameof(TestDatabases.Both), MemberType = typeof(TestDatabases))]
    public async Task A_ticket_names_its_player_until_it_expires(string kind)
    {
        using var store = TestDatabases.NewStore(kind);
        var backend = new BackendService(store, _settings, _time);
        await backend.EnsureSchemaAsync();
        var tickets = new SessionTickets(store, _settings, _time);
        var player = (await backend.LoginAsync(TestDevices.Id("device"), true)).PlayerId;

        var issued = await tickets.IssueAsync(player);
        var second = await tickets.IssueAsync(player);

        Assert.NotEqual(issued.Ticket, second.Ticket);
        Assert.True(Convert.FromBase64String(ToBase64(issued.Ticket)).Length >= 16, "at least 128 random bits");
        Assert.Equal(_time.GetUtcNow() + TimeSpan.FromHours(2), issued.ExpiresAt);
        Assert.Equal(player, await tickets.FindPlayerAsync(issued.Ticket));
        // Changes the last character, to B if it was A and to A otherwise, so the altered ticket
        // differs whatever was issued.
        Assert.Null(await tickets.FindPlayerAsync(issued.Ticket[..^1] + (issued.Ticket[^1] == 'A' ? 'B' : 'A')));
        Assert.Null(await tickets.FindPlayerAsync(""));
        // Malformed input, empty or far too long, must answer null like an unknown ticket and not
        // throw.
        Assert.Null(await tickets.FindPlayerAsync(new string('a', 10_000)));

        // Lands exactly on ExpiresAt: the ticket is already dead at that instant, not just after
        // it.
        _time.Advance(TimeSpan.FromHours(2));
        Assert.Null(await tickets.FindPlayerAsync(issued.Ticket));

        // the purge removes expired tickets: seen by asking the store as of before the expiry
        await store.AddTicketAsync("expired", player, expiresAtMs: 1_000, CancellationToken.None);
        await store.AddTicketAsync("current", player, expiresAtMs: 3_000, CancellationToken.None);
        // At 2,000 the ticket ending at 1,000 goes and the one ending at 3,000 stays; at time 0
        // neither has expired, so a null below means the row is gone.
        await store.PurgeAsync(nowMs: 2_000, requestsBeforeMs: 0, CancellationToken.None);
        Assert.Null(await store.FindTicketAsync("expired", 0, CancellationToken.None));
        Assert.Equal(player, await store.FindTicketAsync("current", 0, CancellationToken.None));
    }

    [Fact]
    public async Task The_database_holds_no_ticket_in_the_clear()
    {
        var database = TestDatabases.NewDatabase(TestDatabases.Sqlite);
        // Cuts off the "sqlite:" prefix, leaving the path that the raw connection and the file
        // read need.
        var file = database["sqlite:".Length..];
        string ticket;
        using (var store = BackendStores.Open(database))
        {
            var backend = new BackendService(store, _settings, _time);
            await backend.EnsureSchemaAsync();
            var player = (await backend.LoginAsync(TestDevices.Id("device"), true)).PlayerId;
            ticket = (await new SessionTickets(store, _settings, _time).IssueAsync(player)).Ticket;
        }

        // Recent writes may still sit in SQLite's write-ahead log. The checkpoint moves them into
        // the main file; without it the search could pass just because the data was elsewhere.
        // Pooling is off so that closing the connection really releases the file.
        using (var connection = new SqliteConnection($"Data Source={file};Pooling=False"))
        {
            connection.Open();
            using var checkpoint = connection.CreateCommand();
            checkpoint.CommandText = "PRAGMA wal_checkpoint(TRUNCATE)";
            checkpoint.ExecuteNonQuery();
        }
        var bytes = File.ReadAllBytes(file);
        Assert.Equal(-1, bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(ticket)));
    }

    /// <summary>
    /// Undoes the URL-safe alphabet and restores the padding Convert requires: 43 characters get
    /// one '=', and 44 get none, because the outer % 4 turns 4 into 0.
    /// </summary>
    private static string ToBase64(string base64Url)
    {
        var text = base64Url.Replace('-', '+').Replace('_', '/');
        return text + new string('=', (4 - text.Length % 4) % 4);
    }
}
