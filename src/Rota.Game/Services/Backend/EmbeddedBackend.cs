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

    private readonly Func<Task<IBackendStore>> _openStore;
    private readonly BackendSettings _settings;
    private readonly Action<Action> _post;
    private readonly Log _log;
    // made at the first request, with the worker that reads them (main thread)
    private Channel<Func<Task>>? _requests;
    private Task? _worker;
    private bool _disposed;
    private readonly Action<Task>? _holdFrameFor;

    // the worker's own: the store and the core over it, made at the first request that can open
    // the store (making it loads the database's libraries, which a game with no request yet should
    // not pay for at start), whether the tables exist, and the player of the login
    private IBackendStore? _store;
    private BackendService? _backend;
    private bool _schemaReady;
    private long? _playerId;

    /// <summary>
    /// Takes ownership of the store <paramref name="openStore"/> makes, which it calls at the first
    /// request on the worker (and again at the next one when it fails): nothing touches the disk
    /// before that. Each
    /// request's end is handed to <paramref name="holdFrameFor"/> (the host's HoldNextFrameFor):
    /// in scripted play the frame after a request waits for its answer, so answers come on the
    /// same frames every run.
    /// </summary>
    public EmbeddedBackend(Func<Task<IBackendStore>> openStore, BackendSettings settings, Action<Action> postToMainThread, Log log,
        Action<Task>? holdFrameFor = null)
    {
        _holdFrameFor = holdFrameFor;
        _openStore = openStore;
        _settings = settings;
        _post = postToMainThread;
        _log = log;
    }

    /// <summary>Set on the main thread, just before the login's success callback.</summary>
    public bool IsClientLoggedIn { get; private set; }

    public void LoginWithDevice(string deviceId, bool createAccount, Action<LoginResult> onSuccess, Action<BackendError> onFailure) =>
        Enqueue(async () =>
        {
            var login = await Service.LoginAsync(deviceId, createAccount);
            _playerId = login.PlayerId;
            return new LoginResult(login.NewlyCreated, PlayerIds.Format(login.PlayerId));
        }, result =>
        {
            IsClientLoggedIn = true;
            onSuccess(result);
        }, onFailure, needsLogin: false);

    public void GetAccountInfo(string playerId, Action<AccountInfo> onSuccess, Action<BackendError> onFailure) =>
        Enqueue(async () => new AccountInfo(playerId, (await Service.GetAccountAsync(Player, playerId)).DisplayName), onSuccess, onFailure);

    public void UpdateDisplayName(string displayName, Action<string> onSuccess, Action<BackendError> onFailure) =>
        Enqueue(() => Service.SetDisplayNameAsync(Player, displayName), onSuccess, onFailure);

    public void GetPlayerStatistics(IReadOnlyList<string> names, Action<IReadOnlyList<PlayerStatistic>> onSuccess, Action<BackendError> onFailure) =>
        Enqueue(async () =>
        {
            var statistics = await Service.GetStatisticsAsync(Player, names);
            return (IReadOnlyList<PlayerStatistic>)statistics.Select(s => new PlayerStatistic(s.Name, s.Value)).ToList();
        }, onSuccess, onFailure);

    public void UpdatePlayerStatistics(IReadOnlyList<PlayerStatistic> statistics, Action? onSuccess, Action<BackendError>? onFailure) =>
        Enqueue(async () =>
        {
            await Service.SetStatisticsAsync(Player, statistics.Select(s => new Statistic(s.Name, s.Value)).ToList());
            return true;
        }, _ => onSuccess?.Invoke(), onFailure);

    public void GetInventory(Action<Inventory> onSuccess, Action<BackendError>? onFailure) =>
        Enqueue(async () => new Inventory(await Service.GetBalancesAsync(Player)), onSuccess, onFailure);

    // In one process no answer is lost, so a new change needs no request id; one the game settles
    // (left unknown by a server it played on before) keeps its own.
    public void AddVirtualCurrency(string currency, int amount, Action<int>? onSuccess, Action<BackendError>? onFailure, string? requestId = null) =>
        Enqueue(() => Service.AddAsync(Player, currency, amount, requestId), onSuccess, onFailure);

    public void SubtractVirtualCurrency(string currency, int amount, Action<int>? onSuccess, Action<BackendError>? onFailure, string? requestId = null) =>
        Enqueue(() => Service.SubtractAsync(Player, currency, amount, requestId), onSuccess, onFailure);

    private long Player => _playerId ?? throw new InvalidOperationException("no login has succeeded");

    private BackendService Service => _backend ?? throw new InvalidOperationException("the store is not open");

    private async Task OpenAsync()
    {
        if (_backend == null)
        {
            _store = await _openStore();
            _backend = new BackendService(_store, _settings, TimeProvider.System);
        }
        if (!_schemaReady)
        {
            await _backend.EnsureSchemaAsync();
            _schemaReady = true;
        }
    }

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
                await OpenAsync();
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
        Func<Task> job = Work;
        TaskCompletionSource? answered = null;
        if (_holdFrameFor != null)
        {
            answered = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            job = async () =>
            {
                await Work();
                answered.SetResult();
            };
        }
        if (_disposed || !Requests.TryWrite(job))
        {
            _post(() => onFailure?.Invoke(new BackendError("back-end closed", "the embedded back-end was disposed")));
            return;
        }
        if (answered != null)
            _holdFrameFor!(answered.Task);
    }

    private ChannelWriter<Func<Task>> Requests
    {
        get
        {
            if (_requests == null)
            {
                var requests = Channel.CreateUnbounded<Func<Task>>(new UnboundedChannelOptions { SingleReader = true });
                _requests = requests;
                _worker = Task.Run(() => WorkAsync(requests.Reader));
            }
            return _requests.Writer;
        }
    }

    private static async Task WorkAsync(ChannelReader<Func<Task>> requests)
    {
        await foreach (var request in requests.ReadAllAsync())
            await request();
    }

    /// <summary>Lets the requests already made finish (a few seconds at most), then closes the database.</summary>
    public void Dispose()
    {
        _disposed = true;
        _requests?.Writer.TryComplete();
        if (_worker != null && !_worker.Wait(DisposeWait))
            _log.Warn("embedded back-end: requests still running at exit");
        _store?.Dispose();
    }
}
