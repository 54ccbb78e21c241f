/*
 * Checks a content folder as a whole and writes faults and summary notes to one report. The entry
 * point first makes sure the shared files exist, then reads the catalogue, the wheels and the
 * dictionary, whose results feed the level checks. Levels are read one by one in number order, and
 * that order carries the later comparisons between neighbours. Rules that need both levels and
 * meanings run after these, and the summary comes last, adding only notes.
 */
using Rota.Content.Validation;
using Rota.Crossword;

namespace Rota.Content.Words;

/// <summary>
/// `validate`: every level file, the catalogue, the wheel letters and the dictionary of meanings, with a
/// summary of the curve, the grids, the countries, the tables and how the meanings cover the crossword words.
/// </summary>
public static class WordsValidator
{
    /// <summary>
    /// Content is read from contentDir, while the editorial lists, card writing rules and hand
    /// cards are loaded from the tool's own folder. Faults found along the way do not stop the run;
    /// only a missing shared file does.
    /// </summary>
    public static void Check(string contentDir, ValidationReport report)
    {
        // Level files are not in this list: each absent one gets its own fault later, and the rest
        // are still checked.
        var missing = new[] { "Category.txt", "Regions.txt", "levelLetters.txt", Path.Combine("Dictionary", BuildCommand.DictionaryFileName) }
            .Where(f => !File.Exists(Path.Combine(contentDir, f))).ToList();
        foreach (var file in missing)
            report.Fault(file, 0, "missing");
        // All missing files are reported before stopping, since the steps below open them and pass
        // their results to one another.
        if (missing.Count > 0)
            return;

        // The regions read here are the reference for both the game's reading of the catalogue and
        // the regions file.
        var regions = CatalogueRules.CheckCategory(Path.Combine(contentDir, "Category.txt"), report);
        GameReading.CheckCatalogue(Path.Combine(contentDir, "Category.txt"), regions, report);
        CatalogueRules.CheckRegions(Path.Combine(contentDir, "Regions.txt"), regions, report);
        var wheels = CatalogueRules.CheckLetters(Path.Combine(contentDir, "levelLetters.txt"), report);
        var lists = EditorialLists.Load(EditorialLists.ToolFolder);
        var dictionary = DictionaryRules.Check(Path.Combine(contentDir, "Dictionary", BuildCommand.DictionaryFileName), lists, report);
        var levels = CheckLevels(contentDir, wheels, lists, report);
        CheckAcrossLevels(levels, dictionary, report);
        // a word's card as the game shows it: the first the tables hold
        var meanings = dictionary.GroupBy(e => e.Word).ToDictionary(g => g.Key, g => g.First().Meaning, StringComparer.Ordinal);
        var writing = CardWriting.Load(EditorialLists.ToolFolder);
        GridWordRules.Check(levels, meanings, lists, report);
        MeaningRules.Check(levels, dictionary, writing, lists, report);
        HandCardRules.Check(levels, meanings, HandCards.Load(EditorialLists.ToolFolder), writing, lists, report);
        Summarise(levels, wheels, regions, dictionary, report);
    }

    /// <summary>
    /// Returns the levels that could be read, in ascending number. A level that is missing or gives
    /// no result is left out, so a position in the list need not match a level number.
    /// </summary>
    private static List<ParsedLevel> CheckLevels(string contentDir, List<string> wheels, EditorialLists lists, ValidationReport report)
    {
        var levels = new List<ParsedLevel>();
        for (var number = 1; number <= LevelCurve.LastLevel; number++)
        {
            var path = Path.Combine(contentDir, "Levels", LevelFile.FileName(number));
            if (!File.Exists(path))
            {
                report.Fault("Levels/" + LevelFile.FileName(number), 0, "missing");
                continue;
            }
            if (LevelReader.Read(path, number, report) is not { } level)
                continue;
            GameReading.CheckLevel(path, level, report);
            // Wheels count from 0 and levels from 1, so level 5 takes wheels[4]; a level beyond
            // the end of the wheel list is checked against an empty wheel.
            LevelRules.Check(level, number <= wheels.Count ? wheels[number - 1] : "", lists, report);
            levels.Add(level);
        }
        // Looked up by number, not taken as the first item, because level 1 itself may have been
        // left out.
        if (levels.FirstOrDefault(l => l.Number == 1) is { } first)
            CheckLessonLevel(first, wheels.FirstOrDefault(), report);
        return levels;
    }

    /// <summary>The first lesson traces MAT on the wheel: level 1 is TAM across and MAT down, AT extra.</summary>
    private static void CheckLessonLevel(ParsedLevel level, string? wheel, ValidationReport report)
    {
        // A crossword word is written with its cell numbers and an extra word bare, so one
        // sequence comparison covers words, cells, kind and order.
        var words = level.Words.Select(w => w.IsCrossword ? w.Word + " " + string.Join(' ', w.Indexes!) : w.Word);
        // With 3 columns the grid reads TAM, 00A, 00T: TAM fills cells 0 to 2, and MAT goes down
        // from cell 2 through 5 to 8, sharing the M.
        if (!words.SequenceEqual(["TAM 0 1 2", "MAT 2 5 8", "AT"]) || level.Columns != 3 || level.Grid != "TAM00A00T" || wheel != "MAT")
            report.Fault("Levels/level1.txt", 0, "level 1 must be TAM 0 1 2, MAT 2 5 8, AT; 3 columns; TAM00A00T; wheel MAT");
    }

    /// <summary>
    /// Holds the rules that no single level can show: unique base words, word lengths that never
    /// fall, few words shared between neighbours and a limit on infinitives. It relies on levels
    /// being in ascending order.
    /// </summary>
    private static void CheckAcrossLevels(List<ParsedLevel> levels, List<DictionaryEntry> dictionary, ValidationReport report)
    {
        var keys = dictionary.Select(e => e.Word).ToHashSet(StringComparer.Ordinal);
        // Base word to the first level that used it. A repeat does not overwrite the entry, so a
        // third use still names the first level.
        var bases = new Dictionary<string, int>(StringComparer.Ordinal);
        ParsedLevel? previous = null;
        foreach (var level in levels)
        {
            var name = "Levels/" + LevelFile.FileName(level.Number);
            if (bases.TryGetValue(level.BaseWord, out var earlier))
                report.Fault(name, 1, $"base word {level.BaseWord} is already the base of level {earlier}");
            else
                bases[level.BaseWord] = level.Number;
            foreach (var word in level.Crossword.Where(w => !keys.Contains(w.Word)))
                report.Fault(name, word.Line, $"{word.Word} has no meaning in the dictionary");
            // Equal length passes; only a shorter base is a fault, for instance 5 letters after 6.
            if (previous != null && level.BaseWord.Length < previous.BaseWord.Length)
                report.Fault(name, 1, $"{level.BaseWord.Length} letters after {previous.BaseWord.Length} on the level before: the curve must not fall");
            if (previous != null)
            {
                // Intersect gives each shared word once, so the limit counts distinct words: two
                // in common pass, three are a fault.
                var shared = level.Crossword.Select(w => w.Word).Intersect(previous.Crossword.Select(w => w.Word)).ToList();
                if (shared.Count > MaxSharedWithPreviousLevel)
                    report.Fault(name, 0, $"shares {string.Join(", ", shared)} with the level before");
            }
            // The last level read, so where a number was left out the comparison runs across the
            // gap.
            previous = level;
        }
        foreach (var band in levels.GroupBy(l => l.BaseWord.Length))
        {
            // Three-letter bases are exempt, as such a word ending in MAK or MEK would have no
            // stem before the ending.
            var infinitives = band.Count(l => l.BaseWord.Length > 3 && (l.BaseWord.EndsWith("MAK", StringComparison.Ordinal) || l.BaseWord.EndsWith("MEK", StringComparison.Ordinal)));
            // Multiplying avoids the rounding of integer division: of 20 bases, 4 infinitives pass
            // (20 > 20 is false) and 5 do not (25 > 20). In a band of fewer than five levels a
            // single infinitive is already too many.
            if (infinitives * 5 > band.Count())
                report.Fault("Levels", 0, $"{infinitives} of the {band.Count()} bases of {band.Key} letters are infinitives (at most a fifth)");
        }
    }

    /// <summary>Consecutive levels share few crossword words, so the next level feels new.</summary>
    public const int MaxSharedWithPreviousLevel = 2;

    /// <summary>
    /// Adds notes only, so nothing here changes which faults are reported.
    /// </summary>
    private static void Summarise(List<ParsedLevel> levels, List<string> wheels, List<Region> regions, List<DictionaryEntry> dictionary, ValidationReport report)
    {
        report.Note("Levels per letter count:");
        foreach (var band in levels.GroupBy(l => l.BaseWord.Length).OrderBy(g => g.Key))
        {
            var crossword = band.Select(l => l.Crossword.Count()).ToList();
            var extras = band.Select(l => l.Extras.Count()).ToList();
            // GroupBy keeps the ascending order, so First and Last give the band's lowest and
            // highest level number; the numbers between them need not all belong to the band.
            report.Note($"  {band.Key} letters: {band.Count(),4} levels ({band.First().Number}–{band.Last().Number}), " +
                        $"crossword words {crossword.Min()}–{crossword.Max()} (mean {crossword.Average():F1}), " +
                        $"extra words {extras.Min()}–{extras.Max()} (mean {extras.Average():F1})");
        }
        report.Note("Grid sizes (rows×columns: levels):");
        report.Note("  " + string.Join(", ", levels.GroupBy(l => $"{l.Rows}×{l.Columns}").OrderByDescending(g => g.Count()).Select(g => $"{g.Key}: {g.Count()}")));
        report.Note($"Wheels: {wheels.Count} entries, {wheels.Min(w => w.Length)} to {wheels.Max(w => w.Length)} letters");
        report.Note("Countries and their levels:");
        foreach (var region in regions)
            report.Note($"  {region.Name}: " + string.Join(", ", region.Countries.Select(c => $"{c.Name} {c.FirstLevel}–{c.LastLevel}")));
        report.Note($"Dictionary: {dictionary.Count} entries");
        // The figures in brackets are the table's entries by word length, shortest first.
        foreach (var table in dictionary.GroupBy(e => e.Table).OrderBy(g => g.Key))
            report.Note($"  table {table.Key}: {table.Count()} (" + string.Join(", ", table.GroupBy(e => e.Word.Length).OrderBy(g => g.Key).Select(g => $"{g.Key}: {g.Count()}")) + ")");
        var keys = dictionary.Select(e => e.Word).ToHashSet(StringComparer.Ordinal);
        // A set, so a word used in many levels counts once in the coverage figure.
        var crosswordWords = levels.SelectMany(l => l.Crossword.Select(w => w.Word)).ToHashSet(StringComparer.Ordinal);
        report.Note($"Meanings cover {crosswordWords.Count(keys.Contains)} of {crosswordWords.Count} distinct crossword words");
        // Here repeats are kept: each word's figure is how often it appears over all the levels'
        // crosswords.
        var uses = levels.SelectMany(l => l.Crossword.Select(w => w.Word)).GroupBy(w => w).Select(g => g.Count()).ToList();
        // Counts words exactly at the cap; one above it would show only in the "most" figure.
        report.Note($"Crossword words per level count: most {uses.Max()} levels, {uses.Count(u => u == GridWordRules.MaxLevelsPerWord)} words at the cap of {GridWordRules.MaxLevelsPerWord}");
    }
}
