/*
 * Check reads the file line by line, reports faults of single rows as it goes and collects the
 * entries, then hands the whole list to CheckCounts and CheckTellingRows. Those two depend on the
 * entries keeping file order, because some rules concern the first or last word of a table. Faults
 * go to the report instead of being thrown, so one run shows many of them; faults of the file as a
 * whole carry line number 0.
 */
using Rota.Content.Validation;
using Rota.Crossword;

namespace Rota.Content.Words;

/// <summary>
/// Checks the dictionary data file: keys of the game's letters, none blocked, each once across all tables, meanings of
/// 2 to 299 characters, the per-table per-length counts, and the rows the game's lessons rely on.
/// </summary>
public static class DictionaryRules
{
    /// <summary>
    /// Compared character for character with the file, so a changed comma here or there is a fault.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> TellingMeanings = new Dictionary<string, string>
    {
        ["MAT"] = "Satranç oyununda taraflardan birinin yenilgisi",
        ["TAM"] = "Eksiksiz, kesintisiz",
        ["EKİP"] = "Takım",
        ["ŞAN"] = "Ün",
        ["CABA"] = "Bir şey ödemeden, para vermeden alınan şey, bedava",
    };

    /// <summary>
    /// The returned list also holds entries that were reported; only lines that cannot be split
    /// into table, word and meaning are left out.
    /// </summary>
    public static List<DictionaryEntry> Check(string path, EditorialLists lists, ValidationReport report)
    {
        var name = "Dictionary/" + Path.GetFileName(path);
        var entries = new List<DictionaryEntry>();
        // Maps each key to the line where it first appeared, so a third occurrence is still
        // reported against the first.
        var keys = new Dictionary<string, int>(StringComparer.Ordinal);
        var lineNumber = 0;
        var lastTable = 1;
        foreach (var raw in File.ReadLines(path))
        {
            lineNumber++;
            var parts = raw.Split('\t');
            // The length test comes before the index, so an empty table field is rejected without
            // reading past its end, and "12" is rejected as well.
            if (parts.Length != 3 || parts[0].Length != 1 || parts[0][0] is < '1' or > '4')
            {
                report.Fault(name, lineNumber, "not \"table TAB word TAB meaning\" with a table of 1 to 4");
                // A skipped line never reaches the entries, so it can also show up as a wrong
                // count below.
                continue;
            }
            // Subtracting '0' turns the digit into its number: '3' gives 3.
            var (table, word, meaning) = (parts[0][0] - '0', parts[1], parts[2]);
            if (!TurkishText.IsGameWord(word))
                report.Fault(name, lineNumber, $"key \"{word}\" holds a character that is not one of the game's letters");
            if (meaning.Length is < 2 or > MeaningPicker.MaxLength)
                report.Fault(name, lineNumber, $"{word}: meaning of {meaning.Length} characters (2 to {MeaningPicker.MaxLength})");
            if (lists.BlockedAs(word) is { } category)
                report.Fault(name, lineNumber, $"{word} is on the blocklist ({category})");
            if (keys.TryGetValue(word, out var first))
                report.Fault(name, lineNumber, $"{word} is a key twice (first on line {first})");
            else
                keys[word] = lineNumber;
            if (table < lastTable)
                report.Fault(name, lineNumber, $"table {table} after table {lastTable}: entries must come table by table");
            // Set even after a fault, so each step down is reported once: tables 1, 2, 1, 1 give
            // one fault, at the third line.
            lastTable = table;
            entries.Add(new DictionaryEntry(table, word, meaning));
        }
        CheckCounts(entries, name, report);
        CheckTellingRows(entries, name, report);
        return entries;
    }

    private static void CheckCounts(List<DictionaryEntry> entries, string name, ValidationReport report)
    {
        // Keys shorter than 2 or longer than 8 letters are outside the loop below and show only in
        // this total.
        if (entries.Count != MeaningTables.TotalEntries)
            report.Fault(name, 0, $"{entries.Count} entries, not {MeaningTables.TotalEntries}");
        for (var t = 0; t < MeaningTables.Counts.Count; t++)
        {
            foreach (var length in Enumerable.Range(2, 7))
            {
                // A length the table has no count for expects zero keys, so any key of that length
                // is a fault.
                var expected = MeaningTables.Counts[t].GetValueOrDefault(length);
                var actual = entries.Count(e => e.Table == t + 1 && e.Word.Length == length);
                if (actual != expected)
                    report.Fault(name, 0, $"table {t + 1}: {actual} keys of {length} letters, not {expected}");
            }
        }
    }

    private static void CheckTellingRows(List<DictionaryEntry> entries, string name, ValidationReport report)
    {
        // Where keeps file order, so the first and last words of the result are those of the table
        // in the file.
        List<string> Table(int t) => entries.Where(e => e.Table == t).Select(e => e.Word).ToList();
        var first = Table(1);
        // A table with fewer words than the required start fails too, since SequenceEqual also
        // compares lengths.
        if (!first.Take(MeaningTables.FirstTableStart.Count).SequenceEqual(MeaningTables.FirstTableStart))
            report.Fault(name, 0, $"table 1 must start with {string.Join(", ", MeaningTables.FirstTableStart)}");
        // An empty table yields null, which differs from the required word and is reported; the
        // same holds for tables 3 and 4.
        if (Table(2).FirstOrDefault() != MeaningTables.SecondTableFirst)
            report.Fault(name, 0, $"table 2 must start with {MeaningTables.SecondTableFirst}");
        if (Table(3).FirstOrDefault() != MeaningTables.ThirdTableFirst)
            report.Fault(name, 0, $"table 3 must start with {MeaningTables.ThirdTableFirst}");
        if (Table(4).LastOrDefault() != MeaningTables.FourthTableLast)
            report.Fault(name, 0, $"table 4 must end with {MeaningTables.FourthTableLast}");
        foreach (var (word, meaning) in TellingMeanings)
        {
            var entry = entries.FirstOrDefault(e => e.Word == word);
            // A missing word gives null here and is reported like a wrong meaning.
            if (entry?.Meaning != meaning)
                report.Fault(name, 0, $"{word} must mean \"{meaning}\"");
        }
        // A missing word has a null table, which is not 1, so it is reported here as well as for
        // its meaning.
        if (entries.FirstOrDefault(e => e.Word == "MAT")?.Table != 1 || entries.FirstOrDefault(e => e.Word == "TAM")?.Table != 1
            || entries.FirstOrDefault(e => e.Word == "EKİP")?.Table != 1 || entries.FirstOrDefault(e => e.Word == "ŞAN")?.Table != 1)
            report.Fault(name, 0, "MAT, TAM, EKİP and ŞAN belong to table 1");
    }
}
