namespace Rota.Content.Words;

/// <summary>
/// Every game word of 2 to 8 letters the sources agree on, with a commonness score:
/// spell-check affix flags + senses + older editions that know it + example sentences that use it +
/// FreeDict's translations that use it (a stem: its infinitive's) + FreeDict headwords and Zemberek's
/// frequent forms, less a penalty when the spell checker does not know it.
/// </summary>
public sealed class Vocabulary
{
    public const int MinLength = 2;
    public const int MaxLength = 8;
    private const int UnknownToSpellCheckerPenalty = 30;
    private const int SecondOpinionBonus = 5;
    // A word people use turns up in the example sentences of other words; archaic words rarely do.
    private const int ExampleUseWeight = 3;
    private const int ExampleUsesCap = 150;
    private const int CapitalisedWordFlags = 20;
    // Written capitalised inside sentences at least this often, and twice as often as in lower case: a name first.
    private const int NameUsesForName = 3;
    // Lexicographers translate many English words with a current word and few with an archaic one.
    private const int TranslationWeight = 3;
    private const int TranslationsCap = 30;
    private const int HeadwordBonus = 10;
    private const int FrequentFormBonus = 10;
    /// <summary>A word used in fewer translations, listed by neither small dictionary nor frequent in prose, is rare.</summary>
    private const int TranslationsForCommon = 5;

    private readonly Dictionary<string, VocabularyWord> _words;
    private readonly Dictionary<string, string> _olderMeanings;

    private Vocabulary(Dictionary<string, VocabularyWord> words, Dictionary<string, string> olderMeanings, SpellLexicon spell)
    {
        _words = words;
        _olderMeanings = olderMeanings;
        Spell = spell;
    }

    public SpellLexicon Spell { get; }

    public IReadOnlyCollection<VocabularyWord> Words => _words.Values;

    public VocabularyWord? Find(string word) => _words.GetValueOrDefault(word);

    /// <summary>A meaning for a word the current edition lacks, from the newest older edition that has one.</summary>
    public string? OlderMeaning(string word) => _olderMeanings.GetValueOrDefault(word);

    private static int InfinitiveUses(SenseCollector.Result current, string stem) =>
        current.ExampleUses.GetValueOrDefault(stem + "MAK") + current.ExampleUses.GetValueOrDefault(stem + "MEK");

    private static bool ReadsAsName(SenseCollector.Result current, string word)
    {
        var names = current.NameUses.GetValueOrDefault(word);
        return names >= NameUsesForName && names > 2 * current.ExampleUses.GetValueOrDefault(word);
    }

    public static Vocabulary Build(SenseCollector.Result current, IReadOnlyList<SenseCollector.Result> olderEditions,
        SpellLexicon spell, MorphologyLexicon morphology, OffensiveWords offensive, FreeDictEvidence freeDict, IReadOnlySet<string> frequentForms)
    {
        var words = new Dictionary<string, VocabularyWord>(StringComparer.Ordinal);
        // a stem is known by its infinitive: dictionaries list gelmek, not gel
        IEnumerable<string> Spellings(string word) =>
            current.Stems.Contains(word) ? [word, word + "MAK", word + "MEK"] : [word];
        int Translations(string word) => Spellings(word).Max(freeDict.Translations);
        bool Headword(string word) => Spellings(word).Any(freeDict.IsHeadword);
        foreach (var (word, senses) in current.Senses)
        {
            if (word.Length is < MinLength or > MaxLength || offensive.Contains(word) || morphology.IsAbbreviation(word))
                continue;
            if (senses.All(s => s.Foreign))
                continue; // foreign in every sense
            var native = senses.Where(s => !s.Foreign).ToList();
            var score = spell.Flags(word)
                + native.Count
                + olderEditions.Count(e => e.Senses.ContainsKey(word))
                + Math.Min(ExampleUsesCap, ExampleUseWeight * (current.ExampleUses.GetValueOrDefault(word)
                    + (current.Stems.Contains(word) ? InfinitiveUses(current, word) : 0)))
                + (morphology.KnowsAsCommonWord(word) ? SecondOpinionBonus : 0)
                + Math.Min(TranslationsCap, TranslationWeight * Translations(word))
                + (Headword(word) ? HeadwordBonus : 0)
                + (frequentForms.Contains(word) ? FrequentFormBonus : 0)
                - (spell.Knows(word) ? 0 : UnknownToSpellCheckerPenalty);
            var rare = Translations(word) < TranslationsForCommon && !Headword(word) && !frequentForms.Contains(word);
            words[word] = new VocabularyWord(word, score, MeaningPicker.Rank(word, senses), current.Infinitives.Contains(word), ReadsAsName(current, word), rare);
        }
        foreach (var word in current.CapitalisedWords.Where(w => !words.ContainsKey(w) && w.Length is >= MinLength and <= MaxLength))
        {
            // Known to WordNet only capitalised (Şark) but written in lower case with many endings: a word a player tries.
            if (spell.Flags(word) >= CapitalisedWordFlags && !offensive.Contains(word))
                words[word] = new VocabularyWord(word, spell.Flags(word), [], false, false, true);
        }
        var older = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var edition in olderEditions.Reverse())
        {
            foreach (var (word, senses) in edition.Senses)
            {
                if (!older.ContainsKey(word) && MeaningPicker.Rank(word, senses) is [var meaning, ..])
                    older[word] = meaning;
            }
        }
        return new Vocabulary(words, older, spell);
    }
}
