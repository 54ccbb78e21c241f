/*
 * Covers three steps in making a level: choosing its words, deciding which words are too closely
 * related to share a grid, and confirming that the game reads the written file as the validator
 * did. LevelPlanner is run on tiny word lists with a fixed seed, and its results are checked as
 * properties rather than as one exact plan. WordStems.Kin is tested on pairs against small sets of
 * known words and verb stems. GameReading.CheckLevel compares a file on disk with a ParsedLevel
 * built by hand.
 */
using Rota.Content.Words;
using Rota.Crossword;

namespace Rota.Content.Tests.Words;

public class PlannerTests
{
    [Fact]
    public void A_planned_level_uses_its_base_word_spells_every_word_from_its_wheel_and_lists_the_rest_as_extras()
    {
        var grid = new[] { "KALEM", "ELMA", "KEL", "MAL", "ALEM", "LAK" }.Select((w, i) => new GameWord(w, 100 - i, false)).ToList();
        // AK and EK are only in the extras list, so they can pay as extra words but cannot enter
        // the crossword.
        var extras = grid.Append(new GameWord("AK", 10, false)).Append(new GameWord("EK", 10, false)).ToList();
        var planner = new LevelPlanner(grid, extras, new Dictionary<string, int>(), _ => false, _ => false, seed: 3);
        var level = planner.PlanLevel(20, 5, 4, allowInfinitive: true, new HashSet<string>())!;
        Assert.Equal("KALEM", level.BaseWord);
        // The wheel must hold the letters of KALEM, neither more nor fewer, but not in an order
        // that shows the base word.
        Assert.NotEqual("KALEM", level.Wheel);
        Assert.Equal("AEKLM", string.Concat(level.Wheel.Order()));
        Assert.InRange(level.CrosswordWords.Count(), 3, 4);
        Assert.Contains("KALEM", level.CrosswordWords);
        Assert.Empty(level.CrosswordWords.Intersect(level.ExtraWords));
        Assert.Contains("AK", level.ExtraWords);
        // All eight words can be spelled from KALEM. As the two lists do not overlap, equal counts
        // mean that each word ended up in one of them and none was lost.
        Assert.Equal(extras.Count, level.CrosswordWords.Count() + level.ExtraWords.Count);
    }

    [Fact]
    public void A_planned_grid_holds_no_two_words_of_one_family_and_no_rare_word_before_level_101()
    {
        // GÖR, GÖRÜ and GÖRÜŞ are one family; ÖRÜ is rare
        var grid = new[] { ("GÖRÜŞ", false), ("GÖR", false), ("GÖRÜ", false), ("ÖRÜ", true), ("ÖRGÜ", false) }
            .Select((w, i) => new GameWord(w.Item1, 100 - i, false, w.Item2)).ToList();
        // The flag in each tuple marks a rare word, here only ÖRÜ. Every word can be spelled from
        // GÖRÜŞ, so the wheel rules none out and only the family and rarity rules decide.
        var planner = new LevelPlanner(grid, grid, new Dictionary<string, int>(), _ => false, _ => false, seed: 3);
        var early = planner.PlanLevel(80, 5, 4, allowInfinitive: true, new HashSet<string>())!;
        // Beside the base word GÖRÜŞ, the family rule removes GÖR and GÖRÜ and the rarity rule
        // removes ÖRÜ, which leaves only ÖRGÜ.
        Assert.Equal(["GÖRÜŞ", "ÖRGÜ"], early.CrosswordWords.Order(StringComparer.Ordinal));
        var late = planner.PlanLevel(120, 5, 4, allowInfinitive: true, new HashSet<string>())!;
        // Level 120 is past the limit for rare words, so ÖRÜ may enter, while the family rule
        // still holds.
        Assert.Contains("ÖRÜ", late.CrosswordWords);
        Assert.DoesNotContain("GÖR", late.CrosswordWords);
        Assert.DoesNotContain("GÖRÜ", late.CrosswordWords);
    }
}

public class WordFamilyTests
{
    /// <summary>
    /// Known words let a compound be split: BAŞVURU belongs with VUR because BAŞ and VUR are both
    /// words here.
    /// </summary>
    private static readonly HashSet<string> Words = new(StringComparer.Ordinal) { "BAŞ", "VUR", "BAŞVUR", "KARA", "KOL", "OYUN", "AYIR" };
    /// <summary>
    /// These stems unlock the endings -Ir, -Ar and -r. KAÇ is here, so KAÇIR is its kin; ÇAY and
    /// KAR are not, so ÇAYIR and KARAR stay separate words.
    /// </summary>
    private static readonly HashSet<string> Verbs = new(StringComparer.Ordinal) { "KAÇ", "ÇIK", "YAZ", "OKU", "DÜZEL", "ÜRK", "AYIR" };

    [Theory]
    [InlineData("YAZ", "YAZI", true)]
    [InlineData("BİL", "BİLGİ", true)]
    [InlineData("DÖN", "DÖNEM", true)]
    [InlineData("GÖR", "GÖRÜŞ", true)]
    [InlineData("GÖRÜ", "GÖRÜŞ", true)]
    [InlineData("ÖĞRETME", "ÖĞRETMEN", true)]
    [InlineData("TEMİZ", "TEMİZLİK", true)]
    [InlineData("HIZ", "HIZLICA", true)] // two endings deep
    [InlineData("ÜÇ", "ÜÇÜNCÜ", true)]
    [InlineData("KİTAP", "KİTABI", true)] // the stem softened before a vowel
    [InlineData("VUR", "BAŞVURU", true)] // a compound of two words holds both
    [InlineData("BAŞ", "BAŞVUR", true)]
    [InlineData("ANLA", "ANLAT", true)] // a verb's voice: causative, passive, reflexive
    [InlineData("ANLA", "ANLATIM", true)]
    [InlineData("BİL", "BİLDİR", true)]
    [InlineData("KES", "KESİL", true)]
    [InlineData("ISI", "ISIN", true)]
    [InlineData("YAŞA", "YAŞAM", true)]
    [InlineData("BAŞ", "BAŞLAT", true)] // a voice ending, then a deriving one
    [InlineData("GÖZ", "GÖZLEMCİ", true)]
    [InlineData("ÇIKMA", "ÇIKMAZ", true)]
    [InlineData("KAÇ", "KAÇIR", true)] // -Ir, -Ar and -r on a verb stem only
    [InlineData("ÇIK", "ÇIKAR", true)]
    [InlineData("YAZ", "YAZAR", true)]
    [InlineData("OKU", "OKUR", true)]
    [InlineData("DÜZEL", "DÜZELT", true)]
    [InlineData("ÜRK", "ÜRKEK", true)]
    [InlineData("OYUN", "OYNA", true)] // a stem that lost its last vowel
    [InlineData("AYIR", "AYRIM", true)]
    [InlineData("SAP", "SAPLANTI", true)]
    [InlineData("DÜZ", "DÜZEL", true)]
    [InlineData("YOL", "YOLDAŞ", true)]
    [InlineData("ÇAY", "ÇAYIR", false)]
    [InlineData("KAR", "KART", false)] // -t only after a vowel
    [InlineData("AL", "ALIN", false)] // a voice ending leaves three letters or more
    [InlineData("OKU", "OKUL", false)]
    [InlineData("KAR", "KARAR", false)]
    [InlineData("KARA", "KOL", false)]
    public void Words_made_from_one_stem_are_one_family(string a, string b, bool kin) =>
        Assert.Equal(kin, WordStems.Kin(a, b, Words.Contains, Verbs.Contains));
}

/// <summary>
/// The file on disk stays the same in every case while the parsed level varies, so a fault means
/// that the two readings differ.
/// </summary>
public class GameReadingTests
{
    /// <summary>
    /// Only the first row matches the file. The second has the wrong column count and the third a
    /// different last letter.
    /// </summary>
    [Theory]
    // as written, as the validator read it, fault expected
    [InlineData(3, "TAM00A00T", false)]
    [InlineData(4, "TAM00A00T", true)]
    [InlineData(3, "TAM00A00X", true)]
    public void The_validator_reports_a_level_the_game_would_read_differently(int columns, string grid, bool fault)
    {
        var path = Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N") + ".txt");
        // Words with cell numbers are crossword words, AT without any is an extra, and the column
        // count and grid follow the "***" line. In 3 columns the grid reads TAM / 00A / 00T, so
        // MAT runs down cells 2, 5 and 8.
        File.WriteAllText(path, "MAT\r\nx\r\nTAM 0 1 2\r\nMAT 2 5 8\r\nAT\r\n***\r\n3\r\nTAM00A00T\r\n");
        // The last number of each word is its line in the file above: 3, 4 and 5.
        var level = new ParsedLevel(1, "MAT", [new ParsedWord("TAM", [0, 1, 2], 3), new ParsedWord("MAT", [2, 5, 8], 4), new ParsedWord("AT", null, 5)],
            columns, grid);
        var report = new Rota.Content.Validation.ValidationReport();
        GameReading.CheckLevel(path, level, report);
        Assert.Equal(fault, !report.Ok);
    }
}
