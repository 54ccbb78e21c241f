namespace Rota.Content.Words;

/// <summary>
/// Tells a root plus an inflection (YIL + LAR, BAŞ + INDA, GÖR + MÜŞ) from a word of its own, given the
/// roots and verb stems that are known. Only endings that rarely close a root of their own are tried:
/// plurals, a possessive with a case, location after a vowel (BURA + DA) and, on verb stems, tenses.
/// A lone vowel, -n, -m, -r or a location after a consonant also end plain roots (KARA, KALEM, DAMAR,
/// HASTA), and so do tenses of two-letter stems (YEDİ, UYDU, İÇECEK): such forms are left to the
/// hand-kept list.
/// </summary>
public static class InflectedForms
{
    private const string Vowels = "AEIİOÖUÜ";
    private const string Voiceless = "FSTKÇŞHP";

    /// <summary>"ROOT + ENDING" for the first known root the word inflects, or null for a word of its own.</summary>
    public static string? Analyse(string word, Func<string, bool> isRoot, Func<string, bool> isVerbStem)
    {
        for (var length = word.Length - 2; length >= 2; length--)
        {
            var ending = word[length..];
            foreach (var root in RootSpellings(word[..length]))
            {
                if (isRoot(root) && Endings(root).Contains(ending))
                    return $"{root} + {ending}";
                if (root.Length >= 3 && isVerbStem(root) && VerbEndings(root).Contains(ending))
                    return $"{root} + {ending}";
            }
        }
        return null;
    }

    /// <summary>The stem as written and, before a vowel ending, the root it softened from (KİTAB → KİTAP).</summary>
    private static IEnumerable<string> RootSpellings(string stem)
    {
        yield return stem;
        var hard = stem[^1] switch { 'Ğ' => 'K', 'B' => 'P', 'C' => 'Ç', 'D' => 'T', _ => '\0' };
        if (hard != '\0')
            yield return stem[..^1] + hard;
    }

    private static HashSet<string> Endings(string root)
    {
        var h = new Harmony(root);
        var endings = new HashSet<string>(StringComparer.Ordinal);
        foreach (var c in new[] { "", h.I, h.A, "D" + h.A, "D" + h.A + "N", h.I + "N", "L" + h.A })
            endings.Add(h.Lar + c);
        var third = h.EndsInVowel ? "S" + h.I : h.I;
        foreach (var possessive in new[] { third, h.Lar + h.I })
        {
            foreach (var c in new[] { "N" + h.I, "N" + h.A, "ND" + h.A, "ND" + h.A + "N", "N" + h.I + "N", "YL" + h.A })
                endings.Add(possessive + c);
        }
        if (h.EndsInVowel && root.Length >= 3)
        {
            endings.Add("D" + h.A);
            endings.Add("D" + h.A + "N");
            endings.Add("N" + h.I + "N");
        }
        return endings;
    }

    private static HashSet<string> VerbEndings(string stem)
    {
        var h = new Harmony(stem);
        var endings = new HashSet<string>(StringComparer.Ordinal);
        var future = (h.EndsInVowel ? "Y" : "") + h.A + (h.Back ? "CAK" : "CEK");
        var progressive = (h.EndsInVowel ? "" : h.I) + "YOR";
        foreach (var tense in new[] { h.D + h.I, "M" + h.I + "Ş", future, progressive, "M" + h.A + "L" + h.I })
        {
            endings.Add(tense);
            endings.Add(tense + h.Lar);
        }
        return endings;
    }

    /// <summary>The suffix vowels and consonants a root calls for.</summary>
    private readonly struct Harmony
    {
        public readonly string A, I, Lar, D;
        public readonly bool Back, EndsInVowel;

        public Harmony(string root)
        {
            var last = root.LastOrDefault(c => Vowels.Contains(c));
            Back = last is 'A' or 'I' or 'O' or 'U' or '\0';
            var rounded = last is 'O' or 'U' or 'Ö' or 'Ü';
            A = Back ? "A" : "E";
            I = (Back, rounded) switch { (true, false) => "I", (true, true) => "U", (false, false) => "İ", _ => "Ü" };
            Lar = "L" + A + "R";
            EndsInVowel = Vowels.Contains(root[^1]);
            D = Voiceless.Contains(root[^1]) ? "T" : "D";
        }
    }
}
