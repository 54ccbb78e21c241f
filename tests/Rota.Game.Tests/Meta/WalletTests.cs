/*
 * Tests a coin balance that lives in the store as "coinAmount", in a scripted back-end as Balance,
 * and between them as the pending "offlineCoinChange". The tests prepare these values, start the
 * game, and read State and Requests to see what was stored and what the back-end was asked, in
 * order. A change whose outcome is unknown is kept apart in "unsettledCoinChanges" as a request id
 * and an amount, and goes out again under the same id. Replies sets the answer for each kind of
 * request, so a change can be refused, lost or held back.
 */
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
        // Gives the start-up sync time to finish, so that tests see its result and not a state
        // halfway through.
        host.Run(0.2f);
        return host;
    }

    /// <summary>The wallet's requests (the level counters ask for their statistic too).</summary>
    private static List<string> Requests(Host host) => host.Backend().Requests.Where(r => !r.StartsWith("GetStatistics")).ToList();

    /// <summary>
    /// Coins and pending change are read from the store and the text from the label, so a value
    /// changed only in memory, or a label left behind, makes a comparison fail.
    /// </summary>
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
        // The whole balance may be spent. The pending change is one signed sum, so 25 - 325 leaves
        // -300.
        UtilManager.Instance.SpendCoin(325);
        Assert.Equal((0, -300), (State(host).Coins, State(host).Pending));
        // One coin more than the balance is refused with a log line, and the balance stays at 0
        // instead of going negative.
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
            // This 999 has to disappear: for an existing account the back-end's 100 replaces it,
            // and the pending change is applied on top, giving 125, 50 or 100.
            h.Settings.SetInt("coinAmount", 999);
            h.Settings.SetInt("offlineCoinChange", pending);
        });
        Assert.Equal((balance, 0, balance.ToString()), State(host));
        Assert.Equal(balance, UtilManager.Instance!.CoinAmount);
        Assert.Equal(request == null ? ["Inventory"] : ["Inventory", request], Requests(host));
        Assert.Equal(0, UtilManager.Instance.OfflineCoinChange);
    }

    [Theory]
    // "firstOpen" before, local balance, back-end balance, request, "firstOpen" afterwards
    [InlineData(1, 300, 0, "Add CO 300", 0)]
    [InlineData(1, 300, 500, "Subtract CO 200", 0)]
    [InlineData(1, 300, 300, null, 1)]
    // a later start whose account was lost (the embedded database or the device id gone)
    [InlineData(0, 350, 300, "Add CO 50", 0)]
    [InlineData(0, 250, 300, "Subtract CO 50", 0)]
    public void A_new_account_is_brought_to_the_local_balance(int firstOpenBefore, int local, int remote, string? request, int firstOpen)
    {
        using var host = Start(h =>
        {
            h.Backend().LoggedIn = true;
            h.Backend().Balance = remote;
            h.Settings.SetInt("coinAmount", local);
            h.Settings.SetInt("firstOpen", firstOpenBefore);
            DataCarrier.IsNewPlayer = true;
        });
        // For a new account the local balance wins, so the request carries the difference: 300
        // against 500 gives "Subtract CO 200", and equal balances send nothing.
        Assert.Equal(request == null ? ["Inventory"] : ["Inventory", request], Requests(host));
        // In the equal case no change is sent and "firstOpen" stays 1; the default of 1 makes a
        // missing key read the same way.
        Assert.Equal(firstOpen, host.Settings.GetInt("firstOpen", 1));
        Assert.Equal(local, UtilManager.Instance!.CoinAmount);
        Assert.Equal(local, host.Backend().Balance);
    }

    [Theory]
    // the back-end's balance: below the local one, or already equal to it
    [InlineData(0, "Add CO 325")]
    [InlineData(325, null)]
    public void A_new_account_takes_the_pending_and_unsettled_changes_within_the_local_balance_and_clears_them(int remote, string? request)
    {
        using var host = Start(h =>
        {
            h.Backend().LoggedIn = true;
            h.Backend().Balance = remote;
            // The 325 already contains the pending 15 and the unsettled 10. Sending those as well
            // would count them twice, so a single request for 325 - 0 is expected, and none when
            // the back-end already has 325.
            h.Settings.SetInt("coinAmount", 325);
            h.Settings.SetInt("offlineCoinChange", 15);
            // of the lost account: never sent to the new one
            h.Settings.SetString("unsettledCoinChanges", "a1:10");
            DataCarrier.IsNewPlayer = true;
        });
        Assert.Equal(request == null ? ["Inventory"] : ["Inventory", request], Requests(host));
        Assert.Equal(325, host.Backend().Balance);
        Assert.Equal(0, State(host).Pending);
        Assert.Equal(0, UtilManager.Instance!.OfflineCoinChange);
        Assert.False(host.Settings.HasKey("unsettledCoinChanges"));
    }

    /// <summary>The game starts again on its folder, with a back-end that holds what the last one was left with.</summary>
    private static Host Restart(string data, ScriptedBackend before, Action<Host>? prepare = null)
    {
        var host = GameTestHost.StartGame(dataDirectory: data, prepare: h =>
        {
            h.Backend().LoggedIn = true;
            h.Backend().Balance = before.Balance;
            // The ids already applied travel with the balance, so the back-end can recognise a
            // repeated request. Without them a change whose answer was lost would be added again,
            // giving 350 instead of 325.
            h.Backend().AppliedRequestIds.UnionWith(before.AppliedRequestIds);
            prepare?.Invoke(h);
        });
        host.Run(0.2f);
        return host;
    }

    [Theory]
    [InlineData(Reply.Lost)] // the back-end made the change; its answer was lost
    [InlineData(Reply.Unanswered)] // it never arrived, and the game cannot tell
    public void A_change_of_unknown_outcome_waits_with_its_request_id_and_is_settled_with_it_first_at_the_next_start(Reply reply)
    {
        var data = Rota.Tests.TestFolders.NewPath();
        ScriptedBackend left;
        string stored;
        using (var first = GameTestHost.StartGame(dataDirectory: data, prepare: h =>
               {
                   h.Backend().LoggedIn = true;
                   h.Backend().Balance = 300;
               }))
        {
            first.Run(0.2f);
            // Set after the start, so that the start-up requests still get their normal answers.
            first.Backend().Replies["Add"] = reply;
            UtilManager.Instance!.AddCoin(25);
            first.Run(0.1f);
            // The coins count locally at once, but the change does not become pending: the
            // back-end may have made it already, and a fresh request without the id could apply it
            // twice.
            Assert.Equal((325, 0), (State(first).Coins, State(first).Pending));
            stored = first.Settings.GetString("unsettledCoinChanges");
            Assert.Matches("^[0-9a-f]{32}:25$", stored);
            left = first.Backend();
        }

        using var again = Restart(data, left);

        // The first 32 characters are the request id. The settle goes before "Inventory", so the
        // balance read afterwards already includes the 25.
        Assert.Equal([$"Add CO 25 {stored[..32]}", "Inventory"], Requests(again));
        Assert.Equal((325, 0, "325"), State(again));
        // Both replies end at 325: the lost one was applied before the restart and its id is
        // recognised, the unanswered one is applied now, 300 + 25.
        Assert.Equal(325, again.Backend().Balance);
        Assert.False(again.Settings.HasKey("unsettledCoinChanges"));
    }

    [Theory]
    // a refused settle moves into the pending change, which then goes as such (and is refused again here)
    [InlineData(Reply.Fail, "Subtract CO 50 a1,Add CO 20 b2,Inventory,Subtract CO 50", 320, -50, "")]
    // one still unknown stays with those after it; the rest of the start goes on
    [InlineData(Reply.Unanswered, "Subtract CO 50 a1,Inventory", 300, 0, "a1:-50,b2:20")]
    public void A_settle_that_is_refused_becomes_pending_and_one_still_unknown_waits_again(Reply debits, string requests, int coins, int pending, string left)
    {
        using var host = Start(h =>
        {
            h.Backend().LoggedIn = true;
            h.Backend().Balance = 300;
            // Only debits get this reply, so the credit b2 succeeds if it is sent at all.
            h.Backend().Replies["Subtract"] = debits;
            h.Settings.SetString("unsettledCoinChanges", "a1:-50,b2:20");
        });
        Assert.Equal(requests.Split(','), Requests(host));
        // When refused, -50 becomes pending and b2 brings the back-end to 320; the pending debit
        // is then sent without an id, refused again and kept. When unanswered, settling stops
        // before b2, so the balance stays 300.
        Assert.Equal((coins, pending), (State(host).Coins, State(host).Pending));
        Assert.Equal(left, host.Settings.GetString("unsettledCoinChanges"));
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
        // The answers have not been handled yet, so nothing is pending. After the run both
        // refusals are summed, 40 - 15 = 25, while the coins keep both changes.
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
        // Silent answers are held until ReleaseHeld, so both credits are under way together and
        // are then answered last first.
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
        // Without an inventory there is no balance to start from, so the pending 20 is neither
        // sent nor cleared.
        Assert.Equal((120, 20, "120"), State(noInventory));

        using var syncFails = Start(h =>
        {
            h.Backend().LoggedIn = true;
            h.Backend().Balance = 70;
            h.Backend().Replies["Add"] = Reply.Fail;
            h.Settings.SetInt("offlineCoinChange", 20);
        });
        // Here the inventory succeeds and its 70 replaces the stored balance, but the refused 20
        // stays pending and is not counted in the coins shown.
        Assert.Equal((70, 20, "70"), State(syncFails));
    }
}
