using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Board;

public class CrossingWordsTests
{
    [Fact]
    public void A_word_completed_by_its_crossings_counts_as_found_but_is_new_when_drawn()
    {
        using var host = Fixtures.StartOnLevel2(Fixtures.Crossing);
        host.StartLevelFromMenu();
        var game = host.Game();
        host.Play("swipe ABC;wait 0.5;swipe DEF;wait 1");
        Assert.True(game.GetCrosswordWord("BE")!.Found);
        Assert.True(game.GetCrosswordWord("CF")!.Found);
        Assert.False(game.GetCrosswordWord("ADG")!.Found);
        // written nowhere and without a card
        Assert.Equal("ABC*DEF*", host.Settings.GetString("foundCWString"));
        Assert.Equal(2, game.MeaningScrollContent.Children.Count);
        var letters = game.AllCopyLetters.Count;

        host.TakeSounds();
        host.Play("swipe BE;wait 1");
        Assert.Contains("Correct", host.TakeSounds());
        Assert.Equal(letters + 2, game.AllCopyLetters.Count);
        Assert.Equal(3, game.MeaningScrollContent.Children.Count);
        Assert.Equal(["ABC", "DEF", "BE"], game.FoundWords);
        // a landing letter takes the place of the one already on its cell
        Assert.Equal("B", host.OpenCells()[1]);
        Assert.True(game.GameStarted);
    }

    [Fact]
    public void The_level_ends_when_every_cell_is_open_even_with_words_unmarked()
    {
        // AB and CD across and AC, BD down: the two across words open every cell
        using var host = Fixtures.StartOnLevel2(("ABCD", FixtureContent.Level(2, "ABCD", "AB 0 1", "CD 2 3", "AC 0 2", "BD 1 3")));
        host.StartLevelFromMenu();
        host.Play("swipe AB;wait 0.5;swipe CD;frames 2");
        Assert.False(host.Game().GameStarted);
        Assert.True(host.Game().AllBoxesOpened());
    }
}
