using System.Collections.Concurrent;
using Rota.Backend.Core.Rules;
using Rota.Backend.Core.Storage;
using Rota.Backend.Tests.Support;

namespace Rota.Backend.Tests.Core;

/// <summary>
/// One balance hammered by 32 writers with debits that often outrun it: every refusal must name
/// a balance that refuses it, as read under the lock of the decision, and its request id must
/// keep that same outcome.
/// </summary>
public sealed class ConcurrentRefusalTests
{
    private const int Writers = 32;
    private const int ChangesEach = 100;

    [SkippableTheory(Timeout = 120_000)]
    [MemberData(nameof(TestDatabases.Both), MemberType = typeof(TestDatabases))]
    public async Task A_refusal_reports_the_balance_it_was_decided_on(string kind)
    {
        using var store = TestDatabases.NewStore(kind);
        await store.EnsureSchemaAsync(CancellationToken.None);
        var player = (await store.FindOrCreatePlayerAsync(TestDevices.Id("hot"), true,
            new Dictionary<string, long> { [Currencies.Coins] = 50 }, 0, CancellationToken.None))!.PlayerId;
        var outcomes = new ConcurrentBag<(string Id, long Delta, CurrencyOutcome Outcome)>();

        await Task.WhenAll(Enumerable.Range(0, Writers).Select(w => Task.Run(async () =>
        {
            var random = new Random(w);
            for (var i = 0; i < ChangesEach; i++)
            {
                // debits a little larger than credits keep the balance near zero, so many are refused
                long delta = random.Next(2) == 0 ? random.Next(1, 10) : -random.Next(1, 14);
                var id = $"w{w}-{i}";
                outcomes.Add((id, delta, await store.ChangeBalanceAsync(player, Currencies.Coins, delta, id, BackendLimits.MaxBalance, 0, CancellationToken.None)));
            }
        })));

        var refused = outcomes.Where(o => o.Outcome.Status == CurrencyStatus.InsufficientFunds).ToList();
        Assert.InRange(refused.Count, Writers, Writers * ChangesEach / 2);
        Assert.All(refused, r => Assert.True(r.Outcome.Balance + r.Delta < 0,
            $"{r.Id}: {-r.Delta} refused at a balance of {r.Outcome.Balance}"));
        Assert.DoesNotContain(outcomes, o => o.Outcome.Status is not (CurrencyStatus.Applied or CurrencyStatus.InsufficientFunds));
        foreach (var (id, delta, outcome) in refused.Take(200))
            Assert.Equal(outcome, await store.ChangeBalanceAsync(player, Currencies.Coins, delta, id, BackendLimits.MaxBalance, 0, CancellationToken.None));
        var applied = outcomes.Where(o => o.Outcome.Status == CurrencyStatus.Applied).Sum(o => o.Delta);
        Assert.Equal(50 + applied, (await store.GetBalancesAsync(player, CancellationToken.None))[Currencies.Coins]);
    }
}
