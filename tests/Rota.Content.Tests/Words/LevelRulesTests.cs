using Rota.Content.Validation;
using Rota.Content.Words;

namespace Rota.Content.Tests.Words;

public class LevelRulesTests
{
    private static IReadOnlyList<string> FaultsOf(string grid, int columns, string wheel, params ParsedWord[] words)
    {
        var report = new ValidationReport();
        LevelRules.Check(new ParsedLevel(70, words[0].Word, words, columns, grid), wheel, new HashSet<string>(), report);
        return report.Faults;
    }

    [Fact]
    public void A_crossing_pair_is_a_valid_crossword() =>
        Assert.Equal(Array.Empty<string>(), FaultsOf("KALE0L000E00", 4, "LEKA",
            new ParsedWord("KALE", [0, 1, 2, 3], 3), new ParsedWord("ALE", [1, 5, 9], 4)));

    [Theory]
    [InlineData("KALE0LA00E00", 4, "LEKA", "form \"LA\"")] // a letter touching a word alongside
    [InlineData("KALE0L000E0A", 4, "LEKA", "falls apart")]
    public void Letters_touching_outside_the_words_are_reported(string grid, int columns, string wheel, string fault)
    {
        var faults = FaultsOf(grid, columns, wheel,
            new ParsedWord("KALE", [0, 1, 2, 3], 3), new ParsedWord("ALE", [1, 5, 9], 4));
        Assert.Contains(faults, f => f.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void A_word_the_wheel_cannot_spell_is_reported()
    {
        var faults = FaultsOf("KALE0L000E00", 4, "LEKA",
            new ParsedWord("KALE", [0, 1, 2, 3], 3), new ParsedWord("ALE", [1, 5, 9], 4), new ParsedWord("KALEM", null, 5));
        Assert.Contains(faults, f => f.Contains("KALEM cannot be spelled", StringComparison.Ordinal));
    }
}
