/*
 * Plays levels to their last word and checks the timed sequence that follows: coins credited,
 * counters moved, the completion screen, the country reward and the way on. Start builds identical
 * quick levels, sets the player's progress and enters play; each test then swipes words and
 * advances the clock so that its assertions fall at chosen moments of the sequence. Saved values
 * come from Settings and visible ones from labels, and the two differ for a while because coins
 * are saved before the label catches up. Changing a delay in the game can therefore move an
 * assertion into another phase.
 */
using Rota.Engine.Hosting;
using Rota.Engine.Ui;
using Rota.Engine.World;
using Rota.Game.Progression;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Completion;

/// <summary>What follows the last word: counters, extra-word coins, the level-complete screen and the way on.</summary>
public class LevelCompletionTests
{
    /// <summary>One crossword word ends the level; CAB, BAC and AC are extra words.</summary>
    private static readonly (string, string) Quick = ("ABC", FixtureContent.Level(3, "ABC", "ABC 0 1 2", "CAB", "BAC", "AC"));

    /// <summary>Content of <paramref name="count"/> quick levels in countries of the given sizes; the player's highest level is <paramref name="maxLevel"/>.</summary>
    private static Host Start(int count, int maxLevel, int[]? countries = null, int? play = null)
    {
        // Without countries the fixture's own country sizes apply. The settings are written in
        // prepare, so the game already starts with them.
        var content = FixtureContent.Create(Enumerable.Repeat(Quick, count).ToList(), countrySizes: countries);
        var host = GameTestHost.StartGame(content: content, prepare: h =>
        {
            h.Settings.SetInt("level", maxLevel);
            // the hint lesson of level 4 is another test's
            h.Settings.SetInt("hintTutorialShown", 1);
        });
        host.Run(0.1f);
        // Replays an earlier level: only the current level moves, while the highest stays at
        // maxLevel. It has to be set before the level is started from the menu.
        if (play != null)
            LevelManager.Instance!.CurrentLevel = play.Value;
        host.StartLevelFromMenu();
        return host;
    }

    /// <summary>On screen: active and grown (the screen's elements wait at scale 0).</summary>
    private static bool Shown(Host host, string name) =>
        host.Scene!.Find(name) is { ActiveInHierarchy: true } o && o.LocalScale.X > 0 && o.WorldScale.X > 0;
    /// <summary>
    /// Counts sprites by their owner's name, so renaming the coin object would make each check for
    /// 0 pass without testing anything.
    /// </summary>
    private static int CoinsFlying(Host host) => host.Scene!.FindComponents<SpriteRenderer>().Count(s => s.Owner.Name == "Coin");

    [Fact]
    public void The_frontier_level_pays_its_extra_words_as_coins_and_then_builds_the_screen()
    {
        using var host = Start(count: 5, maxLevel: 3);
        // Three extra words first, because ABC ends the level at once. Each is worth one coin, so
        // 300 becomes 303.
        host.Play("swipe CAB;wait 0.3;swipe BAC;wait 0.3;swipe AC;wait 0.3");
        Assert.Equal("3", host.Label("ExtraWordCountText"));
        host.Play("swipe ABC;wait 0.5");
        Assert.False(host.Game().GameStarted);
        Assert.Equal("300", host.Label("CoinAmountText"));
        host.Run(0.6f);
        // after the pause the coins are credited at once and fly one after another
        Assert.Equal(303, host.Settings.GetInt("coinAmount"));
        Assert.Equal((4, 4), (host.Settings.GetInt("level"), host.Settings.GetInt("currentLevel")));
        Assert.True(CoinsFlying(host) > 0);
        Assert.False(Shown(host, "LevelCompletedUI"));
        host.Run(1f);
        Assert.Equal("0", host.Label("ExtraWordCountText"));
        Assert.Equal("303", host.Label("CoinAmountText"));
        Assert.Equal(0, CoinsFlying(host));
        Assert.True(Shown(host, "LevelCompletedUI"));
        // The prefix filter leaves out other events; exactly one start and one completion must
        // remain, in that order.
        Assert.Equal(["levelStarted", "levelCompleted"], host.Analytics().Events.Select(e => e.Name).Where(n => n.StartsWith("level")));

        host.Run(2f);
        Assert.Equal("SEVİYE 3 TAMAMLANDI", host.Label("LevelCompleteText"));
        Assert.Equal("SEVİYE 4", host.Label("LevelCompleteStartGameButtonText"));
        // The finished level's saved board is dropped, so it is not restored into the next level.
        Assert.Equal(-1, host.Settings.GetInt("lastSavedLevel"));
        Assert.Equal("", host.Settings.GetString("foundExtraWordsString", "x"));
        host.Play("tap LevelCompleteStartGameButton;wait 2");
        Assert.Equal(4, LevelManager.Instance!.CurrentLevel);
        Assert.True(host.Game().GameStarted);
        Assert.False(Shown(host, "LevelCompletedUI"));
    }

    [Fact]
    public void A_replayed_level_credits_its_coins_without_a_flight_and_offers_no_reward_at_its_countrys_end()
    {
        // level 2 ends its two-level country; the player is already on level 4
        using var host = Start(count: 6, maxLevel: 4, countries: [2, 1, 1, 1, 1], play: 2);
        host.Play("swipe CAB;wait 0.3;swipe ABC;wait 1.05");
        // One extra word pays 300 + 1 = 301. The balance is saved, but with no flight the label
        // still shows 300 at this moment.
        Assert.Equal(301, host.Settings.GetInt("coinAmount"));
        Assert.Equal(0, CoinsFlying(host));
        Assert.Equal("300", host.Label("CoinAmountText"));
        // The highest level stays at 4 and only the current one moves, from 2 to 3.
        Assert.Equal(4, host.Settings.GetInt("level"));
        Assert.Equal(3, host.Settings.GetInt("currentLevel"));
        host.Run(2.5f);
        Assert.False(Shown(host, "RewardPopup"));
        Assert.Equal("SONRAKİ ÜLKE", host.Label("LevelCompleteNewCountryButtonText"));
        Assert.True(Shown(host, "LevelCompleteNewCountryButton"));
    }

    [Fact]
    public void The_first_finish_of_a_country_pays_25_coins_that_fly_before_the_next_country_is_offered()
    {
        // Level 2 is both the player's highest and the last of a two-level country, the
        // combination that brings up the reward.
        using var host = Start(count: 6, maxLevel: 2, countries: [2, 1, 1, 1, 1]);
        host.Play("swipe ABC;frames 1");
        host.RunUntil(() => host.Shows("RewardPopup"));
        Assert.Equal("25", host.Label("RewardAmountText"));
        Assert.False(Shown(host, "LevelCompleteNewCountryButton"));
        host.Play("tap CollectRewardButton;frames 2");
        // The full 25 coins are saved two frames after the tap, before the flight ends, and the
        // button is already disabled so a second tap cannot collect again.
        Assert.Equal(325, host.Settings.GetInt("coinAmount"));
        Assert.False(host.Game().CollectRewardButton.Enabled);
        host.Run(0.6f);
        // The popup's amount counts down as coins leave it, so partway through it is below 25 and
        // at the end 0.
        Assert.True(int.Parse(host.Label("RewardAmountText")) < 25);
        host.Run(1.5f);
        Assert.Equal("0", host.Label("RewardAmountText"));
        Assert.Equal("325", host.Label("CoinAmountText"));
        Assert.False(Shown(host, "RewardPopup"));
        Assert.Equal("SONRAKİ ÜLKE", host.Label("LevelCompleteNewCountryButtonText"));

        // on to the category page: the country just reached shakes, sounds and opens 1.5 s later
        host.TakeSounds();
        host.Play("tap LevelCompleteNewCountryButton;frames 2");
        var next = host.Scene!.FindComponents<SubCategoryButton>().Single(b => b.NameText.Text == "Ülke1");
        Assert.True(Shown(host, "CategoryUI"));
        // Two frames in, the country is still locked but already tilted by the shake; the 1.6 s
        // below pass the 1.5 s delay.
        Assert.False(next.Unlocked);
        Assert.Contains("Unlock", host.TakeSounds());
        Assert.NotEqual(0, next.Owner.LocalEulerAngles.Z);
        host.Run(1.6f);
        Assert.True(next.Unlocked);
        Assert.Null(next.LockImage);
        Assert.True(next.FlagImage.Owner.ActiveSelf);
    }

    [Fact]
    public void Mid_country_the_screen_shows_the_progress_and_fills_the_bar_by_one_stop()
    {
        // Level 5 is the fifth stop of a ten-level country, so the bar goes from 4/10 to 5/10.
        using var host = Start(count: 14, maxLevel: 5, countries: [10, 1, 1, 1, 1]);
        host.Play("swipe ABC;frames 1");
        host.RunUntil(() => host.Label("ProgressBarText") != "");
        Assert.Equal("PALAU - 5/10 DURAK GÖRÜLDÜ!", host.Label("ProgressBarText"));
        var bar = host.Game().ProgressBar;
        // The text and the bar's movement may begin together, so the first reading may already be
        // a little above 0.4.
        Assert.InRange(bar.Value, 0.4f, 0.45f);
        host.Run(0.7f);
        Assert.Equal(0.5f, bar.Value, 3);
    }

    [Fact]
    public void Country_names_are_upper_cased_the_turkish_way()
    {
        // Turkish casing makes the i of Şili a dotted İ, where invariant casing would give a plain
        // I. The host is started directly because Start takes no country name.
        var content = FixtureContent.Create([Quick, Quick], firstCountry: "Şili", countrySizes: [5, 1, 1, 1, 1]);
        using var host = GameTestHost.StartGame(content: content, prepare: h => h.Settings.SetInt("level", 2));
        host.StartLevelFromMenu();
        host.Play("swipe ABC;frames 1");
        host.RunUntil(() => host.Label("ProgressBarText") != "");
        Assert.Equal("ŞİLİ - 2/5 DURAK GÖRÜLDÜ!", host.Label("ProgressBarText"));
    }

    [Fact]
    public void Finishing_the_last_level_pins_both_counters_and_shows_the_game_complete_message()
    {
        using var host = Start(count: 6, maxLevel: 4, countries: [6, 1, 1, 1, 1]);
        // The content has six levels, so the last one is lowered to 4 to make this level the end
        // of the game. Without the pin both counters would go on to 5.
        host.Game().LastLevel = 4;
        host.Play("swipe ABC;frames 1");
        host.RunUntil(() => host.Shows("LevelCompleteGameCompleteButton"));
        Assert.Equal(Rota.Game.Board.GameController.GameCompleteMessage, host.Label("ProgressBarText"));
        Assert.Equal("BAŞA DÖN", host.Label("LevelCompleteGameCompleteButtonText"));
        Assert.Equal((4, 4), (host.Settings.GetInt("level"), host.Settings.GetInt("currentLevel")));
        Assert.Equal((4, 4), (LevelManager.Instance!.MaxLevel, LevelManager.Instance.CurrentLevel));
        Assert.Equal("SEVİYE 4", host.Label("StartButtonText"));

        host.Play("tap LevelCompleteGameCompleteButton;frames 2");
        Assert.True(Shown(host, "MenuPage"));
        Assert.False(host.Scene!.Find("LevelCompleteGameCompleteButton")!.ActiveSelf);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.15f)]
    public void A_second_request_for_the_completion_changes_nothing(float after)
    {
        using var host = Start(count: 5, maxLevel: 3);
        host.Play("swipe CAB;wait 0.3;swipe ABC");
        // The first moment is 0.5 s after the last word; the second, 1.15 s, comes once the coins
        // are credited. A completion that ran twice would show as level 5, a higher balance or a
        // second event.
        host.Run(after);
        host.Game().StartLevelCompletion();
        host.Run(4f);
        Assert.Equal(4, host.Settings.GetInt("level"));
        Assert.Equal(301, host.Settings.GetInt("coinAmount"));
        Assert.Equal("301", host.Label("CoinAmountText"));
        Assert.Single(host.Analytics().Events, e => e.Name == "levelCompleted");
    }

    [Fact]
    public void The_next_level_button_takes_no_press_while_it_grows()
    {
        using var host = Start(count: 5, maxLevel: 3);
        // Falls while the button is already active but still growing; 0.4 s later it must accept a
        // press.
        host.Play("swipe ABC;wait 2.65");
        var button = host.Game().LevelCompleteStartGameButton;
        Assert.True(button.Owner.ActiveInHierarchy);
        Assert.False(button.Enabled);
        host.Run(0.4f);
        Assert.True(button.Enabled);
    }
}
