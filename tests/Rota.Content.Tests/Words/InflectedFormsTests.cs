using Rota.Content.Words;

namespace Rota.Content.Tests.Words;

public class InflectedFormsTests
{
    private static readonly HashSet<string> Roots = new(StringComparer.Ordinal) { "YIL", "BAŞ", "SON", "BURA", "KAR", "HAS", "KİTAP", "AT", "KAL", "ÖZEN", "HIZ" };
    private static readonly HashSet<string> VerbStems = new(StringComparer.Ordinal)
        { "GÖR", "KAL", "YE", "GEÇ", "TAŞI", "BAK", "SAT", "KAZAN", "BUL", "BULAN" };

    [Theory]
    [InlineData("YILLAR", "YIL + LAR")]
    [InlineData("BAŞINDA", "BAŞ + INDA")]
    [InlineData("SONUNDAN", "SON + UNDAN")]
    [InlineData("BURADA", "BURA + DA")]
    [InlineData("GÖRMÜŞ", "GÖR + MÜŞ")]
    [InlineData("KALDI", "KAL + DI")]
    [InlineData("KİTABINA", "KİTAP + INA")] // the root softened before the vowel
    [InlineData("ATLAR", "AT + LAR")]
    [InlineData("EDER", "ET + ER")] // the aorist, the stem softened as ET softens
    [InlineData("İÇER", "İÇ + ER")]
    [InlineData("GEÇER", "GEÇ + ER")]
    [InlineData("TAŞIR", "TAŞI + R")]
    [InlineData("KALIR", "KAL + IR")] // one of the one-syllable stems that take -Ir
    [InlineData("ATAN", "AT + AN")] // the participle
    [InlineData("BAKALIM", "BAK + ALIM")]
    [InlineData("KALINCA", "KAL + INCA")]
    [InlineData("GÖRMEZ", "GÖR + MEZ")]
    [InlineData("ÖZENLE", "ÖZEN + LE")] // "with"
    [InlineData("SATIR", null)] // SAT takes -Ar: SATAR, so SATIR is a word of its own
    [InlineData("KAZAN", null)] // a verb stem itself, not KAZ + AN
    [InlineData("BULAN", null)]
    [InlineData("HIZLA", null)] // "with" only after a root of four letters or more: TARLA, GÜLLE are words
    [InlineData("KARA", null)] // a lone vowel also ends plain roots
    [InlineData("HASTA", null)] // so does a location ending after a consonant
    [InlineData("YEDİ", null)] // tenses of two-letter stems are words of their own too
    [InlineData("KALEM", null)]
    [InlineData("SONRA", null)]
    public void Tells_a_root_and_an_ending_from_a_word_of_its_own(string word, string? parts) =>
        Assert.Equal(parts, InflectedForms.Analyse(word, Roots.Contains, VerbStems.Contains));

    [Fact]
    public void Tenses_need_a_verb_stem() =>
        Assert.Null(InflectedForms.Analyse("BAŞMIŞ", Roots.Contains, VerbStems.Contains));
}
