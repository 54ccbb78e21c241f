/*
 * Plays whole games on the headless host over small fixture content, to pin what happens when the
 * tour's last level is solved and when a host ends between earning a country reward and collecting
 * it. Each test puts progress into the settings store before the scene loads, drives the game with
 * script lines, waits with RunUntil, then reads labels and store. The second test passes one data
 * folder through three hosts in turn, each of the first two disposed before the next one starts.
 */
using Rota.Engine.Hosting;
using Rota.Engine.Ui;
using Rota.Game.Board;
using Rota.Game.Progression;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Completion;

/// <summary>The tour's last level, the country reward it may also end, and a reward left uncollected by a kill.</summary>
public class TourEndTests
{
    private static readonly (string, string) Quick = ("ABC", FixtureContent.Level(3, "ABC", "ABC 0 1 2", "CAB"));

    /// <summary>Four levels: the first country holds 1–3, the second only level 4, which ends the tour.</summary>
    private static Host StartOnLastLevel(string? data = null)
    {
        // The sizes add up to 7 but only four levels exist, so level 4 closes its country and the
        // tour at once.
        var content = FixtureContent.Create(Enumerable.Repeat(Quick, 4).ToList(), countrySizes: [3, 1, 1, 1, 1]);
        var host = GameTestHost.StartGame(content: content, dataDirectory: data, prepare: h =>
        {
            h.Settings.SetInt("level", 4);
            h.Settings.SetInt("hintTutorialShown", 1);
        });
        host.Run(0.1f);
        host.Game().LastLevel = 4;
        host.StartLevelFromMenu();
        return host;
    }

    [Fact]
    public void The_last_level_ending_a_country_pays_the_reward_then_shows_the_game_complete_message()
    {
        using var host = StartOnLastLevel();
        host.Play("swipe CAB;wait 0.5;swipe ABC;frames 1");
        // Seeing the popup is not enough: the tap below needs a button that already accepts
        // clicks.
        host.RunUntil(() => host.Shows("RewardPopup") && host.Game().CollectRewardButton.CanClick);
        Assert.False(host.Shows("LevelCompleteGameCompleteButton"));
        host.Play("tap CollectRewardButton;frames 1");
        host.RunUntil(() => host.Shows("LevelCompleteGameCompleteButton"));

        // One coin more than the 325 of the other test, which never swipes CAB.
        Assert.Equal(326, host.Settings.GetInt("coinAmount"));
        Assert.False(host.Shows("LevelCompleteNewCountryButton"));
        Assert.Equal("BAŞA DÖN", host.Label("LevelCompleteGameCompleteButtonText"));
        Assert.Equal(GameController.GameCompleteMessage, host.Label("ProgressBarText"));
        // With no level 5 to move to, both counters stay at 4 and only tourCompleted tells that
        // the tour is over.
        Assert.Equal((4, 4, 1), (host.Settings.GetInt("level"), host.Settings.GetInt("currentLevel"), host.Settings.GetInt("tourCompleted")));

        // back on the menu the last level is offered again, and replaying it pays no first-time reward
        host.Play("tap LevelCompleteGameCompleteButton;frames 2");
        Assert.Equal("SEVİYE 4", host.Label("StartButtonText"));
        host.StartLevelFromMenu();
        // CAB is left out this time, so the coins must stay at exactly 326.
        host.Play("swipe ABC;frames 1");
        host.RunUntil(() => host.Shows("LevelCompleteGameCompleteButton"));
        Assert.False(host.Shows("RewardPopup"));
        Assert.Equal(326, host.Settings.GetInt("coinAmount"));
        Assert.Equal((4, 4), (LevelManager.Instance!.MaxLevel, LevelManager.Instance.CurrentLevel));
    }

    [Fact]
    public void A_country_reward_left_by_a_kill_is_offered_at_the_next_start_and_paid_once()
    {
        var data = Rota.Tests.TestFolders.NewPath();
        // Two levels in the first country make level 2, set in the store below, the one that earns
        // its reward.
        var content = FixtureContent.Create(Enumerable.Repeat(Quick, 4).ToList(), countrySizes: [2, 1, 1, 1, 1]);
        using (var killed = GameTestHost.StartGame(content: content, dataDirectory: data, prepare: h => h.Settings.SetInt("level", 2)))
        {
            killed.StartLevelFromMenu();
            // the counters have moved on; the reward is not collected before the kill
            killed.Play("swipe ABC;frames 1");
            // The condition is checked before each frame, so the host is disposed as soon as the
            // store says 3.
            killed.RunUntil(() => killed.Settings.GetInt("level") == 3);
        }

        // Nothing is prepared here: the owed reward can only come from the data folder.
        using (var again = GameTestHost.StartGame(content: content, dataDirectory: data))
        {
            again.RunUntil(() => again.Shows("RewardPopup"));
            Assert.False(again.Shows("MenuPage"));
            Assert.Equal("SEVİYE 2 TAMAMLANDI", again.Label("LevelCompleteText"));
            Assert.Equal("PALAU - 2/2 DURAK GÖRÜLDÜ!", again.Label("ProgressBarText"));
            again.Play("tap CollectRewardButton;frames 1");
            again.RunUntil(() => again.Shows("LevelCompleteNewCountryButton"));
            Assert.Equal(325, again.Settings.GetInt("coinAmount"));
            again.Play("tap LevelCompleteNewCountryButton;frames 2");
            Assert.True(again.Scene!.Find("CategoryUI")!.ActiveInHierarchy);
        }

        using var later = GameTestHost.StartGame(content: content, dataDirectory: data);
        // 150 frames, time for a reward still owed to appear before its absence is checked.
        later.Run(2.5f);
        Assert.True(later.Shows("MenuPage"));
        // Shows would also be false for a popup still growing in, so the active flag is checked
        // instead.
        Assert.False(later.Scene!.Find("RewardPopup")!.ActiveInHierarchy);
        Assert.Equal(325, later.Settings.GetInt("coinAmount"));
    }
}
