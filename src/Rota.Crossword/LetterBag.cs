/*
 * Keeps one count per alphabet position, so spelling is decided by comparing two arrays.
 */
namespace Rota.Crossword;

/// <summary>A multiset of the 29 letters: which words a wheel can spell.</summary>
public readonly struct LetterBag
{
    private readonly byte[] _counts;

    private LetterBag(byte[] counts) => _counts = counts;

    public static LetterBag Of(string letters)
    {
        var counts = new byte[TurkishText.Alphabet.Length];
        foreach (var c in letters)
        {
            var i = TurkishText.LetterIndex(c);
            if (i < 0)
                throw new ArgumentException($"'{c}' is not a letter of the game", nameof(letters));
            counts[i]++;
        }
        return new LetterBag(counts);
    }

    public bool CanSpell(LetterBag word)
    {
        for (var i = 0; i < _counts.Length; i++)
        {
            // Repeats need as many copies: "ANA" from the letters of "KAN" fails at index 0, since
            // 2 > 1.
            if (word._counts[i] > _counts[i])
                return false;
        }
        return true;
    }

    /// <summary>
    /// The check comes first because Of throws on a foreign letter; such a word gives false here.
    /// </summary>
    public bool CanSpell(string word) => TurkishText.IsGameWord(word) && CanSpell(Of(word));
}
