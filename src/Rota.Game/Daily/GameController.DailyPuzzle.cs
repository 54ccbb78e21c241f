using Rota.Engine.Tweening;
using Rota.Game.Daily;
using Rota.Game.Data;
using Rota.Game.Meta;
using Rota.Game.Progression;
using Rota.Game.Services;
using Rota.Game.Shared;

namespace Rota.Game.Board;

/// <summary>
/// The daily puzzle on the board: it starts like a tour level but from the day's made level, over
/// the day's country, with no lessons; its progress is kept apart from the tour's; solving it
/// settles the day (streak and reward) instead of moving the tour's counters.
/// </summary>
public sealed partial class GameController
{
    /// <summary>The daily puzzle in play, or null while the board is the tour's.</summary>
    public DailyPuzzle? Daily { get; private set; }

    /// <summary>The country whose picture and colour the daily puzzle shows: one a day, in catalogue order.</summary>
    public SubCategory? DailyCountry { get; private set; }

    /// <summary>The country the board shows: the daily puzzle's, or the tour level's.</summary>
    private SubCategory? BoardCountry => Daily != null ? DailyCountry : SubCategoryController.Of(Host)!.CurrentSubCategory;

    private DailySettlement? _dailySettlement;
    private DailyStreak _dailyStreak = null!;

    /// <summary>Opens the board on <paramref name="puzzle"/>, restoring its stored progress as a tour level's would be.</summary>
    public void StartDailyPuzzle(DailyPuzzle puzzle)
    {
        Daily = puzzle;
        _dailySettlement = null;
        OpenNewBoard();
        Host.Services.Get<IAnalytics>()?.Send("dailyStarted", new Dictionary<string, object> { ["date"] = puzzle.Tag });
        var started = ParseDailyPuzzle(puzzle);
        LevelTitleText.Text = GameTexts.DailyTitle(puzzle.Date);
        BuildBoard(started);
    }

    /// <summary>The day's wheel letters, country and level; false (logged) when the catalogue or the level cannot be used.</summary>
    private bool ParseDailyPuzzle(DailyPuzzle puzzle)
    {
        var path = "Daily/" + puzzle.Tag.ToString(System.Globalization.CultureInfo.InvariantCulture);
        SelectedWord = puzzle.Level.Wheel;
        var countries = LevelManager.Of(Host)!.SubCategories;
        if (countries.Count == 0)
            return StopLevelStart(path, "the catalogue has no country");
        DailyCountry = countries[puzzle.Date.DayNumber % countries.Count];
        return ShowCountry(path, DailyCountry.ParentCategory, DailyCountry) && ReadLevel(puzzle.LevelText, path);
    }

    /// <summary>A puzzle of another day left half-way goes at the start: its day is over.</summary>
    private void DropStaleDailyProgress()
    {
        var today = DailyPuzzle.TagOf(DateOnly.FromDateTime(Host.Clock.Now));
        if (_dailyProgress.HoldsOtherThan(today))
            _dailyProgress.Clear();
    }

    /// <summary>
    /// The day is settled: a day not paid yet moves the streak on and credits its reward with the
    /// extra words' coins, all in one save; a day paid already pays nothing.
    /// </summary>
    private void SettleDailyPuzzle()
    {
        var puzzle = Daily!;
        _dailySettlement = _dailyStreak.Settle(puzzle.Date);
        GiveReward = _dailySettlement != null;
        Host.Services.Get<IAnalytics>()?.Send("dailyCompleted", new Dictionary<string, object>
        {
            ["date"] = puzzle.Tag,
            ["streak"] = _dailySettlement?.Streak ?? 0,
        });
        if (_dailySettlement is { } paid)
            UtilManager.Of(Host)!.AddCoin(paid.Reward + FoundExtraWords.Count);
    }

    /// <summary>The streak in words, and the bar filling to the day's place in its week (the seventh pays double).</summary>
    private void ShowDailyStreak()
    {
        var days = Math.Max(1, _dailySettlement?.Streak ?? _dailyStreak.Days);
        ProgressBarText.Text = _dailySettlement == null ? GameTexts.DailyPaidAlready : GameTexts.DailyStreak(days);
        Grow(ProgressBarText.Owner);
        Grow(ProgressBar.Owner);
        var inWeek = (days - 1) % DailyStreak.Week + 1;
        Host.Tweens.Float((inWeek - 1) / (float)DailyStreak.Week, inWeek / (float)DailyStreak.Week, 0.5f, AnimateProgressBar).SetTarget(ProgressBar);
    }

    /// <summary>The way on from a daily puzzle: back to the menu.</summary>
    private void OfferBackToMenu()
    {
        LevelCompleteGameCompleteButtonText.Text = GameTexts.BackToMenu;
        Grow(LevelCompleteGameCompleteButton.Owner);
    }
}
