namespace Rota.Content.Words;

/// <summary>
/// Vowel harmony and the consonants a root calls for: the suffix vowels (A for the two-way
/// vowel, I for the four-way one), -lAr, -DA's D or T; a word without a vowel counts as back.
/// </summary>
public readonly struct Harmony
{
    private const string Vowels = "AEIİOÖUÜ";
    private const string Voiceless = "FSTKÇŞHP";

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

    /// <summary>The root a stem softened from before a vowel ending (KİTAB → KİTAP), or null when its last consonant does not soften.</summary>
    public static string? Hardened(string stem) => stem[^1] switch
    {
        'Ğ' => stem[..^1] + 'K',
        'B' => stem[..^1] + 'P',
        'C' => stem[..^1] + 'Ç',
        'D' => stem[..^1] + 'T',
        _ => null,
    };
}
