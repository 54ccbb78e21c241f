/*
 * Starts levels with hand-written progress in the settings and checks which cells, words and
 * extras come back. Each test fills the store before the game starts, because the restore happens
 * while the level is opening, then reads the board and often the store as well. Four values belong
 * together: the letters placed, the crossword words, the extra words and the level they were saved
 * for. When the saved level differs from the one started, the other three are dropped.
 */
using Rota.Engine.Hosting;
using Rota.Engine.Ui;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Board;

/// <summary>A level left half-way comes back as it was; progress of another level is dropped.</summary>
public class ProgressRestoreTests
{
    /// <summary>
    /// The action runs on the settings before the game starts; filling them after the start of the
    /// level would be too late for the restore.
    /// </summary>
    private static Host StartLevel1With(Action<Rota.Engine.Storage.SettingsStore> store)
    {
        var host = GameTestHost.StartGame(prepare: h => store(h.Settings));
        host.StartLevelFromMenu();
        return host;
    }

    /// <summary>
    /// Word lists end each word with an asterisk, as in MAT*; the level says whose progress this is
    /// and has to match the one played for it to be kept.
    /// </summary>
    private static void Stored(Rota.Engine.Storage.SettingsStore s, string copyLetters, string crossword, string extras, int level = 1)
    {
        s.SetString("copyLetters", copyLetters);
        s.SetString("foundCWString", crossword);
        s.SetString("foundExtraWordsString", extras);
        s.SetInt("lastSavedLevel", level);
    }

    /// <summary>
    /// Each entry is letter, position pair and cell: T, A and M go to cells 0, 1 and 2.
    /// </summary>
    private const string TamLetters = "T*0,3*0+++A*1,3*1+++M*2,3*2+++";
    /// <summary>
    /// M goes to cell 2, which TAM also ends on, so storing both words gives that cell two letters.
    /// </summary>
    private const string MatLetters = "M*2,3*2+++A*2,2*5+++T*2,1*8+++";

    [Fact]
    public void Absent_keys_restore_nothing_and_are_written_empty()
    {
        using var host = StartLevel1With(_ => { });
        Assert.Empty(host.OpenCells());
        // The fallbacks x and 7 would be returned for absent keys, so getting empty strings and -1
        // proves that the restore wrote them.
        Assert.Equal(("", "", "", -1), (host.Settings.GetString("copyLetters", "x"), host.Settings.GetString("foundCWString", "x"),
            host.Settings.GetString("foundExtraWordsString", "x"), host.Settings.GetInt("lastSavedLevel", 7)));
        Assert.True(host.Settings.HasKey("lastSavedLevel"));
    }

    [Fact]
    public void Progress_of_another_level_is_discarded()
    {
        // Letters and words are valid for level 1 but marked as level 7, so the level number alone
        // decides that they are dropped.
        using var host = StartLevel1With(s => Stored(s, MatLetters, "MAT*", "AT*", level: 7));
        Assert.Empty(host.OpenCells());
        Assert.Empty(host.Game().FoundExtraWords);
        Assert.Equal(-1, host.Settings.GetInt("lastSavedLevel"));
        Assert.Equal("", host.Settings.GetString("copyLetters"));
    }

    // the crossing fixture (level 2): ABC 0 1 2, DEF 3 4 5, ADG 0 3 6, BE 1 4, CF 2 5
    private const string AbcLetters = "A*0,3*0+++B*1,3*1+++C*2,3*2+++";
    /// <summary>
    /// B on cell 1 is also in ABC's letters; each word stores its own copy of a shared cell.
    /// </summary>
    private const string BeLetters = "B*1,3*1+++E*1,2*4+++";

    private static Host StartCrossingWith(string copyLetters, string crossword, string extras)
    {
        var host = Fixtures.StartOnLevel2(Fixtures.Crossing, prepare: s => Stored(s, copyLetters, crossword, extras, level: 2));
        host.StartLevelFromMenu();
        return host;
    }

    [Fact]
    public void Found_words_come_back_in_file_order_with_their_letters_cards_and_extras()
    {
        // The words are stored in reverse order on purpose, to show that the level file sets the
        // order after a restore.
        using var host = StartCrossingWith(AbcLetters + BeLetters, "BE*ABC*", "GAB*");
        var game = host.Game();
        // ABC comes before BE in the level file; the extra word counts as found too
        Assert.Equal(["ABC", "BE", "GAB"], game.FoundWords);
        // A card's text starts with its word, followed by a colon.
        Assert.Equal(["ABC", "BE"], game.MeaningScrollContent.Children.Select(c => c.GetComponentInChildren<UiLabel>()!.Text.Split(':')[0]));
        // the shared cell 1 carries a letter from each word
        Assert.Equal(new SortedDictionary<int, string> { [0] = "A", [1] = "BB", [2] = "C", [4] = "E" }, host.OpenCells());
        Assert.Equal(["GAB"], game.FoundExtraWords);
        Assert.Equal("1", game.ExtraWordCountText.Text);
        Assert.Single(game.ExtraWordsPanel.Children);
        Assert.True(game.GameStarted);

        // drawn again, a restored extra word is already found and is not counted twice
        host.TakeSounds();
        host.Play("swipe GAB;wait 0.5");
        Assert.Contains("AlreadyFound", host.TakeSounds());
        Assert.Equal(("1", "GAB*"), (game.ExtraWordCountText.Text, host.Settings.GetString("foundExtraWordsString")));
    }

    [Fact]
    public void A_word_found_only_through_crossings_is_not_found_after_a_restore()
    {
        // ABC opens cell 1 and DEF opens cell 4, the two cells of BE. BE is missing from the
        // stored words, and the stored list decides what is found, not the open cells.
        using var host = StartCrossingWith(AbcLetters + "D*0,2*3+++E*1,2*4+++F*2,2*5+++", "ABC*DEF*", "");
        var game = host.Game();
        Assert.False(game.GetCrosswordWord("BE")!.Found);
        Assert.True(host.OpenCells().ContainsKey(4));
        host.TakeSounds();
        // The player can still draw BE and gets it as a new word, not as a repeat.
        host.Play("swipe BE;wait 0.5");
        Assert.Contains("Correct", host.TakeSounds());
    }

    [Fact]
    public void A_word_stored_as_found_without_its_letters_gets_them_from_the_level()
    {
        // the app ended after BE was stored as found but before its letters were
        using var host = StartCrossingWith(AbcLetters, "ABC*BE*", "");
        // Only the missing E is filled in. Cell 1 already has its B from ABC and gets no second
        // one, unlike when both words' letters are stored.
        Assert.Equal(new SortedDictionary<int, string> { [0] = "A", [1] = "B", [2] = "C", [4] = "E" }, host.OpenCells());
        Assert.True(host.Game().GetCrosswordWord("BE")!.Found);
        // and the store now holds it
        Assert.Contains("E*", host.Settings.GetString("copyLetters"));
        Assert.Contains("*4+++", host.Settings.GetString("copyLetters"));
    }

    [Fact]
    public void A_stored_level_with_every_word_found_finishes_on_its_restore()
    {
        // Both crossword words are stored as found, so no swipe is left that could end the level;
        // the restore has to do it.
        using var host = GameTestHost.StartGame(prepare: h => Stored(h.Settings, MatLetters + TamLetters, "MAT*TAM*", "AT*"));
        host.Play("tap StartButton;frames 1");
        host.RunUntil(() => host.Shows("LevelCompleteStartGameButton"));
        var game = host.Game();
        Assert.False(game.GameStarted);
        Assert.True(game.LevelCompletedUI.ActiveInHierarchy);
        // Completion moves the stored level on to 2 and resets the saved progress level to -1, so
        // this finished board is not restored again.
        Assert.Equal(2, host.Settings.GetInt("level"));
        // the extra word is paid once
        Assert.Equal(301, host.Settings.GetInt("coinAmount"));
        Assert.Equal(-1, host.Settings.GetInt("lastSavedLevel"));
    }

    [Fact]
    public void Only_extra_words_restore_the_list_and_counter_and_no_letters()
    {
        // The letters are empty while the saved level still matches, so the extras must not depend
        // on any letter being stored.
        using var host = StartLevel1With(s => Stored(s, "", "", "AT*"));
        Assert.Empty(host.OpenCells());
        Assert.Equal("1", host.Game().ExtraWordCountText.Text);
    }

    /// <summary>
    /// The first entry fails in three ways: a cell that is not a number, a number no cell has, and
    /// a missing cell field. The TAM letters after it are valid and must still be placed.
    /// </summary>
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
        // The fixed seed gives the same 60 texts on each run, so a failure can be repeated.
        var random = new Random(11);
        const string alphabet = "ABCDEFG*+,0123456789-. İı";
        for (var n = 0; n < 60; n++)
        {
            var chars = (AbcLetters + BeLetters).ToCharArray();
            // Between 1 and 9 characters are replaced, the upper bound of Next being exclusive.
            // The alphabet includes the separators, so entries can merge or split as well as carry
            // wrong values.
            for (var k = random.Next(1, 10); k > 0; k--)
                chars[random.Next(chars.Length)] = alphabet[random.Next(alphabet.Length)];
            // The cut keeps from zero characters up to one less than the full length, which covers
            // the empty text and entries broken in the middle.
            var text = new string(chars)[..random.Next(chars.Length)];
            using var host = StartCrossingWith(text, "ABC*BE*", "GAB*");
            // Bad letters may be skipped with a log line, but no error may be logged and the level
            // must still open for play.
            Assert.DoesNotContain(host.Log.Recent, l => l.Contains("error:"));
            Assert.True(host.Game().GameStarted);
        }
    }
}
