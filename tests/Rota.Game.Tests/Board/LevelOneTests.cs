/*
 * Plays level 1 on a new store with swipes and checks what the player sees, hears and has saved. A
 * test starts the host, enters the level from the menu, plays a script and waits long enough for
 * flights and shakes before it reads the state. The level has wheel M A T, the crossword words TAM
 * and MAT, and AT as an extra word. Sounds taken after the start are drained first, so later lists
 * hold only the sounds of the swipes.
 */
using Rota.Engine.World;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Board;

/// <summary>Level 1 from a fresh store, played as a new player would.</summary>
public class LevelOneTests
{
    [Fact]
    public void The_menu_offers_level_1_and_the_play_button_starts_it()
    {
        using var host = GameTestHost.StartGame();
        // Gives the menu a moment to fill in its texts before they are read.
        host.Run(0.1f);
        Assert.Equal("SEVİYE 1", host.Scene!.Find("StartButtonText")!.GetComponent<Rota.Engine.Ui.UiLabel>()!.Text);
        Assert.True(host.Scene.Find("MenuPage")!.ActiveInHierarchy);

        host.StartLevelFromMenu();
        var game = host.Game();
        Assert.False(host.Scene.Find("MenuPage")!.ActiveInHierarchy);
        Assert.Equal("MAT", game.SelectedWord);
        // AT is among the words of the level but has no cells in the crossword, so it counts as an
        // extra.
        Assert.Equal(["TAM", "MAT", "AT"], game.AllWords);
        // TAM lies on cells 0, 1, 2 and MAT on 2, 5, 8; they share cell 2, so 3 + 3 - 1 = 5 boxes.
        Assert.Equal(5, game.CrosswordBoxes.Count);
        Assert.Equal("0", game.ExtraWordCountText.Text);
        Assert.Equal("25", game.RewardAmountText.Text);
        Assert.True(game.ShuffleButton.Enabled);
        // The meanings button stays hidden until a crossword word has been found.
        Assert.False(game.ShowWordMeaningsButton.Owner.ActiveSelf);
        Assert.Equal(0, game.Owner.Scene.FindComponent<Rota.Game.Meta.AudioManager>()!.BackgroundAudio.Volume);
        // Exactly one start event is required, so a level that reported itself twice would fail
        // here.
        var started = Assert.Single(host.Analytics().Events, e => e.Name == "levelStarted");
        Assert.Equal(1, started.Parameters["level"]);
    }

    [Fact]
    public void Mat_opens_cells_2_5_8_and_is_stored_with_its_three_letters()
    {
        using var host = GameTestHost.StartGame();
        host.StartLevelFromMenu();
        host.TakeSounds();
        host.Play("swipe MAT;wait 1");

        var settings = host.Settings;
        Assert.Equal("MAT*", settings.GetString("foundCWString"));
        Assert.Equal(1, settings.GetInt("lastSavedLevel"));
        // Stored letters are entries ended by +++, each with fields parted by an asterisk: M*2,3*2
        // has the letter in field 0 and the cell in field 2. The end mark leaves an empty last
        // piece, which the split removes.
        var entries = settings.GetString("copyLetters").Split("+++", StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(["M", "A", "T"], entries.Select(e => e.Split('*')[0]));
        Assert.Equal(["2", "5", "8"], entries.Select(e => e.Split('*')[2]));
        // The open cells on the board must agree with the stored ones.
        Assert.Equal(new SortedDictionary<int, string> { [2] = "M", [5] = "A", [8] = "T" }, host.OpenCells());
        // letter tones rise along the path, then the word is right
        Assert.Equal(["Letter01", "Letter02", "Letter03", "Correct"], host.TakeSounds().Where(c => c != "ButtonClick"));
        Assert.Equal(["MAT"], host.Game().FoundWords);
        Assert.True(host.Game().ShowWordMeaningsButton.Owner.ActiveSelf);
    }

    /// <summary>
    /// The counter rises only for a new extra word. MA is wrong, a second AT is already found and
    /// keeps the counter at 1, a second MAT leaves the extras alone, and a lone M is silent.
    /// </summary>
    public static TheoryData<string, string[], string, string> Outcomes() => new()
    {
        // path, sounds after the letter tones, extra-word counter, stored extra words
        { "swipe MA", ["Wrong"], "0", "" },
        { "swipe AT", ["Correct"], "1", "AT*" },
        { "swipe AT;wait 0.5;swipe AT", ["Correct", "AlreadyFound"], "1", "AT*" },
        { "swipe MAT;wait 0.5;swipe MAT", ["Correct", "AlreadyFound"], "0", "" },
        { "swipe M", [], "0", "" },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void Each_lifted_word_has_its_outcome(string play, string[] sounds, string counter, string storedExtras)
    {
        using var host = GameTestHost.StartGame();
        host.StartLevelFromMenu();
        host.TakeSounds();
        host.Play(play + ";wait 0.5");
        // Tones and clicks are left out, so only the outcome of each lifted word is compared, in
        // order.
        Assert.Equal(sounds, host.TakeSounds().Where(c => !c.StartsWith("Letter") && c != "ButtonClick"));
        Assert.Equal(counter, host.Game().ExtraWordCountText.Text);
        Assert.Equal(storedExtras, host.Settings.GetString("foundExtraWordsString"));
        // The panel holds one entry for each counted extra word, so a repeated AT must not add a
        // second.
        Assert.Equal(counter == "1" ? 1 : 0, host.Game().ExtraWordsPanel.Children.Count);
    }

    [Fact]
    public void A_repeated_word_shakes_what_holds_it_and_the_word()
    {
        using var host = GameTestHost.StartGame();
        host.StartLevelFromMenu();
        // Both words are found first, with time for their animations to end, so that the next
        // swipes are repeats and the rest positions are true ones.
        host.Play("swipe AT;wait 0.6;swipe MAT;wait 1");
        var game = host.Game();
        var extraButton = game.ExtraWordsButton.Owner;
        var rest = extraButton.LocalPosition;
        // Five frames after the lift the shake is under way; 0.6 seconds later the button must be
        // back exactly where it was.
        host.Play("swipe AT;frames 5");
        Assert.NotEqual(rest, extraButton.LocalPosition);
        host.Run(0.6f);
        Assert.Equal(rest, extraButton.LocalPosition);

        // MAT runs down (indexes 3 apart): its cells shake up and down only
        var cell = game.GetCrosswordBoxFromIndex(5)!;
        // Cell 5 is the middle of MAT's cells 2, 5, 8.
        var cellRest = cell.LocalPosition;
        host.Play("swipe MAT;frames 5");
        Assert.Equal(cellRest.X, cell.LocalPosition.X);
        Assert.NotEqual(cellRest.Y, cell.LocalPosition.Y);
    }

    [Fact]
    public void Finishing_the_level_closes_the_board_with_one_praise()
    {
        using var host = GameTestHost.StartGame();
        host.StartLevelFromMenu();
        var game = host.Game();
        host.Play("swipe MAT;frames 3");
        // a word that uses every wheel letter brings the praise
        Assert.EndsWith("!", game.GazText.Text);
        host.Run(1.2f);
        // The praise clears itself after a while, so the text seen after TAM is a new one.
        Assert.Equal("", game.GazText.Text);
        // TAM uses all three wheel letters and also completes the crossword; both happen on the
        // same lift.
        host.Play("swipe TAM;frames 2");
        Assert.EndsWith("!", game.GazText.Text);
        // Play is closed two frames after the last word, without waiting for the completion
        // screen.
        Assert.False(game.GameStarted);
        Assert.False(game.WordTextBackground.Owner.ActiveSelf);
        Assert.True(game.AllCrosswordWordsFound());
        Assert.Equal(["MAT", "TAM"], game.FoundWords);
    }
}
