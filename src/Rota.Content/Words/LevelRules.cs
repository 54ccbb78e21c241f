/*
 * Checks a parsed level in two passes that only add faults to the report, so one run can show many
 * problems at once. The first pass holds the word list against the wheel letters, the blocklist
 * and the curve. The second lays each crossword word's indexes over the grid and records which
 * words own a cell and which straight stretches are words. From those records it then finds orphan
 * cells, letters that touch without forming a word, words that cross nothing and a grid in pieces.
 */
using Rota.Content.Validation;
using Rota.Crossword;

namespace Rota.Content.Words;

/// <summary>
/// The content rules of one level: indexes on the right letters, a connected crossword whose words
/// cross and touch only where they cross, words spelled from the wheel, no word both extra and
/// crossword, no blocked word, the two-letter words, and the word counts and lengths of the curve.
/// </summary>
public static class LevelRules
{
    public const int MaxCrosswordWords = 10;
    public const int MaxWheelLetters = 8;

    public static void Check(ParsedLevel level, string wheel, EditorialLists lists, ValidationReport report)
    {
        var name = "Levels/" + LevelFile.FileName(level.Number);
        CheckWords(level, wheel, lists, name, report);
        CheckGrid(level, name, report);
    }

    private static void CheckWords(ParsedLevel level, string wheel, EditorialLists lists, string name, ValidationReport report)
    {
        if (wheel.Length > MaxWheelLetters || !TurkishText.IsGameWord(wheel))
            report.Fault("levelLetters.txt", 0, $"level {level.Number}: wheel \"{wheel}\" is not 2 to {MaxWheelLetters} of the game's letters");
        // A wheel that is no game word is replaced by an empty bag, so the remaining word checks
        // still run after the wheel itself has been reported.
        var bag = TurkishText.IsGameWord(wheel) ? LetterBag.Of(wheel) : LetterBag.Of("");
        var seen = new Dictionary<string, ParsedWord>(StringComparer.Ordinal);
        foreach (var word in level.Words)
        {
            // The first entry stays in the dictionary, so a third copy is also reported against
            // the first line. A repeated word still goes through the checks below.
            if (seen.TryGetValue(word.Word, out var first))
            {
                var both = first.IsCrossword != word.IsCrossword;
                report.Fault(name, word.Line, both
                    ? $"{word.Word} is both a crossword word and an extra word"
                    : $"{word.Word} is listed twice (first on line {first.Line})");
            }
            else
                seen[word.Word] = word;
            if (!bag.CanSpell(LetterBag.Of(word.Word)))
                report.Fault(name, word.Line, $"{word.Word} cannot be spelled from the wheel letters {wheel}");
            if (lists.BlockedAs(word.Word) is { } category)
                report.Fault(name, word.Line, $"{word.Word} is on the blocklist ({category}) but pays in the level");
            if (word.IsCrossword && word.Word.Length < LevelCurve.MinWordLength(level.Number))
                report.Fault(name, word.Line, $"{word.Word}: two-letter crossword words stop after level {LevelCurve.LastLevelWithTwoLetterWords}");
            if (word.IsCrossword && word.Word.Length == 2 && !MeaningTables.TwoLetterWords.Contains(word.Word))
                report.Fault(name, word.Line, $"{word.Word} is not one of the two-letter words with a meaning");
        }
        ExtraWordRules.Check(level, bag, wheel, lists, name, report);
        var crossword = level.Crossword.ToList();
        if (crossword.Count is < 2 or > MaxCrosswordWords)
            report.Fault(name, 0, $"{crossword.Count} crossword words (2 to {MaxCrosswordWords} expected)");
        // Equal length together with CanSpell means the base word uses each wheel letter exactly
        // once: wheel TAM and base word MAT pass, while AT fails on length.
        if (!crossword.Any(w => w.Word == level.BaseWord) || level.BaseWord.Length != wheel.Length || !bag.CanSpell(level.BaseWord))
            report.Fault(name, 1, $"base word {level.BaseWord} is not a crossword word using every wheel letter");
        // Level 1 is exempt because LevelPlanner builds that lesson level with MAT as both wheel
        // and base word.
        if (level.Number > 1 && wheel == level.BaseWord)
            report.Fault("levelLetters.txt", 0, $"level {level.Number}: the wheel spells the base word {wheel} in order");
    }

    private static void CheckGrid(ParsedLevel level, string name, ValidationReport report)
    {
        var columns = level.Columns;
        var rows = level.Rows;
        var grid = level.Grid;
        if (rows > CrosswordLayout.MaxSide || columns > CrosswordLayout.MaxSide)
            report.Fault(name, 0, $"grid of {rows}×{columns} is larger than {CrosswordLayout.MaxSide}×{CrosswordLayout.MaxSide}");
        // For each cell, the positions in words of the words whose letter matches there; null
        // means that no word claims the cell. Letters are recorded one by one, so a word with one
        // wrong index still owns its correct cells and those are not reported as orphans as well.
        var owners = new List<int>[grid.Length];
        var placements = new HashSet<string>(StringComparer.Ordinal);
        var words = level.Crossword.ToList();
        for (var w = 0; w < words.Count; w++)
        {
            var word = words[w];
            var indexes = word.Indexes!;
            var ok = true;
            for (var i = 0; i < indexes.Length; i++)
            {
                var index = indexes[i];
                if (index < 0 || index >= grid.Length)
                {
                    report.Fault(name, word.Line, $"{word.Word}: index {index} is outside the grid");
                    ok = false;
                }
                else if (grid[index] != word.Word[i])
                {
                    report.Fault(name, word.Line, $"{word.Word}: index {index} holds \"{grid[index]}\", not \"{word.Word[i]}\"");
                    ok = false;
                }
                else
                    (owners[index] ??= new List<int>()).Add(w);
            }
            // A word with a bad index gets no placement, so its stretch of letters in the grid may
            // be reported again by CheckRuns.
            if (!ok)
                continue;
            // The first gap sets the direction: 1 runs across, the column count runs down, and
            // each later gap must equal it. An across word must also stay in its row: with 5
            // columns, indexes 3, 4, 5 have even gaps, but 3 / 5 is 0 and 5 / 5 is 1, so the word
            // wraps and is refused.
            var step = indexes.Length > 1 ? indexes[1] - indexes[0] : 1;
            var straight = (step == 1 || step == columns)
                && indexes.Zip(indexes.Skip(1)).All(p => p.Second - p.First == step)
                && (step != 1 || indexes[0] / columns == indexes[^1] / columns);
            if (!straight)
                report.Fault(name, word.Line, $"{word.Word}: indexes do not run across or down");
            else
                placements.Add(Run(indexes[0], indexes.Length, step));
        }
        for (var cell = 0; cell < grid.Length; cell++)
        {
            if (grid[cell] != '0' && owners[cell] == null)
                report.Fault(name, 0, $"cell {cell} (\"{grid[cell]}\") belongs to no word");
        }
        CheckRuns(level, placements, name, report);
        for (var w = 0; w < words.Count; w++)
        {
            // A crossing is a cell with more than one entry in owners. The bounds are tested again
            // because indexes reported above as outside the grid are still in the word.
            var crosses = words[w].Indexes!.Any(i => i >= 0 && i < grid.Length && owners[i]?.Count > 1);
            if (!crosses)
                report.Fault(name, words[w].Line, $"{words[w].Word} crosses no other word");
        }
        if (!Connected(grid, columns))
            report.Fault(name, 0, "the grid falls apart into separate pieces");
    }

    /// <summary>
    /// The key by which CheckGrid and CheckRuns compare stretches, so both must build it from the
    /// same start, length and step. With 4 columns, a word on cells 5, 9, 13 is stored as "5:3:4";
    /// the column scan meets it in column 1 from row 1, where 1 * 4 + 1 is 5, and builds the same
    /// key.
    /// </summary>
    private static string Run(int start, int length, int step) => $"{start}:{length}:{step}";

    /// <summary>Every row and column stretch of two or more letters must be exactly one word: letters touch only where words cross.</summary>
    private static void CheckRuns(ParsedLevel level, ISet<string> placements, string name, ValidationReport report)
    {
        var grid = level.Grid;
        var columns = level.Columns;
        var rows = level.Rows;
        // Walks count lines of along cells each; cell turns a line and a position in it into a
        // grid index, so the same loop serves rows and columns. The step only goes into the key.
        void Scan(int count, int along, Func<int, int, int> cell, int step)
        {
            for (var line = 0; line < count; line++)
            {
                var k = 0;
                while (k < along)
                {
                    if (grid[cell(line, k)] == '0') { k++; continue; }
                    var start = k;
                    while (k < along && grid[cell(line, k)] != '0') k++;
                    var length = k - start;
                    // A single letter is skipped, as it belongs to a word running the other way.
                    // Two words placed end to end form one longer stretch, whose key matches
                    // neither placement, so it is reported.
                    if (length >= 2 && !placements.Contains(Run(cell(line, start), length, step)))
                        report.Fault(name, 0, $"letters at cell {cell(line, start)} form \"{string.Concat(Enumerable.Range(start, length).Select(i => grid[cell(line, i)]))}\", which is no crossword word");
                }
            }
        }
        // With an incomplete last row the column scan would index past the end of the grid.
        // LevelReader has already reported such a grid.
        if (grid.Length != rows * columns)
            return;
        Scan(rows, columns, (r, c) => r * columns + c, 1);
        Scan(columns, rows, (c, r) => r * columns + c, columns);
    }

    /// <summary>
    /// Flood fill from the first letter cell: the grid is in one piece when the fill reaches as
    /// many cells as hold letters. A grid without letters counts as not connected.
    /// </summary>
    private static bool Connected(string grid, int columns)
    {
        var cells = Enumerable.Range(0, grid.Length).Where(i => grid[i] != '0').ToList();
        if (cells.Count == 0)
            return false;
        var seen = new HashSet<int> { cells[0] };
        var stack = new Stack<int>(seen);
        while (stack.Count > 0)
        {
            var cell = stack.Pop();
            // Sideways neighbours are replaced by -1 at the row edges, or the fill would leak into
            // the next row: with 5 columns, cell 4 must not reach cell 5. Steps above the first
            // row or below the last are dropped by the bounds test.
            foreach (var next in new[] { cell - columns, cell + columns, cell % columns > 0 ? cell - 1 : -1, cell % columns < columns - 1 ? cell + 1 : -1 })
            {
                // seen.Add is false for a cell already reached, so no cell is pushed twice and the
                // loop ends.
                if (next >= 0 && next < grid.Length && grid[next] != '0' && seen.Add(next))
                    stack.Push(next);
            }
        }
        return seen.Count == cells.Count;
    }
}
