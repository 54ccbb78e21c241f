/*
 * Each check reads the same file again with the game's reader, turns both readings into comparable
 * strings and reports a fault when the sequences differ. CheckLevel does this for one level,
 * CheckCatalogue for the regions and countries. Order counts in both, so the same items in another
 * order are a difference.
 */
using Rota.Content.Validation;
using Rota.Game.Data;

namespace Rota.Content.Words;

/// <summary>
/// Reads the content with the game's own readers and reports where the game would read it
/// differently from the validator (or stop reading), so the tool and the game never drift apart.
/// </summary>
public static class GameReading
{
    public static void CheckLevel(string path, ParsedLevel level, ValidationReport report)
    {
        var name = "Levels/" + Rota.Crossword.LevelFile.FileName(level.Number);
        var game = Rota.Game.Data.LevelFile.Read(File.ReadAllText(path), name);
        if (game.Error != null)
        {
            // A reading that stopped early would differ anyway, so only the cause is reported.
            report.Fault(name, 0, $"the game stops reading it at {game.Error}");
            return;
        }
        // A crossword word becomes the word and its cell indexes, such as "MAT 0 1 2", and an
        // extra word stays bare, so a changed kind or position shows as well as a changed
        // spelling.
        var expected = level.Words.Select(w => w.IsCrossword ? w.Word + " " + string.Join(' ', w.Indexes!) : w.Word);
        var read = game.AllWords.Select(w => game.GetCrossword(w) is { } c ? w + " " + string.Join(' ', c.Indexes) : w);
        if (!expected.SequenceEqual(read) || game.ExtraWords.Count != level.Extras.Count()
            || game.ColumnCount != level.Columns || string.Concat(game.CrosswordData) != level.Grid)
            report.Fault(name, 0, "the game reads its words, column count or grid differently");
    }

    public static void CheckCatalogue(string path, IReadOnlyList<Region> regions, ValidationReport report)
    {
        var game = CategoryFile.Read(File.ReadAllText(path));
        foreach (var problem in game.Problems)
            report.Fault("Category.txt", 0, $"the game skips {problem}");
        // Each country becomes one string such as "Region/Country/1-20", which covers its parent,
        // name and level range together.
        var expected = regions.SelectMany(r => r.Countries.Select(c => $"{r.Name}/{c.Name}/{c.FirstLevel}-{c.LastLevel}"));
        var read = game.SubCategories.Select(s => $"{s.ParentCategory.Name}/{s.Name}/{s.FirstLevel}-{s.LastLevel}");
        if (!expected.SequenceEqual(read))
            report.Fault("Category.txt", 0, "the game reads its regions or countries differently");
    }

    /// <summary>
    /// Null marks a word with no crossword entry, which CheckLevel then writes without indexes.
    /// </summary>
    private static CrosswordWord? GetCrossword(this Rota.Game.Data.LevelFile file, string word) =>
        file.CrosswordWords.FirstOrDefault(c => c.Word == word);
}
