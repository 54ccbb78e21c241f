namespace Rota.Content.Words;

/// <summary>
/// Why a word of the vocabulary may not be a crossword word, or null when it may: the hand-kept lists,
/// a name reading in the sources, or an inflected form of a root the spell checker or WordNet knows.
/// </summary>
public sealed class GridWordFilter(Vocabulary vocabulary, EditorialLists lists, Func<string, IReadOnlyList<string>> glossesOf)
{
    public string? Reason(string word)
    {
        if (lists.BlockedAs(word) is { } blocked)
            return "blocked: " + blocked;
        if (lists.GridExcludedCategory.TryGetValue(word, out var category))
            return "kept out by hand: " + category;
        if (vocabulary.Find(word)?.ReadsAsName == true)
            return "reads as a name";
        if (Inflection(word) is { } parts)
            return "inflected: " + parts;
        if (lists.NotWords.Contains(word))
            return "refused by hand";
        return null;
    }

    /// <summary>An inflected form by rule (YILLAR, EDER) or by the hand list (BANA, OLUR).</summary>
    public bool IsInflected(string word) =>
        lists.GridExcludedCategory.GetValueOrDefault(word) == "inflected" || Inflection(word) != null;

    private string? Inflection(string word) =>
        lists.WholeWords.Contains(word) ? null : InflectedForms.Analyse(word, IsRoot, IsVerbStem);

    // Every root the validator can know (the dictionary's keys) is a vocabulary word, so the build keeps
    // out at least what the validator would find.
    private bool IsRoot(string root) =>
        root.Length == 2 ? lists.TwoLetterWords.Contains(root) : vocabulary.Find(root) != null || vocabulary.Spell.TakesEndings(root);

    public bool IsVerbStem(string stem) =>
        vocabulary.Find(stem + "MAK")?.IsInfinitive == true || vocabulary.Find(stem + "MEK")?.IsInfinitive == true
        || glossesOf(stem).Any(GlossRules.IsVerbGloss);
}
