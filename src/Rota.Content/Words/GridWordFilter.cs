namespace Rota.Content.Words;

/// <summary>
/// Why a word of the vocabulary may not be a crossword word, or null when it may: the hand-kept lists,
/// a name reading in the sources, or an inflected form of a root the spell checker or WordNet knows.
/// </summary>
public sealed class GridWordFilter(Vocabulary vocabulary, EditorialLists lists, Func<string, IReadOnlyList<string>> glossesOf)
{
    public string? Reason(string word)
    {
        if (lists.Blocked.Contains(word))
            return "blocked";
        if (lists.GridExcluded.Contains(word))
            return "kept out by hand";
        if (vocabulary.Find(word)?.ReadsAsName == true)
            return "reads as a name";
        if (!lists.WholeWords.Contains(word) && InflectedForms.Analyse(word, IsRoot, IsVerbStem) is { } parts)
            return "inflected: " + parts;
        return null;
    }

    // Every root the validator can know (the dictionary's keys) is a vocabulary word, so the build keeps
    // out at least what the validator would find.
    private bool IsRoot(string root) =>
        root.Length == 2 ? lists.TwoLetterWords.Contains(root) : vocabulary.Find(root) != null || vocabulary.Spell.TakesEndings(root);

    private bool IsVerbStem(string stem) =>
        vocabulary.Find(stem + "MAK")?.IsInfinitive == true || vocabulary.Find(stem + "MEK")?.IsInfinitive == true
        || glossesOf(stem).Any(GlossRules.IsVerbGloss);
}
