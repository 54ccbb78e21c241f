using Rota.Content.Words;

namespace Rota.Content.Tests.Words;

/// <summary>Editorial lists made up for one test, so a rule can be shown on a handful of words.</summary>
internal static class TestLists
{
    public static EditorialLists With(string[]? twoLetterWords = null, string[]? blocked = null, string[][]? synonyms = null) => new()
    {
        Blocked = (blocked ?? []).ToHashSet(StringComparer.Ordinal),
        GridExcluded = new HashSet<string>(StringComparer.Ordinal),
        WholeWords = new HashSet<string>(StringComparer.Ordinal),
        TwoLetterWords = twoLetterWords ?? [],
        SynonymGroup = (synonyms ?? []).SelectMany((group, g) => group.Select(w => (w, g))).ToDictionary(p => p.w, p => p.g, StringComparer.Ordinal),
    };
}
