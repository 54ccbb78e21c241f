/*
 * Checks that balance changes made at the same moment are neither lost nor counted twice. Players
 * log in, send their planned changes all at once together with one credit repeated under a single
 * request id, and the answers are then summed and compared with the balance the server reports. A
 * null answer is a refused change and adds nothing.
 */
using Rota.Backend.Tests.Support;

namespace Rota.Backend.Tests.Server;

/// <summary>Many players changing balances at once over loopback: 300 players, 3,900 requests, a minute at most.</summary>
public class ConcurrentCurrencyTests
{
    private const int Players = 300;
    private const int ChangesPerPlayer = 10;
    private const int Repeats = 3;
    private const int StartingBalance = 20;

    [SkippableTheory(Timeout = 120_000)]
    [MemberData(nameof(TestDatabases.Both), MemberType = typeof(TestDatabases))]
    public async Task Every_balance_ends_at_its_start_plus_the_accepted_changes(string kind)
    {
        using var factory = new ServerFactory(TestDatabases.NewDatabase(kind),
            new Dictionary<string, string> { ["Backend:StartingBalance"] = StartingBalance.ToString() });
        using var http = Loopback.Client(factory.StartOnLoopback());
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        var players = await Task.WhenAll(Enumerable.Range(0, Players).Select(i => TestPlayer.LoginAsync(http, $"load-{i}")));
        // The fixed seed, and plans built in full before any sending, keep the amounts the same on
        // every run: credits of 1 to 19, debits of 1 to 29.
        var random = new Random(13);
        // debits reach past the credits now and then, so some are refused
        var plans = players.Select(_ => Enumerable.Range(0, ChangesPerPlayer)
            .Select(_ => random.Next(2) == 0 ? random.Next(1, 20) : -random.Next(1, 30)).ToArray()).ToArray();

        var results = await Task.WhenAll(players.Select(async (player, p) =>
        {
            // ToArray runs the lazy query at once, so these requests are under way before the
            // repeats start.
            var changes = plans[p].Select(async delta => (delta, balance: await player.ChangeAsync(delta))).ToArray();
            // one credit sent three times at once under one request id
            var repeated = Enumerable.Range(0, Repeats).Select(_ => player.ChangeAsync(+7, $"repeat-{p}")).ToArray();
            var done = await Task.WhenAll(changes);
            var repeats = await Task.WhenAll(repeated);
            deadline.Token.ThrowIfCancellationRequested();
            return (done, repeats);
        }));

        for (var p = 0; p < Players; p++)
        {
            var (done, repeats) = results[p];
            Assert.All(repeats, r => Assert.NotNull(r));
            Assert.Single(repeats.Distinct());
            // The repeated credit counts once: with +5 and -9 accepted and -28 refused, the
            // balance must be 20 - 4 + 7 = 23.
            var accepted = done.Where(c => c.balance != null).Sum(c => c.delta) + 7;
            Assert.All(done, c => Assert.True(c.balance is null or >= 0));
            Assert.Equal(StartingBalance + accepted, await players[p].BalanceAsync());
        }
        // Without at least one refusal the run would not have tested debits against too small a
        // balance.
        Assert.Contains(results, r => r.done.Any(c => c.balance == null));
    }
}
