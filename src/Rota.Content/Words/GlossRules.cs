using System.Text.RegularExpressions;
using Rota.Crossword;

namespace Rota.Content.Words;

/// <summary>
/// What makes a meaning card read wrong on its own: a gloss that spells out the answer, or one that
/// points at a sense the card does not show ("Bu gök cisminin …").
/// </summary>
public static partial class GlossRules
{
    private static readonly HashSet<string> Pointers = new(StringComparer.Ordinal)
    {
        "BU", "ŞU", "BUNUN", "ŞUNUN", "BUNA", "ŞUNA", "BUNU", "ŞUNU", "BUNDA", "ŞUNDA", "BUNDAN", "ŞUNDAN",
        "BUNLAR", "ŞUNLAR", "BUNLARIN", "BÖYLE", "ŞÖYLE",
    };

    /// <summary>
    /// The gloss holds the word, its stem or its infinitive as a whole word (Turkish casing); or a stem with
    /// an ending (BOYU for BOYLU, ETİ for ETLİ, SIRALANMASI for SIRALAMA); or a stem with a deriving ending
    /// (DÜŞME for DÜŞÜŞ, HIZLI for HIZLICA, ATGİLLERDEN for AT, ÜÇ for ÜÇÜNCÜ); or a word that differs from
    /// it only in its last letter or two (BAŞVURMA for BAŞVURU).
    /// </summary>
    public static string? GivenAway(string word, string gloss)
    {
        var all = WordStems.Of(word);
        var stems = all.Where(s => s == word || !WordStems.IsVerbalNounStem(word, s) || s.Length >= 3).ToList();
        var forms = Forms(all, stems);
        return Words(gloss).FirstOrDefault(t => forms.Contains(t)
            || stems.Any(s => StemWithEnding(t, s) || StemWithDerivingEnding(t, s))
            || SharedStart(t, word) >= Math.Max(4, word.Length - 1));
    }

    // A lone vowel or -ş after a stem starts too many other words (ÇAYIR after ÇAY) to give a word away.
    private static readonly IReadOnlyList<string> GivingEndings =
        WordStems.DerivingEndings.Where(e => e.Length >= 2 && e != "EM").ToList();

    private static bool StemWithDerivingEnding(string token, string stem) =>
        token.Length > stem.Length && token.StartsWith(stem, StringComparison.Ordinal)
        && GivingEndings.Any(e => token.AsSpan(stem.Length).StartsWith(e, StringComparison.Ordinal));

    // A stem of five letters or more rarely starts another word (SIRALA in SIRALANMASI); a shorter one
    // gives its word away only with a short ending (KARANLIK does not give KAR away).
    private static bool StemWithEnding(string token, string stem) =>
        token.StartsWith(stem, StringComparison.Ordinal) && (stem.Length >= 5 || token.Length <= stem.Length + (stem.Length >= 3 ? 2 : 1));

    private static int SharedStart(string a, string b)
    {
        var n = 0;
        while (n < a.Length && n < b.Length && a[n] == b[n])
            n++;
        return n;
    }

    /// <summary>The gloss opens with "Bu", "Şu" or the like, which lean on a sense the card does not show.</summary>
    public static bool LeansOnUnseenSense(string gloss) => Words(gloss).FirstOrDefault() is { } first && Pointers.Contains(first);

    /// <summary>A verb's gloss ends in an infinitive ("Göz yoluyla algılamak").</summary>
    public static bool IsVerbGloss(string gloss) =>
        Words(gloss).LastOrDefault() is { Length: > 4 } last && (last.EndsWith("MAK", StringComparison.Ordinal) || last.EndsWith("MEK", StringComparison.Ordinal));

    public static bool Reads(string word, string gloss) => GivenAway(word, gloss) == null && !LeansOnUnseenSense(gloss);

    /// <summary>Whole words that give the word away: its stems and the infinitives of every stem (ALMAK for ALMA).</summary>
    private static HashSet<string> Forms(List<string> allStems, List<string> stems)
    {
        var forms = new HashSet<string>(stems, StringComparer.Ordinal);
        foreach (var stem in allStems)
        {
            forms.Add(stem + "MAK");
            forms.Add(stem + "MEK");
        }
        return forms;
    }

    private static IEnumerable<string> Words(string gloss) =>
        Letters().Matches(gloss).Select(m => SpellLexicon.GameKey(TurkishText.ToLower(m.Value)));

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Letters();
}
