/*
 * Talks to the game server over HTTP and turns each answer into one posted callback. The public
 * methods wrap their work in a delegate for Start, which checks the login on the calling thread,
 * runs the delegate on the thread pool and posts the result or error. The delegates send through
 * SendAsync, SendOnceAsync and ReadAsync, where a failure becomes a BackendCallFailed whose
 * outcome tells whether the server may have acted; ChangeAsync repeats currency changes by that
 * outcome. A login must succeed first, since it stores the ticket and device id that later
 * requests share. Requests may overlap, and nothing here orders them.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;
using Rota.Backend.Core;
using Rota.Backend.Core.Protocol;
using Rota.Engine.Diagnostics;

namespace Rota.Game.Services.Backend;

/// <summary>
/// The self-hosted server over HTTP. Requests run in the background, each bounded by
/// <see cref="HttpBackendOptions.RequestTimeout"/>; answers are posted to the main thread. A
/// currency change carries a random request id and is repeated with it while its outcome is
/// unknown. When the last attempt leaves it unknown, the failure carries the id
/// (<see cref="BackendError.UnsettledRequestId"/>), so the change is settled later with the same
/// id instead of being taken for a refusal.
/// </summary>
public sealed class HttpBackend : IBackend, IDisposable
{
    private readonly HttpClient _http;
    private readonly Action<Action> _post;
    private readonly Log _log;
    private readonly HttpBackendOptions _options;
    private readonly CancellationTokenSource _closing = new();
    /// <summary>
    /// Written by a login on a pool thread and read by requests on others, hence volatile. While it
    /// is null, requests go out without an Authorization header.
    /// </summary>
    private volatile string? _ticket;
    /// <summary>
    /// Kept from the last successful login so that SendAsync can log in again without asking the
    /// caller.
    /// </summary>
    private volatile string? _deviceId;

    /// <param name="handler">What sends the requests; the machine's sockets when null.</param>
    public HttpBackend(Uri server, Action<Action> postToMainThread, Log log, HttpBackendOptions? options = null, HttpMessageHandler? handler = null)
    {
        _options = options ?? new HttpBackendOptions();
        // Pooled connections are replaced after two minutes, so a long run notices a changed DNS
        // entry. The client owns its handler, a passed one included, and disposes it with itself.
        _http = new HttpClient(handler ?? new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(2) })
        {
            BaseAddress = server,
            Timeout = _options.RequestTimeout,
        };
        _post = postToMainThread;
        _log = log;
    }

    /// <summary>Set on the main thread, just before the login's success callback.</summary>
    public bool IsClientLoggedIn { get; private set; }

    public void LoginWithDevice(string deviceId, bool createAccount, Action<LoginResult> onSuccess, Action<BackendError> onFailure) =>
        Start(async cancellation =>
        {
            var login = await LoginAsync(deviceId, createAccount, cancellation);
            return new LoginResult(login.NewlyCreated, login.PlayerId);
        }, result =>
        {
            // Start checks this flag, so it is set before onSuccess, which may then make its next
            // request directly.
            IsClientLoggedIn = true;
            onSuccess(result);
        }, onFailure, needsLogin: false);

    public void GetAccountInfo(string playerId, Action<AccountInfo> onSuccess, Action<BackendError> onFailure) =>
        Start(async cancellation =>
        {
            var account = await SendAsync<AccountResponse>(HttpMethod.Get, Routes.AccountOf(playerId), null, cancellation);
            return new AccountInfo(account.PlayerId, account.DisplayName);
        }, onSuccess, onFailure);

    public void UpdateDisplayName(string displayName, Action<string> onSuccess, Action<BackendError> onFailure) =>
        Start(async cancellation =>
            (await SendAsync<DisplayNameMessage>(HttpMethod.Put, Routes.DisplayName, new DisplayNameMessage(displayName), cancellation)).DisplayName,
            onSuccess, onFailure);

    public void GetPlayerStatistics(IReadOnlyList<string> names, Action<IReadOnlyList<PlayerStatistic>> onSuccess, Action<BackendError> onFailure) =>
        Start(async cancellation =>
        {
            // Names "a b" and "c" give "name=a%20b&name=c"; without the escaping, an "&" inside a
            // name would split it in two.
            var query = string.Join("&", names.Select(n => "name=" + Uri.EscapeDataString(n)));
            var answer = await SendAsync<StatisticsMessage>(HttpMethod.Get, $"{Routes.Statistics}?{query}", null, cancellation);
            return (IReadOnlyList<PlayerStatistic>)answer.Statistics.Select(s => new PlayerStatistic(s.Name, s.Value)).ToList();
        }, onSuccess, onFailure);

    public void UpdatePlayerStatistics(IReadOnlyList<PlayerStatistic> statistics, Action? onSuccess, Action<BackendError>? onFailure) =>
        Start(async cancellation =>
        {
            var body = new StatisticsMessage(statistics.Select(s => new Statistic(s.Name, s.Value)).ToList());
            // NoContent tells ReadAsync to leave the body unread; the true below only gives Start
            // a result to pass on.
            await SendAsync<NoContent>(HttpMethod.Put, Routes.Statistics, body, cancellation);
            return true;
        }, _ => onSuccess?.Invoke(), onFailure);

    public void GetInventory(Action<Inventory> onSuccess, Action<BackendError>? onFailure) =>
        Start(async cancellation =>
            new Inventory((await SendAsync<InventoryResponse>(HttpMethod.Get, Routes.Inventory, null, cancellation)).VirtualCurrency),
            onSuccess, onFailure);

    public void AddVirtualCurrency(string currency, int amount, Action<int>? onSuccess, Action<BackendError>? onFailure, string? requestId = null) =>
        Start(cancellation => ChangeAsync(Routes.AddCurrency, currency, amount, requestId, cancellation), onSuccess, onFailure);

    public void SubtractVirtualCurrency(string currency, int amount, Action<int>? onSuccess, Action<BackendError>? onFailure, string? requestId = null) =>
        Start(cancellation => ChangeAsync(Routes.SubtractCurrency, currency, amount, requestId, cancellation), onSuccess, onFailure);

    /// <summary>
    /// Repeats a change until it is answered, refused or out of attempts. With the default options,
    /// three timeouts of 5 s and waits of 300 and 600 ms end in failure after about 15.9 s.
    /// </summary>
    private async Task<int> ChangeAsync(string route, string currency, int amount, string? requestId, CancellationToken cancellation)
    {
        // The id is made once, outside the loop: a fresh one per attempt would let the server
        // apply the change twice.
        var request = new CurrencyChangeRequest(currency, amount, requestId ?? Guid.NewGuid().ToString("N"));
        // a change sent again to settle it may have arrived in an earlier run
        var mayHaveArrived = requestId != null;
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                // A refusal passes the filter below and ends the loop at once, without an
                // unsettled id, even after an attempt of unknown outcome.
                return (await SendAsync<BalanceResponse>(HttpMethod.Post, route, request, cancellation)).Balance;
            }
            catch (BackendCallFailed failure) when (failure.Outcome != CallOutcome.Refused)
            {
                // Once true, this stays true: a timeout followed by two refused connections is
                // still unknown, because the first attempt may have been applied.
                mayHaveArrived |= failure.Outcome == CallOutcome.Unknown;
                if (attempt >= _options.CurrencyAttempts)
                {
                    // No attempt can have reached the server, so the plain failure goes up without
                    // an id and there is nothing to settle.
                    if (!mayHaveArrived)
                        throw;
                    _log.Warn($"back-end {route} {request.RequestId}: {failure.Error.Message}; its outcome is unknown after {attempt} attempts");
                    // The outcome is given as unknown even when the last attempt alone was not
                    // received, since an earlier one may have been.
                    throw new BackendCallFailed(failure.Error with { UnsettledRequestId = request.RequestId }, CallOutcome.Unknown);
                }
                _log.Warn($"back-end {route} {request.RequestId}: {failure.Error.Message}; sending it again ({attempt + 1} of {_options.CurrencyAttempts})");
                await Task.Delay(_options.RetryDelay * attempt, cancellation);
            }
        }
    }

    /// <summary>
    /// Serves both the first login and the renewal in SendAsync. It uses SendOnceAsync directly, so
    /// a login answered with 401 fails instead of starting another login.
    /// </summary>
    private async Task<LoginResponse> LoginAsync(string deviceId, bool createAccount, CancellationToken cancellation)
    {
        using var response = await SendOnceAsync(HttpMethod.Post, Routes.Login, new LoginRequest(deviceId, createAccount), cancellation);
        var login = await ReadAsync<LoginResponse>(response, Routes.Login, cancellation);
        // Reached only after the answer was read, so a failed login leaves the earlier ticket and
        // device id in place.
        _deviceId = deviceId;
        _ticket = login.Ticket;
        return login;
    }

    /// <summary>A request with the ticket; a ticket that expired during a long run is renewed by one fresh login.</summary>
    private async Task<T> SendAsync<T>(HttpMethod method, string path, object? body, CancellationToken cancellation)
    {
        using (var response = await SendOnceAsync(method, path, body, cancellation))
        {
            // A 401 before any login has succeeded cannot be renewed, so it is read as an ordinary
            // refusal.
            if (response.StatusCode != HttpStatusCode.Unauthorized || _deviceId is not { } deviceId)
                return await ReadAsync<T>(response, path, cancellation);
            _log.Info($"back-end {path}: the ticket was refused; logging in again");
            // A renewal must never create an account: the game would go on as another player. If
            // it fails, its error replaces the 401.
            await LoginAsync(deviceId, createAccount: false, cancellation);
        }
        // A second 401 goes to ReadAsync and becomes a refusal, which limits each call to one
        // renewal.
        using var again = await SendOnceAsync(method, path, body, cancellation);
        return await ReadAsync<T>(again, path, cancellation);
    }

    private async Task<HttpResponseMessage> SendOnceAsync(HttpMethod method, string path, object? body, CancellationToken cancellation)
    {
        // Built anew for each send, because HttpClient refuses to send the same message twice.
        using var request = new HttpRequestMessage(method, path);
        // The body is declared as object, so its runtime type has to pick the JSON metadata.
        if (body != null)
            request.Content = JsonContent.Create(body, ProtocolJson.Options.GetTypeInfo(body.GetType()));
        if (_ticket is { } ticket)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", ticket);
        try
        {
            return await _http.SendAsync(request, cancellation);
        }
        catch (HttpRequestException e)
        {
            throw new BackendCallFailed(new BackendError($"back-end unreachable: {e.Message}", $"{method} {path}: {e}"), Outcome(e));
        }
        catch (TaskCanceledException e) when (!cancellation.IsCancellationRequested)
        {
            // HttpClient reports its own timeout as a cancellation. The filter tells it from
            // Dispose, whose cancellation passes through to Start. The server may have received
            // the request before time ran out.
            throw new BackendCallFailed(new BackendError("back-end did not answer in time", $"{method} {path}: no answer within {_options.RequestTimeout}: {e.Message}"), CallOutcome.Unknown);
        }
    }

    // only a failure to connect proves that nothing was sent; a connection lost later may have carried the request
    private static CallOutcome Outcome(HttpRequestException e) => e.HttpRequestError switch
    {
        HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError or HttpRequestError.SecureConnectionError => CallOutcome.NotReceived,
        _ => CallOutcome.Unknown,
    };

    private static async Task<T> ReadAsync<T>(HttpResponseMessage response, string path, CancellationToken cancellation)
    {
        var status = (int)response.StatusCode;
        if (!response.IsSuccessStatusCode)
        {
            // Examples of the choice below: 503 is unknown, 429 not received, 400 refused.
            // ChangeAsync repeats the first two and gives up on the third.
            var reason = await ReasonAsync(response, cancellation);
            // a server error says nothing of whether the change was made; the rate limit turns a request away before it is read
            var outcome = status >= 500 ? CallOutcome.Unknown
                : response.StatusCode == HttpStatusCode.TooManyRequests ? CallOutcome.NotReceived
                : CallOutcome.Refused;
            throw new BackendCallFailed(new BackendError(reason, $"HTTP {status} from {path}: {reason}"), outcome);
        }
        if (typeof(T) == typeof(NoContent))
            return default!;
        try
        {
            // A body of JSON null deserializes to null; throwing here sends it through the same
            // handler as malformed JSON.
            return await response.Content.ReadFromJsonAsync(ProtocolJson.TypeInfo<T>(), cancellation)
                ?? throw new JsonException("empty answer");
        }
        catch (Exception e) when (e is JsonException or HttpRequestException or IOException)
        {
            // The status was a success but the answer is lost, so a currency change is sent again
            // with its id to learn the balance.
            throw new BackendCallFailed(new BackendError("back-end answer unreadable", $"HTTP {status} from {path}: {e.Message}"), CallOutcome.Unknown);
        }
    }

    private static async Task<string> ReasonAsync(HttpResponseMessage response, CancellationToken cancellation)
    {
        try
        {
            var error = await response.Content.ReadFromJsonAsync(ProtocolJson.TypeInfo<ErrorResponse>(), cancellation);
            if (error is { Error.Length: > 0 })
                return error.Error;
        }
        catch (Exception e) when (e is JsonException or HttpRequestException or IOException or NotSupportedException)
        {
            // not one of the server's own answers (a proxy's page, say): the status tells enough
        }
        // Also reached when the server's error text is missing or empty; gives, for example, "HTTP
        // 502 Bad Gateway".
        return $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";
    }

    private void Start<T>(Func<CancellationToken, Task<T>> call, Action<T>? onSuccess, Action<BackendError>? onFailure, bool needsLogin = true)
    {
        if (needsLogin && !IsClientLoggedIn)
        {
            // Posted rather than called, so that a caller never sees its callback run inside its
            // own request.
            _post(() => onFailure?.Invoke(BackendErrors.NotLoggedIn));
            return;
        }
        // Nobody awaits this task, so the handlers below must turn every exception of the call
        // into a failure; one that escaped would leave the caller without an answer.
        _ = Task.Run(async () =>
        {
            try
            {
                var result = await call(_closing.Token);
                _post(() => onSuccess?.Invoke(result));
            }
            catch (BackendCallFailed failure)
            {
                _post(() => onFailure?.Invoke(failure.Error));
            }
            catch (Exception e)
            {
                _log.Error($"back-end request failed: {e.Message}", e);
                _post(() => onFailure?.Invoke(BackendErrors.Unexpected(e)));
            }
        });
    }

    public void Dispose()
    {
        // Cancelled before the client is disposed, so that requests cut off here are not mistaken
        // for timeouts and repeated. Running calls are not awaited and may still post a failure
        // afterwards.
        _closing.Cancel();
        _http.Dispose();
    }

    /// <summary>The answer of a request that returns nothing.</summary>
    private sealed class NoContent;
}
