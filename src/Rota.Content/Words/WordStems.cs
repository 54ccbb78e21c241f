namespace Rota.Content.Words;

/// <summary>A word and what is left of it without one deriving ending (BOYLU → BOY, ALMA → AL, TEMİZLİK → TEMİZ).</summary>
public static class WordStems
{
    private static readonly string[] DerivingEndings =
    [
        "MAK", "MEK", "MA", "ME", "LI", "Lİ", "LU", "LÜ", "LIK", "LİK", "LUK", "LÜK",
        "CI", "Cİ", "CU", "CÜ", "ÇI", "Çİ", "ÇU", "ÇÜ", "SIZ", "SİZ", "SUZ", "SÜZ",
    ];

    public static List<string> Of(string word)
    {
        var stems = new List<string> { word };
        foreach (var ending in DerivingEndings)
        {
            if (word.Length >= ending.Length + 2 && word.EndsWith(ending, StringComparison.Ordinal))
                stems.Add(word[..^ending.Length]);
        }
        return stems;
    }

    /// <summary>The stem left by -ma, -me: a two-letter one (AL in ALMA, EL in ELMA) is too often another word.</summary>
    public static bool IsVerbalNounStem(string word, string stem) =>
        stem.Length == word.Length - 2 && (word.EndsWith("MA", StringComparison.Ordinal) || word.EndsWith("ME", StringComparison.Ordinal));
}
