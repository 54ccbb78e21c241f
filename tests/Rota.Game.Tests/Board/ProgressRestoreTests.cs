using Rota.Engine.Hosting;
using Rota.Engine.Ui;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Board;

/// <summary>A level left half-way comes back as it was; progress of another level is dropped.</summary>
public class ProgressRestoreTests
{
    private static Host StartLevel1With(Action<Rota.Engine.Storage.SettingsStore> store)
    {
        var host = GameTestHost.StartGame(prepare: h => store(h.Settings));
        host.StartLevelFromMenu();
        return host;
    }

    private static void Stored(Rota.Engine.Storage.SettingsStore s, string copyLetters, string crossword, string extras, int level = 1)
    {
        s.SetString("copyLetters", copyLetters);
        s.SetString("foundCWString", crossword);
        s.SetString("foundExtraWordsString", extras);
        s.SetInt("lastSavedLevel", level);
    }

    private const string TamLetters = "T*0,3*0+++A*1,3*1+++M*2,3*2+++";
    private const string MatLetters = "M*2,3*2+++A*2,2*5+++T*2,1*8+++";

    [Fact]
    public void Absent_keys_restore_nothing_and_are_written_empty()
    {
        using var host = StartLevel1With(_ => { });
        Assert.Empty(host.OpenCells());
        Assert.Equal(("", "", "", -1), (host.Settings.GetString("copyLetters", "x"), host.Settings.GetString("foundCWString", "x"),
            host.Settings.GetString("foundExtraWordsString", "x"), host.Settings.GetInt("lastSavedLevel", 7)));
        Assert.True(host.Settings.HasKey("lastSavedLevel"));
    }

    [Fact]
    public void Progress_of_another_level_is_discarded()
    {
        using var host = StartLevel1With(s => Stored(s, MatLetters, "MAT*", "AT*", level: 7));
        Assert.Empty(host.OpenCells());
        Assert.Empty(host.Game().FoundExtraWords);
        Assert.Equal(-1, host.Settings.GetInt("lastSavedLevel"));
        Assert.Equal("", host.Settings.GetString("copyLetters"));
    }

    [Fact]
    public void Found_words_come_back_in_file_order_with_their_letters_cards_and_extras()
    {
        using var host = StartLevel1With(s => Stored(s, MatLetters + TamLetters, "MAT*TAM*", "AT*"));
        var game = host.Game();
        // TAM is first in the level file; the extra word counts as found too
        Assert.Equal(["TAM", "MAT", "AT"], game.FoundWords);
        Assert.Equal(["TAM", "MAT"], game.MeaningScrollContent.Children.Select(c => c.GetComponentInChildren<UiLabel>()!.Text.Split(':')[0]));
        // the shared cell 2 carries a letter from each word
        Assert.Equal(new SortedDictionary<int, string> { [0] = "T", [1] = "A", [2] = "MM", [5] = "A", [8] = "T" }, host.OpenCells());
        Assert.Equal(["AT"], game.FoundExtraWords);
        Assert.Equal("1", game.ExtraWordCountText.Text);
        Assert.Single(game.ExtraWordsPanel.Children);
        Assert.True(game.GameStarted);

        // drawn again, a restored extra word is already found and is not counted twice
        host.TakeSounds();
        host.Play("swipe AT;wait 0.5");
        Assert.Contains("AlreadyFound", host.TakeSounds());
        Assert.Equal(("1", "AT*"), (game.ExtraWordCountText.Text, host.Settings.GetString("foundExtraWordsString")));
    }

    [Fact]
    public void Only_extra_words_restore_the_list_and_counter_and_no_letters()
    {
        using var host = StartLevel1With(s => Stored(s, "", "", "AT*"));
        Assert.Empty(host.OpenCells());
        Assert.Equal("1", host.Game().ExtraWordCountText.Text);
    }

    [Fact]
    public void A_word_stored_as_found_without_its_letters_gets_them_from_the_level()
    {
        // the app ended after MAT was stored as found but before its letters were
        using var host = StartLevel1With(s => Stored(s, TamLetters, "TAM*MAT*", ""));
        Assert.Equal(new SortedDictionary<int, string> { [0] = "T", [1] = "A", [2] = "M", [5] = "A", [8] = "T" }, host.OpenCells());
        Assert.True(host.Game().GetCrosswordWord("MAT")!.Found);
        // and the store now holds them
        Assert.Contains("*5+++", host.Settings.GetString("copyLetters"));
        Assert.Contains("*8+++", host.Settings.GetString("copyLetters"));
    }

    [Theory]
    [InlineData("M*2,3*iki+++" + TamLetters)]
    [InlineData("M*2,3*99+++" + TamLetters)]
    [InlineData("M*2,3+++" + TamLetters)]
    public void An_entry_naming_no_cell_is_skipped_with_a_log_line_and_the_rest_restored(string copyLetters)
    {
        using var host = StartLevel1With(s => Stored(s, copyLetters, "TAM*", ""));
        Assert.Equal(new SortedDictionary<int, string> { [0] = "T", [1] = "A", [2] = "M" }, host.OpenCells());
        Assert.Contains(host.Log.Recent, l => l.Contains("stored letter skipped"));
    }

    [Fact]
    public void Random_and_mutated_stored_progress_never_breaks_the_restore()
    {
        var random = new Random(11);
        const string alphabet = "MAT*+,0123456789-. İı";
        for (var n = 0; n < 60; n++)
        {
            var chars = (MatLetters + TamLetters).ToCharArray();
            for (var k = random.Next(1, 10); k > 0; k--)
                chars[random.Next(chars.Length)] = alphabet[random.Next(alphabet.Length)];
            var text = new string(chars)[..random.Next(chars.Length)];
            using var host = StartLevel1With(s => Stored(s, text, "TAM*MAT*", "AT*"));
            Assert.DoesNotContain(host.Log.Recent, l => l.Contains("error:"));
            Assert.True(host.Game().GameStarted);
        }
    }
}
