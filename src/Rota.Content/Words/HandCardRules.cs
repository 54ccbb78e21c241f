using Rota.Content.Validation;
using Rota.Crossword;

namespace Rota.Content.Words;

/// <summary>
/// Every card a player is shown was written by hand: each crossword word's card is its line of
/// meanings-fixed.txt as written, every two- and three-letter extra word has a line there too, and no hand
/// card breaks the card rules (<see cref="HandCards.CardFaults"/>).
/// </summary>
public static class HandCardRules
{
    /// <summary>Extra words up to this length have hand cards: they pay in the most levels.</summary>
    public const int ShortExtraWord = 3;

    /// <param name="meanings">Each dictionary word's card.</param>
    public static void Check(IReadOnlyList<ParsedLevel> levels, IReadOnlyDictionary<string, string> meanings, HandCards hand, CardWriting writing,
        EditorialLists lists, ValidationReport report)
    {
        foreach (var (line, fault) in hand.Faults(writing, lists))
            report.Fault(HandCards.FileName, line, fault);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var level in levels)
        {
            var file = "Levels/" + LevelFile.FileName(level.Number);
            foreach (var word in level.Words.Where(w => seen.Add(w.IsCrossword ? w.Word : "+" + w.Word)))
            {
                var card = hand.Cards.GetValueOrDefault(word.Word);
                if (word.IsCrossword && card == null)
                    report.Fault(file, word.Line, $"{word.Word} is a crossword word without a hand card ({HandCards.FileName})");
                else if (word.IsCrossword && meanings.TryGetValue(word.Word, out var meaning) && meaning != card)
                    report.Fault(file, word.Line, $"{word.Word}: the dictionary's meaning is not its hand card");
                else if (!word.IsCrossword && word.Word.Length <= ShortExtraWord && card == null)
                    report.Fault(file, word.Line, $"{word.Word} is a short extra word without a hand card ({HandCards.FileName})");
            }
        }
    }
}
