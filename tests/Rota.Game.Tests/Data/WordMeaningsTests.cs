/*
 * Checks the dictionary that gives a word its meaning, held in four tables read from the shipped
 * meanings.tsv. One loaded instance is shared by the tests that look up or count, while the tests
 * for broken text and for a missing file call Parse or Load on their own input. The expected
 * counts and the first and last keys follow the shipped data, so a change to that file has to be
 * matched here.
 */
using Rota.Engine.Diagnostics;
using Rota.Engine.Hosting;
using Rota.Engine.Resources;
using Rota.Game.Data;

namespace Rota.Game.Tests.Data;

public class WordMeaningsTests
{
    /// <summary>
    /// The logs are silent and Load does not throw for an unreadable file, so a failed load shows
    /// up here as empty tables and failing lookups.
    /// </summary>
    private static readonly WordMeanings Shipped = WordMeanings.Load(
        new ResourceLoader(GameTestHost.ContentFolder, new HeadlessTextures(), new Log { EchoToConsole = false }),
        new Log { EchoToConsole = false });

    private static IReadOnlyList<IReadOnlyDictionary<string, string>> Tables => Shipped.All;

    private static string? Lookup(string word) => Shipped.Find(word);

    [Theory]
    [InlineData("MAT", "Satranç oyununda taraflardan birinin yenilgisi")]
    [InlineData("TAM", "Eksiksiz, kesintisiz")]
    [InlineData("EKİP", "Takım")]
    [InlineData("ŞAN", "Ün")]
    [InlineData("CABA", "Bir şey ödemeden, para vermeden alınan şey, bedava")]
    [InlineData("MA", "İşte, na")]
    public void Telling_rows_give_their_meanings(string word, string meaning) =>
        Assert.Equal(meaning, Lookup(word));

    [Fact]
    public void Tables_hold_the_shipped_counts_in_content_order()
    {
        Assert.Equal([1526, 2320, 2488, 2524], Tables.Select(t => t.Count));
        // The counts would not notice reordered rows; these first and last keys do.
        Assert.Equal(["MAT", "AT", "MA", "TAM"], Shipped.MeaningDict.Keys.Take(4));
        Assert.Equal("KOCABAŞ", Shipped.MeaningDict2.Keys.First());
        Assert.Equal("SEREN", Shipped.MeaningDict3.Keys.First());
        Assert.Equal("CABA", Shipped.MeaningDict4.Keys.Last());
        Assert.True(Shipped.MeaningDict.ContainsKey("EKİP") && Shipped.MeaningDict.ContainsKey("ŞAN"));
        // Word lengths per table, which add up to the counts above: 2 + 399 + 624 + 371 + 130 =
        // 1526 for the first.
        var lengths = Tables.Select(t => t.Keys.GroupBy(k => k.Length).ToDictionary(g => g.Key, g => g.Count())).ToArray();
        Assert.Equal(new Dictionary<int, int> { [2] = 2, [3] = 399, [4] = 624, [5] = 371, [6] = 130 }, lengths[0]);
        Assert.Equal(new Dictionary<int, int> { [3] = 26, [4] = 131, [5] = 740, [6] = 669, [7] = 270, [8] = 484 }, lengths[1]);
        Assert.Equal(new Dictionary<int, int> { [2] = 6, [3] = 188, [4] = 659, [5] = 1072, [6] = 344, [7] = 219 }, lengths[2]);
        Assert.Equal(new Dictionary<int, int> { [3] = 70, [4] = 319, [5] = 1116, [6] = 596, [7] = 351, [8] = 72 }, lengths[3]);
    }

    [Fact]
    public void No_key_is_in_two_tables()
    {
        // As long as this holds, the meaning found for a word cannot depend on which table is
        // searched first.
        var keys = Tables.SelectMany(t => t.Keys).ToList();
        Assert.Equal(keys.Count, keys.Distinct(StringComparer.Ordinal).Count());
    }

    [Theory]
    [InlineData("EKIP")] // dotless I where the table has İ
    [InlineData("ekip")]
    public void Lookups_are_exact_and_ordinal(string word) => Assert.Null(Lookup(word));

    [Fact]
    public void A_word_spelled_with_I_where_the_table_has_İ_and_back_is_not_found()
    {
        // Each pick has only one kind of I, so the swap surely changes it. The test also needs the
        // respelled word not to be a key itself, which new dictionary rows could upset.
        var dotted = Tables.SelectMany(t => t.Keys).First(k => k.Contains('İ') && !k.Contains('I'));
        var dotless = Tables.SelectMany(t => t.Keys).First(k => k.Contains('I') && !k.Contains('İ'));
        Assert.Null(Lookup(dotted.Replace('İ', 'I')));
        Assert.Null(Lookup(dotless.Replace('I', 'İ')));
    }

    /// <summary>
    /// In turn: the same word twice under one number, a row numbered 5 where there are four tables,
    /// and spaces in place of tabs.
    /// </summary>
    [Theory]
    [InlineData("1\tEV\tYapı\n1\tEV\tYine\n")]
    [InlineData("5\tEV\tYapı\n")]
    [InlineData("1 EV Yapı\n")]
    public void Parse_rejects_broken_data(string text) =>
        Assert.Throws<FormatException>(() => WordMeanings.Parse(new StringReader(text)));

    [Fact]
    public void A_missing_dictionary_leaves_empty_tables_and_one_log_line()
    {
        var log = new Log { EchoToConsole = false };
        var empty = WordMeanings.Load(new ResourceLoader(Rota.Tests.TestFolders.Create(), new HeadlessTextures(), log), log);
        Assert.All(empty.All, t => Assert.Empty(t));
        // Find still answers null on empty tables, so a lookup works the same without a
        // dictionary.
        Assert.Null(empty.Find("MAT"));
        Assert.Contains(log.Recent, l => l.Contains("Dictionary/meanings.tsv cannot be read"));
    }
}
