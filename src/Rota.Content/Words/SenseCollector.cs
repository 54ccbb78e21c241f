using Rota.Crossword;

namespace Rota.Content.Words;

/// <summary>
/// Turns WordNet synsets into senses per game word: single lower-case words only, circumflex folded,
/// proper nouns, letter names and abbreviations left out, verb stems added from -mek/-mak infinitives
/// (without modal and negative forms).
/// </summary>
public static partial class SenseCollector
{
    public sealed class Result
    {
        public Dictionary<string, List<WordSense>> Senses { get; } = new(StringComparer.Ordinal);
        public HashSet<string> Stems { get; } = new(StringComparer.Ordinal);
        public HashSet<string> Infinitives { get; } = new(StringComparer.Ordinal);

        /// <summary>Capitalised literals of common senses (Şark): words a player may try, with no card of their own.</summary>
        public HashSet<string> CapitalisedWords { get; } = new(StringComparer.Ordinal);

        /// <summary>How many example sentences, over all synsets, use each word exactly as written.</summary>
        public Dictionary<string, int> ExampleUses { get; } = new(StringComparer.Ordinal);

        /// <summary>How many example sentences write the word capitalised inside the sentence, as a name (Ali, Ege).</summary>
        public Dictionary<string, int> NameUses { get; } = new(StringComparer.Ordinal);
    }

    /// <param name="countExampleUses">Count how often example sentences use each word (needed for the current edition only).</param>
    public static Result Collect(IEnumerable<WordNetSynset> synsets, bool countExampleUses)
    {
        var result = new Result();
        var verbs = new List<(string Infinitive, WordSense Sense)>();
        foreach (var synset in synsets)
        {
            if (countExampleUses)
                CountExampleUses(synset.Examples, result);
            if (!KeepsProperSenses(synset) || IsLetterName(synset.Definition) || synset.Definition.Length < 2)
                continue;
            foreach (var literal in synset.Literals)
            {
                var name = literal.Name;
                if (name.Length == 0)
                    continue;
                var key = SpellLexicon.GameKey(TurkishText.ToLower(name));
                if (!TurkishText.IsGameWord(key))
                    continue; // phrases, abbreviations with dots, suffixes with hyphens, digits
                if (name != TurkishText.ToLower(name))
                {
                    // Capitalised literals are proper nouns; outside instance synsets they name things too (Şark).
                    if (!synset.IsInstance)
                        result.CapitalisedWords.Add(key);
                    continue;
                }
                var sense = new WordSense(synset.Pos, literal.Sense, synset.Definition, literal.Foreign,
                    TurkishText.HasCircumflex(name), false);
                Add(result.Senses, key, sense);
                if (synset.Pos == 'v' && key.Length > 3 && (key.EndsWith("MAK", StringComparison.Ordinal) || key.EndsWith("MEK", StringComparison.Ordinal)))
                    verbs.Add((key, sense));
            }
        }
        var stems = verbs.Select(v => v.Infinitive[..^3]).ToHashSet(StringComparer.Ordinal);
        foreach (var (infinitive, sense) in verbs)
        {
            var stem = infinitive[..^3];
            if (IsModalOrNegative(stem, sense.Definition, stems))
            {
                result.Senses.Remove(infinitive);
                continue;
            }
            result.Infinitives.Add(infinitive);
            result.Stems.Add(stem);
            Add(result.Senses, stem, sense with { FromInfinitive = true });
        }
        foreach (var stem in result.Stems.Where(s => !result.Senses.ContainsKey(s)).ToList())
            result.Stems.Remove(stem);
        result.Infinitives.RemoveWhere(i => !result.Senses.ContainsKey(i));
        return result;
    }

    private static void CountExampleUses(IReadOnlyList<string> examples, Result result)
    {
        foreach (var sentence in examples)
        {
            var tokens = Tokens().Matches(sentence).Select(m => m.Value).ToList();
            var plain = new HashSet<string>(StringComparer.Ordinal);
            var names = new HashSet<string>(StringComparer.Ordinal);
            for (var i = 0; i < tokens.Count; i++)
            {
                var key = SpellLexicon.GameKey(TurkishText.ToLower(tokens[i]));
                if (InRunOfCapitals(tokens, i))
                    continue;
                (IsName(tokens, i) ? names : plain).Add(key);
            }
            foreach (var word in plain)
                result.ExampleUses[word] = result.ExampleUses.GetValueOrDefault(word) + 1;
            foreach (var word in names)
                result.NameUses[word] = result.NameUses.GetValueOrDefault(word) + 1;
        }
    }

    /// <summary>Capitalised inside a sentence: a name ("dedi Ali"). A capital opening the sentence tells nothing.</summary>
    private static bool IsName(List<string> tokens, int i) => i > 0 && Capital(tokens, i);

    /// <summary>Runs of capitals are titles and full names ("Ali Bey", "Mustafa Kemal"), which say nothing about one word.</summary>
    private static bool InRunOfCapitals(List<string> tokens, int i) =>
        Capital(tokens, i) && (Capital(tokens, i - 1) || Capital(tokens, i + 1));

    private static bool Capital(List<string> tokens, int i) => i >= 0 && i < tokens.Count && char.IsUpper(tokens[i][0]);

    [System.Text.RegularExpressions.GeneratedRegex(@"\p{L}+")]
    private static partial System.Text.RegularExpressions.Regex Tokens();

    private static void Add(Dictionary<string, List<WordSense>> senses, string key, WordSense sense)
    {
        if (!senses.TryGetValue(key, out var list))
            senses[key] = list = new List<WordSense>();
        list.Add(sense);
    }

    /// <summary>Instance senses are places and people; numbers are the one kind of instance worth keeping.</summary>
    private static bool KeepsProperSenses(WordNetSynset synset) =>
        !synset.IsInstance || synset.Literals.Any(l => l.Name.All(char.IsDigit));

    private static bool IsLetterName(string definition) =>
        definition.Contains("harfinin adı", StringComparison.Ordinal) ||
        (definition.Contains("alfabesinin", StringComparison.Ordinal) && definition.Contains("harfi", StringComparison.Ordinal));

    /// <summary>OKUYABİL, EDEME, BEĞENME: forms of another verb, not stems of their own.</summary>
    internal static bool IsModalOrNegative(string stem, string definition, ISet<string> stems)
    {
        if (stem.EndsWith("ABİL", StringComparison.Ordinal) || stem.EndsWith("EBİL", StringComparison.Ordinal))
            return true;
        var negativeEnding = stem.EndsWith("MA", StringComparison.Ordinal) || stem.EndsWith("ME", StringComparison.Ordinal);
        if (!negativeEnding)
            return false;
        if (stems.Contains(stem[..^2]))
            return true;
        if (stem.Length > 3 && (stem.EndsWith("AMA", StringComparison.Ordinal) || stem.EndsWith("EME", StringComparison.Ordinal)) && stems.Contains(stem[..^3]))
            return true;
        var gloss = definition.Split(',', ';')[0].Trim();
        return gloss.EndsWith("mamak", StringComparison.Ordinal) || gloss.EndsWith("memek", StringComparison.Ordinal);
    }
}
