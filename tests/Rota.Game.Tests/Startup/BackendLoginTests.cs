/*
 * Follows the login from the start scene into the game scene: what is asked of the back-end, in
 * which order, and what is stored. Most tests use a scripted back-end whose replies are set before
 * the game starts and whose request list is read afterwards. The last two run real back-ends,
 * which need real time, and check that coins survive a restart or are kept aside while offline.
 */
using Rota.Backend.Core.Rules;
using Rota.Engine.Hosting;
using Rota.Game.Meta;
using Rota.Game.Services;
using Rota.Game.Services.Backend;
using Rota.Game.Shared;
using Rota.Game.Startup;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Startup;

public class BackendLoginTests
{
    /// <summary>
    /// Stores both start screen answers first, so nothing but the login holds the game scene back.
    /// The test's own prepare runs after that and can add to it.
    /// </summary>
    private static Host Login(Action<Host>? prepare = null)
    {
        var host = GameTestHost.StartGame(scene: "StartScene", prepare: h =>
        {
            h.Settings.SetInt("privacy", 1);
            h.Settings.SetInt("consentAsked", 1);
            prepare?.Invoke(h);
        });
        return host;
    }

    [Fact]
    public void A_new_account_gets_a_twenty_character_name_that_the_settings_panel_shows()
    {
        using var host = Login(h => h.Backend().NewAccount = true);
        host.Run(0.2f);
        Assert.True(DataCarrier.IsNewPlayer);
        var name = host.Settings.GetString("displayName");
        Assert.Equal(20, name.Length);
        Assert.True(DisplayNameRules.IsValid(name));
        Assert.DoesNotContain('I', name);
        Assert.DoesNotContain('O', name);
        // Only the first two requests are compared, since the game scene asks for more once it
        // opens.
        Assert.Equal(["Login", "DisplayName " + name], host.Backend().Requests.Take(2));
        Assert.Equal("GameScene", host.Scene!.Name);
        host.Run(0.1f);
        Assert.Equal(Rota.Game.Shared.GameTexts.PlayerId(name), host.Scene!.Find("UserIdText")!.GetComponent<Rota.Engine.Ui.UiLabel>()!.Text);
    }

    /// <summary>
    /// A stored name makes further requests needless. Without one the account info is asked for
    /// first, and a new name is sent only if that answer arrives.
    /// </summary>
    [Theory]
    // stored name, account info answer, requests after the login
    [InlineData("Ab12", Reply.Answer, "")]
    [InlineData("", Reply.Answer, "AccountInfo DisplayName")]
    [InlineData("", Reply.Fail, "AccountInfo")]
    public void An_existing_account_sets_a_name_only_when_none_is_stored(string stored, Reply info, string requests)
    {
        using var host = Login(h =>
        {
            h.Settings.SetString("displayName", stored);
            h.Backend().Replies["AccountInfo"] = info;
        });
        host.Run(0.3f);
        Assert.False(DataCarrier.IsNewPlayer);
        // Cuts the list at the first request of the game scene, drops the login and keeps the
        // first word of each entry, so Login, AccountInfo, DisplayName with a name, Inventory
        // becomes "AccountInfo DisplayName".
        var asked = host.Backend().Requests.TakeWhile(r => r != "GetStatistics maxLevel" && r != "Inventory").Skip(1).Select(r => r.Split(' ')[0]);
        Assert.Equal(requests, string.Join(" ", asked));
        Assert.Equal("GameScene", host.Scene!.Name);
        if (info == Reply.Fail)
            Assert.Contains(host.Log.Recent, l => l.Contains("error getting account info"));
        if (stored == "" && info == Reply.Answer)
            Assert.Equal(20, host.Settings.GetString("displayName").Length);
    }

    [Fact]
    public void A_refused_name_is_not_stored_and_the_game_goes_on()
    {
        using var host = Login(h =>
        {
            h.Backend().NewAccount = true;
            h.Backend().Replies["DisplayName"] = Reply.Fail;
        });
        host.Run(0.3f);
        // The name is stored only once the back-end has accepted it, so a refusal leaves the
        // setting empty.
        Assert.Equal("", host.Settings.GetString("displayName"));
        Assert.Contains(host.Log.Recent, l => l.Contains("Display name change failed: refused"));
        Assert.Equal("GameScene", host.Scene!.Name);
    }

    [Fact]
    public void A_reload_while_logged_in_asks_the_back_end_nothing()
    {
        // Stands for a scene loaded again in a running game: the login is skipped, and one frame
        // is enough to reach the game scene.
        using var host = Login(h => h.Backend().LoggedIn = true);
        host.Frame(1 / 60f);
        Assert.Equal("GameScene", host.Scene!.Name);
        Assert.DoesNotContain(host.Backend().Requests, r => r.StartsWith("Login") || r.StartsWith("AccountInfo") || r.StartsWith("DisplayName"));
    }

    [Fact]
    public void The_embedded_back_end_creates_the_account_once_and_keeps_coins_and_level()
    {
        // Both runs share this folder, which is how the second finds the account made by the
        // first. The first host must be disposed before the second starts.
        var data = Rota.Tests.TestFolders.NewPath();
        Host Start() => RealBackendGame.Start(BackendFactory.Embedded, data);
        using (var first = Start())
        {
            UntilGameScene(first);
            Assert.Equal("GameScene", first.Scene!.Name);
            Assert.True(DataCarrier.IsNewPlayer);
            Assert.True(first.Services.Get<IBackend>()!.IsClientLoggedIn);
            first.Run(0.5f);
            UtilManager.Instance!.AddCoin(25);
            // closing waits for what the back-end was asked
        }
        using var again = Start();
        UntilGameScene(again);
        again.Run(1f);
        Assert.False(DataCarrier.IsNewPlayer);
        // 325 is the 25 coins added in the first run on top of 300, read back from the account.
        Assert.Equal(325, UtilManager.Instance!.CoinAmount);
        // Zero means no coin change is left waiting to be sent.
        Assert.Equal(0, again.Settings.GetInt("offlineCoinChange"));
    }

    /// <summary>
    /// One choice refuses by design, the other points to a local port where no server is expected
    /// to answer; both must end the login with a failure instead of hanging.
    /// </summary>
    [Theory]
    [InlineData(BackendFactory.Offline)]
    [InlineData("http://127.0.0.1:9/")]
    public void An_unreachable_back_end_ends_the_login_and_the_game_works_offline(string choice)
    {
        using var host = RealBackendGame.Start(choice, Rota.Tests.TestFolders.NewPath());
        UntilGameScene(host);
        Assert.Equal("GameScene", host.Scene!.Name);
        Assert.False(host.Services.Get<IBackend>()!.IsClientLoggedIn);
        Assert.Contains(host.Log.Recent, l => l.Contains("[back-end]"));
        UtilManager.Instance!.AddCoin(10);
        // With no login the 10 coins are noted in the settings as a change still owed to the
        // account.
        Assert.Equal(10, host.Settings.GetInt("offlineCoinChange"));
    }

    /// <summary>Frames until the game scene opens; real back-ends answer from other threads, so real time passes too (at most 20 s).</summary>
    private static void UntilGameScene(Host host)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Running out of time ends the loop without an error, so a caller asserts the scene name
        // afterwards to tell the two endings apart.
        while (host.Scene!.Name != "GameScene" && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            host.Frame(1 / 60f);
            // Leaves real time for the other threads; frames alone could run by the thousand
            // before an answer arrives.
            Thread.Sleep(2);
        }
    }
}
