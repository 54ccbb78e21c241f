using System.Globalization;
using Rota.Backend.Core.Rules;
using Rota.Backend.Core.Storage;

namespace Rota.Backend.Core;

/// <summary>
/// The back-end's rules over a store: what the server does for a ticket's player, and what the
/// embedded back-end does in the game's process. Every input is checked here; a refusal is a
/// <see cref="BackendRefusal"/> and changes nothing.
/// </summary>
public sealed class BackendService(IBackendStore store, BackendSettings settings, TimeProvider time)
{
    public Task EnsureSchemaAsync(CancellationToken cancellation = default) => store.EnsureSchemaAsync(cancellation);

    /// <summary>The account of the device; a new one, with the starting balance, when there is none and <paramref name="createAccount"/> is set.</summary>
    public async Task<LoginOutcome> LoginAsync(string deviceId, bool createAccount, CancellationToken cancellation = default)
    {
        InputRules.DeviceId(deviceId);
        var startingBalances = new Dictionary<string, long> { [Currencies.Coins] = settings.StartingBalance };
        return await store.FindOrCreatePlayerAsync(deviceId, createAccount, startingBalances, NowMs, cancellation)
            ?? throw new BackendRefusal(RefusalKind.NotFound, "no account for this device");
    }

    /// <summary>
    /// The account <paramref name="playerId"/> names, as <paramref name="callerId"/> sees it: only
    /// its own is found; any other id, taken or not, answers as one that does not exist.
    /// </summary>
    public async Task<Account> GetAccountAsync(long callerId, string playerId, CancellationToken cancellation = default)
    {
        if (playerId != FormatPlayerId(callerId))
            throw NoAccount();
        return await store.GetAccountAsync(callerId, cancellation) ?? throw NoAccount();
    }

    /// <summary>A player id as both ends write it.</summary>
    public static string FormatPlayerId(long playerId) => playerId.ToString(CultureInfo.InvariantCulture);

    /// <summary>The name as stored: exactly the one given, which must follow <see cref="DisplayNameRules"/>.</summary>
    public async Task<string> SetDisplayNameAsync(long playerId, string displayName, CancellationToken cancellation = default)
    {
        InputRules.DisplayName(displayName);
        return await store.SetDisplayNameAsync(playerId, displayName, cancellation) ? displayName : throw NoAccount();
    }

    public Task<IReadOnlyList<Statistic>> GetStatisticsAsync(long playerId, IReadOnlyList<string> names, CancellationToken cancellation = default)
    {
        InputRules.StatisticNames(names);
        return store.GetStatisticsAsync(playerId, names, cancellation);
    }

    public Task SetStatisticsAsync(long playerId, IReadOnlyList<Statistic> statistics, CancellationToken cancellation = default)
    {
        InputRules.Statistics(statistics);
        return store.SetStatisticsAsync(playerId, statistics, cancellation);
    }

    public async Task<IReadOnlyDictionary<string, int>> GetBalancesAsync(long playerId, CancellationToken cancellation = default)
    {
        var balances = await store.GetBalancesAsync(playerId, cancellation);
        return balances.ToDictionary(b => b.Key, b => checked((int)b.Value), StringComparer.Ordinal);
    }

    /// <summary>Adds a positive amount; returns the new balance. With a request id, a repeat returns the first outcome.</summary>
    public Task<int> AddAsync(long playerId, string currency, int amount, string? requestId, CancellationToken cancellation = default) =>
        ChangeAsync(playerId, currency, amount, +1, requestId, cancellation);

    /// <summary>Subtracts a positive amount, refused when it is more than the balance; returns the new balance.</summary>
    public Task<int> SubtractAsync(long playerId, string currency, int amount, string? requestId, CancellationToken cancellation = default) =>
        ChangeAsync(playerId, currency, amount, -1, requestId, cancellation);

    /// <summary>Commits one small write to the database; throws when it cannot.</summary>
    public Task CheckHealthAsync(CancellationToken cancellation = default) => store.CheckHealthAsync(NowMs, cancellation);

    /// <summary>Forgets expired tickets and old request ids.</summary>
    public Task PurgeAsync(CancellationToken cancellation = default) =>
        store.PurgeAsync(NowMs, NowMs - (long)settings.RequestIdRetention.TotalMilliseconds, cancellation);

    private async Task<int> ChangeAsync(long playerId, string currency, int amount, int sign, string? requestId, CancellationToken cancellation)
    {
        InputRules.Currency(currency);
        InputRules.Amount(amount);
        if (requestId != null)
            InputRules.RequestId(requestId);
        var outcome = await store.ChangeBalanceAsync(playerId, currency, sign * (long)amount, requestId, BackendLimits.MaxBalance, NowMs, cancellation);
        return outcome.Status switch
        {
            CurrencyStatus.Applied => (int)outcome.Balance,
            CurrencyStatus.InsufficientFunds => throw new BackendRefusal(RefusalKind.InsufficientFunds, $"the balance of {currency} is {outcome.Balance}, less than {amount}"),
            CurrencyStatus.BalanceLimit => throw new BackendRefusal(RefusalKind.BalanceLimit, $"a balance cannot exceed {BackendLimits.MaxBalance}"),
            CurrencyStatus.RequestIdReused => throw new BackendRefusal(RefusalKind.RequestIdReused, "this requestId was used for a different change"),
            _ => throw NoAccount(),
        };
    }

    private long NowMs => time.GetUtcNow().ToUnixTimeMilliseconds();

    private static BackendRefusal NoAccount() => new(RefusalKind.NotFound, "no such account");
}
