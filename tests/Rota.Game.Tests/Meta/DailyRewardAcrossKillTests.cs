/*
 * Replays one scripted collection of the daily reward and kills the game at a different stop value
 * in each round, from 30 to 170 in steps of 5. After each kill the game starts again on the same
 * data directory, where the coins, the popup and the pending change must agree on whether the
 * reward was collected.
 */
using Rota.Engine.Scripting;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Meta;

/// <summary>A daily reward is credited once and not offered again early, wherever the app is killed.</summary>
public class DailyRewardAcrossKillTests
{
    private const string Script = "wait 0.6;tap GreenReward;wait 1;tap DailyRewardCollectButton;wait 1";

    [Fact]
    public void Every_stop_point_credits_a_collected_reward_once_and_keeps_it_collected()
    {
        var lines = ScriptParser.Parse("kill", Script.Replace(";", "\n"));
        // Both results must turn up by the end, otherwise the range of stops missed the moment of
        // collection and the rounds prove little.
        var outcomes = new HashSet<bool>();
        for (var stop = 30; stop <= 170; stop += 5)
        {
            var data = Rota.Tests.TestFolders.NewPath();
            int amount;
            using (var killed = GameTestHost.StartGame(dataDirectory: data, prepare: h => h.Settings.DeleteKey("dailyRewardTime")))
            {
                new ScriptRunner(killed, new KillingDriver(killed, stop), "kill").Run(lines);
                amount = Rota.Game.Meta.UtilManager.Instance!.DailyRewardAmount;
            }
            // the restart finds the store as the kill left it
            using var again = GameTestHost.StartGame(dataDirectory: data, rewardCollected: false);
            again.Run(0.5f);
            var coins = again.Settings.GetInt("coinAmount", 300);
            var collected = coins > 300;
            Assert.True(coins == 300 || coins == 300 + amount, $"stop {stop}: {coins} coins for a reward of {amount}");
            Assert.Equal(!collected, again.Scene!.Find("DailyRewardPopup")!.ActiveInHierarchy);
            Assert.Equal(coins - 300, again.Settings.GetInt("offlineCoinChange"));
            outcomes.Add(collected);
        }
        Assert.Equal(2, outcomes.Count);
    }
}
