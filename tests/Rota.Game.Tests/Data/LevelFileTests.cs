using Rota.Game.Data;

namespace Rota.Game.Tests.Data;

public class LevelFileTests
{
    private const string Example = "any text\r\nmore\r\nTAM 0 1 2\r\nMAT 2 5 8\r\nAT\r\n***\r\n3\r\nTAM00A00T\r\n";

    private const string Name = "Levels/level5";

    private static string Cells(LevelFile f) => string.Concat(f.CrosswordData);

    [Fact]
    public void The_example_level_reads_into_words_extras_and_grid()
    {
        var f = LevelFile.Read(Example, Name);
        Assert.Null(f.Error);
        Assert.Equal(["TAM", "MAT", "AT"], f.AllWords);
        Assert.Equal(["AT"], f.ExtraWords);
        Assert.Equal(["TAM", "MAT"], f.CrosswordWords.Select(w => w.Word));
        Assert.Equal([2, 5, 8], f.CrosswordWords[1].Indexes);
        Assert.False(f.CrosswordWords[1].Found);
        Assert.Equal(3, f.ColumnCount);
        Assert.Equal("TAM00A00T", Cells(f));
    }

    [Theory]
    // lines 0 and 1 may hold anything
    [InlineData("\r\n", 0, null)]
    // a line of only a carriage return counts as a line and shifts the rest
    [InlineData("x\r\n\r\nTAM 0 1 2\r\nAT\r\n***\r\n3\r\nTAM\r\n", 2, "TAM")]
    // two line feeds in a row make no line at all
    [InlineData("x\r\ny\r\n\nTAM 0 1 2\r\n***\r\n3\r\nTAM\r\n", 1, "TAM")]
    public void Line_numbering_follows_the_line_feeds(string text, int words, string? grid)
    {
        var f = LevelFile.Read(text, Name);
        Assert.Equal(words, f.AllWords.Count);
        if (grid != null)
            Assert.Equal(grid, Cells(f));
    }

    [Theory]
    // saved with bare line feeds: the first line is refused, nothing is read
    [InlineData("LF everywhere", "any text\nmore\nTAM 0 1 2\nMAT 2 5 8\nAT\n***\n3\nTAM00A00T\n", 1, 0)]
    // one word line without its CR: the words before it are kept
    [InlineData("one word line", "x\r\ny\r\nTAM 0 1 2\r\nMAT 2 5 8\nAT\r\n***\r\n3\r\nTAM00A00T\r\n", 4, 1)]
    // the line number counts the line feeds, empty lines too
    [InlineData("after an empty line", "x\r\ny\r\n\nTAM 0 1 2\r\nAT\n***\r\n3\r\nTAM\r\n", 5, 1)]
    [InlineData("the column count", "x\r\ny\r\nAT\r\n***\r\n3\nTAM\r\n", 5, 1)]
    // a last line with no line end at all has no CR either
    [InlineData("the grid, last", "x\r\ny\r\nAT\r\n***\r\n3\r\nTAM", 6, 1)]
    public void A_line_without_its_carriage_return_is_refused_by_file_and_line(string what, string text, int line, int words)
    {
        var f = LevelFile.Read(text, Name);
        Assert.True(f.Error == $"{Name} line {line}: the line does not end in CR (every line ends in CR LF)", $"{what}: {f.Error}");
        Assert.Equal(words, f.AllWords.Count);
        Assert.Empty(f.CrosswordData);
    }

    [Fact]
    public void Without_a_separator_the_count_comes_from_line_1_and_the_grid_from_line_2()
    {
        var f = LevelFile.Read("x\r\n2\r\nAB 0 1\r\nBA\r\n", Name);
        Assert.Null(f.Error);
        Assert.Equal(["AB", "BA"], f.AllWords);
        Assert.Equal(2, f.ColumnCount);
        // line 2 is a word line and the grid line at once
        Assert.Equal("AB 0 1", Cells(f));
    }

    [Theory]
    [InlineData("x\r\ny\r\nTAM 0 X 2\r\nAT\r\n***\r\n3\r\nTAM\r\n", "line 3: index \"X\" of TAM is not a whole number", 1)]
    [InlineData("x\r\ny\r\nAT\r\nTAM 0 1 2\r\n***\r\nüç\r\nTAM\r\n", "line 6: column count \"üç\" is not a whole number", 2)]
    [InlineData("x\r\ny\r\nAT\r\n***\r\n0\r\nTAM\r\n", "line 5: column count 0 is not positive", 1)]
    [InlineData("x\r\ny\r\nAT\r\n***\r\n", "line 5: no column count line", 1)]
    [InlineData("x\r\ny\r\nAT\r\n***\r\n3\r\n", "line 6: no grid line", 1)]
    public void Reading_stops_at_what_it_cannot_use_and_keeps_what_came_before(string text, string error, int words)
    {
        var f = LevelFile.Read(text, Name);
        Assert.Equal($"{Name} {error}", f.Error);
        Assert.Equal(words, f.AllWords.Count);
        Assert.Empty(f.CrosswordData);
    }

    [Fact]
    public void Signed_indexes_are_numbers()
    {
        var f = LevelFile.Read("x\r\ny\r\nAB +0 -1\r\n***\r\n2\r\nAB\r\n", Name);
        Assert.Equal([0, -1], f.CrosswordWords[0].Indexes);
    }

    [Fact]
    public void Random_and_mutated_files_never_throw()
    {
        var random = new Random(7);
        var shipped = Directory.GetFiles(Path.Combine(GameTestHost.ContentFolder, "Levels"), "*.txt").Take(50).Select(File.ReadAllText).ToArray();
        const string alphabet = "AB0123 *\r\n-+İış9";
        for (var n = 0; n < 3000; n++)
        {
            var chars = shipped[n % shipped.Length].ToCharArray();
            for (var k = random.Next(1, 8); k > 0; k--)
                chars[random.Next(chars.Length)] = alphabet[random.Next(alphabet.Length)];
            var mutated = new string(chars);
            var text = n % 3 == 0 ? mutated[..random.Next(mutated.Length)] : mutated;
            var f = LevelFile.Read(text, Name);
            Assert.True(f.Error != null || f.ColumnCount > 0);
        }
    }
}
