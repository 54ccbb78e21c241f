/*
 * Checks that typed keys build, shorten, resolve and discard a path on the letter wheel under the
 * same gates as the pointer. Most tests start a level through StartOn, play a script, and compare
 * the game's word, used letters, lines and stored progress. Keys and pointer work on one path, and
 * PathByKeys tells which of them owns it. Enter resolves the path and sets IsWaiting while the
 * wheel clears, so a script has to wait before it types the next word. Sounds are drained between
 * steps so that each check hears only its own.
 */
using System.Numerics;
using Rota.Engine.Hosting;
using Rota.Engine.World;
using Rota.Game.Board;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Board;

/// <summary>Level play from the keyboard: typed letters, Backspace, Enter and Space, with the pointer's gates.</summary>
public class KeyboardPlayTests
{
    /// <summary>Wheel İ I K: typed i must find İ and typed ı must find I, as Turkish casing has it.</summary>
    private static readonly (string Wheel, string File) DottedAndDotless = ("İIK", FixtureContent.Level(3, "İIK", "İIK 0 1 2"));

    /// <summary>Wheel A N A: two of one letter.</summary>
    private static readonly (string Wheel, string File) TwoAs = ("ANA", FixtureContent.Level(3, "ANA", "ANA 0 1 2"));

    /// <summary>
    /// A null level means the fresh game on level 1 with wheel M A T; a given one is played as
    /// level 2. The sounds of the start are drained last, so a test's first TakeSounds holds only
    /// what its own keys caused.
    /// </summary>
    private static Host StartOn((string Wheel, string File)? level)
    {
        var host = level is { } l ? Fixtures.StartOnLevel2(l) : GameTestHost.StartGame();
        host.StartLevelFromMenu();
        host.TakeSounds();
        return host;
    }

    /// <summary>
    /// Wheel positions in path order, which tell apart two equal letters: on wheel A N A the word
    /// AA reads [0, 2].
    /// </summary>
    private static int[] PathIndexes(Host host) => host.Game().usedLetters.Select(o => o.GetComponent<LetterBox>()!.index).ToArray();

    /// <summary>
    /// A single letter or an empty path makes no sound and stores nothing, while two letters that
    /// form no word, such as MA, give Wrong. Repeating AT gives AlreadyFound and leaves one AT* in
    /// the store.
    /// </summary>
    public static TheoryData<string, string[], string, string> Outcomes() => new()
    {
        // typed, sounds after the letter tones, stored crossword words, stored extra words
        { "type MAT;key Enter", ["Correct"], "MAT*", "" },
        { "type AT;key Enter", ["Correct"], "", "AT*" },
        { "type MA;key Enter", ["Wrong"], "", "" },
        { "type AT;key Enter;wait 0.5;type AT;key Enter", ["Correct", "AlreadyFound"], "", "AT*" },
        { "type tam;key Enter", ["Correct"], "TAM*", "" },
        { "type M;key Enter", [], "", "" },
        { "key Enter", [], "", "" },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void Enter_resolves_a_typed_word_as_a_lift_does(string typed, string[] sounds, string storedWords, string storedExtras)
    {
        using var host = StartOn(null);
        // One frame is enough to process Enter and short enough to catch IsWaiting before the
        // clearing ends. The rows with one letter or none expect the block too.
        host.Play(typed + ";frames 1");
        var game = host.Game();
        // Enter blocks input for the tenth of a second in which the wheel is cleared, as a lift does
        Assert.True(game.IsWaiting);
        host.Play("wait 1");
        // Letter tones and button clicks are filtered out, which leaves only the sound of the
        // outcome.
        Assert.Equal(sounds, host.TakeSounds().Where(c => !c.StartsWith("Letter") && c != "ButtonClick"));
        Assert.Equal(storedWords, host.Settings.GetString("foundCWString"));
        Assert.Equal(storedExtras, host.Settings.GetString("foundExtraWordsString"));
        // Word, used letters and lines must be emptied together; a leftover in one of them would
        // leak into the next path.
        Assert.Equal(("", 0, 0), (game.word, game.usedLetters.Count, game.linesArr.Count));
        Assert.All(game.boxArr!, l => Assert.False(l.GetComponent<LetterBox>()!.Background.ActiveSelf));
    }

    /// <summary>
    /// A letter takes the lowest free position that carries it, and one with no free position is
    /// dropped while the rest go on. So naaa on A N A takes 1, then 0, then 2, and the third a
    /// finds nothing. On İ I K, iİ names the same letter twice, so only position 0 is taken.
    /// </summary>
    public static TheoryData<string, string, string, int[]> Paths() => new()
    {
        // level (null: level 1, wheel M A T), typed, word shown, wheel letters on the path in order
        { "", "type mat", "MAT", [0, 1, 2] },
        { "", "type MXT", "MT", [0, 2] },
        { "", "type MM", "M", [0] },
        { "", "type m a-1t", "MAT", [0, 1, 2] },
        { "", "type MAT;key Backspace", "MA", [0, 1] },
        { "", "type TA;key Backspace;key Backspace", "", [] },
        { "", "key Backspace;key Backspace", "", [] },
        { "", "type MAT;key Backspace;type T", "MAT", [0, 1, 2] },
        { "twice", "type AA", "AA", [0, 2] },
        { "twice", "type naaa", "NAA", [1, 0, 2] },
        { "twice", "type AAN;key Backspace;key Backspace;type NA", "ANA", [0, 1, 2] },
        { "casing", "type ıik", "IİK", [1, 0, 2] },
        { "casing", "type Iİ", "Iİ", [1, 0] },
        { "casing", "type iİ", "İ", [0] },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void Typed_letters_take_the_first_free_wheel_letter_and_show_as_a_drawn_path(string level, string typed, string word, int[] path)
    {
        // The level column is a key for the fixture; the empty string falls to the default arm and
        // plays level 1.
        using var host = StartOn(level switch { "twice" => TwoAs, "casing" => DottedAndDotless, _ => null });
        var game = host.Game();
        host.Play(typed + ";frames 2");
        Assert.Equal(word, game.word);
        Assert.Equal(word, game.WordText.Text);
        Assert.Equal(path, PathIndexes(host));
        // each letter after the first completes a line; only letters on the path are lit, each with its note
        Assert.Equal(Math.Max(0, path.Length - 1), game.linesArr.Count);
        // Besides the finished lines there is one open line trailing from the last letter, so
        // CurrentLine exists as soon as the path has a letter and is gone when Backspace empties
        // it.
        Assert.Equal(path.Length > 0, game.CurrentLine != null);
        for (var i = 0; i < game.boxArr!.Length; i++)
        {
            var box = game.boxArr[i].GetComponent<LetterBox>()!;
            Assert.Equal(path.Contains(i), box.Background.ActiveSelf);
            Assert.Equal(path.Contains(i) ? game.LetterOnPathColor : game.LetterColor, game.boxArr[i].GetComponent<TextRenderer>()!.Color);
        }
        // Line k ends on path letter k + 1: for MAT with path [0, 1, 2] the two lines end on 1 and
        // 2.
        Assert.All(game.linesArr, l => Assert.Equal(path[game.linesArr.IndexOf(l) + 1], l.endIndex));
        Assert.False(game.IsWaiting);
    }

    [Fact]
    public void A_letter_no_free_wheel_letter_has_shakes_the_word_plate_lightly_and_changes_nothing()
    {
        using var host = StartOn(null);
        var game = host.Game();
        var plate = game.WordTextBackground.Owner.Parent!;
        var rest = plate.LocalPosition;
        host.Play("type MA;frames 1");
        // Drains the tones of M and A, so the later empty list proves that the refused Z is
        // silent.
        host.TakeSounds();
        host.Play("type Z;frames 3");
        // Three frames in, the plate is caught mid-shake: moved sideways by at most 6 units and
        // not at all in height. After 0.3 seconds more it must be exactly at rest again, or
        // repeated refusals would make it drift.
        Assert.NotEqual(rest, plate.LocalPosition);
        Assert.Equal(rest.Y, plate.LocalPosition.Y);
        Assert.True(MathF.Abs(plate.LocalPosition.X - rest.X) <= 6);
        Assert.Equal("MA", game.word);
        Assert.Empty(host.TakeSounds());
        host.Play("wait 0.3");
        Assert.Equal(rest, plate.LocalPosition);
    }

    [Fact]
    public void Space_shuffles_and_a_typed_path_keeps_its_letters_and_lines_on_them()
    {
        using var host = StartOn(null);
        var game = host.Game();
        // Positions are copied before the shuffle, since the letter objects themselves move.
        var before = game.boxArr!.Select(l => l.Position).ToList();
        host.Play("type MA;key Space;frames 1");
        // The button is disabled while the letters fly, and that same state makes the second Space
        // do nothing.
        Assert.False(game.ShuffleButton.Enabled);
        Assert.Contains("Shuffle", host.TakeSounds());
        // a second Space while the letters fly does nothing
        host.Play("key Space");
        Assert.DoesNotContain("Shuffle", host.TakeSounds());
        host.Play("wait 0.6");
        Assert.True(game.ShuffleButton.Enabled);
        // Each letter must land on one of the recorded places; which one is left open, because the
        // order is shuffled. The tolerance absorbs rounding in the movement.
        Assert.All(game.boxArr!, l => Assert.Contains(before, p => Vector3.Distance(p, l.Position) < 1e-4f));
        // Path indexes name letters, not places, so M and A stay 0 and 1 wherever they land.
        Assert.Equal([0, 1], PathIndexes(host));

        var m = game.boxArr![0].Position;
        var a = game.boxArr[1].Position;
        var line = game.linesArr.Single().Owner;
        // A finished line is centred between its two letters and as long as the distance between
        // them, so it has to be laid out again once M and A have moved.
        Assert.True(Vector2.Distance(new Vector2((m.X + a.X) / 2, (m.Y + a.Y) / 2), new Vector2(line.Position.X, line.Position.Y)) < 1e-3f);
        Assert.Equal(Vector2.Distance(new Vector2(m.X, m.Y), new Vector2(a.X, a.Y)), line.GetComponent<SpriteRenderer>()!.Size.X, 3);
        // The open line sits on the last letter of the path, here A.
        Assert.Equal(new Vector2(a.X, a.Y), new Vector2(game.CurrentLine!.Owner.Position.X, game.CurrentLine.Owner.Position.Y));

        // The path typed before the shuffle is still alive: adding T completes MAT.
        host.Play("type T;key Enter;wait 0.5");
        Assert.Equal("MAT*", host.Settings.GetString("foundCWString"));
    }

    [Fact]
    public void Keys_wait_for_play_to_open_and_for_the_wheel_to_clear()
    {
        using var host = GameTestHost.StartGame();
        // Two frames after the tap the level is still opening, so letters, Space and Enter must
        // all be dropped. An Enter that got through would show as IsWaiting.
        host.Play("tap StartButton;frames 2;type MAT;key Space;key Enter");
        var game = host.Game();
        Assert.False(game.GameStarted);
        Assert.Equal("", game.word);
        Assert.False(game.IsWaiting);
        host.WaitForPlay();

        // the tenth of a second after Enter takes no keys
        host.Play("type MA;key Enter;type AT;key Enter;wait 0.2");
        // MA is no word, so its Enter only starts the clearing. AT typed within that block is
        // lost; had it been taken, AT* would be in the store.
        Assert.Equal("", game.word);
        Assert.Equal("", host.Settings.GetString("foundExtraWordsString"));
    }

    [Fact]
    public void The_pointer_and_the_keys_never_share_a_path()
    {
        using var host = StartOn(null);
        var game = host.Game();
        // Puts the pointer on a wheel letter, queues the named keys and the text AT, then runs one
        // frame, so pointer and keys meet in the same update. The text goes along with each call,
        // which means each one also tests that typing is ignored.
        void Pointer(int letter, bool held, string keys = "")
        {
            host.Input.SetPointer(host.Camera.WorldToScreen(game.boxArr![letter].Position), held);
            foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                host.Input.PressKey(key);
            host.Input.TypeText("AT");
            host.Frame(1 / 60f);
        }

        // keys while the button is held are ignored, and so are keys in the frame of the release
        Pointer(0, held: true);
        Pointer(0, held: true, "Backspace Space Enter");
        // Only the pressed letter M is on the path: Backspace did not remove it, AT was not added
        // and Space did not shuffle.
        Assert.Equal("M", game.word);
        Assert.False(game.PathByKeys);
        Assert.True(game.ShuffleButton.Enabled);
        Pointer(0, held: false, "Backspace Enter");
        // The block comes from the pointer's release, which resolves the one-letter path.
        Assert.True(game.IsWaiting);
        host.Play("wait 0.2");
        Assert.Equal("", game.word);

        // a press ends a typed path unresolved, and the pointer starts its own
        host.Play("type MA");
        Assert.True(game.PathByKeys);
        host.TakeSounds();
        Pointer(1, held: true);
        Assert.Equal([1], PathIndexes(host));
        Assert.Equal(("A", 0), (game.word, game.linesArr.Count));
        Assert.False(game.PathByKeys);
        // One first-letter tone and no outcome sound: the typed MA was dropped without being
        // judged, and the new path counts from its first letter again.
        Assert.Equal(["Letter01"], host.TakeSounds());
        Pointer(2, held: true);
        Pointer(2, held: false);
        host.Play("wait 0.5");
        // The pointer's path is A then T, so AT is stored as an extra word. The empty crossword
        // store shows that the M typed earlier was not carried into it.
        Assert.Equal("AT*", host.Settings.GetString("foundExtraWordsString"));
        Assert.Equal("", host.Settings.GetString("foundCWString"));
    }

    [Fact]
    public void A_path_the_pointer_left_behind_goes_at_the_first_key()
    {
        // MAT is found first because the meanings button is hidden until a crossword word has been
        // found.
        using var host = StartOn(null);
        var game = host.Game();
        // the meanings opened while a lift is being cleared: the clearing leaves the letters on the wheel
        host.Play("swipe MAT;wait 0.5;swipe MA;tap ShowWordMeaningsButton;wait 0.3;key Enter");
        Assert.Equal("MA", game.word);
        host.Play("type T");
        // T starts a new path instead of extending MA to MAT, and the light behind the abandoned M
        // goes out with it.
        Assert.Equal([2], PathIndexes(host));
        Assert.Equal(("T", 0), (game.word, game.linesArr.Count));
        Assert.False(game.boxArr![0].GetComponent<LetterBox>()!.Background.ActiveSelf);
    }

    [Fact]
    public void An_open_popup_takes_Enter_and_Space_for_its_close_button_and_the_wheel_takes_no_keys()
    {
        using var host = StartOn(null);
        var game = host.Game();
        // The popup is opened again for each key on the same host, so the second round also shows
        // that the first close left nothing behind.
        foreach (var close in new[] { "key Enter", "key Space" })
        {
            host.Play("tap ExtraWordsButton;wait 0.6;type MAT;key Backspace;frames 2");
            Assert.True(game.ExtraWordsPopup.ActiveSelf);
            Assert.Equal("", game.word);
            host.Play(close + ";frames 1");
            Assert.False(game.ExtraWordsPopup.ActiveSelf);
            // the key pressed the close button and nothing else: no lift, no shuffle
            Assert.False(game.IsWaiting);
            Assert.True(game.ShuffleButton.Enabled);
        }
        // With the popup closed the keys reach the wheel again.
        host.Play("type AT;key Enter;wait 0.5");
        Assert.Equal("AT*", host.Settings.GetString("foundExtraWordsString"));
    }

    [Fact]
    public void The_arrow_keys_and_the_mouse_wheel_page_the_meanings_and_Enter_closes_them()
    {
        using var host = Fixtures.StartOnLevel2(Fixtures.Crossing);
        host.StartLevelFromMenu();
        // Each found word adds one meaning card, so three words give pages 0 to 2.
        host.Play("type ABC;key Enter;wait 0.3;type DEF;key Enter;wait 0.3;type BE;key Enter;wait 0.5");
        var game = host.Game();
        Assert.Equal(3, game.MeaningScrollContent.Children.Count);

        host.Play("tap ShowWordMeaningsButton;wait 0.3");
        // at the first page there is nothing to the left
        host.Play("key Left;scroll 1");
        Assert.Equal(0, game.CurrentScrollIndex);
        // Three presses from page 0 stop at 2, the last page.
        host.Play("key Right;key Right;key Right");
        Assert.Equal(2, game.CurrentScrollIndex);
        // A positive scroll goes one page back and a negative one goes forward.
        host.Play("scroll 1");
        Assert.Equal(1, game.CurrentScrollIndex);
        // half a notch is not a page; the other half makes one
        host.Play("scroll -0.5");
        Assert.Equal(1, game.CurrentScrollIndex);
        host.Play("scroll -0.5");
        Assert.Equal(2, game.CurrentScrollIndex);
        // typing stays off the wheel while the popup is open
        host.Play("type GAB;key Enter;frames 1");
        // Enter closed the popup and did not resolve a path, as the empty word and the missing
        // block show.
        Assert.False(game.WordMeaningsPopup.ActiveSelf);
        Assert.True(game.GameStarted);
        Assert.Equal("", game.word);
        Assert.False(game.IsWaiting);
    }

    [Fact]
    public void Enter_on_the_main_menu_plays_the_level_shown()
    {
        using var host = GameTestHost.StartGame();
        host.Play("frames 2;key Enter");
        host.WaitForPlay();
        Assert.True(host.Game().GameStarted);
        // MAT is the wheel of level 1, the level a fresh store offers.
        Assert.Equal("MAT", host.Game().SelectedWord);
        Assert.False(host.Scene!.Find("MenuPage")!.ActiveInHierarchy);
    }
}
