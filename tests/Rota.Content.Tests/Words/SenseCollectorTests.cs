using Rota.Content.Words;

namespace Rota.Content.Tests.Words;

public class SenseCollectorTests
{
    private static SenseCollector.Result Collect(params string[] examples) =>
        SenseCollector.Collect([new WordNetSynset('n', "Bir tanım", examples, false, [new WordNetLiteral("ev", 1, false)])], true);

    [Fact]
    public void A_word_capitalised_inside_a_sentence_is_counted_as_a_name()
    {
        var result = Collect("Bunu dedi Ali ve gitti.", "Ali eve döndü.", "Ali Bey geldi.", "Yüksek ali bir makam.");
        // "Ali eve" opens its sentence, so it may be either; "Ali Bey" is a title and counts for neither word.
        Assert.Equal(1, result.NameUses.GetValueOrDefault("ALİ"));
        Assert.Equal(2, result.ExampleUses.GetValueOrDefault("ALİ"));
        Assert.Equal(0, result.NameUses.GetValueOrDefault("BEY") + result.ExampleUses.GetValueOrDefault("BEY"));
    }
}
