using Rota.Engine.Storage;
using Rota.Game.Shared;

namespace Rota.Game.Daily;

/// <summary>What a solved day brought: the streak it makes and the coins it pays.</summary>
public sealed record DailySettlement(int Streak, int Reward);

/// <summary>
/// The days solved in a row and the last day paid, in the settings store. A day pays once: a
/// solve of the last paid day or of an earlier one (a replay, a clock moved back) pays nothing.
/// </summary>
public sealed class DailyStreak(SettingsStore settings)
{
    public const int Reward = 25;
    public const int WeekReward = 50;
    public const int Week = 7;

    /// <summary>The days in a row up to the last paid one.</summary>
    public int Days => settings.GetInt(StoredKeys.DailyStreak);

    /// <summary>Whether the puzzle of <paramref name="date"/> was solved and paid.</summary>
    public bool IsSolved(DateOnly date) => settings.GetInt(StoredKeys.DailyLastPaid) == DailyPuzzle.TagOf(date);

    /// <summary>
    /// The streak and reward a solve of <paramref name="date"/> makes, set in the store but not
    /// saved (the coins' save holds them, so the day and its coins are kept or lost together);
    /// null when the day or a later one was paid already.
    /// </summary>
    public DailySettlement? Settle(DateOnly date)
    {
        var lastPaid = settings.GetInt(StoredKeys.DailyLastPaid);
        if (lastPaid >= DailyPuzzle.TagOf(date))
            return null;
        var streak = lastPaid == DailyPuzzle.TagOf(date.AddDays(-1)) ? Days + 1 : 1;
        settings.SetInt(StoredKeys.DailyLastPaid, DailyPuzzle.TagOf(date));
        settings.SetInt(StoredKeys.DailyStreak, streak);
        return new DailySettlement(streak, streak % Week == 0 ? WeekReward : Reward);
    }
}
