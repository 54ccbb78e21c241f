using System.Numerics;
using Rota.Engine.World;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Board;

public class GridTests
{
    public static TheoryData<int, string, float> Grids() => new()
    {
        // one row of seven: the width decides, (5.625 − 0.8) / 7
        { 7, "ABCDEFG", (5.625f - 0.8f) / 7 },
        // one column of nine: at most 3.5 units high
        { 1, "ABCDEFGHI", 3.5f / 9 },
        // a small grid is never enlarged
        { 2, "ABCD", 1f },
        // empty positions at the edges count for nothing
        { 4, "00000AB000000000", 1f },
    };

    [Theory]
    [MemberData(nameof(Grids))]
    public void The_grid_is_fitted_and_its_cells_centred_on_0_2_25(int columns, string grid, float fit)
    {
        using var host = Fixtures.StartOnLevel2((grid.Replace("0", ""), FixtureContent.Level(columns, grid, "AB 0 1")));
        host.StartLevelFromMenu();
        var game = host.Game();
        Assert.Equal(fit, game.CrosswordRoot.LocalScale.X, 4);
        Assert.Equal(0.15f * fit, game.CopyWordScale, 4);
        var centres = game.CrosswordBoxes.Select(c => c.Position).ToList();
        Assert.Equal(0, (centres.Min(c => c.X) + centres.Max(c => c.X)) / 2, 4);
        Assert.Equal(2.25f, (centres.Min(c => c.Y) + centres.Max(c => c.Y)) / 2, 4);
        Assert.Null(game.GetCrosswordBoxFromIndex(columns == 4 ? 0 : 99));
    }

    [Fact]
    public void A_short_row_gets_the_largest_cells_the_window_allows()
    {
        using var host = Fixtures.StartOnLevel2(("ABCDEFG", FixtureContent.Level(7, "ABCDEFG", "AB 0 1")));
        host.Screen.Resize(1920, 1080);
        host.StartLevelFromMenu();
        // side by side the grid has room to grow past a unit a cell
        var game = host.Game();
        Assert.Equal(game.Layout.MaxCellSize, game.CrosswordRoot.LocalScale.X);
        Assert.True(game.Layout.MaxCellSize > 1);
        // turned to a phone's shape the same row refits to the narrower width at once
        host.Screen.Resize(540, 960);
        host.Frame(1 / 60f);
        Assert.Equal(game.Layout.GridArea.X / 7, game.CrosswordRoot.LocalScale.X, 4);
    }

    [Theory]
    [InlineData("Palau", true)]
    [InlineData("İtalya", true)]
    // a plain I is another name
    [InlineData("Italya", false)]
    [InlineData("palau", false)]
    [InlineData("Kanada", false)]
    public void Only_the_five_named_countries_get_dark_closed_cells(string country, bool dark)
    {
        using var host = Fixtures.StartOnLevel2(("AB", FixtureContent.Level(2, "AB", "AB 0 1")), country);
        host.StartLevelFromMenu();
        var game = host.Game();
        Assert.Equal(dark ? game.DarkBoxColor : game.LightBoxColor, game.CurrentBoxColor);
        Assert.All(game.CrosswordBoxes, c => Assert.Equal(game.CurrentBoxColor, c.GetComponent<SpriteRenderer>()!.Color));
    }

    [Fact]
    public void Cells_pop_in_one_after_another_and_the_restore_waits_for_the_last()
    {
        using var host = GameTestHost.StartGame();
        host.Play("tap StartButton;frames 1");
        var cells = host.Game().CrosswordBoxes;
        Assert.All(cells, c => Assert.True(c.LocalScale.X < 0.5f));
        host.Run(0.05f);
        Assert.True(cells[0].LocalScale.X > cells[^1].LocalScale.X);
        host.Run(1.5f);
        Assert.All(cells, c => Assert.Equal(Vector3.One, c.LocalScale));
        Assert.Equal(-1, host.Settings.GetInt("lastSavedLevel", 99));
    }
}
