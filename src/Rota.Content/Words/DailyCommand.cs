using System.Globalization;
using Rota.Crossword;
using Rota.Game.Daily;

namespace Rota.Content.Words;

/// <summary>
/// `daily FROM [--days N] [--content DIR]`: the daily puzzles the game makes from the shipped word
/// list, from the date FROM (yyyy-mm-dd) on, one line each: date, wheel, grid words, extra words.
/// </summary>
public static class DailyCommand
{
    public static int Run(string[] args)
    {
        if (args.Length == 0 || !DateOnly.TryParseExact(args[0], "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var from))
            throw new UsageException("daily needs a date as yyyy-mm-dd");
        var days = 1;
        var content = ContentPaths.ContentFolder();
        for (var i = 1; i < args.Length; i += 2)
        {
            var value = i + 1 < args.Length ? args[i + 1] : throw new UsageException($"{args[i]} needs a value");
            if (args[i] == "--days" && int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0)
                days = n;
            else if (args[i] == "--content")
                content = value;
            else
                throw new UsageException($"unknown option {args[i]} {value}");
        }
        var words = LevelWordsFile.Read(File.ReadAllText(Path.Combine(content, "Daily", DailyWordList.FileName)));
        var maker = new DailyPuzzleMaker(words);
        for (var d = 0; d < days; d++)
        {
            var puzzle = maker.For(from.AddDays(d));
            var level = puzzle.Level;
            Console.WriteLine(string.Join('\t', puzzle.Date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture), level.Wheel,
                string.Join(' ', level.CrosswordWords), level.ExtraWords.Count.ToString(CultureInfo.InvariantCulture)));
        }
        return 0;
    }
}
