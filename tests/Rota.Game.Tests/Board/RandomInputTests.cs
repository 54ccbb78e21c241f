/*
 * Plays the real game with seeded random input and checks its invariants as it goes. The test
 * builds three levels and calls Step 3000 times; Step picks one action, then advances through
 * Frame, which sends the pointer state, runs 1/60 s and calls CheckPath. Restart snapshots the
 * board with Seen, starts a new host on the same data directory and compares the two snapshots.
 * NextLevel restarts the same way but moves the level counters first and compares nothing. Start
 * must run before the first Step, because Host is null until then.
 */
using System.Numerics;
using System.Text;
using Rota.Engine.Hosting;
using Rota.Engine.Input;
using Rota.Engine.Ui;
using Rota.Game.Board;
using Rota.Game.Progression;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Board;

/// <summary>
/// Thousands of random keys, typed characters, presses, drags, taps, wheel turns and waits, with
/// real words among them so that levels end, and restarts of the app at random moments: nothing
/// fails, the path never holds a wheel letter twice, and every restart finds the board it left.
/// </summary>
public class RandomInputTests
{
    /// <summary>
    /// The wheel has two A boxes, so this level exercises paths where boxes must be told apart by
    /// more than their letter.
    /// </summary>
    private static readonly (string Wheel, string File) Kara = ("KARA", FixtureContent.Level(4, "KARA", "KARA 0 1 2 3", "AR", "ARA"));

    private static readonly string[] Buttons =
    [
        "ShuffleButton", "ExtraWordsButton", "ExtraWordsPopupCloseButton", "ShowWordMeaningsButton",
        "WordMeaningsPopupCloseButton", "LeftScrollButton", "RightScrollButton",
    ];

    private static readonly string[] Keys =
        [KeyNames.Enter, KeyNames.Backspace, KeyNames.Space, KeyNames.Left, KeyNames.Right, KeyNames.Escape, KeyNames.F11, "Q"];

    private const string Typeable = "abcdefgkrABCDEFGKRıiİIşŞğüXqZ 7.-";

    /// <summary>
    /// The parts are joined into strings so that the record's generated equality compares contents;
    /// collections would be compared by reference.
    /// </summary>
    private sealed record Board(string Cells, string Words, string Extras, string Counter);

    private sealed class Player(string content, string data, Random random)
    {
        /// <summary>
        /// The pointer state lives between frames and Frame sends it each time, so code changes
        /// these fields and the next Frame turns the change into a press, a drag or a release.
        /// </summary>
        private bool _held;
        private Vector2 _pointer;
        public Host Host { get; private set; } = null!;
        public int LevelEnds { get; private set; }
        public int Restarts { get; private set; }
        /// <summary>
        /// The number of error lines CheckPath accepts in the recent log. It stays 0, so a single
        /// error line ends the run.
        /// </summary>
        private int _errorsSeen;

        /// <summary>
        /// Looked up from the current host on each use, because a restart replaces the host and its
        /// controller.
        /// </summary>
        private GameController Game => Host.Game();

        public void Start()
        {
            // The data directory is reused, so saved progress carries over. A missing counter
            // reads as 1 and becomes 2, a counter of 4 also goes back to 2, and 2 or 3 is kept.
            Host = GameTestHost.StartGame(content: content, dataDirectory: data, prepare: h =>
            {
                // the tour goes round levels 2 and 3, past the first level's lesson
                if (h.Settings.GetInt("level", 1) is < 2 or > 3)
                    h.Settings.SetInt("level", 2);
                h.Settings.SetInt("hintTutorialShown", 1);
            });
            // Without this a pointer held before the restart would arrive as a press in the new
            // host's first frame.
            _held = false;
            Frame();
            Host.Input.PressKey(KeyNames.Enter);
            Frame();
            Host.WaitForPlay();
            Assert.True(Game.GameStarted, "the level did not open");
        }

        public void Step()
        {
            // The roll is 0 to 99, so each band's width is its percentage: 25 typed character, 20
            // key, 15 pointer, 6 button, 3 wheel, 8 word, 22 wait of 1 to 39 frames, 1 restart. A
            // roll of 62 taps a button, and 3000 steps give about 30 restarts.
            var roll = random.Next(100);
            if (roll < 25)
                Host.Input.TypeText(Typeable[random.Next(Typeable.Length)].ToString());
            else if (roll < 45)
                Host.Input.PressKey(Keys[random.Next(Keys.Length)]);
            else if (roll < 60)
                MovePointer();
            else if (roll < 66)
                TapButton();
            else if (roll < 69)
                Host.Input.TurnWheel(random.Next(2) == 0 ? 1 : -1);
            else if (roll < 77)
                PlayWord();
            else if (roll < 99)
            {
                for (var i = random.Next(1, 40); i > 0; i--)
                    Frame();
            }
            else
            {
                Restart();
            }
            Frame();
            // The | binds tighter than &&, so this reads: completing, not in play, and either all
            // words found or all boxes opened.
            if (Game.IsLevelCompleting && !Game.GameStarted && Game.AllCrosswordWordsFound() | Game.AllBoxesOpened())
                NextLevel();
        }

        /// <summary>Presses, drags over letters or anywhere, and releases.</summary>
        private void MovePointer()
        {
            // Two times in three the target is a letter, otherwise any point of a 540 by 960 area;
            // three times in four the pointer is held. Nothing is sent here: the Frame that ends
            // Step delivers it.
            var letters = Game.boxArr ?? [];
            _pointer = random.Next(3) > 0 && letters.Length > 0
                ? Host.Camera.WorldToScreen(letters[random.Next(letters.Length)].Position)
                : new Vector2(random.Next(540), random.Next(960));
            _held = random.Next(4) > 0;
        }

        private void TapButton()
        {
            var name = Buttons[random.Next(Buttons.Length)];
            var button = Host.Scene!.Find(name);
            if (button == null || !button.ActiveInHierarchy)
                return;
            _pointer = UiTree.InParents<Canvas>(button)!.CanvasToScreen(button.Rect!.CanvasCentre());
            // Held for one frame only; the release goes out with the Frame that ends Step.
            _held = true;
            Frame();
            _held = false;
        }

        /// <summary>A word of the level, found or not, typed or drawn.</summary>
        private void PlayWord()
        {
            var words = Game.AllWords;
            if (words.Count == 0)
                return;
            var word = words[random.Next(words.Count)];
            if (random.Next(2) == 0)
            {
                foreach (var rune in word.EnumerateRunes())
                {
                    Host.Input.TypeText(rune.ToString().ToLower(new System.Globalization.CultureInfo("tr-TR")));
                    Frame();
                }
                Host.Input.PressKey(KeyNames.Enter);
                return;
            }
            // Holds positions in boxArr but is checked against LetterBox.index, so the two must
            // agree. On the wheel KARA the word KARA takes boxes 0, 1, 2 and then 3, since the
            // first A is already used.
            var used = new HashSet<int>();
            foreach (var rune in word.EnumerateRunes())
            {
                var letter = Array.FindIndex(Game.boxArr!, l => l.GetComponent<LetterBox>()!.Letter == rune.ToString() && !used.Contains(l.GetComponent<LetterBox>()!.index));
                // With no free box for a letter the drawing stops, and the partial path is
                // released below.
                if (letter < 0)
                    break;
                used.Add(letter);
                _pointer = Host.Camera.WorldToScreen(Game.boxArr![letter].Position);
                _held = true;
                Frame();
                Frame();
            }
            _held = false;
        }

        private void Frame()
        {
            Host.Input.SetPointer(_pointer, _held);
            Host.Frame(1 / 60f);
            CheckPath();
        }

        private void CheckPath()
        {
            var game = Game;
            var path = game.usedLetters;
            // Compares boxes, not letters, so both A boxes of KARA may be on the path but neither
            // of them twice.
            Assert.Equal(path.Count, path.Distinct().Count());
            var letters = new StringBuilder();
            foreach (var letter in path)
                letters.Append(letter.GetComponent<LetterBox>()!.Letter);
            Assert.Equal(letters.ToString(), game.word);
            // a pointer's path can outlive its lines (a popup opened while a lift is being cleared); a typed one cannot
            if (game.PathByKeys)
                Assert.Equal(Math.Max(0, path.Count - 1), game.linesArr.Count);
            var errors = Host.Log.Recent.Count(l => l.Contains(" error: ", StringComparison.Ordinal));
            Assert.True(errors == _errorsSeen, string.Join("\n", Host.Log.Recent.TakeLast(5)));
        }

        /// <summary>The app ends as a kill would and starts again: the board must come back as the player left it.</summary>
        public void Restart()
        {
            // The snapshot has to be taken before Dispose; Start then replaces Host, so the second
            // Seen reads the restored board.
            var before = Seen();
            Host.Dispose();
            Start();
            _errorsSeen = 0;
            Restarts++;
            Assert.Equal(before, Seen());
        }

        /// <summary>The completion screen's way on is not built yet: the level counters move on and the app starts again at the next level.</summary>
        private void NextLevel()
        {
            LevelEnds++;
            // The counters must move before the host is disposed, as the next host reads its level
            // from the saved data.
            LevelManager.Instance!.LevelCompleted();
            Host.Dispose();
            Start();
        }

        private Board Seen()
        {
            var game = Game;
            // Only opened cells count, each as index and letter, such as 3A. Crossword words are
            // sorted, so their order may differ after a restart, while extra words must come back
            // in the same order.
            var cells = game.CrosswordBoxes.Select(c => c.GetComponent<CrosswordBox>()!).Where(b => b.IsOpened).Select(b => $"{b.Index}{b.Letter}");
            return new Board(string.Join(" ", cells), string.Join(" ", game.FoundWords.Order()), string.Join(" ", game.FoundExtraWords),
                game.ExtraWordCountText.Text);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_play_never_fails_never_repeats_a_letter_on_the_path_and_always_restores(int seed)
    {
        var content = FixtureContent.Create([Fixtures.Opening, Fixtures.Crossing, Kara]);
        var player = new Player(content, Rota.Tests.TestFolders.NewPath(), new Random(seed));
        player.Start();
        for (var i = 0; i < 3000; i++)
            player.Step();
        // One last restart checks the final state too. The minimums below catch a run that passes
        // only because little happened in it.
        player.Restart();
        player.Host.Dispose();
        Assert.True(player.LevelEnds >= 3, $"only {player.LevelEnds} levels ended");
        Assert.True(player.Restarts >= 5, $"only {player.Restarts} restarts");
    }
}
