using Rota.Engine.Hosting;
using Rota.Engine.Ui;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Daily;

/// <summary>The daily puzzle as a player meets it: the menu's button, a solve, the streak over days, a kill and the tour beside it.</summary>
public class DailyPuzzleTests
{
    private static readonly DateTime NewYear = GameTestHost.DefaultClock;

    /// <summary>A start on <paramref name="day"/> with that day's gift already collected, so the menu is free.</summary>
    private static Host Start(string data, DateTime day, Action<Host>? prepare = null)
    {
        var host = GameTestHost.StartGame(dataDirectory: data, clock: day, prepare: h =>
        {
            h.Settings.SetString("dailyRewardTime", h.Clock.Format(h.Clock.Now));
            prepare?.Invoke(h);
        });
        host.Run(0.1f);
        return host;
    }

    private static void OpenDaily(Host host)
    {
        host.Play("tap DailyPuzzleButton");
        host.WaitForPlay();
    }

    /// <summary>Finds the grid words not yet found, by keys or with the mouse, up to <paramref name="count"/> of them.</summary>
    private static void Find(Host host, bool byKeys, int count = int.MaxValue)
    {
        var game = host.Game();
        foreach (var word in game.Daily!.Level.CrosswordWords.Where(w => !game.FoundWords.Contains(w)).Take(count).ToList())
            host.Play(byKeys ? $"type {word};key Enter;wait 0.8" : $"swipe {word};wait 0.8");
    }

    /// <summary>Solves today's puzzle from the menu and runs until the way back to the menu is offered, collecting a reward on the way.</summary>
    private static void Solve(Host host, bool byKeys = true)
    {
        OpenDaily(host);
        Find(host, byKeys);
        host.RunUntil(() => host.Shows("LevelCompleteGameCompleteButton") || (host.Shows("RewardPopup") && host.Game().CollectRewardButton.CanClick));
        if (host.Shows("RewardPopup"))
        {
            host.CollectReward();
            host.RunUntil(() => host.Shows("LevelCompleteGameCompleteButton"));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_player_solves_the_day_s_puzzle_from_the_menu_for_coins_and_a_streak_of_one(bool byKeys)
    {
        using var host = Start(Rota.Tests.TestFolders.NewPath(), NewYear);
        Assert.True(host.Shows("DailyPuzzleButton"));
        Assert.Equal("1 OCAK", host.Label("DailyPuzzleDateText"));
        Assert.False(host.Scene!.Find("DailyPuzzleSolvedMark")!.ActiveSelf);
        var coins = Rota.Game.Meta.UtilManager.Of(host)!.CoinAmount;

        OpenDaily(host);
        var game = host.Game();
        Assert.Equal("GÜNÜN BULMACASI · 1 OCAK", game.LevelTitleText.Text);
        Assert.InRange(game.boxArr!.Length, 6, 7);
        // a first start teaches the swipe on level 1, not here; the hints are there from the first day
        Assert.False(game.TutorialPopup.ActiveSelf);
        Assert.True(host.Shows("HintButton"));

        Find(host, byKeys);
        host.RunUntil(() => host.Shows("RewardPopup") && game.CollectRewardButton.CanClick);
        Assert.Equal("SERİNİN İLK GÜNÜ", host.Label("ProgressBarText"));
        Assert.Equal("25", host.Label("RewardAmountText"));
        // the day and its coins were kept in one save, before the collect
        Assert.Equal((coins + 25, 20260101, 1), (host.Settings.GetInt("coinAmount"), host.Settings.GetInt("dailyLastPaid"), host.Settings.GetInt("dailyStreak")));

        host.Play("tap CollectRewardButton");
        host.RunUntil(() => host.Shows("LevelCompleteGameCompleteButton"));
        Assert.Equal("ANA MENÜ", host.Label("LevelCompleteGameCompleteButtonText"));
        host.Play("tap LevelCompleteGameCompleteButton;frames 2");
        Assert.True(host.Shows("DailyPuzzleSolvedMark"));
        // the tour did not move
        Assert.Equal("SEVİYE 1", host.Label("StartButtonText"));
        Assert.Equal((1, ""), (host.Settings.GetInt("level", 1), host.Settings.GetString("foundCWString")));
    }

    [Theory]
    // the tour's level (its country), the day (its puzzle's country), dark cells expected
    [InlineData(1, 0, false)] // the tour in Palau (dark cells), the day in Hindistan
    [InlineData(40, 4, true)] // the tour in Bahamalar, the day in Palau
    public void The_cells_take_the_look_of_the_day_s_country(int tourLevel, int daysAfterNewYear, bool dark)
    {
        using var host = Start(Rota.Tests.TestFolders.NewPath(), NewYear.AddDays(daysAfterNewYear), h => h.Settings.SetInt("level", tourLevel));
        OpenDaily(host);
        var game = host.Game();
        Assert.Equal(dark ? game.DarkBoxColor : game.LightBoxColor, game.CurrentBoxColor);
    }

    [Fact]
    public void The_streak_grows_day_by_day_starts_again_after_a_missed_day_and_a_clock_moved_back_pays_nothing()
    {
        var data = Rota.Tests.TestFolders.NewPath();
        (int Streak, int Coins, string Text, int LastPaid) SolveOn(DateTime day)
        {
            using var host = Start(data, day);
            var before = Rota.Game.Meta.UtilManager.Of(host)!.CoinAmount;
            Solve(host);
            return (host.Settings.GetInt("dailyStreak"), host.Settings.GetInt("coinAmount") - before, host.Label("ProgressBarText"),
                host.Settings.GetInt("dailyLastPaid"));
        }

        Assert.Equal((1, 25, "SERİNİN İLK GÜNÜ", 20260101), SolveOn(NewYear));
        Assert.Equal((2, 25, "2 GÜNDÜR ÜST ÜSTE", 20260102), SolveOn(NewYear.AddDays(1)));
        // 3 January missed
        Assert.Equal((1, 25, "SERİNİN İLK GÜNÜ", 20260104), SolveOn(NewYear.AddDays(3)));
        // the clock moved back to 3 January: that day's puzzle plays, but pays no day twice
        Assert.Equal((1, 0, "BU BULMACANIN ÖDÜLÜ ALINDI", 20260104), SolveOn(NewYear.AddDays(2)));
        // and today's, solved again, pays nothing either
        Assert.Equal((1, 0, "BU BULMACANIN ÖDÜLÜ ALINDI", 20260104), SolveOn(NewYear.AddDays(3)));
    }

    [Fact]
    public void The_seventh_day_in_a_row_pays_double()
    {
        using var host = Start(Rota.Tests.TestFolders.NewPath(), NewYear, h =>
        {
            h.Settings.SetInt("dailyLastPaid", 20251231);
            h.Settings.SetInt("dailyStreak", 6);
        });
        OpenDaily(host);
        Find(host, byKeys: true);
        host.RunUntil(() => host.Shows("RewardPopup"));
        Assert.Equal(("7 GÜNDÜR ÜST ÜSTE", "50"), (host.Label("ProgressBarText"), host.Label("RewardAmountText")));
    }

    [Fact]
    public void A_puzzle_left_by_a_kill_comes_back_the_same_day_and_is_gone_the_next()
    {
        var data = Rota.Tests.TestFolders.NewPath();
        string[] found;
        using (var killed = Start(data, NewYear))
        {
            OpenDaily(killed);
            Find(killed, byKeys: true, count: 2);
            found = killed.Game().FoundWords.Order().ToArray();
            Assert.Equal(2, found.Length);
        }

        using (var again = Start(data, NewYear.AddHours(3)))
        {
            OpenDaily(again);
            Assert.Equal(found, again.Game().FoundWords.Order());
            var openCells = again.OpenCells().Count;
            Assert.True(openCells >= found.Max(w => w.Length), $"{openCells} open cells");
        }

        using var nextDay = Start(data, NewYear.AddDays(1));
        Assert.Equal(-1, nextDay.Settings.GetInt("dailySavedDate", -1));
        Assert.Equal("", nextDay.Settings.GetString("dailyFoundCWString"));
        OpenDaily(nextDay);
        Assert.Empty(nextDay.Game().FoundWords);
    }

    [Fact]
    public void A_tour_level_and_the_daily_puzzle_keep_their_own_progress()
    {
        using var host = Start(Rota.Tests.TestFolders.NewPath(), NewYear, h => h.Settings.SetInt("level", 5));
        host.StartLevelFromMenu();
        var tourWord = host.Game().CrosswordWords[0].Word;
        host.Play($"type {tourWord};key Enter;wait 0.8;tap BackButton;frames 2");

        OpenDaily(host);
        Assert.Empty(host.Game().FoundWords);
        Find(host, byKeys: true, count: 1);
        var dailyWord = host.Game().FoundWords.Single();
        host.Play("tap BackButton;frames 2");

        host.StartLevelFromMenu();
        Assert.Equal([tourWord], host.Game().FoundWords);
        Assert.Equal((tourWord + "*", 5), (host.Settings.GetString("foundCWString"), host.Settings.GetInt("lastSavedLevel")));
        host.Play("tap BackButton;frames 2");
        OpenDaily(host);
        Assert.Equal([dailyWord], host.Game().FoundWords);
        Assert.Equal((dailyWord + "*", 20260101), (host.Settings.GetString("dailyFoundCWString"), host.Settings.GetInt("dailySavedDate")));
    }
}
