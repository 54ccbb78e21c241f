/*
 * Builds the lesson layer of the level screen: a blocking fill, two popups, a highlighted hint
 * button and a pointing finger. The popups and the button are siblings of the blocking fill, not
 * its children, so each has to be switched on and off by itself. The finger is a sprite in the
 * scene instead of a UI element. Everything is built inactive and returned in one record for the
 * caller to drive.
 */
using System.Numerics;
using Rota.Engine.Drawing;
using Rota.Engine.Resources;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Engine.World;
using Rota.Game.Shared;
using T = Rota.Game.Scenes.GameSceneTheme;

namespace Rota.Game.Scenes;

public static partial class GameSceneBuilder
{
    private sealed record LessonRefs(ViewObject Blocking, ViewObject SwipePopup, Button SwipeOk, ViewObject HintPopup, Button HintOk,
        Button LessonHint, ViewObject Finger);

    /// <summary>The two lesson popups over a layer that keeps presses from what lies behind, the lesson hint button, and the finger.</summary>
    private static LessonRefs BuildLessons(ViewObject gameUi, UiKit kit, ResourceLoader resources, Scene scene)
    {
        // Created before the popups and the lesson hint button, so these come after it among the
        // children of the same parent and lie over it.
        var blocking = UiFactory.Fill(gameUi, "TutorialBlocking");
        blocking.AddComponent<UiImage>(i => i.Color = T.Blocking);
        // the lesson waits for its own answer: the popup's OK, then the highlighted hint
        blocking.AddComponent<Modal>();
        var (swipe, swipeOk) = LessonPopup(gameUi, kit, "TutorialPopup", GameTexts.SwipeLesson);
        var (hint, hintOk) = LessonPopup(gameUi, kit, "HintTutorialPopup", GameTexts.HintLesson);
        // Has the size and icon of the level screen's HintButton but a gold plate, so it can stand
        // in the same place as its highlighted twin.
        var lessonHint = kit.IconButton(gameUi, "TutorialHintButton", UiKit.Centre, Vector2.Zero, T.CornerButtonSize, "Icons/hint", T.Gold, T.Ink);
        blocking.SetActive(false);
        lessonHint.Owner.SetActive(false);
        UiKit.AnswersEnterAndSpace(lessonHint);

        var finger = scene.CreateObject("TutorialFinger");
        finger.AddComponent<SpriteRenderer>(s =>
        {
            s.Texture = resources.LoadTexture("Interface/finger");
            s.Size = T.FingerSize;
            // The finger starts fully transparent as well as inactive: activating it is not
            // enough, its alpha must be raised too.
            s.Color = new Color(1, 1, 1, 0);
        });
        finger.SetActive(false);
        return new LessonRefs(blocking, swipe, swipeOk, hint, hintOk, lessonHint, finger);
    }

    /// <summary>A lesson card with its text and an OK button; it starts a little small and grows when shown.</summary>
    private static (ViewObject Popup, Button Ok) LessonPopup(ViewObject parent, UiKit kit, string name, string text)
    {
        var card = kit.Shape(parent, name, UiKit.Centre, T.LessonCardSize, Color.White, ImageShape.RoundedRectangle, new Vector2(0, 120));
        card.CornerRadius = T.CardCornerRadius;
        card.RaycastTarget = true;
        // The box is 260 shorter than the card and raised by 70, which leaves 60 free above it and
        // 200 below, where the OK button goes.
        var label = kit.Text(card.Owner, name + "Text", text, 58, T.Ink, T.LessonCardSize - new Vector2(100, 260), new Vector2(0, 70));
        label.Wrap = true;
        label.ShrinkToFit = true;
        var ok = UiFactory.Button(card.Owner, name + "OkButton", new Vector2(0.5f, 0), new Vector2(380, 130), T.Play, ImageShape.Pill, new Vector2(0, 50));
        kit.Text(ok.Owner, name + "OkButtonText", GameTexts.LessonOk, 60, Color.White, new Vector2(340, 110));
        card.Owner.LocalScale = new Vector3(0.6f, 0.6f, 1);
        card.Owner.SetActive(false);
        // Added after the button exists, because the popup's Modal closes through it; the blocking
        // layer's Modal is given no Close.
        card.Owner.AddComponent<Modal>(m => m.Close = ok);
        UiKit.AnswersEnterAndSpace(ok);
        return (card.Owner, ok);
    }
}
