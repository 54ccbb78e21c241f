using Rota.Content.Words;

namespace Rota.Content.Tests.Words;

public class InflectedFormsTests
{
    private static readonly HashSet<string> Roots = new(StringComparer.Ordinal) { "YIL", "BAŞ", "SON", "BURA", "KAR", "HAS", "KİTAP", "AT", "KAL" };
    private static readonly HashSet<string> VerbStems = new(StringComparer.Ordinal) { "GÖR", "KAL", "YE" };

    [Theory]
    [InlineData("YILLAR", "YIL + LAR")]
    [InlineData("BAŞINDA", "BAŞ + INDA")]
    [InlineData("SONUNDAN", "SON + UNDAN")]
    [InlineData("BURADA", "BURA + DA")]
    [InlineData("GÖRMÜŞ", "GÖR + MÜŞ")]
    [InlineData("KALDI", "KAL + DI")]
    [InlineData("KİTABINA", "KİTAP + INA")] // the root softened before the vowel
    [InlineData("ATLAR", "AT + LAR")]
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
