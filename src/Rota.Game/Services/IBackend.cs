namespace Rota.Game.Services;

/// <summary>
/// The hosted game back-end: device login, account info, display name, player statistics and
/// the virtual currency. Every request answers later, on the game's main thread (a later frame,
/// never inside the call), through exactly one of its two callbacks; a null callback is simply
/// not called. A request other than the login made while no client is logged in fails.
/// </summary>
public interface IBackend
{
    /// <summary>A login of this run succeeded; answered at once.</summary>
    bool IsClientLoggedIn { get; }

    /// <summary>Logs in with the device's id, creating the account when none exists and <paramref name="createAccount"/> is set.</summary>
    void LoginWithDevice(string deviceId, bool createAccount, Action<LoginResult> onSuccess, Action<BackendError> onFailure);

    void GetAccountInfo(string playerId, Action<AccountInfo> onSuccess, Action<BackendError> onFailure);

    /// <summary>Sets the player's display name; the success carries the name as the back-end stored it.</summary>
    void UpdateDisplayName(string displayName, Action<string> onSuccess, Action<BackendError> onFailure);

    /// <summary>The player's statistics among <paramref name="names"/>; statistics never set are left out.</summary>
    void GetPlayerStatistics(IReadOnlyList<string> names, Action<IReadOnlyList<PlayerStatistic>> onSuccess, Action<BackendError> onFailure);

    void UpdatePlayerStatistics(IReadOnlyList<PlayerStatistic> statistics, Action? onSuccess, Action<BackendError>? onFailure);

    void GetInventory(Action<Inventory> onSuccess, Action<BackendError>? onFailure);

    /// <summary>
    /// Adds a positive amount; the success carries the new balance. <paramref name="requestId"/>
    /// is null for a new change, or the <see cref="BackendError.UnsettledRequestId"/> of an earlier
    /// one sent again to settle it: the back-end applies it if it never did, and otherwise answers
    /// as it did then.
    /// </summary>
    void AddVirtualCurrency(string currency, int amount, Action<int>? onSuccess, Action<BackendError>? onFailure, string? requestId = null);

    /// <summary>Subtracts a positive amount (refused below zero); the success carries the new balance. <paramref name="requestId"/> as for the addition.</summary>
    void SubtractVirtualCurrency(string currency, int amount, Action<int>? onSuccess, Action<BackendError>? onFailure, string? requestId = null);
}

/// <param name="NewlyCreated">This login created the account.</param>
/// <param name="PlayerId">The player's back-end identifier.</param>
public sealed record LoginResult(bool NewlyCreated, string PlayerId);

public sealed record AccountInfo(string PlayerId, string DisplayName);

public sealed record PlayerStatistic(string Name, int Value);

/// <summary>The player's balances by currency code ("CO").</summary>
public sealed record Inventory(IReadOnlyDictionary<string, int> VirtualCurrency);

/// <param name="Message">One line for the log.</param>
/// <param name="Report">The full error report (status, details) for diagnostics.</param>
public sealed record BackendError(string Message, string Report)
{
    /// <summary>
    /// Set when a currency change may have been made all the same (it was sent and no answer
    /// came): not a refusal. Sending it again with this id is the only way to learn its outcome,
    /// and never counts it twice.
    /// </summary>
    public string? UnsettledRequestId { get; init; }
}
