/*
 * Drives the game's IBackend implementations as the game does, with success and failure callbacks,
 * and checks what arrives. Open and Down build a back-end for a named kind and list it for
 * disposal; _main takes the posted callbacks, and its Ask returns the Value or Error of one call.
 * The last two tests build HttpBackend directly, to lose an answer or the whole server at a chosen
 * moment and see how a currency change is reported.
 */
using System.Net;
using System.Net.Sockets;
using Rota.Backend.Core.Protocol;
using Rota.Backend.Tests.Support;
using Rota.Engine.Diagnostics;
using Rota.Game.Services;
using Rota.Game.Services.Backend;

namespace Rota.Backend.Tests.Game;

/// <summary>The game's back-ends against the real core: the embedded one, and the server on loopback through the game's HTTP client.</summary>
public sealed class GameBackendsTests : IDisposable
{
    private readonly MainThread _main = new();
    private readonly Log _log = new() { EchoToConsole = false };
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has its own server and
    /// database and "device" is unknown at the start.
    /// </summary>
    private readonly ServerFactory _server = new(TestDatabases.NewDatabase(TestDatabases.Sqlite));
    private readonly List<IDisposable> _owned = [];

    public void Dispose()
    {
        // Back-ends go before the server they talk to.
        _owned.ForEach(o => o.Dispose());
        _server.Dispose();
    }

    /// <summary>
    /// "server" is swapped for the address of the loopback server; other kinds go to the factory
    /// unchanged, with a new folder for their data.
    /// </summary>
    private IBackend Open(string kind)
    {
        var choice = kind == "server" ? _server.StartOnLoopback().AbsoluteUri : kind;
        var backend = BackendFactory.Create(choice, TempFolders.Create(), _main.Post, _log);
        // IBackend itself does not promise IDisposable, so the list takes just those that
        // implement it.
        if (backend is IDisposable disposable)
            _owned.Add(disposable);
        return backend;
    }

    public static readonly TheoryData<string> Reachable = new() { BackendFactory.Embedded, "server" };

    [Theory]
    [MemberData(nameof(Reachable))]
    public void A_first_login_creates_the_account_and_a_later_one_finds_it(string kind)
    {
        var backend = Open(kind);

        var first = _main.Ask<LoginResult>((ok, fail) => backend.LoginWithDevice(TestDevices.Id("device"), true, ok, fail)).Value!;
        var again = _main.Ask<LoginResult>((ok, fail) => backend.LoginWithDevice(TestDevices.Id("device"), true, ok, fail)).Value!;

        Assert.True(first.NewlyCreated);
        Assert.Equal(new LoginResult(false, first.PlayerId), again);
        Assert.Equal("", _main.Ask<AccountInfo>((ok, fail) => backend.GetAccountInfo(first.PlayerId, ok, fail)).Value!.DisplayName);
    }

    [Theory]
    [MemberData(nameof(Reachable))]
    public void A_device_id_shorter_than_the_games_own_is_refused(string kind)
    {
        var backend = Open(kind);

        // Drops the last character, making the id one too short while the rest stays valid.
        var login = _main.Ask<LoginResult>((ok, fail) => backend.LoginWithDevice(TestDevices.Id("device")[..^1], true, ok, fail));

        Assert.NotNull(login.Error);
        Assert.Contains("deviceId", login.Error.Message);
        Assert.False(backend.IsClientLoggedIn);
    }

    /// <summary>The login's failure paths, each through a real back-end.</summary>
    [Theory]
    [InlineData(BackendFactory.Embedded, "refused")]
    [InlineData("server", "refused")]
    [InlineData(BackendFactory.Offline, "unreachable")]
    [InlineData("down", "unreachable")]
    [InlineData(BackendFactory.Embedded, "account info refused")]
    [InlineData("server", "account info refused")]
    [InlineData(BackendFactory.Embedded, "display name refused")]
    [InlineData("server", "display name refused")]
    public void Each_failure_of_the_login_reaches_the_failure_callback(string kind, string failure)
    {
        // "down" is known to this test alone, not to the factory, so it is built by hand.
        var backend = kind == "down" ? Down() : Open(kind);

        BackendError? error;
        switch (failure)
        {
            case "refused":
                error = _main.Ask<LoginResult>((ok, fail) => backend.LoginWithDevice(TestDevices.Id("never-seen"), false, ok, fail)).Error;
                break;
            case "unreachable":
                error = _main.Ask<LoginResult>((ok, fail) => backend.LoginWithDevice(TestDevices.Id("device"), true, ok, fail)).Error;
                break;
            case "account info refused":
                // Account info needs a login first. PlayerId is a string here, so adding "1"
                // appends a digit (7 becomes 71) and asks for an account that is not the player's
                // own.
                var player = _main.Ask<LoginResult>((ok, fail) => backend.LoginWithDevice(TestDevices.Id("device"), true, ok, fail)).Value!.PlayerId;
                error = _main.Ask<AccountInfo>((ok, fail) => backend.GetAccountInfo(player + "1", ok, fail)).Error;
                break;
            default:
                _main.Ask<LoginResult>((ok, fail) => backend.LoginWithDevice(TestDevices.Id("device"), true, ok, fail));
                error = _main.Ask<string>((ok, fail) => backend.UpdateDisplayName("IO", ok, fail)).Error;
                break;
        }

        Assert.NotNull(error);
        Assert.False(string.IsNullOrEmpty(error.Message));
        // The first two failures are of the login itself, so the client stays logged out; the
        // other two come after it, and a refused call must not end the session.
        Assert.Equal(failure is not ("refused" or "unreachable"), backend.IsClientLoggedIn);
    }

    [Fact]
    public async Task A_credit_whose_answer_was_lost_is_reported_once_as_a_success()
    {
        var address = _server.StartOnLoopback();
        var dropping = new DropFirstAnswer(new SocketsHttpHandler());
        // A zero delay makes the retry immediate, and the handler sits between the client and the
        // network to lose one answer.
        using var backend = new HttpBackend(address, _main.Post, _log, new HttpBackendOptions { RetryDelay = TimeSpan.Zero }, dropping);
        _main.Ask<LoginResult>((ok, fail) => backend.LoginWithDevice(TestDevices.Id("device"), true, ok, fail));

        var credit = _main.Ask<int>((ok, fail) => backend.AddVirtualCurrency("CO", 25, ok, fail));

        Assert.Null(credit.Error);
        Assert.Equal(25, credit.Value);
        // Two sends, the lost one and its retry, yet one success reaches the caller.
        Assert.Equal(2, dropping.ChangesSent);
        using var http = new HttpClient { BaseAddress = address };
        var check = await TestPlayer.LoginAsync(http, "device");
        // Asks the server through a separate client on the same device: 25 shows that the retry
        // was recognised as a repeat, where a second credit would give 50.
        Assert.Equal(25, await check.BalanceAsync());
    }

    [Fact]
    public void A_credit_the_server_never_got_fails_with_nothing_to_settle()
    {
        var server = new ServerFactory(TestDatabases.NewDatabase(TestDatabases.Sqlite));
        var address = server.StartOnLoopback();
        // a new connection for every request: each attempt below meets the closed port
        using var backend = new HttpBackend(address, _main.Post, _log, new HttpBackendOptions { RetryDelay = TimeSpan.Zero },
            new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.Zero });
        _main.Ask<LoginResult>((ok, fail) => backend.LoginWithDevice(TestDevices.Id("device"), true, ok, fail));
        // Stops the server after the login, so the credit is the first request to meet a closed
        // port.
        server.Dispose();

        var credit = _main.Ask<int>((ok, fail) => backend.AddVirtualCurrency("CO", 25, ok, fail));

        Assert.NotNull(credit.Error);
        // A refused connection proves the credit never arrived, so the error carries no request id
        // to settle later. An answer lost on the way would leave the outcome unknown.
        Assert.Null(credit.Error.UnsettledRequestId);
    }

    /// <summary>Lets the first currency change reach the server, then loses its answer as a dropped connection would.</summary>
    private sealed class DropFirstAnswer(HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        public int ChangesSent { get; private set; }

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            // Forwards the request before anything is lost, so the server has already handled the
            // change when the client sees the failure.
            var response = await base.SendAsync(request, cancellation);
            if (request.RequestUri!.AbsolutePath != Routes.AddCurrency)
                return response;
            // Counts currency credits alone, as other routes have returned above. The first goes
            // on to be lost; from the second on, answers pass through.
            if (++ChangesSent > 1)
                return response;
            response.Dispose();
            throw new HttpRequestException("the connection was reset", new IOException("reset"), HttpStatusCode.OK);
        }
    }

    private HttpBackend Down()
    {
        var backend = new HttpBackend(new Uri($"http://127.0.0.1:{ClosedPort()}/"), _main.Post, _log);
        _owned.Add(backend);
        return backend;
    }

    /// <summary>
    /// Port 0 lets the system pick a free port; the listener closes on return, leaving a number on
    /// which nothing listens, so connections are refused.
    /// </summary>
    private static int ClosedPort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
