using System.Net.Http.Json;
using Rota.Backend.Core.Protocol;
using Rota.Backend.Tests.Support;
using Rota.Engine.Hosting;
using Rota.Game.Meta;
using Rota.Game.Services.Backend;
using Rota.Game.Shared;

namespace Rota.Backend.Tests.Game;

/// <summary>The game's wallet against the real server, across restarts of the game.</summary>
public sealed class WalletOnServerTests
{
    private static readonly HttpBackendOptions Impatient = new()
    {
        RequestTimeout = TimeSpan.FromMilliseconds(500),
        RetryDelay = TimeSpan.FromMilliseconds(10),
    };

    [SkippableTheory(Timeout = 120_000)]
    [MemberData(nameof(TestDatabases.Both), MemberType = typeof(TestDatabases))]
    public async Task A_credit_answered_only_after_the_game_gave_up_moves_the_balance_once_across_a_restart(string kind)
    {
        using var server = new ServerFactory(TestDatabases.NewDatabase(kind));
        var address = server.StartOnLoopback();
        var data = Rota.Tests.TestFolders.NewPath();
        var late = new LateAnswers(new SocketsHttpHandler());

        using (var first = GameRun.Start(data, host => new HttpBackend(address, host.Post, host.Log, Impatient, late)))
        {
            // the new account is brought to the device's 300
            first.RunUntil(() => first.Settings.GetInt(StoredKeys.FirstOpen, 1) == 0);
            late.Enabled = true;
            UtilManager.Instance!.AddCoin(25);
            first.RunUntil(() => Waiting(first));
            Assert.Equal(Impatient.CurrencyAttempts, late.ChangesDropped);
            Assert.Equal(325, await ServerBalanceAsync(address, data));
        }

        using var again = GameRun.Start(data, host => new HttpBackend(address, host.Post, host.Log, Impatient));
        again.RunUntil(() => UtilManager.Instance != null && !Waiting(again));
        // long enough for a change sent a second time to show
        again.RunFor(TimeSpan.FromSeconds(1));

        Assert.Equal(325, await ServerBalanceAsync(address, data));
        Assert.Equal((325, 0), (again.Settings.GetInt(StoredKeys.CoinAmount), again.Settings.GetInt(StoredKeys.OfflineCoinChange)));
    }

    /// <summary>The wallet holds a change for a later start, as pending or as unsettled.</summary>
    private static bool Waiting(Host host) =>
        host.Settings.GetInt(StoredKeys.OfflineCoinChange) != 0 || host.Settings.HasKey(StoredKeys.UnsettledCoinChanges);

    /// <summary>The balance the server holds for the device of <paramref name="data"/>, asked by a login of its own.</summary>
    private static async Task<int> ServerBalanceAsync(Uri address, string data)
    {
        using var http = new HttpClient { BaseAddress = address };
        var deviceId = File.ReadAllText(Path.Combine(data, DeviceIdFile.FileName)).Trim();
        using var login = await http.PostAsJsonAsync(Routes.Login, new LoginRequest(deviceId, false), ProtocolJson.Options);
        var ticket = (await login.Content.ReadFromJsonAsync<LoginResponse>(ProtocolJson.Options))!.Ticket;
        return await new TestPlayer(http, ticket, "").BalanceAsync();
    }

    /// <summary>Once enabled, lets every currency change reach the server and holds its answer until the client has given up.</summary>
    private sealed class LateAnswers(HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        public volatile bool Enabled;
        private int _dropped;

        public int ChangesDropped => _dropped;

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            var path = request.RequestUri!.AbsolutePath;
            if (!Enabled || path is not (Routes.AddCurrency or Routes.SubtractCurrency))
                return await base.SendAsync(request, cancellation);
            // the server does its work whatever the client's deadline; only the answer is late
            using var answer = await base.SendAsync(request, CancellationToken.None);
            Interlocked.Increment(ref _dropped);
            await Task.Delay(Timeout.Infinite, cancellation);
            return answer;
        }
    }
}
