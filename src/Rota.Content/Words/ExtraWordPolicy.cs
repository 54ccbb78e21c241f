using Rota.Crossword;

namespace Rota.Content.Words;

/// <summary>
/// The words that pay as extra words, by one policy:
/// <list type="bullet">
/// <item>lemmas (nouns, adjectives, verb stems, infinitives, verbal nouns) whose commonness reaches
/// <see cref="BuildCommand.ExtraScore"/>, and the everyday words listed by hand;</item>
/// <item>the infinitive (-mAk) and the verbal noun (-mA) of every verb stem that pays (VERME, DUYMA, OYNAMA);</item>
/// <item>inflected forms only when they are among the most frequent word forms of Turkish prose (GELDİ,
/// DEDİ, OLDU, EVE, BANA, BENİ), every form alike; no other inflected form, whatever its source;</item>
/// <item>two-letter words only from the everyday two-letter list;</item>
/// <item>never a blocked word (any category, its -mA and -mAk forms too), never one refused by hand.</item>
/// </list>
/// </summary>
public static class ExtraWordPolicy
{
    public static List<GameWord> Choose(IReadOnlyList<GameWord> byCommonness, Vocabulary vocabulary, GridWordFilter filter,
        EditorialLists lists, IReadOnlyList<string> frequentForms)
    {
        var frequent = frequentForms.ToHashSet(StringComparer.Ordinal);
        var chosen = new Dictionary<string, GameWord>(StringComparer.Ordinal);
        void Add(GameWord word)
        {
            if (word.Word.Length is >= 3 and <= Vocabulary.MaxLength && lists.BlockedAs(word.Word) == null && !lists.NotWords.Contains(word.Word))
                chosen.TryAdd(word.Word, word);
        }
        var known = byCommonness.ToDictionary(w => w.Word, StringComparer.Ordinal);
        GameWord Known(string word) => known.GetValueOrDefault(word) ?? new GameWord(word, 0, false);

        var lemmas = byCommonness.Where(w => w.Score >= BuildCommand.ExtraScore && !filter.IsInflected(w.Word)).ToList();
        foreach (var lemma in lemmas)
            Add(lemma);
        foreach (var word in lists.EverydayWords.Order(StringComparer.Ordinal))
            Add(Known(word));
        foreach (var stem in lemmas.Concat(lists.EverydayWords.Select(Known)).Where(w => filter.IsVerbStem(w.Word)).ToList())
        {
            var a = new Harmony(stem.Word).A;
            Add(Known(stem.Word + "M" + a + "K"));
            Add(Known(stem.Word + "M" + a));
        }
        foreach (var form in frequentForms.Where(TurkishText.IsGameWord))
            Add(Known(form));
        var words = chosen.Values.Where(w => !filter.IsInflected(w.Word) || frequent.Contains(w.Word)).ToList();
        words.AddRange(lists.TwoLetterWords.Select(Known));
        return words;
    }
}
