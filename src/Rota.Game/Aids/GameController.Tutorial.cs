using System.Collections;
using System.Globalization;
using System.Numerics;
using Rota.Engine.Routines;
using Rota.Engine.Scenes;
using Rota.Engine.Tweening;
using Rota.Engine.Ui;
using Rota.Engine.World;
using Rota.Game.Meta;
using Rota.Game.Progression;
using Rota.Game.Shared;

namespace Rota.Game.Board;

/// <summary>The two lessons: the swipe on level 1 until the first word, and one paid hint on level 4.</summary>
public sealed partial class GameController
{
    private const string LessonWord = "MAT";

    public bool IsTutorial;
    public Vector3[] TutorialMovePositions = new Vector3[3];
    public ViewObject TutorialFinger = null!;
    public ViewObject TutorialBlocking = null!;
    public ViewObject TutorialPopup = null!;
    public ViewObject HintTutorialPopup = null!;
    public Button TutorialHintButton = null!;

    /// <summary>At the end of the wheel's opening: while the player has never finished level 1, its lesson opens.</summary>
    private void StartFirstLesson()
    {
        // a level whose restore found it complete is finishing, and a daily puzzle is no lesson: they teach nothing
        if (IsLevelCompleting || Daily != null)
            return;
        if (LevelManager.Of(Host)!.MaxLevel == 1)
        {
            IsTutorial = true;
            TutorialBlocking.SetActive(true);
            GrowLessonPopup(TutorialPopup);
        }
        if (!IsTutorial)
            return;
        TutorialMovePositions = new Vector3[3];
        FindTutorialMovePositions();
        StartRoutine(MoveTutorialFinger(), nameof(MoveTutorialFinger));
    }

    /// <summary>The finger stops just below and right of the wheel's first M, A and T (at the origin when the wheel lacks one).</summary>
    public void FindTutorialMovePositions()
    {
        var letters = LessonWord.Select(c => c.ToString()).ToArray();
        var taken = new bool[letters.Length];
        foreach (var letter in boxArr!)
        {
            var box = letter.GetComponent<LetterBox>()!;
            for (var i = 0; i < letters.Length; i++)
            {
                if (taken[i] || box.Letter != letters[i])
                    continue;
                taken[i] = true;
                TutorialMovePositions[i] = (letter.Position + new Vector3(0.1f, -0.2f, 0)) with { Z = -5 };
                break;
            }
        }
    }

    /// <summary>Loops the finger over M, A, T with a fade between rounds, until a word ends the lesson.</summary>
    public IEnumerator MoveTutorialFinger()
    {
        TutorialFinger.SetActive(true);
        var sprite = TutorialFinger.GetComponent<SpriteRenderer>()!;
        while (true)
        {
            TutorialFinger.Position = TutorialMovePositions[0];
            sprite.FadeTo(1, 0.2f);
            foreach (var stop in TutorialMovePositions)
            {
                TutorialFinger.MoveTo(stop, 0.7f).SetEase(Ease.OutQuad);
                yield return Wait.Seconds(0.7f);
            }
            sprite.FadeTo(0, 0.2f);
            yield return Wait.Seconds(0.5f);
            yield return Wait.EndOfFrame;
        }
    }

    public void TutorialOkButtonClick()
    {
        TutorialBlocking.SetActive(false);
        TutorialPopup.SetActive(false);
        GameStarted = true;
    }

    /// <summary>At the end of the wheel's opening, after the first lesson: the hint lesson, once, on the first arrival at level 4.</summary>
    private void StartHintLesson()
    {
        var levels = LevelManager.Of(Host)!;
        var settings = Host.Settings;
        if (IsLevelCompleting || Daily != null || levels.CurrentLevel != 4 || levels.MaxLevel != 4 || settings.GetInt(StoredKeys.HintTutorialShown) == 1)
            return;
        settings.SetInt(StoredKeys.HintTutorialShown, 1);
        settings.Save();
        UtilManager.Of(Host)!.ShowCoins();
        TutorialBlocking.SetActive(true);
        GrowLessonPopup(HintTutorialPopup);
        GameStarted = false;
    }

    public void HintTutorialOkButtonClick()
    {
        HintTutorialPopup.SetActive(false);
        TutorialHintButton.Owner.SetActive(true);
    }

    public void TutorialHintButtonClick()
    {
        TutorialHintButton.Owner.SetActive(false);
        TutorialBlocking.SetActive(false);
        HintButtonClick();
        GameStarted = true;
    }

    /// <summary>The demonstrating finger stops and hides while the player draws.</summary>
    private void HideLessonFinger()
    {
        StopRoutine(nameof(MoveTutorialFinger));
        TutorialFinger.SetActive(false);
    }

    /// <summary>A valid new word ends the swipe lesson.</summary>
    private void EndSwipeLesson()
    {
        StopRoutine(nameof(MoveTutorialFinger));
        TutorialFinger.SetActive(false);
        IsTutorial = false;
        Host.Settings.SetInt(StoredKeys.TutorialPlayed, 1);
        Host.Settings.Save();
    }

    /// <summary>A level left during a lesson leaves nothing of it behind; the next start opens it afresh.</summary>
    private void EndLessons()
    {
        StopRoutine(nameof(MoveTutorialFinger));
        TutorialFinger.SetActive(false);
        IsTutorial = false;
        TutorialBlocking.SetActive(false);
        TutorialPopup.SetActive(false);
        HintTutorialPopup.SetActive(false);
        TutorialHintButton.Owner.SetActive(false);
    }

    /// <summary>Shows a lesson popup and grows it from its scene size to full size in 0.4 s, linearly.</summary>
    private static void GrowLessonPopup(ViewObject popup)
    {
        popup.SetActive(true);
        popup.ScaleTo(Vector3.One, 0.4f).SetEase(Ease.Linear);
    }
}
