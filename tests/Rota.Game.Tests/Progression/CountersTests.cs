/*
 * Checks how the current and highest level are worked out at start-up and moved on by a completed
 * level. The device keeps the highest level under the setting "level", and a logged-in back-end
 * may answer with its own "maxLevel" statistic. Each test prepares both before the scene starts,
 * runs a few frames so the reply can arrive, then reads LevelManager, the start button's text and
 * the recorded requests.
 */
using Rota.Engine.Ui;
using Rota.Game.Progression;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Progression;

public class CountersTests
{
    private static string StartText(Rota.Engine.Hosting.Host host) => host.Scene!.Find("StartButtonText")!.GetComponent<UiLabel>()!.Text;

    /// <summary>
    /// The expected value is the larger of the two sources, capped at 1157: device 12 with remote
    /// 40 gives 40, while 1158 gives 1157. Logged out, the remote 40 is neither asked for nor used.
    /// </summary>
    [Theory]
    // device value, logged in, back-end answer (null: no statistic), expected highest level
    [InlineData(12, false, 40, 12)]
    [InlineData(12, true, 40, 40)]
    [InlineData(40, true, 12, 40)]
    [InlineData(12, true, null, 12)]
    // a back-end value past the tour (older saves) is read as the last level
    [InlineData(12, true, 1158, 1157)]
    public void The_higher_of_the_device_and_the_back_end_counts_and_only_in_memory(int device, bool loggedIn, int? remote, int expected)
    {
        using var host = GameTestHost.StartGame(prepare: h =>
        {
            h.Settings.SetInt("level", device);
            h.Backend().LoggedIn = loggedIn;
            if (remote != null)
                h.Backend().Statistics["maxLevel"] = remote.Value;
        });
        host.Run(0.1f);
        var levels = LevelManager.Instance!;
        Assert.Equal((expected, expected), (levels.MaxLevel, levels.CurrentLevel));
        Assert.Equal($"SEVİYE {expected}", StartText(host));
        // The setting still holds the device's number, so taking over a higher remote value does
        // not write it back.
        Assert.Equal(device, host.Settings.GetInt("level"));
        Assert.Equal(loggedIn ? ["GetStatistics maxLevel"] : [], host.Backend().Requests.Where(r => r.StartsWith("GetStatistics")));
        Assert.NotNull(Rota.Game.Progression.SubCategoryController.Instance!.CurrentSubCategory);
    }

    [Fact]
    public void A_failed_or_pending_statistic_leaves_the_device_value_and_the_play_button_waits()
    {
        using var failed = GameTestHost.StartGame(prepare: h =>
        {
            h.Settings.SetInt("level", 9);
            h.Backend().LoggedIn = true;
            h.Backend().Replies["GetStatistics"] = Reply.Fail;
        });
        failed.Run(0.1f);
        // Read this before the second host starts, because Instance then belongs to the second
        // game.
        Assert.Equal(9, LevelManager.Instance!.MaxLevel);
        Assert.Contains(failed.Log.Recent, l => l.Contains("Max level retrieve failed."));

        // While the reply is held back the current level stays 0, and tapping the start button
        // must not leave the menu. Once the reply is released, a player with nothing stored is
        // offered level 1.
        using var pending = GameTestHost.StartGame(prepare: h =>
        {
            h.Backend().LoggedIn = true;
            h.Backend().Replies["GetStatistics"] = Reply.Silent;
        });
        pending.Play("frames 3;tap StartButton;frames 3");
        Assert.Equal(0, LevelManager.Instance!.CurrentLevel);
        Assert.True(pending.Scene!.Find("MenuPage")!.ActiveInHierarchy);
        pending.Backend().ReleaseHeld();
        pending.Run(0.1f);
        Assert.Equal("SEVİYE 1", StartText(pending));
    }

    [Fact]
    public void A_completion_moves_the_counters_and_sends_the_statistic_when_logged_in()
    {
        using var host = GameTestHost.StartGame(prepare: h =>
        {
            h.Settings.SetInt("level", 30);
            h.Backend().LoggedIn = true;
        });
        host.Run(0.1f);
        var levels = LevelManager.Instance!;
        // Replaying level 5 with 30 as the highest moves only the current level, to 6. The
        // statistic is sent all the same, with the unchanged 30.
        levels.CurrentLevel = 5;
        levels.LevelCompleted();
        Assert.Equal((6, 30), (levels.CurrentLevel, levels.MaxLevel));
        Assert.Equal((6, 30), (host.Settings.GetInt("currentLevel"), host.Settings.GetInt("level")));
        Assert.Equal("SEVİYE 6", StartText(host));
        Assert.Contains("UpdateStatistics maxLevel=30", host.Backend().Requests);

        // Completing the highest level itself raises both: 30 becomes 31 in memory and in the
        // settings.
        levels.CurrentLevel = 30;
        levels.LevelCompleted();
        Assert.Equal((31, 31), (levels.MaxLevel, host.Settings.GetInt("level")));
    }

    [Fact]
    public void Completing_the_last_level_pins_the_counters_and_sends_no_statistic()
    {
        using var host = GameTestHost.StartGame(prepare: h =>
        {
            h.Settings.SetInt("level", 1157);
            h.Backend().LoggedIn = true;
        });
        host.Run(0.1f);
        // There is no level 1158 to move on to, so both counters stay at 1157 and the end of the
        // tour is recorded as tourCompleted = 1 instead.
        LevelManager.Instance!.LevelCompleted();
        Assert.Equal((1157, 1157), (LevelManager.Instance.MaxLevel, LevelManager.Instance.CurrentLevel));
        Assert.Equal((1157, 1157, 1), (host.Settings.GetInt("level"), host.Settings.GetInt("currentLevel"), host.Settings.GetInt("tourCompleted")));
        Assert.DoesNotContain(host.Backend().Requests, r => r.StartsWith("UpdateStatistics"));
    }

    /// <summary>A stored counter outside the tour is read as its nearest end, so the menu always offers a level that exists.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-7, 1)]
    [InlineData(1158, 1157)]
    [InlineData(5000, 1157)]
    public void A_stored_level_outside_the_tour_is_read_as_its_nearest_end(int stored, int read)
    {
        using var host = GameTestHost.StartGame(prepare: h => h.Settings.SetInt("level", stored));
        host.Run(0.1f);
        Assert.Equal("SEVİYE " + read, StartText(host));
        Assert.Contains(host.Log.Recent, l => l.Contains($"the stored level {stored} is outside 1…1157; read as {read}"));
        host.StartLevelFromMenu();
        var game = host.Game();
        // Levels count from 1 and LevelLetters from 0. A box count equal to that entry's letter
        // count shows that the level opened is the clamped one.
        Assert.Equal(LevelManager.Instance!.LevelLetters[read - 1].Length, game.boxArr!.Length);
        Assert.True(game.GameStarted);
    }
}
