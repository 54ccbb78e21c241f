using System.Text.RegularExpressions;
using Rota.Crossword;

namespace Rota.Content.Words;

/// <summary>
/// Ranks the senses a word's meaning card may show and tidies their glosses: plain spelling before
/// circumflex, then by sense number; foreign senses and function-word senses after the others, and
/// glosses that give the word away or lean on a sense not shown only when nothing else is left.
/// </summary>
public static partial class MeaningPicker
{
    public const int MaxLength = 299;

    /// <summary>The distinct tidied glosses of the word, best first.</summary>
    public static IReadOnlyList<string> Rank(string word, IReadOnlyList<WordSense> senses)
    {
        // A verb stem shows its infinitive's meaning unless the word is a common word of its own too
        // (KES: "kesmek", not a rare noun; YAN, KAT keep their own senses).
        var own = senses.Where(s => !s.FromInfinitive).ToList();
        var verb = senses.Where(s => s.FromInfinitive).ToList();
        var preferVerb = verb.Count > 0 && 3 * own.Count < verb.Count;
        var glosses = RankFrom(preferVerb ? verb : own).Concat(RankFrom(preferVerb ? own : verb)).Distinct(StringComparer.Ordinal).ToList();
        return glosses.Where(g => GlossRules.Reads(word, g)).Concat(glosses.Where(g => !GlossRules.Reads(word, g))).ToList();
    }

    private static IEnumerable<string> RankFrom(IEnumerable<WordSense> senses) =>
        senses
            .OrderBy(s => s.Foreign)
            .ThenBy(s => s.IsFunctionWord)
            .ThenBy(s => s.Circumflex)
            .ThenBy(s => s.SenseNumber)
            .Select(s => Tidy(s.Definition))
            .OfType<string>();

    /// <summary>The gloss as the card shows it, or null when nothing readable is left.</summary>
    public static string? Tidy(string definition)
    {
        var text = EditorialMarks().Replace(definition, " ");
        text = text.Replace(" ;", ";").Replace(";", ",");
        text = Spaces().Replace(text, " ").Trim().TrimEnd('.', ',', ':', ' ');
        if (text.Length > MaxLength)
            text = Shorten(text);
        text = TurkishText.Capitalise(text);
        return text.Length >= 2 ? text : null;
    }

    /// <summary>Cut a long gloss at the last comma that keeps it within the limit.</summary>
    private static string Shorten(string text)
    {
        var cut = text.LastIndexOf(", ", MaxLength, StringComparison.Ordinal);
        return cut > 20 ? text[..cut] : text[..MaxLength].TrimEnd();
    }

    // Bracketed editorial notes such as "(esk.)" or "[mec.]", brackets left without a partner, and stray quotes.
    [GeneratedRegex(@"\([^)]*\)|\[[^\]]*\]|[()\[\]""“”]")]
    private static partial Regex EditorialMarks();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();
}
