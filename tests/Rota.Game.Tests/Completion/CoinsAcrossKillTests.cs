using Rota.Engine.Scripting;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Completion;

/// <summary>Coins are never lost or paid twice when the app is killed during a level's end.</summary>
public class CoinsAcrossKillTests
{
    private static readonly (string, string) Quick = ("ABC", FixtureContent.Level(3, "ABC", "ABC 0 1 2", "CAB", "BAC"));

    // level 2 is the frontier and the last of its country: two extra-word coins, then the 25-coin reward
    private const string Script = "tap StartButton;wait 1.5;swipe CAB;wait 0.2;swipe BAC;wait 0.2;swipe ABC;wait 3.4;tap CollectRewardButton;wait 2";

    [Fact]
    public void Every_stop_point_keeps_the_balance_and_the_pending_change_in_step()
    {
        var content = FixtureContent.Create([Quick, Quick, Quick], countrySizes: [2, 1, 1, 1, 1]);
        var lines = ScriptParser.Parse("kill", Script.Replace(";", "\n"));
        var seen = new HashSet<int>();
        for (var stop = 100; stop <= 560; stop += 6)
        {
            var data = Rota.Tests.TestFolders.NewPath();
            using (var killed = GameTestHost.StartGame(content: content, dataDirectory: data, prepare: h =>
                   {
                       h.Settings.SetInt("level", 2);
                       h.Settings.Save();
                   }))
                new ScriptRunner(killed, new KillingDriver(killed, stop), "kill").Run(lines);

            using var again = GameTestHost.StartGame(content: content, dataDirectory: data);
            // a reward still due is offered at once; otherwise a level found complete by its restore finishes by itself
            // the offer comes with the first frame; the menu stays when there is none
            again.Run(0.1f);
            again.RunUntil(() => again.Shows("CollectRewardButton") || again.Shows("StartButton"));
            if (!CollectIfOffered(again))
            {
                again.Play("tap StartButton;wait 5");
                CollectIfOffered(again);
            }
            var coins = again.Settings.GetInt("coinAmount", 300);
            var pending = again.Settings.GetInt("offlineCoinChange");
            var level = again.Settings.GetInt("level");
            Assert.True(coins == 300 + pending, $"stop {stop}: {coins} coins with {pending} pending");
            Assert.True(level == 2 ? coins == 300 : coins == 327, $"stop {stop}: level {level} with {coins} coins");
            Assert.False(again.Settings.HasKey("countryRewardDue"), $"stop {stop}: the reward is still due");
            seen.Add(coins);
        }
        Assert.Equal([300, 327], seen.Order());
    }

    private static bool CollectIfOffered(Rota.Engine.Hosting.Host host)
    {
        // offered: the popup is up, though it may still be growing in
        if (host.Scene!.Find("RewardPopup") is not { ActiveInHierarchy: true })
            return false;
        host.CollectReward();
        return true;
    }
}
