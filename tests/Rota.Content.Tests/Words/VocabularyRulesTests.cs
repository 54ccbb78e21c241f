/*
 * Checks three separate vocabulary rules: how a written word becomes the key the game uses, which
 * verb forms are not stems of their own, and how the levels are divided among countries. Each test
 * calls one static method directly and shares nothing with the others but the small set of stems.
 */
using Rota.Content.Words;

namespace Rota.Content.Tests.Words;

public class VocabularyRulesTests
{
    /// <summary>
    /// Dotted i becomes İ and dotless ı becomes I, which culture-neutral casing would not do. Only
    /// the circumflex is dropped; Ş and Ğ stay.
    /// </summary>
    [Theory]
    [InlineData("ılık", "ILIK")]
    [InlineData("içki", "İÇKİ")]
    [InlineData("âlem", "ALEM")]
    [InlineData("şûra", "ŞURA")]
    [InlineData("kâğıt", "KAĞIT")]
    public void Words_are_upper_cased_by_Turkish_rules_with_circumflex_folded(string literal, string gameWord) =>
        Assert.Equal(gameWord, SpellLexicon.GameKey(literal));

    /// <summary>
    /// OKUYABİL, BEĞENME and ÇEKEME each extend a stem listed here. EDEME is dropped although
    /// neither ED nor ET is in the set.
    /// </summary>
    private static readonly HashSet<string> Stems = new(StringComparer.Ordinal) { "OKU", "BEĞEN", "ÇEK", "KAL", "YAZ" };

    [Theory]
    [InlineData("OKUYABİL", "Okuma imkanı bulunmak", true)]
    [InlineData("BEĞENME", "Bir kimseyi değersiz görmek", true)]
    [InlineData("ÇEKEME", "Çekme işini yapamamak", true)]
    [InlineData("EDEME", "Yapamamak, yapmadan duramamak", true)]
    [InlineData("YAMA", "Delik ve yırtığı onarmak", false)]
    [InlineData("BİL", "Bir şeyi öğrenmiş bulunmak", false)]
    [InlineData("TOPLA", "Bir araya getirmek", false)]
    public void Modal_and_negative_verb_forms_are_no_stems(string stem, string definition, bool dropped) =>
        Assert.Equal(dropped, SenseCollector.IsModalOrNegative(stem, definition, Stems));

    [Fact]
    public void Country_ranges_start_short_grow_and_cover_every_level()
    {
        var counts = Catalogue.LevelCounts(60, 1157);
        Assert.Equal(1157, counts.Sum());
        Assert.Equal(10, counts[0]);
        // Pairs each range with the next, 59 pairs for 60 ranges; equal neighbours are allowed.
        Assert.True(counts.Zip(counts.Skip(1)).All(p => p.Second >= p.First));
    }
}
