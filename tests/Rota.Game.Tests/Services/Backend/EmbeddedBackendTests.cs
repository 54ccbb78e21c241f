/*
 * Runs the embedded back-end for real, with its database in the host's data directory, and checks
 * accounts, statistics, coins and refusals. Requests take a success and a failure callback; the
 * back-end posts answers to the host, which delivers them as frames run. The Ask helper makes a
 * request, runs frames until it answers, and fails unless exactly one callback came, in a later
 * frame. A test logs in before other requests, as they are refused without a login.
 */
using Rota.Engine.Hosting;
using Rota.Game.Services;
using Rota.Game.Services.Backend;

namespace Rota.Game.Tests.Services.Backend;

public sealed class EmbeddedBackendTests : IDisposable
{
    // of the game's own shape: the core takes no shorter id
    private const string Device = "0f1e2d3c4b5a69788796a5b4c3d2e1f0";

    private readonly Host _host = GameTestHost.Create();
    private readonly List<IDisposable> _backends = [];

    /// <summary>
    /// Every back-end made here opens the same data directory, so a second one sees what the first
    /// stored. Without holdFrameFor an answer comes on some later frame; with it, the host can wait
    /// for the work before its next frame.
    /// </summary>
    private IBackend NewBackend(Action<Task>? holdFrameFor = null)
    {
        var backend = BackendFactory.Create(BackendFactory.Embedded, _host.Options.DataDirectory, _host.Post, _host.Log, holdFrameFor);
        _backends.Add((IDisposable)backend);
        return backend;
    }

    /// <summary>
    /// Back-ends go first because they post their answers through the host. Some tests have already
    /// disposed theirs, so a second Dispose on a back-end has to be harmless.
    /// </summary>
    public void Dispose()
    {
        _backends.ForEach(b => b.Dispose());
        _host.Dispose();
    }

    [Fact]
    public void A_new_device_plays_through_every_request_with_each_answer_on_a_later_frame()
    {
        var backend = NewBackend();

        var login = _host.Ask<LoginResult>((ok, fail) => backend.LoginWithDevice(Device, true, ok, fail));
        Assert.True(login.Value!.NewlyCreated);
        Assert.True(backend.IsClientLoggedIn);
        var player = login.Value.PlayerId;

        Assert.Equal("", _host.Ask<AccountInfo>((ok, fail) => backend.GetAccountInfo(player, ok, fail)).Value!.DisplayName);
        Assert.Equal("Ab3", _host.Ask<string>((ok, fail) => backend.UpdateDisplayName("Ab3", ok, fail)).Value);
        Assert.Equal(new AccountInfo(player, "Ab3"), _host.Ask<AccountInfo>((ok, fail) => backend.GetAccountInfo(player, ok, fail)).Value);

        // A statistic that was never set is absent from the answer rather than reported as 0.
        Assert.Empty(_host.Ask<IReadOnlyList<PlayerStatistic>>((ok, fail) => backend.GetPlayerStatistics(["maxLevel"], ok, fail)).Value!);
        Assert.True(_host.Ask((ok, fail) => backend.UpdatePlayerStatistics([new PlayerStatistic("maxLevel", 12)], ok, fail)).Succeeded);
        Assert.Equal([new PlayerStatistic("maxLevel", 12)],
            _host.Ask<IReadOnlyList<PlayerStatistic>>((ok, fail) => backend.GetPlayerStatistics(["maxLevel"], ok, fail)).Value);

        // the device's account starts with the coins a new player has
        Assert.Equal(300, _host.Ask<Inventory>((ok, fail) => backend.GetInventory(ok, fail)).Value!.VirtualCurrency["CO"]);
        // The answers carry the new balance: 300 + 300 = 600, then 600 - 50 = 550.
        Assert.Equal(600, _host.Ask<int>((ok, fail) => backend.AddVirtualCurrency("CO", 300, ok, fail)).Value);
        Assert.Equal(550, _host.Ask<int>((ok, fail) => backend.SubtractVirtualCurrency("CO", 50, ok, fail)).Value);
    }

    /// <summary>
    /// Each row pairs a description with a function that takes the back-end and the player's id and
    /// returns a request. Success is mapped to ok(true), so requests with different answer types
    /// fit one signature; a row that succeeds by mistake then shows up as an answer without an
    /// error.
    /// </summary>
    public static TheoryData<string, Func<IBackend, string, Action<Action<bool>, Action<BackendError>>>> Refusals => new()
    {
        { "a debit past the balance", (b, _) => (ok, fail) => b.SubtractVirtualCurrency("CO", 311, _ => ok(true), fail) },
        { "a negative credit", (b, _) => (ok, fail) => b.AddVirtualCurrency("CO", -5, _ => ok(true), fail) },
        { "another currency", (b, _) => (ok, fail) => b.AddVirtualCurrency("GO", 5, _ => ok(true), fail) },
        { "a name with O", (b, _) => (ok, fail) => b.UpdateDisplayName("NOPE", _ => ok(true), fail) },
        { "a name of 21 characters", (b, _) => (ok, fail) => b.UpdateDisplayName(new string('a', 21), _ => ok(true), fail) },
        { "another player's account", (b, player) => (ok, fail) => b.GetAccountInfo(player + "0", _ => ok(true), fail) },
        { "a bad statistic name", (b, _) => (ok, fail) => b.UpdatePlayerStatistics([new PlayerStatistic("max level", 1)], () => ok(true), fail) },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_request_fails_with_a_reason_and_changes_nothing(string why, Func<IBackend, string, Action<Action<bool>, Action<BackendError>>> request)
    {
        var backend = NewBackend();
        var player = _host.Ask<LoginResult>((ok, fail) => backend.LoginWithDevice(Device, true, ok, fail)).Value!.PlayerId;
        // A new player's 300 coins and these 10 make 310, so the debit of 311 in the rows is one
        // coin too many. Changing either number means changing the other.
        _host.Ask<int>((ok, fail) => backend.AddVirtualCurrency("CO", 10, ok, fail));
        _host.Ask<string>((ok, fail) => backend.UpdateDisplayName("name", ok, fail));

        var answer = _host.Ask(request(backend, player));

        Assert.False(answer.Succeeded, why);
        Assert.False(string.IsNullOrEmpty(answer.Error!.Message), why);
        // The balance and the name are read back from the back-end, so a request that reported
        // failure but still altered the account would be caught.
        Assert.Equal(310, _host.Ask<Inventory>((ok, fail) => backend.GetInventory(ok, fail)).Value!.VirtualCurrency["CO"]);
        Assert.Equal("name", _host.Ask<AccountInfo>((ok, fail) => backend.GetAccountInfo(player, ok, fail)).Value!.DisplayName);
    }

    [Fact]
    public void Requests_before_a_login_fail_and_a_login_without_creation_finds_no_account()
    {
        var backend = NewBackend();

        Assert.False(_host.Ask<Inventory>((ok, fail) => backend.GetInventory(ok, fail)).Succeeded);
        // The second argument says whether a missing account may be created; with false, an
        // unknown device gets an error and stays logged out.
        Assert.False(_host.Ask<LoginResult>((ok, fail) => backend.LoginWithDevice(Device, false, ok, fail)).Succeeded);
        Assert.False(backend.IsClientLoggedIn);
    }

    [Fact]
    public void The_account_outlasts_a_restart_of_the_game()
    {
        var first = NewBackend();
        var player = _host.Ask<LoginResult>((ok, fail) => first.LoginWithDevice(Device, true, ok, fail)).Value!.PlayerId;
        _host.Ask<int>((ok, fail) => first.AddVirtualCurrency("CO", 325, ok, fail));
        _host.Ask<string>((ok, fail) => first.UpdateDisplayName("kept", ok, fail));
        _host.Ask((ok, fail) => first.UpdatePlayerStatistics([new PlayerStatistic("maxLevel", 2)], ok, fail));
        ((IDisposable)first).Dispose();

        var second = NewBackend();
        var login = _host.Ask<LoginResult>((ok, fail) => second.LoginWithDevice(Device, true, ok, fail)).Value!;

        // The same device id leads back to the same player, this time with NewlyCreated false.
        Assert.Equal(new LoginResult(false, player), login);
        // 300 starting coins plus 325; a second helping of starting coins would show here as 925.
        Assert.Equal(625, _host.Ask<Inventory>((ok, fail) => second.GetInventory(ok, fail)).Value!.VirtualCurrency["CO"]);
        Assert.Equal("kept", _host.Ask<AccountInfo>((ok, fail) => second.GetAccountInfo(player, ok, fail)).Value!.DisplayName);
        Assert.Equal(2, _host.Ask<IReadOnlyList<PlayerStatistic>>((ok, fail) => second.GetPlayerStatistics(["maxLevel"], ok, fail)).Value!.Single().Value);
        Assert.True(File.Exists(Path.Combine(_host.Options.DataDirectory, BackendFactory.EmbeddedDatabaseFile)));
    }

    [Fact]
    public void Until_its_first_request_the_back_end_leaves_no_database_and_once_closed_it_refuses()
    {
        var backend = NewBackend();
        var database = Path.Combine(_host.Options.DataDirectory, BackendFactory.EmbeddedDatabaseFile);
        // Neither creating the back-end nor running a frame may touch the disk; the database file
        // waits for a request.
        _host.Frame(1 / 60f);
        Assert.False(File.Exists(database));

        ((IDisposable)backend).Dispose();
        // A request after closing still answers through its failure callback on a later frame
        // instead of throwing, and it must not create the database.
        var login = _host.Ask<LoginResult>((ok, fail) => backend.LoginWithDevice(Device, true, ok, fail));

        Assert.Equal("back-end closed", login.Error!.Message);
        Assert.False(File.Exists(database));
    }

    [Fact]
    public void Holding_frames_for_it_each_answer_comes_on_the_very_next_frame()
    {
        // With the host's own hold function, the next frame waits for the pending work, which
        // makes the timing exact instead of dependent on the machine's speed.
        var backend = NewBackend(_host.HoldNextFrameFor);
        var answers = new List<long>();

        backend.LoginWithDevice(Device, true, _ =>
        {
            answers.Add(_host.FrameCount);
            // The second request is made inside the first one's callback, so it belongs to frame
            // asked + 1 and must be answered in asked + 2. A failure of either adds no entry, and
            // the comparison at the end then fails.
            backend.AddVirtualCurrency("CO", 5, _ => answers.Add(_host.FrameCount), null);
        }, _ => { });
        var asked = _host.FrameCount;
        // Two frames are enough for both answers; the third would reveal an extra callback.
        for (var i = 0; i < 3; i++)
            _host.Frame(1 / 60f);

        Assert.Equal([asked + 1, asked + 2], answers);
    }
}
