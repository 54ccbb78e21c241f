/*
 * Build works in two passes. The first picks, for each length from 2 to 8, an ordered list of
 * words cut to that length's total; the second deals those words into four tables after the pinned
 * words have been placed by position. FileText then writes the entries as tab-separated lines, the
 * form DictionaryRules.Check reads back.
 */
using Rota.Crossword;

namespace Rota.Content.Words;

/// <summary>
/// Fills the four meaning tables: the pinned words, every crossword word of the game, then the most
/// common defined words, to exactly the per-table, per-length counts.
/// </summary>
public static class DictionaryBuilder
{
    public static List<DictionaryEntry> Build(
        IReadOnlySet<string> crosswordWords, IReadOnlyList<GameWord> byCommonness, Func<string, string?> meaningOf)
    {
        var pinned = MeaningTables.FirstTableStart.Concat(MeaningTables.FirstTableAlso)
            .Append(MeaningTables.SecondTableFirst).Append(MeaningTables.ThirdTableFirst).Append(MeaningTables.FourthTableLast)
            .ToHashSet(StringComparer.Ordinal);
        // Per length: the words the tables hold, most wanted first.
        var chosen = new Dictionary<int, List<string>>();
        foreach (var length in Enumerable.Range(2, 7))
        {
            // The order of the sources decides who survives the cut: Distinct keeps a word's first
            // occurrence and Take drops from the end, so common words give way before crossword
            // words, and those before pinned ones.
            var wanted = pinned.Where(w => w.Length == length)
                .Concat(crosswordWords.Where(w => w.Length == length).Order(StringComparer.Ordinal))
                .Concat(byCommonness.Select(w => w.Word).Where(w => w.Length == length && meaningOf(w) != null))
                .Distinct(StringComparer.Ordinal)
                .Take(MeaningTables.TotalOfLength(length))
                .ToList();
            // A crossword word lost to the cut stops the build, since nothing later would add it.
            var missing = crosswordWords.Where(w => w.Length == length).Except(wanted).ToList();
            if (missing.Count > 0)
                throw new InvalidOperationException($"no room in the tables for {missing.Count} crossword words of {length} letters");
            if (wanted.Count < MeaningTables.TotalOfLength(length))
                throw new InvalidOperationException($"only {wanted.Count} defined words of {length} letters");
            chosen[length] = wanted;
        }

        var tables = Enumerable.Range(0, 4).Select(_ => new List<string>()).ToArray();
        tables[0].AddRange(MeaningTables.FirstTableStart);
        tables[0].AddRange(MeaningTables.FirstTableAlso);
        tables[1].Add(MeaningTables.SecondTableFirst);
        tables[2].Add(MeaningTables.ThirdTableFirst);
        var last = MeaningTables.FourthTableLast;
        foreach (var (length, words) in chosen)
        {
            // Pinned words are left out because they are placed by hand; queueing them would enter
            // them twice.
            var queue = new Queue<string>(words.Where(w => !pinned.Contains(w)));
            for (var t = 0; t < 4; t++)
            {
                // Room is what the table's count leaves after the words already in it. Table 4
                // also keeps one place for its closing word: with a count of 10, none placed yet
                // and a closing word of this length, 9 are dealt here.
                var room = MeaningTables.Counts[t].GetValueOrDefault(length)
                    - tables[t].Count(w => w.Length == length)
                    - (t == 3 && last.Length == length ? 1 : 0);
                for (var i = 0; i < room; i++)
                    tables[t].Add(queue.Dequeue());
            }
        }
        // Added only after every length is dealt, so that it ends the table, as CheckTellingRows
        // demands.
        tables[3].Add(last);
        return tables
            .SelectMany((words, t) => words.Select(w => new DictionaryEntry(t + 1, w, meaningOf(w)!)))
            .ToList();
    }

    /// <summary>The data file: one "table TAB word TAB meaning" line per entry, in the order the tables are filled.</summary>
    public static string FileText(IEnumerable<DictionaryEntry> entries) =>
        string.Concat(entries.Select(e => $"{e.Table}\t{e.Word}\t{e.Meaning}\n"));
}
