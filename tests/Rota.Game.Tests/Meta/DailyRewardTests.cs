/*
 * Covers when the daily reward is offered, what it draws and how it is credited. Open starts a
 * game with a chosen last collection in the store, and Offered then tells whether the popup is
 * active. The collecting tests tap through scripted input and compare the store, UtilManager and
 * the labels.
 */
using System.Globalization;
using Rota.Engine.Hosting;
using Rota.Game.Meta;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Meta;

public class DailyRewardTests
{
    /// <summary>
    /// Hours are counted back from this moment, so it has to match the time at which the game's
    /// clock starts. A case of 21.99 hours is then 36 seconds short of the limit, more than the
    /// half second Open runs.
    /// </summary>
    private static readonly DateTime Start = new(2026, 1, 1, 12, 0, 0);

    /// <summary>A game screen whose last collection was <paramref name="hoursAgo"/> hours before now (null: never).</summary>
    private static Host Open(double? hoursAgo, string? stored = null)
    {
        var host = GameTestHost.StartGame(prepare: h =>
        {
            // A raw text takes precedence over hoursAgo, which lets a test store a form the clock
            // would not write itself.
            if (stored != null)
                h.Settings.SetString("dailyRewardTime", stored);
            else if (hoursAgo == null)
                h.Settings.DeleteKey("dailyRewardTime");
            else
                h.Settings.SetString("dailyRewardTime", h.Clock.Format(Start.AddHours(-hoursAgo.Value)));
        });
        host.Run(0.5f);
        return host;
    }

    private static bool Offered(Host host) => host.Scene!.Find("DailyRewardPopup")!.ActiveInHierarchy;

    /// <summary>
    /// A negative value puts the last collection in the future: -5 stores 17:00 against a start at
    /// 12:00, and no reward is due.
    /// </summary>
    [Theory]
    [InlineData(21.99, false)]
    [InlineData(22.0, true)]
    [InlineData(48.0, true)]
    [InlineData(-5.0, false)]
    [InlineData(null, true)]
    public void The_reward_is_due_22_hours_after_the_last_collection(double? hoursAgo, bool due)
    {
        using var host = Open(hoursAgo);
        Assert.Equal(due, Offered(host));
    }

    [Theory]
    // written in another culture's form, the invariant reading still finds it
    [InlineData("1/1/2026 11:00:00 AM", false)]
    [InlineData("dün akşam", true)]
    public void A_time_the_player_culture_cannot_read_is_tried_invariantly_then_counts_as_due(string stored, bool due)
    {
        // The first text is one hour before the start, so "not due" proves it was read; a failed
        // reading would have counted as due.
        using var host = Open(null, stored);
        Assert.Equal(due, Offered(host));
        if (due)
            Assert.Contains(host.Log.Recent, l => l.Contains("cannot be read as a date"));
    }

    [Fact]
    public void A_tap_reveals_a_drawn_amount_and_collecting_credits_it_once_with_a_flying_stack()
    {
        using var host = Open(null);
        var util = UtilManager.Instance!;
        host.Play("wait 0.6;tap GreenReward;wait 0.2;tap BlueReward;wait 1");
        // the second tap's draw counts
        Assert.Contains(util.DailyRewardAmount, new[] { 40, 50, 60, 80, 100, 150 });
        Assert.Equal(util.DailyRewardAmount.ToString(CultureInfo.InvariantCulture), util.DailyRewardText.Text);
        var amount = util.DailyRewardAmount;

        host.Play("tap DailyRewardCollectButton;frames 1");
        // a second press (a double click) credits nothing more
        util.CollectRewardButtonClick();
        host.Play("frames 1");
        Assert.Equal(300 + amount, host.Settings.GetInt("coinAmount"));
        Assert.Equal(300 + amount, util.CoinAmount);
        Assert.False(Offered(host));
        // The popup closes at once while the blocking image stays up a little longer, and is gone
        // after the 0.6 seconds run below.
        Assert.True(host.Scene!.Find("DailyRewardPopupBlockingImage")!.ActiveInHierarchy);
        Assert.True(host.Clock.TryParse(host.Settings.GetString("dailyRewardTime"), out var written));
        Assert.True((host.Clock.Now - written).TotalSeconds < 1);
        host.Run(0.6f);
        Assert.False(host.Scene.Find("DailyRewardPopupBlockingImage")!.ActiveInHierarchy);
        Assert.Equal((300 + amount).ToString(CultureInfo.InvariantCulture), util.CoinAmountText.Text);
        Assert.Contains("Coin", host.Sounds().Plays.Select(p => p.Clip));
    }

    [Fact]
    public void The_draw_is_the_seeded_random_over_the_table()
    {
        var amounts = new HashSet<int>();
        for (var seed = 1; seed <= 25; seed++)
        {
            using var host = GameTestHost.StartGame(seed: seed, prepare: h => h.Settings.DeleteKey("dailyRewardTime"));
            host.Play("wait 0.6;tap YellowReward;frames 2");
            amounts.Add(UtilManager.Instance!.DailyRewardAmount);
        }
        // Each seed fixes its draw, so the 25 amounts repeat from run to run. Four different ones
        // show that the draw varies, and Subset, which takes the allowed set first, rejects an
        // amount outside the table.
        Assert.True(amounts.Count >= 4);
        Assert.Subset(new HashSet<int> { 40, 50, 60, 80, 100, 150 }, amounts);
    }

    [Fact]
    public void A_new_account_aligned_at_this_start_is_offered_no_reward()
    {
        using var host = GameTestHost.StartGame(prepare: h =>
        {
            // A missing time alone would make the reward due, so the new account is what holds it
            // back here.
            h.Settings.DeleteKey("dailyRewardTime");
            h.Backend().LoggedIn = true;
            Rota.Game.Shared.DataCarrier.IsNewPlayer = true;
        });
        host.Run(0.5f);
        Assert.False(Offered(host));
    }
}
