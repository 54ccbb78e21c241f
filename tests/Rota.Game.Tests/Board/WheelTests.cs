/*
 * Tests the letter wheel through pointer input: how a stroke builds and shortens the path, where
 * letters sit, how a lift blocks input, how wide the word plate is and what a shuffle does to the
 * places. Point gives a letter's screen position and Pointer sends a pointer state and runs
 * frames, so a stroke is a series of Pointer calls ending with one that is not held. The results
 * are read from the game controller, chiefly its word and linesArr.
 */
using System.Numerics;
using Rota.Engine.Hosting;
using Rota.Engine.World;
using Rota.Game.Board;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Board;

public class WheelTests
{
    /// <summary>
    /// Converted from the box's current world position at each call, so it stays right after a
    /// resize or a shuffle.
    /// </summary>
    private static Vector2 Point(Host host, int letter) => host.Camera.WorldToScreen(host.Game().boxArr![letter].Position);

    /// <summary>
    /// The state is sent before each frame, and the game sees it only when that frame runs.
    /// </summary>
    private static void Pointer(Host host, Vector2 at, bool held, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            host.Input.SetPointer(at, held);
            host.Frame(1 / 60f);
        }
    }

    /// <summary>
    /// A straight stroke from one letter to any other that is not its neighbour, in small steps as
    /// a mouse moves, picks up exactly its two ends, on every wheel size and window shape.
    /// </summary>
    [Theory]
    [InlineData(5, 540, 960)]
    [InlineData(6, 540, 960)]
    [InlineData(7, 540, 960)]
    [InlineData(8, 540, 960)]
    [InlineData(8, 400, 700)]
    [InlineData(8, 1280, 720)]
    [InlineData(7, 1920, 1080)]
    public void A_straight_stroke_between_two_letters_picks_up_only_its_ends(int letters, int width, int height)
    {
        var wheel = "ABCDEFGH"[..letters];
        // The only crossword word is the whole wheel, for five letters "ABCDE 0 1 2 3 4", so no
        // two-letter stroke can complete the level halfway through the loops.
        using var host = Fixtures.StartOnLevel2((wheel, FixtureContent.Level(letters, wheel, wheel + " " + string.Join(" ", Enumerable.Range(0, letters)))));
        host.Screen.Resize(width, height);
        host.StartLevelFromMenu();
        var game = host.Game();
        for (var from = 0; from < letters; from++)
        {
            for (var to = 0; to < letters; to++)
            {
                // Letters form a ring, so the first and last are neighbours too: with 8 letters, 0
                // and 7 are 7 apart and are skipped, while 0 and 4 are tested.
                var apart = Math.Abs(from - to);
                if (apart <= 1 || apart == letters - 1)
                    continue;
                var (a, b) = (Point(host, from), Point(host, to));
                Pointer(host, a, held: true);
                // Step 30 lands exactly on the target. A stroke from 0 to 4 must read "AE", which
                // fails if it catches any letter on the way.
                for (var step = 1; step <= 30; step++)
                    Pointer(host, Vector2.Lerp(a, b, step / 30f), held: true);
                Assert.Equal($"{wheel[from]}{wheel[to]}", game.word);
                Pointer(host, b, held: false);
                // Outlasts the tenth of a second for which a lift blocks input; otherwise the next
                // stroke's press could be ignored.
                host.Run(0.2f);
            }
        }
    }

    [Fact]
    public void Three_letters_sit_at_90_minus_30_and_minus_150_degrees_round_the_wheel()
    {
        using var host = GameTestHost.StartGame();
        host.StartLevelFromMenu();
        var places = host.Game().boxArr!.Select(l => l.Position).ToArray();
        float[] degrees = [90, -30, -150];
        for (var i = 0; i < 3; i++)
        {
            var a = degrees[i] * MathF.PI / 180;
            // The circle has radius 1.15 and centre (0, -2), at depth -2. Letter 0 at 90 degrees
            // is therefore at (0, -0.85, -2), and letter 1 at -30 degrees is near (1.00, -2.58,
            // -2).
            Assert.True(Vector3.Distance(new Vector3(1.15f * MathF.Cos(a), 1.15f * MathF.Sin(a) - 2, -2), places[i]) < 1e-4f, $"letter {i} at {places[i]}");
        }
    }

    [Fact]
    public void Sliding_back_onto_the_letter_before_the_last_takes_the_last_back_and_nothing_else_does()
    {
        using var host = GameTestHost.StartGame();
        host.StartLevelFromMenu();
        var game = host.Game();
        // Empties the sounds recorded so far, so the later check sees only the notes of this
        // stroke.
        host.TakeSounds();

        Pointer(host, Point(host, 0), held: true);
        // the first letter plays note 0 and completes no line
        Assert.Equal(("M", 0), (game.word, game.linesArr.Count));
        // Resting on the last letter for more frames must neither add it again nor take it back.
        Pointer(host, Point(host, 0), held: true, frames: 3);
        Pointer(host, Point(host, 1), held: true);
        Assert.Equal(("MA", 1), (game.word, game.linesArr.Count));
        Pointer(host, Point(host, 2), held: true);
        Assert.Equal(("MAT", 2), (game.word, game.linesArr.Count));
        Assert.Equal(["Letter01", "Letter02", "Letter03"], host.TakeSounds());

        // back onto the first letter, which is not the one before the last: nothing changes
        Pointer(host, Point(host, 0), held: true);
        Assert.Equal("MAT", game.word);
        // back onto A takes T back
        Pointer(host, Point(host, 1), held: true);
        Assert.Equal(("MA", 1), (game.word, game.linesArr.Count));
        // Taking a letter back must also undo its selected look: background hidden, text in the
        // normal colour.
        Assert.False(game.boxArr![2].GetComponent<LetterBox>()!.Background.ActiveSelf);
        Assert.Equal(game.LetterColor, game.boxArr[2].GetComponent<TextRenderer>()!.Color);
        // and back onto M takes A back; M, the first letter, can never be taken back
        Pointer(host, Point(host, 0), held: true);
        Assert.Equal(("M", 0), (game.word, game.linesArr.Count));
        Assert.Single(game.usedLetters);
        // Nothing has sounded since the three notes were taken, so taking letters back is silent.
        Assert.Empty(host.TakeSounds());
    }

    [Fact]
    public void A_tap_without_a_letter_is_a_lift_that_blocks_input_for_a_tenth_of_a_second()
    {
        using var host = GameTestHost.StartGame();
        host.StartLevelFromMenu();
        var game = host.Game();
        var nowhere = new Vector2(270, 300);
        Pointer(host, nowhere, held: true);
        Pointer(host, nowhere, held: false);
        Assert.True(game.IsWaiting);
        // a press on a letter while waiting does nothing
        Pointer(host, Point(host, 0), held: true);
        Assert.Equal("", game.word);
        Pointer(host, Point(host, 0), held: false);
        // The block has been running since the lift, so two frames plus 0.12 s make about 0.15 s,
        // past the limit.
        host.Run(0.12f);
        Assert.False(game.IsWaiting);
    }

    [Fact]
    public void The_word_plate_is_100_units_wider_than_the_word_and_0_without_one()
    {
        using var host = GameTestHost.StartGame();
        host.StartLevelFromMenu();
        var game = host.Game();
        Assert.Equal(0, game.WordTextBackground.Owner.Rect!.Size.X);
        Pointer(host, Point(host, 0), held: true);
        Pointer(host, Point(host, 1), held: true);
        Assert.Equal(game.WordText.PreferredWidth + 100, game.WordTextBackground.Owner.Rect.Size.X, 3);
        // Rules out a text of width 0, with which a plate of 100 would satisfy the line above.
        Assert.True(game.WordText.PreferredWidth > 0);
    }

    [Fact]
    public void A_shuffle_permutes_the_places_and_the_button_works_again_when_the_letters_land()
    {
        // A fixed seed makes the shuffle the same on each run.
        using var host = GameTestHost.StartGame(seed: 3);
        host.Play("tap StartButton;frames 2");
        var game = host.Game();
        // until the wheel has appeared the button does not react
        Assert.False(game.ShuffleButton.Enabled);
        host.WaitForPlay();
        var before = game.boxArr!.Select(l => l.Position).ToList();
        host.Play("tap ShuffleButton");
        Assert.False(game.ShuffleButton.Enabled);
        host.Run(0.6f);
        Assert.True(game.ShuffleButton.Enabled);
        var after = game.boxArr!.Select(l => l.Position).ToList();
        // Each new place must be an old one and all three must differ, which together make a
        // permutation. The tolerance allows for rounding where the letters land; an unchanged
        // order would pass as well.
        Assert.All(after, p => Assert.Contains(before, q => Vector3.Distance(p, q) < 1e-4f));
        Assert.Equal(3, after.Distinct().Count());
        Assert.Contains("Shuffle", host.Sounds().Plays.Select(p => p.Clip));
    }
}
