/*
 * Feeds hand-built levels to LevelRules.Check and reads the faults it leaves in the report. Most
 * cases start from one valid crossword, KALE crossed by ALE on the wheel LEKA, and change a single
 * thing: a stray letter, an extra word or an editorial list. The FaultsOf helpers build the
 * ParsedLevel, and the shorter one passes empty lists.
 */
using Rota.Content.Validation;
using Rota.Content.Words;

namespace Rota.Content.Tests.Words;

public class LevelRulesTests
{
    private static IReadOnlyList<string> FaultsOf(string grid, int columns, string wheel, params ParsedWord[] words) =>
        FaultsOf(TestLists.With(), grid, columns, wheel, words);

    /// <summary>
    /// Builds level 70 with the first word as its base word, so at least one word must be passed.
    /// The fixed number matters, since some rules depend on how far into the game a level is.
    /// </summary>
    private static IReadOnlyList<string> FaultsOf(EditorialLists lists, string grid, int columns, string wheel, params ParsedWord[] words)
    {
        var report = new ValidationReport();
        LevelRules.Check(new ParsedLevel(70, words[0].Word, words, columns, grid), wheel, lists, report);
        return report.Faults;
    }

    /// <summary>
    /// With 4 columns the grid reads KALE / 0L00 / 0E00, where 0 is an empty cell. KALE takes cells
    /// 0 to 3 and ALE runs down through 1, 5 and 9, sharing the A.
    /// </summary>
    [Fact]
    public void A_crossing_pair_is_a_valid_crossword() =>
        Assert.Equal(Array.Empty<string>(), FaultsOf("KALE0L000E00", 4, "LEKA",
            new ParsedWord("KALE", [0, 1, 2, 3], 3), new ParsedWord("ALE", [1, 5, 9], 4)));

    /// <summary>
    /// In the first case the A at cell 6 sits right of the L at 5 and below the L at 2, so it
    /// spells LA both ways. In the second, the A at cell 11 has only empty cells beside and above
    /// it, so the grid is no longer one piece.
    /// </summary>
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
        // The wheel LEKA has no M. The null cells mark KALEM as an extra word, so extras are held
        // to the wheel too.
        var faults = FaultsOf("KALE0L000E00", 4, "LEKA",
            new ParsedWord("KALE", [0, 1, 2, 3], 3), new ParsedWord("ALE", [1, 5, 9], 4), new ParsedWord("KALEM", null, 5));
        Assert.Contains(faults, f => f.Contains("KALEM cannot be spelled", StringComparison.Ordinal));
    }

    private static readonly ParsedWord[] KaleAle = [new("KALE", [0, 1, 2, 3], 3), new("ALE", [1, 5, 9], 4)];

    [Fact]
    public void Every_everyday_two_letter_word_the_wheel_spells_pays_and_no_other_does()
    {
        var lists = TestLists.With(twoLetterWords: ["EL", "AL", "EV"]);
        // Four cases in one level: EL can be spelled but is missing, AL is listed and present, EV
        // needs a V the wheel lacks, and KE can be spelled but is not on the list.
        var faults = FaultsOf(lists, "KALE0L000E00", 4, "LEKA", [.. KaleAle, new ParsedWord("AL", null, 5), new ParsedWord("KE", null, 6)]);
        Assert.Contains(faults, f => f.Contains("EL is spelled by the wheel LEKA but is not a word of the level", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Contains("KE is not one of the everyday two-letter words", StringComparison.Ordinal));
        // The space after each word matters: a bare "AL" would also match inside KALE.
        Assert.DoesNotContain(faults, f => f.Contains("AL ", StringComparison.Ordinal) || f.Contains("EV ", StringComparison.Ordinal));
    }

    [Fact]
    public void Two_letter_extra_words_pay_after_the_levels_of_two_letter_crossword_words()
    {
        var lists = TestLists.With(twoLetterWords: ["EL", "AL"]);
        Assert.Equal(Array.Empty<string>(), FaultsOf(lists, "KALE0L000E00", 4, "LEKA", [.. KaleAle, new ParsedWord("AL", null, 5), new ParsedWord("EL", null, 6)]));
    }

    [Fact]
    public void A_blocked_extra_word_is_reported()
    {
        // LEK can be spelled from LEKA, so the wheel rule has nothing against it and the blocklist
        // must catch it.
        var faults = FaultsOf(TestLists.With(blocked: ["LEK"]), "KALE0L000E00", 4, "LEKA", [.. KaleAle, new ParsedWord("LEK", null, 5)]);
        Assert.Contains(faults, f => f.Contains("LEK is on the blocklist", StringComparison.Ordinal));
    }
}
