using Rota.Crossword;
using Rota.Game.Daily;

namespace Rota.Game.Tests.Daily;

/// <summary>The daily puzzles made from the shipped word list: the same on every machine, and every one a fair grid.</summary>
public class DailyPuzzleMakerTests
{
    private static readonly string Content = GameTestHost.ContentFolder;
    private static readonly LevelWords Words = LevelWordsFile.Read(File.ReadAllText(Path.Combine(Content, "Daily", "words.txt")));
    private static readonly DailyPuzzleMaker Maker = new(Words);

    [Theory]
    // a date, its wheel and its grid words in layout order; a change here changes every player's puzzle of that day
    [InlineData("2026-06-01", "INMALA", "MANALI AMA ANLAM ALAN LAMA ANA")]
    [InlineData("2026-12-25", "MEKTIS", "KISMET SIK SEMT SET KIT KES")]
    [InlineData("2027-02-28", "KMİTİAN", "İNTİKAM TAN İMKAN KİM İMA KAT KİN")]
    [InlineData("2028-02-29", "LBAKUR", "KALBUR KUR BAK KAR BAL BUL")]
    public void A_date_always_gives_the_same_puzzle(string date, string wheel, string gridWords)
    {
        var puzzle = Maker.For(DateOnly.Parse(date, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal((wheel, gridWords), (puzzle.Level.Wheel, string.Join(' ', puzzle.Level.CrosswordWords)));
        // a maker made afresh makes it again: nothing of an earlier puzzle lingers in it (the table pins it across runs)
        Assert.Equal(puzzle.LevelText, new DailyPuzzleMaker(LevelWordsFile.Read(File.ReadAllText(Path.Combine(Content, "Daily", "words.txt"))))
            .For(puzzle.Date).LevelText);
    }

    [Fact]
    public void Every_day_of_two_years_is_a_fair_grid_apart_from_the_tour_and_from_the_last_year()
    {
        var families = Words.GridWords.ToDictionary(w => w.Word.Word, w => w.Families);
        var tourBases = Directory.GetFiles(Path.Combine(Content, "Levels"), "level*.txt")
            .Select(f => File.ReadLines(f).First()).ToHashSet(StringComparer.Ordinal);
        var meanings = File.ReadLines(Path.Combine(Content, "Dictionary", "meanings.tsv")).Select(l => l.Split('\t')[1]).ToHashSet(StringComparer.Ordinal);
        var lastSeen = new Dictionary<string, int>(StringComparer.Ordinal);
        string? yesterday = null;
        var start = new DateOnly(2027, 1, 1);
        for (var day = 0; day < 730; day++)
        {
            var puzzle = Maker.For(start.AddDays(day));
            var level = puzzle.Level;
            var words = level.CrosswordWords.ToList();
            var name = $"{puzzle.Date:yyyy-MM-dd} ({level.BaseWord})";
            Assert.True(level.Wheel.Length is 6 or 7, name);
            Assert.True(words.Count is >= 5 and <= 7, $"{name}: {words.Count} grid words");
            Assert.DoesNotContain(level.BaseWord, tourBases);
            Assert.NotEqual(yesterday, level.Wheel);
            Assert.True(!lastSeen.TryGetValue(level.BaseWord, out var seen) || day - seen >= 366, $"{name} came back after {day - seen} days");
            Assert.All(words, w => Assert.Contains(w, meanings));
            // never two words of one family in a grid
            var shared = words.SelectMany(w => families[w].Distinct()).GroupBy(f => f).Where(g => g.Count() > 1).Select(g => g.Key);
            Assert.True(!shared.Any(), $"{name}: {string.Join(", ", shared)} twice");
            // the game's reader reads the level as it was made
            var file = Rota.Game.Data.LevelFile.Read(puzzle.LevelText, name);
            Assert.Null(file.Error);
            Assert.Equal(words, file.CrosswordWords.Select(w => w.Word));
            Assert.Equal(level.ExtraWords, file.ExtraWords);
            lastSeen[level.BaseWord] = day;
            yesterday = level.Wheel;
        }
    }
}
