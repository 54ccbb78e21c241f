/*
 * Checks the two lessons: the finger that traces a word on level 1 and the paid hint taught on
 * level 4. The tests start a whole game, tap through its popups by name and compare what is shown
 * with the controller's state and the saved settings. A lesson depends on the saved level reached
 * as well as the level being played, so the replay tests save a higher level and then choose a
 * lower one through LevelManager. The level 4 test also restarts the game on the same data
 * directory to see that its lesson stays done.
 */
using System.Numerics;
using Rota.Engine.Hosting;
using Rota.Engine.World;
using Rota.Game.Meta;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Aids;

public class TutorialTests
{
    /// <summary>
    /// Find also returns inactive objects, which lets a test ask for something hidden. A name that
    /// is not in the scene throws instead of counting as hidden.
    /// </summary>
    private static bool Shown(Host host, string name) => host.Scene!.Find(name)!.ActiveInHierarchy;

    private static void ToLessonPopup(Host host)
    {
        host.Play("tap StartButton;frames 1");
        // Runs until the popup is up rather than for a fixed time, so callers don't depend on how
        // long the level takes to open.
        host.RunUntil(() => Shown(host, "TutorialPopup"));
    }

    [Fact]
    public void Level_1_holds_play_behind_its_lesson_until_ok_then_the_finger_traces_mat()
    {
        using var host = GameTestHost.StartGame();
        ToLessonPopup(host);
        var game = host.Game();
        Assert.True(Shown(host, "TutorialBlocking"));
        Assert.True(game.IsTutorial);
        Assert.False(game.GameStarted);
        // MAT is a word of this level, so the empty list shows that the popup holds back the
        // swipe.
        host.Play("wait 0.5;swipe MAT;wait 0.3");
        Assert.Empty(game.FoundWords);

        host.Play("tap TutorialPopupOkButton;wait 0.2");
        Assert.True(game.GameStarted);
        Assert.False(Shown(host, "TutorialBlocking"));
        var finger = host.Scene!.Find("TutorialFinger")!;
        Assert.True(finger.ActiveInHierarchy);
        var m = game.boxArr![0].Position;
        // The finger's stops are the letters' positions moved by (0.1, −0.2), with Z replaced by
        // −5 rather than added to.
        Assert.Equal((m + new Vector3(0.1f, -0.2f, 0)) with { Z = -5 }, game.TutorialMovePositions[0]);
        // over one round the finger rests on M, A and T in turn and fades out before the next
        var visited = new bool[3];
        var faded = false;
        // Three seconds are stepped frame by frame, because each stop and the fade pass quickly
        // and have to be caught as they happen. The flags gather over the whole loop, so the order
        // of the stops is not checked.
        for (var i = 0; i < 180; i++)
        {
            host.Frame(1 / 60f);
            for (var stop = 0; stop < 3; stop++)
                visited[stop] |= Vector3.Distance(finger.Position, game.TutorialMovePositions[stop]) < 0.02f;
            faded |= finger.GetComponent<SpriteRenderer>()!.Color.A < 0.05f;
        }
        Assert.Equal([true, true, true], visited);
        Assert.True(faded);

        // a wrong word leaves the lesson running; any valid new word ends it
        host.Play("swipe MA;wait 0.3");
        Assert.True(game.IsTutorial);
        // AT is not the word the finger traces, yet finding it ends the lesson and saves it as
        // played.
        host.Play("swipe AT;wait 0.3");
        Assert.False(game.IsTutorial);
        Assert.False(finger.ActiveSelf);
        Assert.Equal(1, host.Settings.GetInt("tutorialPlayed"));
    }

    [Fact]
    public void Leaving_level_1_during_the_lesson_and_coming_back_opens_it_again()
    {
        using var host = GameTestHost.StartGame();
        ToLessonPopup(host);
        host.Play("tap TutorialPopupOkButton;wait 0.3;tap BackButton;wait 0.5");
        ToLessonPopup(host);
        Assert.True(Shown(host, "TutorialPopup"));
        Assert.True(Shown(host, "TutorialPopupOkButton"));
        // IsRunning gives a yes or no, turned here into one item or none. The finger's routine has
        // to be running while the reopened popup still waits for its OK.
        Assert.Single(host.Routines.IsRunning(host.Game(), "MoveTutorialFinger") ? [1] : Array.Empty<int>());
    }

    [Fact]
    public void Level_1_replayed_after_reaching_level_2_has_no_lesson()
    {
        using var host = GameTestHost.StartGame(prepare: h => h.Settings.SetInt("level", 2));
        host.Run(0.1f);
        // Level 2 stays the level reached; this changes only the one that will be played.
        Rota.Game.Progression.LevelManager.Instance!.CurrentLevel = 1;
        host.StartLevelFromMenu();
        Assert.False(host.Game().IsTutorial);
        Assert.False(Shown(host, "TutorialPopup"));
    }

    [Fact]
    public void Level_4_reached_for_the_first_time_teaches_one_paid_hint_once()
    {
        var content = FixtureContent.Create(Enumerable.Repeat(Fixtures.Crossing, 5).ToList(), countrySizes: [9, 1, 1, 1, 1]);
        // Both games below use this directory, which is how the second one learns what the first
        // has saved.
        var data = Rota.Tests.TestFolders.NewPath();
        using (var host = GameTestHost.StartGame(content: content, dataDirectory: data, prepare: h => h.Settings.SetInt("level", 4)))
        {
            host.Play("tap StartButton;wait 2");
            var game = host.Game();
            Assert.True(Shown(host, "HintTutorialPopup"));
            Assert.Equal(1, host.Settings.GetInt("hintTutorialShown"));
            Assert.False(game.GameStarted);
            host.Play("tap HintTutorialPopupOkButton;frames 2");
            Assert.True(Shown(host, "TutorialHintButton"));
            // The lesson's own button gives a real hint: it opens one cell, takes 50 of the 300
            // coins and lets play begin.
            host.Play("tap TutorialHintButton;frames 2");
            Assert.False(Shown(host, "TutorialHintButton"));
            Assert.False(Shown(host, "TutorialBlocking"));
            Assert.True(game.GameStarted);
            Assert.Equal(250, UtilManager.Instance!.CoinAmount);
            Assert.Single(host.OpenCells());
            // Written out before the first host is disposed, as the second starts without a
            // prepare step and takes both the level and the shown mark from this data.
            host.Settings.Save();
        }
        using var again = GameTestHost.StartGame(content: content, dataDirectory: data);
        again.Play("tap StartButton;wait 2");
        Assert.False(Shown(again, "HintTutorialPopup"));
        Assert.True(again.Game().GameStarted);
    }

    [Fact]
    public void Level_4_replayed_above_it_has_no_hint_lesson()
    {
        var content = FixtureContent.Create(Enumerable.Repeat(Fixtures.Crossing, 6).ToList(), countrySizes: [9, 1, 1, 1, 1]);
        using var host = GameTestHost.StartGame(content: content, prepare: h => h.Settings.SetInt("level", 6));
        host.Run(0.1f);
        Rota.Game.Progression.LevelManager.Instance!.CurrentLevel = 4;
        // A fixed wait rather than RunUntil, since the popup is expected not to come. Level 6 is
        // the one reached, so level 4 starts without its lesson and the shown mark stays at 0.
        host.Play("tap StartButton;wait 2");
        Assert.False(Shown(host, "HintTutorialPopup"));
        Assert.Equal(0, host.Settings.GetInt("hintTutorialShown"));
    }
}
