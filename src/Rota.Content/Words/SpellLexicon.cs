using Rota.Crossword;

namespace Rota.Content.Words;

/// <summary>
/// The spell-check lexicon (dictionary-tr): how many affix flags each lower-case word carries.
/// A word that takes many suffixes is one people write often, so this is the strongest commonness signal.
/// </summary>
public sealed class SpellLexicon
{
    private readonly Dictionary<string, int> _flags = new(StringComparer.Ordinal);

    public static SpellLexicon Load(string dicPath)
    {
        var lexicon = new SpellLexicon();
        foreach (var line in File.ReadLines(dicPath).Skip(1))
        {
            var slash = line.IndexOf('/');
            var word = slash < 0 ? line : line[..slash];
            if (word.Length == 0 || word != TurkishText.ToLower(word))
                continue; // capitalised entries are names
            var flags = slash < 0 ? 0 : line[(slash + 1)..].Split(',').Length;
            var key = GameKey(word);
            lexicon._flags[key] = Math.Max(flags, lexicon._flags.GetValueOrDefault(key));
        }
        return lexicon;
    }

    public bool Knows(string gameWord) => _flags.ContainsKey(gameWord);

    public int Flags(string gameWord) => _flags.GetValueOrDefault(gameWord);

    /// <summary>An entry that carries affix flags is a root the spell checker inflects; bare entries are forms.</summary>
    public bool TakesEndings(string gameWord) => Flags(gameWord) > 0;

    internal static string GameKey(string lowerWord) => TurkishText.ToUpper(TurkishText.FoldCircumflex(lowerWord));
}
