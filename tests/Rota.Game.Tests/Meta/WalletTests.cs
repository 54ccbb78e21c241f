using Rota.Engine.Hosting;
using Rota.Game.Meta;
using Rota.Game.Shared;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Meta;

/// <summary>The coin wallet: the store's balance, the back-end's "CO", and the pending change between them.</summary>
public class WalletTests
{
    private static Host Start(Action<Host> prepare)
    {
        var host = GameTestHost.StartGame(prepare: prepare);
        host.Run(0.2f);
        return host;
    }

    /// <summary>The wallet's requests (the level counters ask for their statistic too).</summary>
    private static List<string> Requests(Host host) => host.Backend().Requests.Where(r => !r.StartsWith("GetStatistics")).ToList();

    private static (int Coins, int Pending, string Shown) State(Host host) =>
        (host.Settings.GetInt("coinAmount"), host.Settings.GetInt("offlineCoinChange"), host.Scene!.Find("CoinAmountText")!.GetComponent<Rota.Engine.Ui.UiLabel>()!.Text);

    [Fact]
    public void Offline_a_new_player_has_300_coins_and_credits_wait_as_the_pending_change()
    {
        using var host = Start(_ => { });
        Assert.Equal(300, UtilManager.Instance!.CoinAmount);
        Assert.Equal("300", State(host).Shown);
        UtilManager.Instance.AddCoin(25);
        Assert.Equal((325, 25), (State(host).Coins, State(host).Pending));
        UtilManager.Instance.SpendCoin(325);
        Assert.Equal((0, -300), (State(host).Coins, State(host).Pending));
        UtilManager.Instance.SpendCoin(1);
        Assert.Equal(0, UtilManager.Instance.CoinAmount);
        Assert.Contains(host.Log.Recent, l => l.Contains("Not enough gold"));
        Assert.Empty(Requests(host));
    }

    [Theory]
    // a pending credit is added to the back-end's balance, a pending debit subtracted
    [InlineData(25, "Add CO 25", 125)]
    [InlineData(-50, "Subtract CO 50", 50)]
    [InlineData(0, null, 100)]
    public void An_existing_account_takes_the_back_end_balance_and_the_pending_change(int pending, string? request, int balance)
    {
        using var host = Start(h =>
        {
            h.Backend().LoggedIn = true;
            h.Backend().Balance = 100;
            h.Settings.SetInt("coinAmount", 999);
            h.Settings.SetInt("offlineCoinChange", pending);
        });
        Assert.Equal((balance, 0, balance.ToString()), State(host));
        Assert.Equal(balance, UtilManager.Instance!.CoinAmount);
        Assert.Equal(request == null ? ["Inventory"] : ["Inventory", request], Requests(host));
        Assert.Equal(0, UtilManager.Instance.OfflineCoinChange);
    }

    [Theory]
    // local balance, back-end balance, request, first open afterwards
    [InlineData(300, 0, "Add CO 300", 0)]
    [InlineData(300, 500, "Subtract CO 200", 0)]
    [InlineData(300, 300, null, 1)]
    public void A_new_account_is_brought_to_the_local_balance(int local, int remote, string? request, int firstOpen)
    {
        using var host = Start(h =>
        {
            h.Backend().LoggedIn = true;
            h.Backend().Balance = remote;
            h.Settings.SetInt("coinAmount", local);
            DataCarrier.IsNewPlayer = true;
        });
        Assert.Equal(request == null ? ["Inventory"] : ["Inventory", request], Requests(host));
        Assert.Equal(firstOpen, host.Settings.GetInt("firstOpen", 1));
        Assert.Equal(local, UtilManager.Instance!.CoinAmount);
        Assert.Equal(local, host.Backend().Balance);
    }

    [Fact]
    public void A_new_account_holding_a_pending_change_clears_it_once_aligned()
    {
        using var host = Start(h =>
        {
            h.Backend().LoggedIn = true;
            h.Settings.SetInt("coinAmount", 325);
            h.Settings.SetInt("offlineCoinChange", 25);
            DataCarrier.IsNewPlayer = true;
        });
        Assert.Equal(325, host.Backend().Balance);
        Assert.Equal(0, State(host).Pending);
        Assert.Equal(0, UtilManager.Instance!.OfflineCoinChange);
    }

    [Fact]
    public void A_change_the_back_end_refuses_moves_into_the_pending_change()
    {
        using var host = Start(h =>
        {
            h.Backend().LoggedIn = true;
            h.Backend().Balance = 300;
        });
        host.Backend().Replies["Add"] = Reply.Fail;
        host.Backend().Replies["Subtract"] = Reply.Fail;
        UtilManager.Instance!.AddCoin(40);
        UtilManager.Instance.SpendCoin(15);
        Assert.Equal(0, State(host).Pending);
        host.Run(0.1f);
        Assert.Equal((325, 25), (State(host).Coins, State(host).Pending));
    }

    [Fact]
    public void Slow_answers_in_any_order_and_lost_ones_change_nothing_they_should_not()
    {
        using var host = Start(h =>
        {
            h.Backend().LoggedIn = true;
            h.Backend().Balance = 300;
        });
        host.Backend().Replies["Add"] = Reply.Silent;
        UtilManager.Instance!.AddCoin(10);
        UtilManager.Instance.AddCoin(20);
        host.Run(0.5f);
        host.Backend().ReleaseHeld(reversed: true);
        host.Run(0.1f);
        Assert.Equal((330, 0), (State(host).Coins, State(host).Pending));
        Assert.Equal(330, host.Backend().Balance);
        Assert.DoesNotContain(host.Log.Recent, l => l.Contains("error:"));
    }

    [Fact]
    public void A_failed_inventory_or_sync_leaves_the_stored_balance_and_the_pending_change()
    {
        using var noInventory = Start(h =>
        {
            h.Backend().LoggedIn = true;
            h.Backend().Replies["Inventory"] = Reply.Fail;
            h.Settings.SetInt("coinAmount", 120);
            h.Settings.SetInt("offlineCoinChange", 20);
        });
        Assert.Equal((120, 20, "120"), State(noInventory));

        using var syncFails = Start(h =>
        {
            h.Backend().LoggedIn = true;
            h.Backend().Balance = 70;
            h.Backend().Replies["Add"] = Reply.Fail;
            h.Settings.SetInt("offlineCoinChange", 20);
        });
        Assert.Equal((70, 20, "70"), State(syncFails));
    }
}
