using System.Text.Json;
using Rota.Crossword;

namespace Rota.Content.Words;

/// <summary>
/// Words kept out of grids and extra words: the naughty-words Turkish list (with its inflected forms)
/// plus the blocklist reviewed by eye beside the tool (blocklist.txt, by category).
/// </summary>
public sealed class OffensiveWords
{
    private readonly HashSet<string> _words = new(StringComparer.Ordinal);

    public static OffensiveWords Load(string naughtyJsonPath, IEnumerable<string> blocked)
    {
        var offensive = new OffensiveWords();
        foreach (var word in JsonSerializer.Deserialize<string[]>(File.ReadAllText(naughtyJsonPath)) ?? [])
            offensive.Add(word);
        foreach (var word in blocked)
            offensive.Add(word);
        return offensive;
    }

    /// <summary>The word, or the verb stem of its -mA or -mAk form (KUSMA, SÖVMEK), is offensive.</summary>
    public bool Contains(string gameWord) =>
        _words.Contains(gameWord)
        || WordStems.VerbalNounStemsOf(gameWord).Any(_words.Contains);

    private void Add(string word)
    {
        if (word.Contains(' '))
            return;
        var key = SpellLexicon.GameKey(TurkishText.ToLower(word));
        _words.Add(key);
        // The list spells verbs as infinitives; their stems must go too (sıçmak → SIÇ).
        if (key.Length > 3 && (key.EndsWith("MAK", StringComparison.Ordinal) || key.EndsWith("MEK", StringComparison.Ordinal)))
            _words.Add(key[..^3]);
    }
}
