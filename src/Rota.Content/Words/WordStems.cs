namespace Rota.Content.Words;

/// <summary>
/// A word's family: the word and what is left of it without its deriving endings, one or two deep
/// (BOYLU → BOY, HIZLICA → HIZLI → HIZ, ÜÇÜNCÜ → ÜÇ, GÖRÜŞ → GÖR, ÖĞRETMEN → ÖĞRET, BÖLGE → BÖL), a verb's
/// voice (ANLAT → ANLA, BİLDİR → BİL, KESİL → KES, ISIN → ISI, YAŞAM → YAŞA), a stem that lost its last vowel
/// (OYNA → OYUN), and the words a compound is made of (BAŞVUR → BAŞ, VUR). Two words of one family never share a grid, and a card
/// never holds its word's stem, bare or with a deriving ending (DÜŞÜŞ: "düşme"; AT: "atgillerden").
/// </summary>
public static class WordStems
{
    private const int Depth = 2;

    /// <summary>Deriving endings in every vowel harmony they take, longest first.</summary>
    public static readonly IReadOnlyList<string> DerivingEndings = Expand(
    [
        // verbs into nouns: -mAk, -mA, -mAz, -(I)ş, -(I)m, -I, -GI, -Im, -mAn, -IcI, -GIn, -GAn, -(I)ntI, -(I)k, -GA
        "MAK", "MA", "MAZ", "IŞ", "Ş", "IM", "I", "GI", "KI", "EM", "MAN", "ICI", "GIN", "KIN", "GAN", "KAN", "INTI", "NTI", "IK", "K", "GA",
        // nouns into nouns, adjectives, adverbs and verbs: -lI, -lIk, -CI, -sIz, -CA, -lA, -lAn, -lAş, -sAl,
        // -gil (family names), -(I)ncI (ordinals), -CIk, -DAş
        "LI", "LIK", "CI", "ÇI", "SIZ", "CA", "ÇA", "LA", "LAN", "LAŞ", "SAL", "GİL", "INCI", "NCI", "CIK", "ÇIK", "DAŞ", "TAŞ",
    ]);

    /// <summary>
    /// A verb's voice endings and -m after a vowel: the causative -t after a vowel and -DIr, the passive and
    /// reflexive -Il and -In after a consonant and -n after a vowel; and -Al, which makes verbs of adjectives (DÜZEL, DARAL). They leave a stem of three letters or
    /// more only, since a shorter one is too often another word (KAR in KART, AL in ALIN), and after them
    /// only an ending of two letters or more comes off.
    /// </summary>
    private static readonly IReadOnlyList<string> VoiceEndings = Expand(["DIR", "TIR", "IL", "IN", "AL"]);

    private const int MinVoiceStem = 3;

    /// <summary>
    /// The causative -Ir and -Ar, -Ak and the aorist-like -r after a vowel, read only on a verb stem (KAÇIR,
    /// ÇIKAR, YAZAR, DURAK, ÜRKEK, OKUR).
    /// </summary>
    private static readonly IReadOnlyList<string> VerbEndings = Expand(["IR", "AR", "AK"]);

    /// <summary>The word, its stems and, for a compound of two words (BAŞ + VUR), both of them.</summary>
    /// <param name="isWord">Whether a string is a word of its own, to tell a compound's parts and a stem that lost a vowel.</param>
    /// <param name="isVerb">Whether a string is a verb stem, to tell KAÇIR (KAÇ) from ÇAYIR, which is no verb's.</param>
    public static List<string> Of(string word, Func<string, bool>? isWord = null, Func<string, bool>? isVerb = null)
    {
        var stems = new List<string> { word };
        var frontier = new List<string> { word };
        for (var depth = 0; depth < Depth; depth++)
        {
            var next = new List<string>();
            foreach (var form in frontier)
            {
                foreach (var stem in StemsOf(form).Where(s => !stems.Contains(s)))
                {
                    stems.Add(stem);
                    next.Add(stem);
                }
                // after a voice ending only an ending of two letters or more: BAŞLAT is BAŞLA and BAŞ, but ALIN is not ALI, then AL
                foreach (var voice in VoiceStemsOf(form).Distinct().ToList())
                    stems.AddRange(StemsOf(voice, 2).Where(s => s.Length >= MinVoiceStem).Prepend(voice).Where(s => !stems.Contains(s)).Distinct().ToList());
                if (isVerb != null)
                    stems.AddRange(VerbStemsOf(form, isVerb).Where(s => !stems.Contains(s)).Distinct().ToList());
            }
            frontier = next;
        }
        if (isWord != null)
        {
            var found = stems.SelectMany(s => CompoundParts(s, isWord)).Concat(stems.SelectMany(s => DroppedVowelStems(s, isWord)));
            foreach (var part in found.Distinct().ToList())
            {
                if (!stems.Contains(part))
                    stems.Add(part);
            }
        }
        return stems;
    }

    /// <summary>Whether two words are of one family: one made from the other, or both from one stem.</summary>
    public static bool Kin(string a, string b, Func<string, bool>? isWord = null, Func<string, bool>? isVerb = null) =>
        Of(a, isWord, isVerb).Intersect(Of(b, isWord, isVerb)).Any();

    private static readonly string[] VerbalNounEndings = ["MAK", "MEK", "MA", "ME"];

    /// <summary>The verb stem of a -mA or -mAk form (SÖVME, KUSMAK → SÖV, KUS), when the word is long enough to have one.</summary>
    public static IEnumerable<string> VerbalNounStemsOf(string word) =>
        VerbalNounEndings.Where(e => word.Length > e.Length + 1 && word.EndsWith(e, StringComparison.Ordinal)).Select(e => word[..^e.Length]);

    /// <summary>The stem left by -ma, -me: a two-letter one (AL in ALMA, EL in ELMA) is too often another word.</summary>
    public static bool IsVerbalNounStem(string word, string stem) =>
        stem.Length == word.Length - 2 && (word.EndsWith("MA", StringComparison.Ordinal) || word.EndsWith("ME", StringComparison.Ordinal));

    private static IEnumerable<string> StemsOf(string form, int shortestEnding = 1)
    {
        foreach (var ending in DerivingEndings.Where(e => e.Length >= shortestEnding))
        {
            if (form.Length < ending.Length + 2 || !form.EndsWith(ending, StringComparison.Ordinal))
                continue;
            var stem = form[..^ending.Length];
            yield return stem;
            // before a vowel the stem's last consonant softened (KİTABI ← KİTAP)
            if (IsVowel(ending[0]) && Harmony.Hardened(stem) is { } hard)
                yield return hard;
        }
    }

    private static IEnumerable<string> VoiceStemsOf(string form)
    {
        if (form.Length <= MinVoiceStem)
            yield break;
        var (last, before) = (form[^1], form[^2]);
        if (IsVowel(before) && (last is 'T' or 'N' or 'M'))
            yield return form[..^1];
        foreach (var ending in VoiceEndings)
        {
            var stem = form.Length - ending.Length >= MinVoiceStem && form.EndsWith(ending, StringComparison.Ordinal) ? form[..^ending.Length] : null;
            if (stem != null && (ending.Length == 3 || !IsVowel(stem[^1])))
                yield return stem;
        }
    }

    private static IEnumerable<string> VerbStemsOf(string form, Func<string, bool> isVerb)
    {
        foreach (var ending in VerbEndings.Where(e => form.Length >= e.Length + 2 && form.EndsWith(e, StringComparison.Ordinal)))
        {
            if (isVerb(form[..^ending.Length]))
                yield return form[..^ending.Length];
        }
        // OKUR after OKU; DÜZELT after DÜZEL
        var (last, before) = (form[^1], form.Length > 2 ? form[^2] : ' ');
        if (form.Length > 2 && ((last == 'R' && IsVowel(before)) || (last == 'T' && before is 'L' or 'R')) && isVerb(form[..^1]))
            yield return form[..^1];
    }

    /// <summary>A stem that lost its last vowel before a vowel ending: OYNA from OYUN, AYRIM from AYIR, AĞZI from AĞIZ.</summary>
    private static IEnumerable<string> DroppedVowelStems(string form, Func<string, bool> isWord)
    {
        for (var ending = 1; ending <= 3 && form.Length - ending >= 3; ending++)
        {
            var stem = form[..^ending];
            if (!IsVowel(form[^ending]) || IsVowel(stem[^1]) || IsVowel(stem[^2]))
                continue;
            foreach (var vowel in "IİUÜ")
            {
                var restored = stem[..^1] + vowel + stem[^1];
                if (isWord(restored))
                    yield return restored;
            }
        }
    }

    private static IEnumerable<string> CompoundParts(string word, Func<string, bool> isWord)
    {
        for (var split = 2; split <= word.Length - 3; split++)
        {
            var (head, tail) = (word[..split], word[split..]);
            if (isWord(head) && isWord(tail))
            {
                yield return head;
                yield return tail;
            }
        }
    }

    private static bool IsVowel(char c) => "AEIİOÖUÜ".Contains(c);

    /// <summary>Each ending written with A for the two-way vowel and I for the four-way one, in all its forms.</summary>
    private static List<string> Expand(IEnumerable<string> patterns)
    {
        var forms = new HashSet<string>(StringComparer.Ordinal);
        foreach (var pattern in patterns)
        {
            if (pattern == "GİL")
            {
                forms.Add(pattern);
                continue;
            }
            foreach (var (a, i) in new[] { ('A', 'I'), ('A', 'U'), ('E', 'İ'), ('E', 'Ü') })
                forms.Add(pattern.Replace('A', a).Replace('I', i));
        }
        return forms.OrderByDescending(f => f.Length).ThenBy(f => f, StringComparer.Ordinal).ToList();
    }
}
