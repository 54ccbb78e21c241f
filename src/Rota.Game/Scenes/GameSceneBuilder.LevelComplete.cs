/*
 * Builds the screen shown when a level is done and returns the parts that change from level to
 * level. BuildLevelComplete lays out the shade, logo, title, flag and progress bar, then calls
 * BuildRewardPopup for the coin card and WayOnButton for each of the three ways on. Labels whose
 * words depend on the level start empty and are returned to be filled. The root is returned
 * active, so hiding the screen is up to the caller.
 */
using System.Numerics;
using Rota.Engine.Drawing;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Game.Shared;
using T = Rota.Game.Scenes.GameSceneTheme;

namespace Rota.Game.Scenes;

public static partial class GameSceneBuilder
{
    /// <summary>
    /// Each way on is a button with its label beside it, since the label's text is set separately
    /// from the button's activity.
    /// </summary>
    private sealed record LevelCompleteRefs(
        ViewObject Root, ViewObject Logo, UiLabel Title, UiImage Light, UiImage Flag, Slider Progress, UiLabel ProgressText,
        ViewObject RewardPopup, UiLabel RewardAmount, Button Collect, Button NextLevel, UiLabel NextLevelText,
        Button NextCountry, UiLabel NextCountryText, Button GameComplete, UiLabel GameCompleteText);

    /// <summary>The level-complete screen: logo, title, the flag under its light, the country's progress and the ways on; each element grows in from scale 0.</summary>
    private static LevelCompleteRefs BuildLevelComplete(ViewObject parent, UiKit kit)
    {
        var root = UiFactory.Fill(parent, "LevelCompletedUI");
        // the screen shows over the country's picture; the shade keeps its white text readable
        root.AddComponent<UiImage>(i =>
        {
            i.Color = T.CompleteShade;
            // The shade fills the screen but takes no presses itself, so it does not swallow those
            // meant for something else.
            i.RaycastTarget = false;
        });
        var top = new Vector2(0.5f, 1);
        var logo = kit.Icon(root, "LevelCompleteLogo", "Interface/logo", T.CompleteLogoSize.X, Color.White);
        // Icon takes a single number for its size, so Place then sets the logo's true width and
        // height and ties it to the top edge. With the pivot at its centre, the position that
        // follows runs from the middle of the top edge to the middle of the logo.
        logo.Owner.Rect!.Place(top, T.CompleteLogoSize, UiKit.Centre);
        logo.Owner.Rect.AnchoredPosition = T.CompleteLogoPosition;
        var title = kit.Text(root, "LevelCompleteText", "", T.CompleteTitleFontSize, Color.White, new Vector2(1000, 120), new Vector2(0, 420));
        title.ShrinkToFit = true;

        // Light and flag share T.FlagPosition; the light is created first so that it lies behind
        // the flag.
        var light = kit.Icon(root, "LevelCompleteLightImage", "Interface/light-rays", T.LightSize.X, new Color(1, 1, 1, 0.85f), T.FlagPosition);
        var flag = kit.Shape(root, "LevelCompleteFlagImage", UiKit.Centre, T.FlagSize, Color.White, ImageShape.Rectangle, T.FlagPosition);
        flag.PreserveAspect = true;

        var barBack = kit.Shape(root, "ProgressBar", UiKit.Centre, T.ProgressBarSize, T.Shade, ImageShape.Pill, T.ProgressBarPosition);
        // Taking 16 off both width and height leaves a rim of 8 on every side of the fill. The
        // slider is given this image as its moving part.
        var fill = kit.Shape(barBack.Owner, "ProgressBarFill", UiKit.Centre, T.ProgressBarSize - new Vector2(16), T.Gold, ImageShape.Pill);
        var progress = barBack.Owner.AddComponent<Slider>(s => s.Fill = fill);
        var progressText = kit.Text(root, "ProgressBarText", "", T.ProgressFontSize, Color.White, new Vector2(1000, 140), T.ProgressBarPosition + new Vector2(0, 100));
        progressText.Wrap = true;
        progressText.ShrinkToFit = true;

        // The helper returns the popup active, so it is switched off here until there is a reward
        // to collect.
        var (rewardPopup, rewardAmount, collect) = BuildRewardPopup(root, kit);
        rewardPopup.SetActive(false);
        // The three ways on stand in one place, so no more than one may be active at a time. The
        // game-complete button is switched off here; choosing between the other two is left to
        // whoever shows the screen.
        var (nextLevel, nextLevelText) = WayOnButton(root, kit, "LevelCompleteStartGameButton", T.Play);
        var (nextCountry, nextCountryText) = WayOnButton(root, kit, "LevelCompleteNewCountryButton", T.Accent);
        var (gameComplete, gameCompleteText) = WayOnButton(root, kit, "LevelCompleteGameCompleteButton", T.Accent);
        gameComplete.Owner.SetActive(false);

        return new LevelCompleteRefs(root, logo.Owner, title, light, flag, progress, progressText, rewardPopup, rewardAmount, collect,
            nextLevel, nextLevelText, nextCountry, nextCountryText, gameComplete, gameCompleteText);
    }

    /// <summary>
    /// Puts the coins left of the centre and the amount right of it on one line, with the collect
    /// button along the bottom edge.
    /// </summary>
    private static (ViewObject Popup, UiLabel Amount, Button Collect) BuildRewardPopup(ViewObject parent, UiKit kit)
    {
        var card = kit.Shape(parent, "RewardPopup", UiKit.Centre, T.RewardPopupSize, Color.White, ImageShape.RoundedRectangle, T.RewardPopupPosition);
        card.CornerRadius = T.CardCornerRadius;
        kit.Icon(card.Owner, "RewardCoins", "Interface/coin-stack", 220, Color.White, new Vector2(-90, 70));
        // The label is built reading 25 and does not follow any rule by itself: a different reward
        // has to be written into the returned label.
        var amount = kit.Text(card.Owner, "RewardAmountText", "25", 110, T.Ink, new Vector2(220, 140), new Vector2(110, 70));
        var collect = UiFactory.Button(card.Owner, "CollectRewardButton", new Vector2(0.5f, 0), new Vector2(460, 140), T.Play, ImageShape.Pill, new Vector2(0, 40));
        kit.Text(collect.Owner, "CollectRewardButtonText", GameTexts.Collect, 64, Color.White, new Vector2(420, 120));
        UiKit.AnswersEnterAndSpace(collect);
        return (card.Owner, amount, collect);
    }

    /// <summary>
    /// Builds the button with an empty label 30 in from each side and 10 from top and bottom; a
    /// long country name shrinks to that box instead of running over the pill's round ends.
    /// </summary>
    private static (Button Button, UiLabel Text) WayOnButton(ViewObject parent, UiKit kit, string name, Color color)
    {
        var button = UiFactory.Button(parent, name, UiKit.Centre, T.WayOnButtonSize, color, ImageShape.Pill, T.WayOnButtonPosition);
        var text = kit.Text(button.Owner, name + "Text", "", T.WayOnFontSize, Color.White, T.WayOnButtonSize - new Vector2(60, 20));
        text.ShrinkToFit = true;
        // one way on is shown at a time: the keyboard takes it as the mouse would
        UiKit.AnswersEnterAndSpace(button);
        return (button, text);
    }
}
