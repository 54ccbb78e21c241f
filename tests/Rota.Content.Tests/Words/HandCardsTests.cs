/*
 * Checks the rules for hand-written cards at two levels. HandCards.CardFaults judges one card by
 * its text and its word, while HandCards.Read followed by Faults judges a whole file, where cards
 * can clash with each other. Both use the small Writing below, so a spelling or a proper noun
 * counts as known only if it is listed there.
 */
using Rota.Content.Words;

namespace Rota.Content.Tests.Words;

public class HandCardsTests
{
    /// <summary>
    /// Afrika is listed, so its capital passes inside a sentence; Loxodonta is not, so the same
    /// rule reports it.
    /// </summary>
    private static readonly CardWriting Writing = new(["kâğıt"], ["Afrika"]);

    [Theory]
    [InlineData("FİL", "Afrika'da yaşayan, hortumlu, iri hayvan", null)]
    [InlineData("FİL", "Hortumlu, iri hayvan.", "ends in a full stop")]
    [InlineData("FİL", "Masa, sandalye vb.", null)] // "vb." may close a card
    [InlineData("FİL", "hortumlu, iri hayvan", "does not start with a capital")]
    [InlineData("FİL", "Hortumlu,  iri hayvan", "stray spaces")]
    [InlineData("FİL", "Hortumlu (iri) hayvan", "holds brackets or quotes")]
    [InlineData("FİL", "Kağıt gibi ince kulaklı hayvan", "\"Kağıt\" is written \"kâğıt\"")]
    [InlineData("FİL", "Hortumlu, iri hayvan, Loxodonta", "\"Loxodonta\" has a capital inside the sentence")]
    [InlineData("FİL", "Filgillerden, hortumlu hayvan", "holds \"FİLGİLLERDEN\"")]
    [InlineData("KIRSAL", "Kırla ilgili olan", "holds \"KIRLA\"")]
    [InlineData("AY", "Bu gezegenin uydusu", "leans on a sense")]
    [InlineData("FİL", "X", "1 characters")]
    public void A_hand_card_that_breaks_a_rule_is_named(string word, string card, string? fault)
    {
        var faults = HandCards.CardFaults(word, card, Writing).ToList();
        // A null fault demands a card with no faults at all. Otherwise one matching fault is
        // enough, since a card such as "X" may break several rules.
        if (fault == null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, f => f.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void A_card_shared_by_two_words_is_a_fault_unless_they_may_share()
    {
        var file = HandCards.Read([
            "# comment",
            "KALP\tGöğüste kanı pompalayan organ",
            "YÜREK\tGöğüste kanı pompalayan organ",
            "KAL\tBir yerde bulunmayı sürdürmek",
            "KALMAK\tBir yerde bulunmayı sürdürmek",
            "CİĞER\tGöğüste kanı pompalayan organ",
            "KAL\tAyrılmamak",
        ]);
        var faults = file.Faults(Writing, TestLists.With(synonyms: [["KALP", "YÜREK"]])).ToList();

        // The whole list is compared, in order. CİĞER gets one fault for each earlier holder of
        // its card, YÜREK passes through the synonym group, and KALMAK passes as the infinitive of
        // KAL without being listed.
        Assert.Equal(
            [
                (6, "CİĞER: the card of KALP (line 2), and they are not listed as synonyms"),
                (6, "CİĞER: the card of YÜREK (line 3), and they are not listed as synonyms"),
                (7, "KAL has a card already (line 4)"),
            ],
            faults);
        // The repeated KAL is reported but does not replace the first card.
        Assert.Equal("Bir yerde bulunmayı sürdürmek", file.Cards["KAL"]);
    }
}
