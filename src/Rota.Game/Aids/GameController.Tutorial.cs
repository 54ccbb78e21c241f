using Rota.Engine.Scenes;

namespace Rota.Game.Board;

/// <summary>The two lessons: the swipe on level 1 and the hint on level 4.</summary>
public sealed partial class GameController
{
    public bool IsTutorial;
    public ViewObject TutorialFinger = null!;

    private void StartFirstLesson()
    {
    }

    private void StartHintLesson()
    {
    }

    /// <summary>A valid new word ends the swipe lesson.</summary>
    private void EndSwipeLesson()
    {
        StopRoutine("MoveTutorialFinger");
        TutorialFinger.SetActive(false);
        IsTutorial = false;
        Host.Settings.SetInt("tutorialPlayed", 1);
        Host.Settings.Save();
    }
}
