/*
 * Runs real server processes, since shared databases and sudden death cannot be shown inside one
 * process. The first test sends each player's changes in turn to two servers and predicts every
 * answer. The second kills a server while players are sending, starts another on the same
 * database, and compares each balance with what the clients were told before the kill.
 */
using Rota.Backend.Tests.Support;

namespace Rota.Backend.Tests.Server;

/// <summary>The server as separate processes: two sharing one database, and one killed under load.</summary>
public class ServerProcessTests
{
    [SkippableFact(Timeout = 120_000)]
    public async Task A_player_alternating_between_two_processes_keeps_one_balance()
    {
        var database = TestDatabases.NewDatabase(TestDatabases.Postgres);
        using var first = ServerProcess.Start(database);
        using var second = ServerProcess.Start(database);
        using var httpFirst = Loopback.Client(first.Address);
        using var httpSecond = Loopback.Client(second.Address);

        await Task.WhenAll(Enumerable.Range(0, 20).Select(async p =>
        {
            // logged in at one process, the ticket works at the other: both read it from the database
            var atFirst = await TestPlayer.LoginAsync(httpFirst, $"both-{p}");
            var atSecond = new TestPlayer(httpSecond, atFirst.Ticket, atFirst.PlayerId);
            // Seeding by player number gives each player its own changes, the same on every run.
            var random = new Random(p);
            var expected = 0;
            for (var i = 0; i < 30; i++)
            {
                // Even changes go to the first process and odd ones to the second, so a balance
                // cached in either would be out of date at its next turn.
                var via = i % 2 == 0 ? atFirst : atSecond;
                var delta = random.Next(3) == 0 ? -random.Next(1, 15) : random.Next(1, 10);
                var balance = await via.ChangeAsync(delta, $"p{p}-{i}");
                // A debit that would take the balance below zero must be refused and leave it
                // alone: at 5, a change of -9 answers null and the next change still starts from
                // 5.
                if (expected + delta < 0)
                {
                    Assert.Null(balance);
                    continue;
                }
                expected += delta;
                Assert.Equal(expected, balance);
            }
            Assert.Equal(expected, await atFirst.BalanceAsync());
            Assert.Equal(expected, await atSecond.BalanceAsync());
        }));
    }

    [SkippableTheory(Timeout = 120_000)]
    [MemberData(nameof(TestDatabases.Both), MemberType = typeof(TestDatabases))]
    public async Task Killing_the_server_under_load_loses_no_acknowledged_change(string kind)
    {
        const int players = 50;
        const int maxChangesEach = 400;
        var database = TestDatabases.NewDatabase(kind);
        var server = ServerProcess.Start(database);
        TestPlayer[] logins;
        using (var http = Loopback.Client(server.Address))
            logins = await Task.WhenAll(Enumerable.Range(0, players).Select(p => TestPlayer.LoginAsync(http, $"kill-{p}")));

        // Each task writes only its own slot in these two arrays, so they need no lock; the shared
        // total does, and uses Interlocked.
        var acknowledged = new int[players];
        var inFlight = new (string Id, int Amount)?[players];
        var enoughLoad = new TaskCompletionSource();
        var total = 0;
        using var loadHttp = Loopback.Client(server.Address);
        var load = Task.WhenAll(logins.Select((login, p) => Task.Run(async () =>
        {
            var player = new TestPlayer(loadHttp, login.Ticket, login.PlayerId);
            for (var i = 0; i < maxChangesEach; i++)
            {
                var change = ($"k{p}-{i}", 1 + i % 9);
                // Noted before the send and cleared only after the answer, so a change cut off by
                // the kill stays here with its id and amount.
                inFlight[p] = change;
                try
                {
                    await player.ChangeAsync(change.Item2, change.Item1);
                }
                catch (HttpRequestException)
                {
                    return; // the server is gone; this change's outcome is unknown
                }
                inFlight[p] = null;
                acknowledged[p] += change.Item2;
                // The kill comes at the 1000th acknowledged change, out of 20,000 possible, so the
                // players are still sending.
                if (Interlocked.Increment(ref total) == players * 20)
                    enoughLoad.TrySetResult();
            }
        })));

        await enoughLoad.Task.WaitAsync(TimeSpan.FromSeconds(60));
        server.Kill();
        // The arrays may be read only once all the tasks have ended.
        await load.WaitAsync(TimeSpan.FromSeconds(60));
        server.Dispose();
        // Makes sure the kill caught a change under way; otherwise the resend below would test
        // nothing.
        Assert.Contains(inFlight, change => change != null);

        using var restarted = ServerProcess.Start(database);
        using var after = Loopback.Client(restarted.Address);
        for (var p = 0; p < players; p++)
        {
            // tickets live in the database, so they outlast the process
            var player = new TestPlayer(after, logins[p].Ticket, logins[p].PlayerId);
            var balance = await player.BalanceAsync();
            var pending = inFlight[p]?.Amount ?? 0;
            // The unanswered change may or may not have been applied. With 90 acknowledged and 4
            // pending, the balance may be 90 or 94, and after the resend it must be 94.
            Assert.InRange(balance, acknowledged[p], acknowledged[p] + pending);
            // sending the unknown change again settles it: applied exactly once either way
            if (inFlight[p] is { } unknown)
                Assert.Equal(acknowledged[p] + unknown.Amount, await player.ChangeAsync(unknown.Amount, unknown.Id));
            Assert.Equal(acknowledged[p] + pending, await player.BalanceAsync());
        }
    }
}
