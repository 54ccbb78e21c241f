using System.Globalization;
using Rota.Crossword;

namespace Rota.Game.Daily;

/// <summary>One day's puzzle: its date and the level made for it.</summary>
public sealed record DailyPuzzle(DateOnly Date, Level Level)
{
    /// <summary>The date as yyyymmdd: the tag of the puzzle's stored progress and of the streak's last paid day.</summary>
    public int Tag => TagOf(Date);

    /// <summary>The level as a level file, read by the same reader as the tour's.</summary>
    public string LevelText => LevelFile.Write(Level, "daily " + Date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));

    public static int TagOf(DateOnly date) => date.Year * 10000 + date.Month * 100 + date.Day;
}
