/*
 * Pins how the catalogue of regions and countries is read: by position, one region line and then
 * five country lines. The tests feed short texts to CategoryFile.Read and check the regions, the
 * flat list of countries and the problems, which are collected rather than thrown. One theory
 * covers the star-separated lists of LevelLettersFile, and the last test reads the shipped
 * catalogue.
 */
using Rota.Game.Data;

namespace Rota.Game.Tests.Data;

public class CategoryFileTests
{
    /// <summary>
    /// Gives each country two levels: Region(1, "Kumsal", 1) runs from "C10*1 2" to "C14*9 10", so
    /// the next region starts at 11.
    /// </summary>
    private static string Region(int n, string name, int first) =>
        $"{n} {name}\r\n" + string.Concat(Enumerable.Range(0, 5).Select(i => $"C{n}{i}*{first + 2 * i} {first + 2 * i + 1}\r\n"));

    [Fact]
    public void Twelve_lines_give_two_regions_of_five_countries_and_empty_lines_do_not_count()
    {
        var text = Region(1, "Kumsal", 1) + "\n\n" + Region(2, "Dag", 11);
        var f = CategoryFile.Read(text);
        Assert.Empty(f.Problems);
        Assert.Equal(["Kumsal", "Dag"], f.Categories.Select(c => c.Name));
        Assert.All(f.Categories, c => Assert.Equal(5, c.SubCategories.Count));
        Assert.Equal(10, f.SubCategories.Count);
        // The flat list runs on across regions, so index 5 is the second region's first country.
        var c20 = f.SubCategories[5];
        Assert.Equal(("C20", 11, 12, 2), (c20.Name, c20.FirstLevel, c20.LastLevel, c20.LevelCount));
        Assert.Same(f.Categories[1], c20.ParentCategory);
        Assert.Equal("Dag C20", c20.ImageName);
        Assert.False(c20.Unlocked);
    }

    [Fact]
    public void A_line_of_only_a_carriage_return_shifts_the_rhythm()
    {
        var f = CategoryFile.Read("\r\n" + Region(1, "Kumsal", 1));
        // the CR line is a region line, "1 Kumsal" a country line without "*", and the fifth country line a region
        Assert.Equal(["", "10"], f.Categories.Select(c => c.Name));
        // "1 Kumsal" used up one of the five country places without giving a country, which leaves
        // C10 to C13.
        Assert.Equal(4, f.Categories[0].SubCategories.Count);
        Assert.Equal(2, f.Problems.Count);
    }

    [Theory]
    [InlineData("Palau*7\r\n", 7, 7)]
    [InlineData("Palau*3  9\r\n", 3, 9)]
    [InlineData("Palau*-2 +4\r\n", -2, 4)]
    public void Bounds_read_the_first_and_last_piece(string line, int first, int last)
    {
        // A single number serves as both bounds, a double space adds no piece, and signs are
        // accepted.
        var sub = CategoryFile.Read("1 Kumsal\r\n" + line).SubCategories.Single();
        Assert.Equal((first, last), (sub.FirstLevel, sub.LastLevel));
    }

    [Theory]
    [InlineData("Palau 1 10\r\n")]
    [InlineData("Palau*bir 10\r\n")]
    public void A_country_line_it_cannot_read_is_skipped_and_named(string line)
    {
        var f = CategoryFile.Read("1 Kumsal\r\n" + line + "Fiji*11 20\r\n");
        Assert.Equal(["Fiji"], f.SubCategories.Select(s => s.Name));
        // Lines are numbered from 1, the region line being the first; the country after the bad
        // line is still read.
        Assert.StartsWith("line 2: ", Assert.Single(f.Problems));
    }

    /// <summary>
    /// A closing or doubled star gives no empty entry, but line ends stay part of the entry they
    /// follow.
    /// </summary>
    [Theory]
    [InlineData("MAT*AYN*", new[] { "MAT", "AYN" })]
    [InlineData("MAT**AYN", new[] { "MAT", "AYN" })]
    [InlineData("MAT\r\n*AY", new[] { "MAT\r\n", "AY" })]
    public void Letters_are_the_pieces_between_stars(string text, string[] entries) =>
        Assert.Equal(entries, LevelLettersFile.Read(text));

    [Fact]
    public void The_shipped_catalogue_reads_without_problems()
    {
        var f = CategoryFile.Read(File.ReadAllText(Path.Combine(GameTestHost.ContentFolder, "Category.txt")));
        Assert.Empty(f.Problems);
        Assert.Equal(12, f.Categories.Count);
        // Twelve regions of five countries each.
        Assert.Equal(60, f.SubCategories.Count);
        Assert.Equal((1, 1157), (f.SubCategories[0].FirstLevel, f.SubCategories[^1].LastLevel));
    }
}
