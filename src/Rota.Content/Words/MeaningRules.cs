using Rota.Content.Validation;
using Rota.Crossword;

namespace Rota.Content.Words;

/// <summary>
/// The meaning cards of the crossword words: none spells out its word or leans on a sense it does not
/// show, no two words share a card unless they are listed synonyms or a stem and its infinitive, and
/// no level shows the same card twice; and every card of the dictionary is written by the writing rules
/// (<see cref="CardWriting"/>).
/// </summary>
public static class MeaningRules
{
    public static void Check(IReadOnlyList<ParsedLevel> levels, IReadOnlyList<DictionaryEntry> dictionary, CardWriting writing, EditorialLists lists,
        ValidationReport report)
    {
        const string name = "Dictionary/" + BuildCommand.DictionaryFileName;
        var crossword = levels.SelectMany(l => l.Crossword.Select(w => w.Word)).ToHashSet(StringComparer.Ordinal);
        foreach (var entry in dictionary)
        {
            foreach (var fault in writing.Faults(entry.Meaning))
                report.Fault(name, 0, $"{entry.Word}: {fault}");
        }
        var cards = dictionary.Where(e => crossword.Contains(e.Word)).ToList();
        foreach (var entry in cards)
        {
            if (GlossRules.GivenAway(entry.Word, entry.Meaning) is { } form)
                report.Fault(name, 0, $"{entry.Word}: the meaning holds \"{form}\" and gives the answer away");
            if (GlossRules.LeansOnUnseenSense(entry.Meaning))
                report.Fault(name, 0, $"{entry.Word}: the meaning \"{entry.Meaning}\" leans on a sense the card does not show");
        }
        var meaningOf = cards.GroupBy(e => e.Word).ToDictionary(g => g.Key, g => g.First().Meaning, StringComparer.Ordinal);
        foreach (var level in levels)
        {
            var twice = level.Crossword.Where(w => meaningOf.ContainsKey(w.Word)).GroupBy(w => meaningOf[w.Word]).Where(g => g.Count() > 1);
            foreach (var group in twice)
                report.Fault("Levels/" + LevelFile.FileName(level.Number), 0, $"{string.Join(" and ", group.Select(w => w.Word))} show the same meaning in one level");
        }
        foreach (var shared in cards.GroupBy(e => e.Meaning, StringComparer.Ordinal).Where(g => g.Count() > 1))
        {
            var words = shared.Select(e => e.Word).ToList();
            var clashes = words.SelectMany((a, i) => words.Skip(i + 1).Where(b => !MeaningAssigner.MayShare(a, b, lists)).Select(b => $"{a} and {b}"));
            foreach (var pair in clashes)
                report.Fault(name, 0, $"{pair} share the meaning \"{shared.Key}\" but are not listed as synonyms");
        }
    }
}
