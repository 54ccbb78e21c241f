using System.Threading.Channels;
using Rota.Backend.Core;
using Rota.Backend.Core.Storage;
using Rota.Engine.Diagnostics;

namespace Rota.Game.Services.Backend;

/// <summary>
/// The back-end's own core inside the game, on a database in the data folder. Requests run one
/// at a time, in the order made, on a worker thread (the frame never waits for the disk), and
/// each answer is posted to the main thread, so it arrives on a later frame as a network's would.
/// </summary>
public sealed class EmbeddedBackend : IBackend, IDisposable
{
    private static readonly TimeSpan DisposeWait = TimeSpan.FromSeconds(5);

    private readonly IBackendStore _store;
    private readonly BackendService _backend;
    private readonly Action<Action> _post;
    private readonly Log _log;
    private readonly Channel<Func<Task>> _requests = Channel.CreateUnbounded<Func<Task>>(new UnboundedChannelOptions { SingleReader = true });
    private readonly Task _worker;
    private readonly bool _inline;

    // the worker's own: whether the tables exist, and the player of the login
    private bool _schemaReady;
    private long? _playerId;

    /// <summary>
    /// Takes ownership of <paramref name="store"/>; nothing touches the disk before the first
    /// request. <paramref name="inline"/> does the work in the call itself (the answer still comes
    /// on a later frame): scripted play then gets its answers on the same frames every run.
    /// </summary>
    public EmbeddedBackend(IBackendStore store, BackendSettings settings, Action<Action> postToMainThread, Log log, bool inline = false)
    {
        _inline = inline;
        _store = store;
        _backend = new BackendService(store, settings, TimeProvider.System);
        _post = postToMainThread;
        _log = log;
        _worker = Task.Run(WorkAsync);
    }

    /// <summary>Set on the main thread, just before the login's success callback.</summary>
    public bool IsClientLoggedIn { get; private set; }

    public void LoginWithDevice(string deviceId, bool createAccount, Action<LoginResult> onSuccess, Action<BackendError> onFailure) =>
        Enqueue(async () =>
        {
            var login = await _backend.LoginAsync(deviceId, createAccount);
            _playerId = login.PlayerId;
            return new LoginResult(login.NewlyCreated, PlayerIds.Format(login.PlayerId));
        }, result =>
        {
            IsClientLoggedIn = true;
            onSuccess(result);
        }, onFailure, needsLogin: false);

    public void GetAccountInfo(string playerId, Action<AccountInfo> onSuccess, Action<BackendError> onFailure) =>
        Enqueue(async () =>
        {
            var own = Player;
            if (playerId != PlayerIds.Format(own))
                throw new BackendRefusal(RefusalKind.NotFound, "no such account");
            var account = await _backend.GetAccountAsync(own);
            return new AccountInfo(playerId, account.DisplayName);
        }, onSuccess, onFailure);

    public void UpdateDisplayName(string displayName, Action<string> onSuccess, Action<BackendError> onFailure) =>
        Enqueue(() => _backend.SetDisplayNameAsync(Player, displayName), onSuccess, onFailure);

    public void GetPlayerStatistics(IReadOnlyList<string> names, Action<IReadOnlyList<PlayerStatistic>> onSuccess, Action<BackendError> onFailure) =>
        Enqueue(async () =>
        {
            var statistics = await _backend.GetStatisticsAsync(Player, names);
            return (IReadOnlyList<PlayerStatistic>)statistics.Select(s => new PlayerStatistic(s.Name, s.Value)).ToList();
        }, onSuccess, onFailure);

    public void UpdatePlayerStatistics(IReadOnlyList<PlayerStatistic> statistics, Action? onSuccess, Action<BackendError>? onFailure) =>
        Enqueue(async () =>
        {
            await _backend.SetStatisticsAsync(Player, statistics.Select(s => new Statistic(s.Name, s.Value)).ToList());
            return true;
        }, _ => onSuccess?.Invoke(), onFailure);

    public void GetInventory(Action<Inventory> onSuccess, Action<BackendError>? onFailure) =>
        Enqueue(async () => new Inventory(await _backend.GetBalancesAsync(Player)), onSuccess, onFailure);

    // In one process no answer can be lost, so a change needs no request id.
    public void AddVirtualCurrency(string currency, int amount, Action<int>? onSuccess, Action<BackendError>? onFailure) =>
        Enqueue(() => _backend.AddAsync(Player, currency, amount, requestId: null), onSuccess, onFailure);

    public void SubtractVirtualCurrency(string currency, int amount, Action<int>? onSuccess, Action<BackendError>? onFailure) =>
        Enqueue(() => _backend.SubtractAsync(Player, currency, amount, requestId: null), onSuccess, onFailure);

    private long Player => _playerId ?? throw new InvalidOperationException("no login has succeeded");

    private void Enqueue<T>(Func<Task<T>> request, Action<T>? onSuccess, Action<BackendError>? onFailure, bool needsLogin = true)
    {
        if (needsLogin && !IsClientLoggedIn)
        {
            _post(() => onFailure?.Invoke(BackendErrors.NotLoggedIn));
            return;
        }
        async Task Work()
        {
            try
            {
                if (!_schemaReady)
                {
                    await _backend.EnsureSchemaAsync();
                    _schemaReady = true;
                }
                var result = await request();
                _post(() => onSuccess?.Invoke(result));
            }
            catch (BackendRefusal refusal)
            {
                _post(() => onFailure?.Invoke(BackendErrors.From(refusal)));
            }
            catch (Exception e)
            {
                // a database that cannot be opened or written: logged here, the caller hears a failure
                _log.Error($"embedded back-end: {e.Message}", e);
                _post(() => onFailure?.Invoke(BackendErrors.Unexpected(e)));
            }
        }
        if (_inline)
        {
            Work().GetAwaiter().GetResult();
            return;
        }
        if (!_requests.Writer.TryWrite(Work))
            _post(() => onFailure?.Invoke(new BackendError("back-end closed", "the embedded back-end was disposed")));
    }

    private async Task WorkAsync()
    {
        await foreach (var request in _requests.Reader.ReadAllAsync())
            await request();
    }

    /// <summary>Lets the requests already made finish (a few seconds at most), then closes the database.</summary>
    public void Dispose()
    {
        _requests.Writer.TryComplete();
        if (!_worker.Wait(DisposeWait))
            _log.Warn("embedded back-end: requests still running at exit");
        _store.Dispose();
    }
}
