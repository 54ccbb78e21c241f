namespace Rota.Content.Words;

/// <summary>
/// Tells a root plus an inflection (YIL + LAR, BAŞ + INDA, GÖR + MÜŞ, ET + ER) from a word of its own,
/// given the roots and verb stems that are known. Only endings that rarely close a root of their own are
/// tried: plurals, a possessive with a case, location after a vowel (BURA + DA), "with" (ÖZEN + LE) on a
/// word that is no verb, and on verb stems tenses, the aorist (EDER, GEÇER, TAŞIR), the participle
/// (ATAN, DÜŞEN), -ALIM, -INCA, -IP and -MAZ. A lone vowel, -n, -m or a location after a consonant also
/// end plain roots (KARA, KALEM, HASTA), and so do the past and future of two-letter stems (YEDİ, UYDU,
/// İÇECEK): such forms are left to the hand-kept list, and the few roots the rule mistakes (SATIR,
/// DİKEN) to the list of whole words.
/// </summary>
public static class InflectedForms
{
    private const string Vowels = "AEIİOÖUÜ";

    /// <summary>The two-letter verb stems; their aorists and participles are forms (EDER, ATAN), their other tenses often words.</summary>
    private static readonly HashSet<string> TwoLetterVerbs = new(StringComparer.Ordinal)
        { "AÇ", "AL", "AS", "AT", "ES", "ET", "EZ", "İÇ", "İN", "İT", "OL", "ÖL", "ÖP", "ÖR", "ÖT", "ÖV", "UY", "YE" };

    /// <summary>The one-syllable stems whose aorist takes -Ir, not -Ar (ALIR, GELİR, OLUR).</summary>
    private static readonly HashSet<string> AoristInIr = new(StringComparer.Ordinal)
        { "AL", "BİL", "BUL", "DUR", "GEL", "GÖR", "KAL", "OL", "ÖL", "SAN", "VAR", "VER", "VUR" };

    /// <summary>"ROOT + ENDING" for the first known root the word inflects, or null for a word of its own.</summary>
    public static string? Analyse(string word, Func<string, bool> isRoot, Func<string, bool> isVerbStem)
    {
        // a one-letter ending is tried for the aorist alone (TAŞI + R)
        for (var length = word.Length - 1; length >= 2; length--)
        {
            var ending = word[length..];
            foreach (var root in RootSpellings(word[..length]))
            {
                if (isRoot(root) && Endings(root).Contains(ending))
                    return $"{root} + {ending}";
                if (root.Length >= 4 && isRoot(root) && !isVerbStem(word) && WithEndings(root).Contains(ending))
                    return $"{root} + {ending}";
                if (root.Length >= 3 && isVerbStem(root) && VerbEndings(root).Contains(ending))
                    return $"{root} + {ending}";
                if (word.Length >= 4 && !isVerbStem(word) && AoristOrParticiple(word[..length], root, ending, isVerbStem))
                    return $"{root} + {ending}";
            }
        }
        return null;
    }

    /// <summary>The stems that soften before a vowel (ET → EDER, GİT → GİDER); no other stem's aorist changes its spelling.</summary>
    private static readonly Dictionary<string, string> Softening = new(StringComparer.Ordinal)
        { ["ED"] = "ET", ["GİD"] = "GİT", ["TAD"] = "TAT", ["GÜD"] = "GÜT" };

    // A word that is a verb stem itself (KAZAN, UYAN) is no form of a shorter one.
    private static bool AoristOrParticiple(string written, string root, string ending, Func<string, bool> isVerbStem)
    {
        var softened = written != root;
        if (softened ? Softening.GetValueOrDefault(written) != root : Softening.ContainsValue(root) && Vowels.Contains(ending[0]))
            return false;
        var verb = root.Length >= 3 ? isVerbStem(root) : TwoLetterVerbs.Contains(root);
        return verb && AoristAndParticiple(root).Contains(ending);
    }

    /// <summary>"With": -lA after a consonant, -ylA after a vowel (ÖZENLE, KUVVETLE).</summary>
    private static HashSet<string> WithEndings(string root)
    {
        var h = new Harmony(root);
        return new HashSet<string>(StringComparer.Ordinal) { (h.EndsInVowel ? "YL" : "L") + h.A };
    }

    private static HashSet<string> AoristAndParticiple(string stem)
    {
        var h = new Harmony(stem);
        var y = h.EndsInVowel ? "Y" : "";
        var aorist = h.EndsInVowel ? "R"
            : Syllables(stem) == 1 && !AoristInIr.Contains(stem) ? h.A + "R" : h.I + "R";
        return new HashSet<string>(StringComparer.Ordinal)
        {
            aorist, aorist + h.Lar, y + h.A + "N", y + h.A + "N" + h.Lar, y + h.A + "L" + h.I + "M",
            y + h.I + "NC" + h.A, y + h.I + "P", "M" + h.A + "Z",
        };
    }

    private static int Syllables(string word) => word.Count(c => Vowels.Contains(c));

    /// <summary>The stem as written and, before a vowel ending, the root it softened from (KİTAB → KİTAP).</summary>
    private static IEnumerable<string> RootSpellings(string stem)
    {
        yield return stem;
        if (Harmony.Hardened(stem) is { } hard)
            yield return hard;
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
}
