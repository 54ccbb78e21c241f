namespace Rota.Content.Words;

/// <summary>
/// The nlptoolkit lexicon: word classes per lower-case word. A second opinion: it knows current words by
/// class (noun, verb, adjective) and flags abbreviations; its proper-noun flag alone is not trusted
/// because it also sits on everyday words such as ada, ana and ay.
/// </summary>
public sealed class MorphologyLexicon
{
    private readonly Dictionary<string, string[]> _classes = new(StringComparer.Ordinal);

    public static MorphologyLexicon Load(string path)
    {
        var lexicon = new MorphologyLexicon();
        foreach (var line in File.ReadLines(path))
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 2 || parts[0].Contains('<'))
                continue;
            lexicon._classes[SpellLexicon.GameKey(parts[0])] = parts[1..];
        }
        return lexicon;
    }

    /// <summary>Known with a class of its own, not only as a proper noun.</summary>
    public bool KnowsAsCommonWord(string gameWord) =>
        _classes.TryGetValue(gameWord, out var c) && c.Any(f => f is "CL_ISIM" or "CL_FIIL" or "IS_ADJ" or "IS_ADVERB");

    public bool IsAbbreviation(string gameWord) =>
        _classes.TryGetValue(gameWord, out var c) && c.Contains("IS_KIS");
}
