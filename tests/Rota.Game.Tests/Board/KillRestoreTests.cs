/*
 * Stops a scripted level at many different frames and checks that a second start from the same
 * data folder shows the board the player had. Each round plays the script under a driver that ends
 * it at a given frame, takes a Board snapshot, disposes that host, then starts another on the
 * folder and compares. The folder is the only thing the two hosts share, so what survives must
 * have been stored by the stop frame.
 */
using Rota.Engine.Hosting;
using Rota.Engine.Scripting;
using Rota.Engine.World;
using Rota.Game.Board;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Board;

/// <summary>The app killed at any frame of a level (letters in flight included) comes back with the same board.</summary>
public class KillRestoreTests
{
    /// <summary>
    /// The short waits overlap the swipes with letters still flying from the word before.
    /// </summary>
    private const string Script = "tap StartButton;wait 1.8;swipe ABC;wait 0.2;swipe GAB;wait 0.1;swipe DEF;frames 3;swipe FACE;frames 2;swipe BE;wait 1";

    private sealed record Board(string Cells, string Words, string Extras, string Counter);

    private static Board Seen(Host host)
    {
        var game = host.Game();
        // Opened cells become text such as 0A, in board order.
        var cells = game.CrosswordBoxes.Select(c => c.GetComponent<CrosswordBox>()!).Where(b => b.IsOpened).Select(b => $"{b.Index}{b.Letter}");
        // Found words are sorted because a restore lists them in level-file order, not in the
        // order of play. Extra words keep theirs.
        return new Board(string.Join(" ", cells), string.Join(" ", game.FoundWords.Order()), string.Join(" ", game.FoundExtraWords),
            game.ExtraWordCountText.Text);
    }

    [Fact]
    public void Every_stop_point_restores_the_cells_words_and_extras_the_player_had()
    {
        var content = FixtureContent.Create([Fixtures.Opening, Fixtures.Crossing]);
        var lines = ScriptParser.Parse("kill", Script.Replace(";", "\n"));
        var checkedStops = 0;
        // Frames 110, 114 and so on up to 250 make 36 stops.
        for (var stop = 110; stop <= 250; stop += 4)
        {
            var data = Rota.Tests.TestFolders.NewPath();
            Board before;
            using (var killed = GameTestHost.StartGame(content: content, dataDirectory: data, prepare: h =>
                   {
                       h.Settings.SetInt("level", 2);
                       h.Settings.Save();
                   }))
            {
                new ScriptRunner(killed, new KillingDriver(killed, stop), "kill").Run(lines);
                // Stopped before the board was built, so there is nothing to compare; the stop is
                // not counted.
                if (killed.Game().CrosswordBoxes.Count == 0)
                    continue;
                before = Seen(killed);
            }

            using var again = GameTestHost.StartGame(content: content, dataDirectory: data);
            again.StartLevelFromMenu();
            var after = Seen(again);
            Assert.True(before == after, $"stopped after frame {stop}: before {before}, after {after}");
            // The snapshot reads only the cell's own state, so this also requires a visible letter
            // under each opened cell.
            foreach (var cell in again.Game().CrosswordBoxes.Where(c => c.GetComponent<CrosswordBox>()!.IsOpened))
                Assert.Contains(cell.Children, l => l.GetComponent<TextRenderer>()?.Text == cell.GetComponent<CrosswordBox>()!.Letter);
            checkedStops++;
        }
        // Guards against a run in which nearly all stops were skipped and the test passed without
        // comparing anything.
        Assert.True(checkedStops > 20);
    }
}
