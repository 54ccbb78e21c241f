namespace Rota.Crossword.Tests;

public class CrosswordLayoutTests
{
    [Fact]
    public void Words_cross_existing_letters_only_and_never_run_alongside_another()
    {
        var layout = CrosswordLayout.StartWith("KALEM");
        var placements = layout.Placements("ELMA").ToList();
        Assert.NotEmpty(placements);
        // every placement runs down through a letter of KALEM it shares
        Assert.All(placements, p => Assert.False(p.Across));
        Assert.All(placements, p => Assert.Equal(1, layout.Crossings(p)));
        Assert.Empty(layout.Placements("ZZZ"));

        layout.Put(placements[0]);
        var (grid, indexes) = layout.ToGrid();
        Assert.Equal(layout.Rows * layout.Columns, grid.Length);
        for (var w = 0; w < layout.Words.Count; w++)
        {
            var word = layout.Words[w].Word;
            Assert.Equal(word, string.Concat(indexes[w].Select(i => grid[i])));
        }
        // a word put alongside ELMA, one column over, would touch it along its length
        var alongside = layout.Placements("EL").Where(p => !p.Across && Math.Abs(p.Column - placements[0].Column) == 1);
        Assert.Empty(alongside);
    }

    [Fact]
    public void A_grid_never_grows_past_nine_by_nine()
    {
        var layout = CrosswordLayout.StartWith("ABCDEFGH");
        foreach (var placed in layout.Placements("AXXXXXXXXX"))
            Assert.True(layout.SizeWith(placed).Rows <= CrosswordLayout.MaxSide);
        Assert.Empty(layout.Placements("AXXXXXXXXX"));
    }

    [Theory]
    // a compact square beats a thin line of the same cells; a fuller grid beats an emptier one
    [InlineData(3, 3, 9, 1, 9, 9)]
    [InlineData(3, 4, 10, 3, 4, 6)]
    public void The_shape_score_prefers_big_full_compact_grids(int rows, int columns, int filled, int otherRows, int otherColumns, int otherFilled) =>
        Assert.True(LevelMaker.Shape(rows, columns, filled) > LevelMaker.Shape(otherRows, otherColumns, otherFilled));
}
