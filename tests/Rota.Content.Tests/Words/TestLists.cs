using Rota.Content.Words;

namespace Rota.Content.Tests.Words;

/// <summary>Editorial lists made up for one test, so a rule can be shown on a handful of words.</summary>
internal static class TestLists
{
    private static readonly IReadOnlySet<string> None = new HashSet<string>(StringComparer.Ordinal);

    public static EditorialLists With(string[]? twoLetterWords = null, string[]? blocked = null, string[][]? synonyms = null) => new()
    {
        BlockedCategory = (blocked ?? []).ToDictionary(w => w, _ => "test", StringComparer.Ordinal),
        GridExcludedCategory = new Dictionary<string, string>(StringComparer.Ordinal),
        WholeWords = None,
        EverydayWords = None,
        NotWords = None,
        RareWords = None,
        TwoLetterWords = twoLetterWords ?? [],
        SynonymGroup = (synonyms ?? []).SelectMany((group, g) => group.Select(w => (w, g))).ToDictionary(p => p.w, p => p.g, StringComparer.Ordinal),
    };
}
