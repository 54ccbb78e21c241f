using Rota.Content.Validation;
using Rota.Crossword;

namespace Rota.Content.Words;

/// <summary>
/// The two-letter words of a level: every everyday one the wheel spells pays (as a crossword or an
/// extra word), and no other two-letter word is accepted.
/// </summary>
public static class ExtraWordRules
{
    public static void Check(ParsedLevel level, LetterBag wheel, string wheelText, EditorialLists lists, string name, ValidationReport report)
    {
        var words = level.Words.Select(w => w.Word).ToHashSet(StringComparer.Ordinal);
        foreach (var word in lists.TwoLetterWords.Where(w => !words.Contains(w) && wheel.CanSpell(w)))
            report.Fault(name, 0, $"{word} is spelled by the wheel {wheelText} but is not a word of the level");
        foreach (var extra in level.Extras.Where(w => w.Word.Length == 2 && !lists.TwoLetterWords.Contains(w.Word)))
            report.Fault(name, extra.Line, $"{extra.Word} is not one of the everyday two-letter words (two-letter-words.txt)");
    }
}
