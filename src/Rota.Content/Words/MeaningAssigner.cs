namespace Rota.Content.Words;

/// <summary>
/// Gives each crossword candidate, most common first, its best gloss that reads on its own and that no
/// more common candidate has taken, so two answers never share a card unless they are true synonyms or
/// a verb stem and its infinitive (KAL, KALMAK). A candidate left without such a gloss gets none.
/// </summary>
public static class MeaningAssigner
{
    public static Dictionary<string, string> Assign(
        IEnumerable<string> candidatesByCommonness, Func<string, IReadOnlyList<string>> glossesOf, EditorialLists lists)
    {
        var meanings = new Dictionary<string, string>(StringComparer.Ordinal);
        var holders = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        foreach (var word in candidatesByCommonness)
        {
            var gloss = glossesOf(word).FirstOrDefault(g =>
                GlossRules.Reads(word, g) && holders.GetValueOrDefault(g)?.All(other => MayShare(word, other, lists)) != false);
            if (gloss == null)
                continue;
            meanings[word] = gloss;
            if (!holders.TryGetValue(gloss, out var list))
                holders[gloss] = list = [];
            list.Add(word);
        }
        return meanings;
    }

    /// <summary>Two crossword words may show the same meaning: listed synonyms, or a stem and its infinitive.</summary>
    public static bool MayShare(string a, string b, EditorialLists lists) =>
        lists.AreSynonyms(a, b) || IsInfinitiveOf(a, b) || IsInfinitiveOf(b, a);

    private static bool IsInfinitiveOf(string infinitive, string stem) =>
        infinitive == stem + "MAK" || infinitive == stem + "MEK";
}
