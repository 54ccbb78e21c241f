/*
 * Answers every request with a failure and touches no network: each method hands its failure
 * callback to Fail, which posts it to the main thread. No state changes, so the client stays
 * logged out.
 */
namespace Rota.Game.Services.Backend;

/// <summary>A back-end that is never reachable: every login fails, so nothing else is ever asked.</summary>
public sealed class OfflineBackend(Action<Action> postToMainThread) : IBackend
{
    private static readonly BackendError Unreachable = new("back-end unreachable", "offline: the game was started with --backend offline");

    public bool IsClientLoggedIn => false;

    /// <summary>
    /// Only the login reports the back-end as unreachable; the other requests fail with
    /// NotLoggedIn, as they do on a back-end whose login has not succeeded.
    /// </summary>
    public void LoginWithDevice(string deviceId, bool createAccount, Action<LoginResult> onSuccess, Action<BackendError> onFailure) =>
        Fail(onFailure, Unreachable);

    public void GetAccountInfo(string playerId, Action<AccountInfo> onSuccess, Action<BackendError> onFailure) => Fail(onFailure);

    public void UpdateDisplayName(string displayName, Action<string> onSuccess, Action<BackendError> onFailure) => Fail(onFailure);

    public void GetPlayerStatistics(IReadOnlyList<string> names, Action<IReadOnlyList<PlayerStatistic>> onSuccess, Action<BackendError> onFailure) =>
        Fail(onFailure);

    public void UpdatePlayerStatistics(IReadOnlyList<PlayerStatistic> statistics, Action? onSuccess, Action<BackendError>? onFailure) =>
        Fail(onFailure);

    public void GetInventory(Action<Inventory> onSuccess, Action<BackendError>? onFailure) => Fail(onFailure);

    public void AddVirtualCurrency(string currency, int amount, Action<int>? onSuccess, Action<BackendError>? onFailure, string? requestId = null) =>
        Fail(onFailure);

    public void SubtractVirtualCurrency(string currency, int amount, Action<int>? onSuccess, Action<BackendError>? onFailure, string? requestId = null) =>
        Fail(onFailure);

    /// <summary>
    /// Without an error given, NotLoggedIn is used. The callback is posted, never run inside the
    /// request, and a null one leaves a posted action that does nothing.
    /// </summary>
    private void Fail(Action<BackendError>? onFailure, BackendError? error = null) =>
        postToMainThread(() => onFailure?.Invoke(error ?? BackendErrors.NotLoggedIn));
}
