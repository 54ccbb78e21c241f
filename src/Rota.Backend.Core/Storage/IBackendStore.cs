namespace Rota.Backend.Core.Storage;

/// <summary>
/// Where accounts, balances, statistics and tickets live. Inputs arrive already checked by
/// <see cref="BackendService"/>; times are Unix milliseconds. Every method is safe to call from
/// many threads and many processes at once.
/// </summary>
public interface IBackendStore : IDisposable
{
    /// <summary>Creates the tables when they are missing; safe when several processes start together.</summary>
    Task EnsureSchemaAsync(CancellationToken cancellation);

    /// <summary>
    /// The account of <paramref name="deviceId"/>; when there is none and <paramref name="create"/>
    /// is set, a new one with <paramref name="startingBalances"/>, in one transaction. Null when
    /// there is none and none was made.
    /// </summary>
    Task<LoginOutcome?> FindOrCreatePlayerAsync(string deviceId, bool create, IReadOnlyDictionary<string, long> startingBalances, long nowMs, CancellationToken cancellation);

    Task<Account?> GetAccountAsync(long playerId, CancellationToken cancellation);

    /// <summary>False when the player does not exist.</summary>
    Task<bool> SetDisplayNameAsync(long playerId, string displayName, CancellationToken cancellation);

    /// <summary>The statistics among <paramref name="names"/> that were ever set, in the order named.</summary>
    Task<IReadOnlyList<Statistic>> GetStatisticsAsync(long playerId, IReadOnlyList<string> names, CancellationToken cancellation);

    /// <summary>Sets every one of <paramref name="statistics"/> (creating those never set) in one transaction.</summary>
    Task SetStatisticsAsync(long playerId, IReadOnlyList<Statistic> statistics, CancellationToken cancellation);

    Task<IReadOnlyDictionary<string, long>> GetBalancesAsync(long playerId, CancellationToken cancellation);

    /// <summary>
    /// Adds <paramref name="delta"/> (negative to subtract) to one balance in one transaction,
    /// refused when the result would leave 0..<paramref name="maxBalance"/>. With a request id the
    /// outcome is recorded with it: a repeat returns the recorded outcome without changing anything,
    /// and a different change under the same id is refused as <see cref="CurrencyStatus.RequestIdReused"/>.
    /// </summary>
    Task<CurrencyOutcome> ChangeBalanceAsync(long playerId, string currency, long delta, string? requestId, long maxBalance, long nowMs, CancellationToken cancellation);

    Task AddTicketAsync(string ticketHash, long playerId, long expiresAtMs, CancellationToken cancellation);

    /// <summary>The player of a ticket that has not expired at <paramref name="nowMs"/>.</summary>
    Task<long?> FindTicketAsync(string ticketHash, long nowMs, CancellationToken cancellation);

    /// <summary>
    /// Commits one small write (the time of the check in a table of its own); throws when the
    /// database cannot be reached, read or written. A database that still answers reads but
    /// cannot commit (a full disk, a read-only standby) could serve no change either.
    /// </summary>
    Task CheckHealthAsync(long nowMs, CancellationToken cancellation);

    /// <summary>Forgets tickets expired at <paramref name="nowMs"/> and request ids recorded before <paramref name="requestsBeforeMs"/>.</summary>
    Task PurgeAsync(long nowMs, long requestsBeforeMs, CancellationToken cancellation);
}
