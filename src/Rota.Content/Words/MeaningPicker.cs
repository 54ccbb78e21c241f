using System.Text.RegularExpressions;

namespace Rota.Content.Words;

/// <summary>
/// Picks the one sense a word's meaning card shows and tidies its gloss: plain spelling before circumflex,
/// then by sense number; glosses that lean on the sense before, foreign senses and function-word senses
/// only when nothing else is left.
/// </summary>
public static partial class MeaningPicker
{
    public const int MaxLength = 299;

    public static string? Pick(IReadOnlyList<WordSense> senses)
    {
        // A verb stem shows its infinitive's meaning unless the word is a common word of its own too
        // (KES: "kesmek", not a rare noun; YAN, KAT keep their own senses).
        var own = senses.Where(s => !s.FromInfinitive).ToList();
        var verb = senses.Where(s => s.FromInfinitive).ToList();
        var preferVerb = verb.Count > 0 && 3 * own.Count < verb.Count;
        return PickFrom(preferVerb ? verb : own) ?? PickFrom(preferVerb ? own : verb);
    }

    private static string? PickFrom(IEnumerable<WordSense> senses)
    {
        var best = senses
            .Where(s => Tidy(s.Definition) != null)
            .OrderBy(s => s.LeansOnPrevious)
            .ThenBy(s => s.Foreign)
            .ThenBy(s => s.IsFunctionWord)
            .ThenBy(s => s.Circumflex)
            .ThenBy(s => s.SenseNumber)
            .FirstOrDefault();
        return best == null ? null : Tidy(best.Definition);
    }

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

    // Bracketed editorial notes such as "(esk.)" or "[mec.]" and stray quotes.
    [GeneratedRegex(@"\([^)]*\)|\[[^\]]*\]|[""“”]")]
    private static partial Regex EditorialMarks();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();
}
