using Rota.Engine.Hosting;
using Rota.Game.Services;

namespace Rota.Game.Tests.Support;

/// <summary>How the test back-end answers a kind of request.</summary>
public enum Reply
{
    Answer,
    Fail,
    /// <summary>Held until the test releases it (a slow or lost answer).</summary>
    Silent,

    /// <summary>A currency change is made, but its answer is lost: the failure carries its request id as unsettled.</summary>
    Lost,

    /// <summary>A currency change never arrives, and the failure cannot tell: it carries the request id as unsettled.</summary>
    Unanswered,
}

/// <summary>
/// A back-end for tests: it answers on a later frame (through the host's queue), fails or stays
/// silent per kind of request, and records every request it gets. A currency change is applied
/// once per request id, as the server does.
/// </summary>
internal sealed class ScriptedBackend(Host host) : IBackend
{
    private readonly List<Action> _held = new();

    public bool LoggedIn { get; set; }
    public Dictionary<string, int> Statistics { get; } = new();
    public int Balance { get; set; }
    public bool NewAccount { get; set; }
    public Dictionary<string, Reply> Replies { get; } = new();
    public List<string> Requests { get; } = new();

    /// <summary>The request ids of the changes made (copy them into the back-end of a restart).</summary>
    public HashSet<string> AppliedRequestIds { get; } = new();

    public bool IsClientLoggedIn => LoggedIn;

    public void LoginWithDevice(string deviceId, bool createAccount, Action<LoginResult> onSuccess, Action<BackendError> onFailure) =>
        Handle("Login", () =>
        {
            LoggedIn = true;
            onSuccess(new LoginResult(NewAccount, "player-1"));
        }, onFailure);

    public void GetAccountInfo(string playerId, Action<AccountInfo> onSuccess, Action<BackendError> onFailure) =>
        Handle("AccountInfo", () => onSuccess(new AccountInfo(playerId, "")), onFailure);

    public void UpdateDisplayName(string displayName, Action<string> onSuccess, Action<BackendError> onFailure) =>
        Handle("DisplayName " + displayName, () => onSuccess(displayName), onFailure);

    public void GetPlayerStatistics(IReadOnlyList<string> names, Action<IReadOnlyList<PlayerStatistic>> onSuccess, Action<BackendError> onFailure) =>
        Handle("GetStatistics " + string.Join(",", names),
            () => onSuccess(names.Where(Statistics.ContainsKey).Select(n => new PlayerStatistic(n, Statistics[n])).ToList()), onFailure);

    public void UpdatePlayerStatistics(IReadOnlyList<PlayerStatistic> statistics, Action? onSuccess, Action<BackendError>? onFailure) =>
        Handle("UpdateStatistics " + string.Join(",", statistics.Select(s => $"{s.Name}={s.Value}")), () =>
        {
            foreach (var s in statistics)
                Statistics[s.Name] = s.Value;
            onSuccess?.Invoke();
        }, onFailure);

    public void GetInventory(Action<Inventory> onSuccess, Action<BackendError>? onFailure) =>
        Handle("Inventory", () => onSuccess(new Inventory(new Dictionary<string, int> { ["CO"] = Balance })), onFailure);

    public void AddVirtualCurrency(string currency, int amount, Action<int>? onSuccess, Action<BackendError>? onFailure, string? requestId = null) =>
        Change("Add", currency, amount, amount, requestId, onSuccess, onFailure);

    public void SubtractVirtualCurrency(string currency, int amount, Action<int>? onSuccess, Action<BackendError>? onFailure, string? requestId = null) =>
        Change("Subtract", currency, amount, -amount, requestId, onSuccess, onFailure);

    /// <summary>Recorded as "Add CO 25", or "Add CO 25 ID" when sent again with its request id.</summary>
    private void Change(string kind, string currency, int amount, int signed, string? requestId, Action<int>? onSuccess, Action<BackendError>? onFailure)
    {
        var id = requestId ?? Guid.NewGuid().ToString("N");
        void Apply()
        {
            if (AppliedRequestIds.Add(id))
                Balance += signed;
        }
        var request = $"{kind} {currency} {amount}" + (requestId == null ? "" : " " + requestId);
        var unsettled = new BackendError("no answer", $"{request}: no answer in the test") { UnsettledRequestId = id };
        switch (Replies.GetValueOrDefault(kind, Reply.Answer))
        {
            case Reply.Lost:
                Requests.Add(request);
                host.Post(() =>
                {
                    Apply();
                    onFailure?.Invoke(unsettled);
                });
                break;
            case Reply.Unanswered:
                Requests.Add(request);
                host.Post(() => onFailure?.Invoke(unsettled));
                break;
            default:
                Handle(request, () =>
                {
                    Apply();
                    onSuccess?.Invoke(Balance);
                }, onFailure);
                break;
        }
    }

    /// <summary>Delivers the held answers now, in the order given (by default as they came).</summary>
    public void ReleaseHeld(bool reversed = false)
    {
        var held = reversed ? Enumerable.Reverse(_held).ToList() : _held.ToList();
        _held.Clear();
        foreach (var answer in held)
            host.Post(answer);
    }

    private void Handle(string request, Action answer, Action<BackendError>? onFailure)
    {
        Requests.Add(request);
        var kind = request.Split(' ')[0];
        switch (Replies.GetValueOrDefault(kind, Reply.Answer))
        {
            case Reply.Answer:
                host.Post(answer);
                break;
            case Reply.Fail:
                host.Post(() => onFailure?.Invoke(new BackendError("refused", $"{request}: refused by the test")));
                break;
            default:
                _held.Add(answer);
                break;
        }
    }
}
