using Rota.Content.Words;

namespace Rota.Content.Tests.Words;

public class CardWritingTests
{
    private static readonly CardWriting Writing = new(["kâğıt", "rüzgâr", "hikâye", "ilaç"], ["Amerika", "Türk", "Dünya"]);
    private static readonly HashSet<string> LowerWords = new(StringComparer.Ordinal) { "martta" };

    [Theory]
    [InlineData("Yazı yazılan kağıt", "Yazı yazılan kâğıt")]
    [InlineData("Kağıdın kenarı", "Kâğıdın kenarı")] // endings and the softened stem too
    [InlineData("Rüzgarlı bir gün", "Rüzgârlı bir gün")]
    [InlineData("Hastaya verilen ilâç", "Hastaya verilen ilaç")] // TDK writes some words without it
    [InlineData("Masa, sandalye vb", "Masa, sandalye vb.")]
    [InlineData("Masa, sandalye vb. eşya", "Masa, sandalye vb. eşya")]
    [InlineData("Her yıl Martta açan çiçek", "Her yıl martta açan çiçek")] // a stray capital lower-cased
    [InlineData("Kuzey Amerika'da yaşayan Türk halkı", "Kuzey Amerika'da yaşayan Türk halkı")] // a name of several words, proper nouns
    [InlineData("İkinci Dünya Savaşı'ndan sonra", "İkinci Dünya Savaşı'ndan sonra")]
    [InlineData("Dahlia cinsinden bir süs bitkisi", "Dahlia cinsinden bir süs bitkisi")] // the first word tells nothing
    [InlineData("Süs bitkisi, Dahlia", null)] // a Latin name keeps the gloss off the cards
    public void Cards_are_written_one_way(string card, string? written)
    {
        Assert.Equal(written, Writing.Normalise(card, LowerWords.Contains));
        if (written != null)
            Assert.Empty(Writing.Faults(written));
    }

    [Theory]
    [InlineData("Yazı yazılan kağıt", "\"kağıt\" is written \"kâğıt\"")]
    [InlineData("Masa, sandalye vb", "\"vb\" without its dot")]
    [InlineData("Bir yüzü Dahlia olan", "\"Dahlia\" has a capital inside the sentence")]
    public void The_validator_names_what_a_card_breaks(string card, string fault) =>
        Assert.Contains(Writing.Faults(card), f => f.StartsWith(fault, StringComparison.Ordinal));
}
