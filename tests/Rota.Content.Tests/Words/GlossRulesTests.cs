using Rota.Content.Words;

namespace Rota.Content.Tests.Words;

public class GlossRulesTests
{
    [Theory]
    [InlineData("BAL", "Arıların topladığı bal özü", "BAL")]
    [InlineData("İP", "İpin ucu", null)] // a two-letter word counts only as a whole word or with one letter more
    [InlineData("İP", "Kalın ip", "İP")]
    [InlineData("ALMA", "Almak işi", "ALMAK")]
    [InlineData("KAL", "Kalmak", "KALMAK")]
    [InlineData("BOYLU", "Boyu olan", "BOYU")]
    [InlineData("ETLİ", "Eti çok olan", "ETİ")]
    [InlineData("BAŞVURU", "Başvurma işi", "BAŞVURMA")]
    [InlineData("SIRALAMA", "Nesnelerin bir düzene göre sıralanması", "SIRALANMASI")]
    [InlineData("KAR", "Karanlık gecede yağan beyaz taneler", null)]
    [InlineData("ILIK", "Ilık su", "ILIK")] // Turkish casing: dotless I stays dotless
    [InlineData("AT", "Atgillerden, binme ve yük çekme işlerinde kullanılan hayvan", "ATGİLLERDEN")] // the stem with a deriving ending
    [InlineData("DÜŞÜŞ", "Düşme işi", "DÜŞME")]
    [InlineData("ÜÇÜNCÜ", "Üç sayısının sıra sıfatı", "ÜÇ")]
    [InlineData("KIRSAL", "Kır ile ilgili", "KIR")]
    [InlineData("HIZLAN", "Hız almak", "HIZ")]
    [InlineData("HIZLICA", "Hızlı bir biçimde", "HIZLI")]
    [InlineData("RAHATÇA", "Rahat bir biçimde", "RAHAT")]
    [InlineData("ÖĞRETMEN", "Öğretim işini yapan kimse", "ÖĞRETİM")]
    [InlineData("ÇAY", "Çayırda yetişen bir bitkinin demlenen yaprakları", null)] // a lone vowel after the stem starts other words
    [InlineData("ELMA", "El ile koparılan meyve", null)] // EL is another word, not the stem of ELMA
    public void A_gloss_that_spells_out_its_word_is_caught(string word, string gloss, string? form) =>
        Assert.Equal(form, GlossRules.GivenAway(word, gloss));

    [Theory]
    [InlineData("Bu gök cisminin yaydığı ışık", true)]
    [InlineData("Şu yer", true)]
    [InlineData("Bunun gibi olan", true)]
    [InlineData("Bugünden bir önceki gün", false)]
    [InlineData("Yer yuvarlağının uydusu olan gök cismi", false)]
    public void A_gloss_that_points_at_another_sense_is_caught(string gloss, bool leans) =>
        Assert.Equal(leans, GlossRules.LeansOnUnseenSense(gloss));
}
