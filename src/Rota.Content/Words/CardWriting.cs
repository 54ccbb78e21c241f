using System.Text.RegularExpressions;
using Rota.Crossword;

namespace Rota.Content.Words;

/// <summary>
/// How every card is written: TDK's circumflex convention (circumflex.txt, with the usual endings), "vb."
/// with its dot, no capital inside a sentence but a proper noun's (proper-nouns.txt) or a name of several
/// capitalised words, and no Latin or foreign name. <see cref="Normalise"/> mends what can be mended;
/// <see cref="Faults"/> says what a card still breaks.
/// </summary>
public sealed partial class CardWriting
{
    private readonly Dictionary<string, string> _spellings = new(StringComparer.Ordinal);
    private readonly List<string> _properNouns;

    public CardWriting(IEnumerable<string> tdkSpellings, IEnumerable<string> properNouns)
    {
        foreach (var stem in tdkSpellings)
        {
            foreach (var form in Forms(stem))
                _spellings.TryAdd(Fold(form), form);
        }
        _properNouns = properNouns.ToList();
    }

    public static CardWriting Load(string folder) =>
        new(WordList.Read(Path.Combine(folder, "circumflex.txt")), WordList.Read(Path.Combine(folder, "proper-nouns.txt")));

    /// <summary>
    /// The card as it should be written, or null when it carries a Latin or foreign name (a capitalised
    /// word that is neither a proper noun nor, in lower case, a word of <paramref name="isLowerWord"/>).
    /// </summary>
    public string? Normalise(string card, Func<string, bool> isLowerWord)
    {
        var text = VbWithoutDot().Replace(card, "vb.");
        var failed = false;
        text = Word().Replace(text, m =>
        {
            var token = m.Value;
            if (_spellings.TryGetValue(Fold(TurkishText.ToLower(token)), out var tdk))
                token = char.IsUpper(token[0]) ? TurkishText.Capitalise(tdk) : tdk;
            if (StrayCapital(text, m.Index, token))
            {
                var lower = TurkishText.ToLower(token);
                if (isLowerWord(lower))
                    token = lower;
                else
                    failed = true;
            }
            return token;
        });
        return failed ? null : text;
    }

    /// <summary>What the card breaks of the writing rules, one line per fault.</summary>
    public IEnumerable<string> Faults(string card)
    {
        if (VbWithoutDot().IsMatch(card))
            yield return "\"vb\" without its dot";
        foreach (Match m in Word().Matches(card))
        {
            if (_spellings.TryGetValue(Fold(TurkishText.ToLower(m.Value)), out var tdk) && TurkishText.ToLower(m.Value) != tdk)
                yield return $"\"{m.Value}\" is written \"{tdk}\" (TDK)";
            if (StrayCapital(card, m.Index, m.Value))
                yield return $"\"{m.Value}\" has a capital inside the sentence (a typo, or a Latin or foreign name)";
        }
    }

    // Capitalised inside a sentence, and neither a proper noun, nor a name of several words, nor a symbol or numeral (C, XV).
    private bool StrayCapital(string text, int index, string token)
    {
        if (!char.IsUpper(token[0]) || SentenceStart(text, index) || token.All(char.IsUpper))
            return false;
        if (IsProperNoun(token))
            return false;
        return !NextToCapital(text, index, token.Length);
    }

    private bool IsProperNoun(string token) => _properNouns.Any(p => token.StartsWith(p, StringComparison.Ordinal));

    private static bool SentenceStart(string text, int index)
    {
        var before = text[..index].TrimEnd();
        return before.Length == 0 || before[^1] is '.' or '!' or '?' or '\'' or '’';
    }

    // a word of a name of several words (Yeniçeri Ocağı, Birleşik Devletleri) stands beside another capitalised word
    private bool NextToCapital(string text, int index, int length)
    {
        var before = PreviousWord().Match(text[..index]);
        var after = NextWord().Match(text[(index + length)..]);
        var previous = before.Success ? before.Groups[1].Value : "";
        // at the sentence start a capital tells nothing, unless the word is a proper noun itself (Medeni Kanun)
        return (previous.Length > 0 && char.IsUpper(previous[0]) && (!SentenceStart(text, before.Groups[1].Index) || IsProperNoun(previous)))
            || (after.Success && char.IsUpper(after.Groups[1].Value[0]));
    }

    /// <summary>A stem and the endings a card is likely to put on it, in vowel harmony, with the stem softened before a vowel.</summary>
    private static IEnumerable<string> Forms(string stem)
    {
        yield return stem;
        var h = new Harmony(TurkishText.ToUpper(Fold(stem)));
        var (a, i) = (TurkishText.ToLower(h.A), TurkishText.ToLower(h.I));
        var vowelEnd = h.EndsInVowel;
        var hard = h.D == "T";
        var soft = stem[^1] switch { 'k' => stem[..^1] + "ğ", 't' when stem.Length > 3 => stem[..^1] + "d", 'p' => stem[..^1] + "b", 'ç' => stem[..^1] + "c", _ => stem };
        var d = hard ? "t" : "d";
        var c = hard ? "ç" : "c";
        foreach (var ending in new[] { "l" + a + "r", "l" + a + "r" + i, "l" + a + "r" + i + "n", "l" + a + "rd" + a, "l" + a + "rd" + a + "n", "l" + a + "r" + a,
                     d + a, d + a + "n", "l" + i, "l" + i + "k", "s" + i + "z", c + i, "l" + a })
            yield return stem + ending;
        var vowelEndings = vowelEnd
            ? new[] { "y" + i, "y" + a, "s" + i, "n" + i + "n", "s" + i + "n" + i, "s" + i + "nd" + a, "s" + i + "nd" + a + "n", "y" + l(a) }
            : new[] { i, a, i + "n", i + "n" + i, i + "nd" + a, i + "nd" + a + "n", i + "n" + a };
        foreach (var ending in vowelEndings)
            yield return (vowelEnd ? stem : soft) + ending;

        static string l(string a) => "l" + a;
    }

    private static string Fold(string word) => word.Replace('â', 'a').Replace('î', 'i').Replace('û', 'u');

    [GeneratedRegex(@"\bvb\b(?!\.)")]
    private static partial Regex VbWithoutDot();

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word();

    [GeneratedRegex(@"(\p{L}+)\P{L}*$")]
    private static partial Regex PreviousWord();

    [GeneratedRegex(@"^[\s,]*(\p{L}+)")]
    private static partial Regex NextWord();
}
