using Rota.Crossword;

namespace Rota.Content.Words;

/// <summary>
/// meanings-fixed.txt: the cards written by hand, one "WORD TAB card" a line, "#" starts a comment line;
/// and what a hand card breaks of the card rules, so the build warns and the validator refuses. A hand
/// card is never mended by the tool: what it breaks is mended by hand.
/// </summary>
public sealed class HandCards
{
    public const string FileName = "meanings-fixed.txt";

    private readonly List<(string Word, string Card, int Line)> _lines;

    private HandCards(List<(string Word, string Card, int Line)> lines)
    {
        _lines = lines;
        Cards = lines.GroupBy(l => l.Word).ToDictionary(g => g.Key, g => g.First().Card, StringComparer.Ordinal);
    }

    /// <summary>Each word's card (the first line of a word written twice).</summary>
    public IReadOnlyDictionary<string, string> Cards { get; }

    public static HandCards Load(string folder) => Read(File.ReadAllLines(Path.Combine(folder, FileName)));

    public static HandCards Read(IReadOnlyList<string> fileLines)
    {
        var lines = new List<(string, string, int)>();
        for (var i = 0; i < fileLines.Count; i++)
        {
            if (fileLines[i].Length == 0 || fileLines[i].StartsWith('#'))
                continue;
            var parts = fileLines[i].Split('\t', 2);
            lines.Add((parts[0], parts.Length == 2 ? parts[1] : "", i + 1));
        }
        return new HandCards(lines);
    }

    /// <summary>Every fault of every hand card, with its line, in file order.</summary>
    public IEnumerable<(int Line, string Fault)> Faults(CardWriting writing, EditorialLists lists)
    {
        var firstLine = new Dictionary<string, int>(StringComparer.Ordinal);
        var holders = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        foreach (var (word, card, line) in _lines)
        {
            if (!firstLine.TryAdd(word, line))
            {
                yield return (line, $"{word} has a card already (line {firstLine[word]})");
                continue;
            }
            foreach (var fault in CardFaults(word, card, writing))
                yield return (line, $"{word}: {fault}");
            if (!holders.TryGetValue(card, out var others))
                holders[card] = others = [];
            foreach (var other in others.Where(o => !MeaningAssigner.MayShare(word, o, lists)))
                yield return (line, $"{word}: the card of {other} (line {firstLine[other]}), and they are not listed as synonyms");
            others.Add(word);
        }
    }

    /// <summary>What one card breaks: its word and length, its writing, and the meaning rules.</summary>
    public static IEnumerable<string> CardFaults(string word, string card, CardWriting writing)
    {
        if (!TurkishText.IsGameWord(word))
            yield return "not a word of the game's letters";
        if (card.Length is < 2 or > MeaningPicker.MaxLength)
            yield return $"{card.Length} characters (2 to {MeaningPicker.MaxLength})";
        if (card.Length == 0)
            yield break;
        if (card != card.Trim() || card.Contains("  ", StringComparison.Ordinal) || card.Contains(" ,", StringComparison.Ordinal))
            yield return "stray spaces";
        if (!char.IsUpper(card[0]))
            yield return "does not start with a capital";
        if (card.EndsWith('.') && !card.EndsWith("vb.", StringComparison.Ordinal))
            yield return "ends in a full stop";
        if (card.IndexOfAny(['(', ')', '[', ']', '"', '“', '”']) >= 0)
            yield return "holds brackets or quotes";
        foreach (var fault in writing.Faults(card))
            yield return fault;
        if (GlossRules.GivenAway(word, card) is { } form)
            yield return $"holds \"{form}\" and gives the word away";
        if (GlossRules.LeansOnUnseenSense(card))
            yield return "leans on a sense the card does not show";
    }
}
