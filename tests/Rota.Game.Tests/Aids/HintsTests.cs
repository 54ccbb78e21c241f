/*
 * Plays levels through scripted taps and swipes to check the paid hint, the free hint earned by a
 * video and the nudging of idle buttons. Start opens level 5 on the crossing fixture with a chosen
 * number of coins, and its prepare step can swap in a local video service with its own load time,
 * length or failure. Results are read from the game controller, the open cells, the saved settings
 * and UtilManager's coins. Much depends on game time, so the waits are chosen to fall just before
 * or after a limit.
 */
using Rota.Engine.Hosting;
using Rota.Game.Meta;
using Rota.Game.Services.RewardedVideo;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Aids;

public class HintsTests
{
    // the crossing fixture: ABC 0 1 2, DEF 3 4 5, ADG 0 3 6, BE 1 4, CF 2 5 — CF is the last word
    private static Host Start(int coins = 300, Action<Host>? prepare = null)
    {
        var host = Fixtures.StartOn(5, Fixtures.Crossing, h =>
        {
            h.Settings.SetInt("coinAmount", coins);
            prepare?.Invoke(h);
        });
        host.StartLevelFromMenu();
        return host;
    }

    [Fact]
    public void A_paid_hint_opens_the_first_closed_cell_of_the_last_unfound_word()
    {
        using var host = Start();
        var game = host.Game();
        Assert.True(game.HintButton.Owner.ActiveInHierarchy);
        host.TakeSounds();
        host.Play("tap HintButton;frames 2");
        // CF covers cells 2 and 5 and is the last word still unfound, so its first closed cell is
        // 2. The price is 50, leaving 250 of 300.
        Assert.Equal(new SortedDictionary<int, string> { [2] = "C" }, host.OpenCells());
        Assert.Equal(250, UtilManager.Instance!.CoinAmount);
        Assert.Equal("250", game.CoinAmountText.Text);
        Assert.Contains("Hint", host.TakeSounds());
        Assert.Single(host.Analytics().Events, e => e.Name == "hintClicked");
        // A saved letter begins with the letter itself and ends with its cell index, closed by
        // +++.
        Assert.Equal("C*", host.Settings.GetString("copyLetters")[..2]);
        Assert.EndsWith("*2+++", host.Settings.GetString("copyLetters"));
        Assert.Equal(5, host.Settings.GetInt("lastSavedLevel"));
        // the button rests for 0.3 s after a hint
        Assert.False(game.HintButton.Enabled);
        // Waits past the 0.3 s rest, as a tap on the disabled button would give no second hint.
        host.Run(0.35f);
        Assert.True(game.HintButton.Enabled);

        // the second hint opens the word's last cell: CF is found, with its card
        host.Play("tap HintButton;frames 2");
        Assert.True(game.GetCrosswordWord("CF")!.Found);
        Assert.Contains("CF", game.FoundWords);
        Assert.Equal("CF*", host.Settings.GetString("foundCWString"));
        Assert.Single(game.MeaningScrollContent.Children);
    }

    [Fact]
    public void A_hint_completing_a_word_leaves_a_crossing_word_whose_cells_it_opened_unfound()
    {
        using var host = Start();
        var game = host.Game();
        // ADG and BE open cells 0, 3, 6, 1 and 4, and the two hints add 2 and 5. The 0.35 s
        // between the taps lets the button come back.
        host.Play("swipe ADG;wait 0.3;swipe BE;wait 0.3;tap HintButton;wait 0.35;tap HintButton;frames 2");
        Assert.True(game.GetCrosswordWord("CF")!.Found);
        // D, E and F are all open now, but DEF was not the word the hint chose
        Assert.True(new[] { 3, 4, 5 }.All(host.OpenCells().ContainsKey));
        // This differs from a swiped word, which also marks the crossing words it completes.
        Assert.False(game.GetCrosswordWord("DEF")!.Found);
    }

    [Fact]
    public void The_last_cell_of_the_last_word_finishes_the_level_and_is_still_charged()
    {
        using var host = Start();
        var game = host.Game();
        // ABC and DEF open cells 0 to 5, so G in cell 6 is the only one left for ADG.
        host.Play("swipe ABC;wait 0.3;swipe DEF;wait 0.3;swipe ADG;frames 1");
        Assert.True(game.IsLevelCompleting);

        // found through crossings: BE and CF are found, so ADG ended it; a hint now is refused
        host.Play("tap HintButton;frames 2");
        Assert.Equal(300, UtilManager.Instance!.CoinAmount);

        // Here the four other words are drawn first, leaving ADG as the only word a hint can
        // choose.
        using var other = Start();
        other.Play("swipe ABC;wait 0.3;swipe DEF;wait 0.3;swipe BE;wait 0.3;swipe CF;wait 0.3");
        // ADG's last closed cell is its last letter: the hint finds it, ends the level and is charged
        other.Play("tap HintButton;wait 0.35;tap HintButton;frames 2");
        var g = other.Game();
        Assert.True(g.GetCrosswordWord("ADG")!.Found);
        Assert.True(g.IsLevelCompleting);
        // The first tap ends the level and costs 50; the second comes after that and costs
        // nothing.
        Assert.Equal(250, UtilManager.Instance!.CoinAmount);
        Assert.Equal("G", other.OpenCells()[6]);
        Assert.False(g.HintButton.Enabled);
    }

    /// <summary>
    /// The price itself is enough and leaves 0, while one coin less opens no cell and takes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(50, 0, true)]
    [InlineData(49, 49, false)]
    public void A_hint_needs_its_price(int coins, int after, bool given)
    {
        using var host = Start(coins);
        host.Play("tap HintButton;frames 2");
        Assert.Equal(after, UtilManager.Instance!.CoinAmount);
        Assert.Equal(given ? 1 : 0, host.OpenCells().Count);
    }

    [Fact]
    public void A_video_watched_to_its_end_gives_a_free_hint_that_shows_the_hint_button_even_early()
    {
        using var host = Fixtures.StartOnLevel2(Fixtures.Crossing);
        host.StartLevelFromMenu();
        var game = host.Game();
        Assert.False(game.HintButton.Owner.ActiveInHierarchy);
        // Sets the flag directly in place of playing a video; the game acts on it during the
        // frames that follow. Coins stay at 300, and the hint button, hidden on level 2 until now,
        // appears.
        game.GiveRewardedHint = true;
        host.Run(0.05f);
        Assert.Single(host.OpenCells());
        Assert.Equal(300, UtilManager.Instance!.CoinAmount);
        Assert.True(game.HintButton.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void The_free_hint_is_offered_after_20_seconds_with_a_video_ready_and_drains_in_10()
    {
        using var host = Start(prepare: h => h.Services.Set<IRewardedVideoService>(new LocalRewardedVideoService(h, new LocalVideoOptions { LoadSeconds = 1 })));
        var game = host.Game();
        // The video is ready after 1 s, so the 20 s wait is what holds the offer back here.
        host.Run(19.5f);
        Assert.False(game.RewardedHintButton.Owner.ActiveInHierarchy);
        host.Run(1f);
        Assert.True(game.RewardedHintButton.Owner.ActiveInHierarchy);
        host.Run(5f);
        // The offer has been up for about 5.5 of its 10 s, so a little under half is left. The
        // range leaves room for the exact frame on which it began.
        Assert.InRange(game.rewardedFillAmount, 0.4f, 0.6f);
        Assert.InRange(game.RewardedHintButton.GetComponent<Rota.Engine.Ui.UiImage>()!.FillAmount, 0.4f, 0.6f);
        host.Run(5.2f);
        Assert.False(game.RewardedHintButton.Owner.ActiveInHierarchy);
        // and the offer starts gathering its 20 s again
        Assert.InRange(game.canShowRewardedTimer, 0, 1);
    }

    [Fact]
    public void Without_a_video_the_free_hint_is_never_offered()
    {
        using var host = Start(prepare: h => h.Services.Set<IRewardedVideoService>(new LocalRewardedVideoService(h, new LocalVideoOptions { LoadsFail = true })));
        // Twice the 20 s wait, so the missing video is the only thing still holding the offer
        // back.
        host.Run(40f);
        Assert.False(host.Game().RewardedHintButton.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void Pressing_the_free_hint_plays_a_video_and_a_finished_one_gives_one_hint()
    {
        using var host = Start(prepare: h => h.Services.Set<IRewardedVideoService>(new LocalRewardedVideoService(h, new LocalVideoOptions { LoadSeconds = 0.5f, LengthSeconds = 2 })));
        host.Run(21f);
        host.Play("tap RewardedHintButton;frames 3");
        Assert.False(host.Game().RewardedHintButton.Owner.ActiveInHierarchy);
        Assert.NotNull(host.Scene!.Find("RewardedVideo"));
        // The video lasts 2 s, so closing after 2.1 s counts as watched to its end.
        host.Play("wait 2.1;tap RewardedVideoCloseButton;frames 3");
        Assert.Single(host.OpenCells());
        Assert.Equal(300, UtilManager.Instance!.CoinAmount);

        // closed before its end: no hint
        host.Run(21f);
        // Closed after about 0.5 of 2 s. The count stays at the one cell opened by the first
        // video.
        host.Play("tap RewardedHintButton;wait 0.5;tap RewardedVideoCloseButton;frames 3");
        Assert.Single(host.OpenCells());
    }

    [Fact]
    public void Idle_buttons_are_nudged_every_20_seconds_until_a_new_word()
    {
        using var host = Start();
        var shuffle = host.Game().ShuffleButton.Owner;
        // Taken before the first nudge, so that the button can be checked to return to exactly
        // this place.
        var rest = shuffle.LocalPosition;
        host.Run(20.1f);
        host.Run(0.1f);
        Assert.NotEqual(rest, shuffle.LocalPosition);
        host.Run(0.5f);
        Assert.Equal(rest, shuffle.LocalPosition);
        host.Play("swipe GAB;wait 0.3");
        Assert.True(host.Game().WordFoundTimer < 1);
    }

    [Fact]
    public void Paused_timers_stand_still_but_a_watched_video_still_gives_its_hint()
    {
        using var host = Start();
        var game = host.Game();
        host.Run(10f);
        game.PauseGame();
        var timer = game.WordFoundTimer;
        // With the 10 s already played this would pass the 20 s limit if the timer still ran.
        // Exact equality shows that nothing at all was added.
        host.Run(30f);
        Assert.Equal(timer, game.WordFoundTimer);
        game.GiveRewardedHint = true;
        host.Run(0.05f);
        Assert.Single(host.OpenCells());
    }
}
