/*
 * Builds the controls of the level screen, and the coin counter that BuildHud puts on a layer of
 * its own. Top bar buttons are anchored to the screen's corners, while the word area, the wheel's
 * buttons, the title and the praise pill are created at the centre and moved later. Small parts
 * such as prices, badges and notes are children of the control they belong to, so they move and
 * hide with it. Note and CoinPill are the shared helpers for pills with text. The records and
 * tuples returned carry what must change during play.
 */
using System.Numerics;
using Rota.Engine.Drawing;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Game.Board;
using Rota.Game.Shared;
using T = Rota.Game.Scenes.GameSceneTheme;

namespace Rota.Game.Scenes;

public static partial class GameSceneBuilder
{
    /// <summary>
    /// Some controls come as a pair of plate and label, because the two are sized or hidden
    /// separately; for LevelTitle the label alone is handed out.
    /// </summary>
    private sealed record LevelScreenRefs(
        ViewObject Root, Button Back, Button ShowLevels, Button Settings, ViewObject WordArea,
        UiLabel WordText, UiImage WordPlate, Button Shuffle, Button Meanings, Button ExtraWords, UiLabel ExtraWordCount,
        Button Hint, Button RewardedHint, ViewObject Gaz, UiLabel GazText, UiLabel LevelTitle,
        UiImage RejectedPlate, UiLabel RejectedText, FlashNote AlreadyFound, FlashNote ExtraWordPlusOne);

    /// <summary>The level screen's controls: the top bar, the word plate, the buttons around the wheel and the praise popup.</summary>
    private static LevelScreenRefs BuildLevelScreen(ViewObject canvas, UiKit kit)
    {
        var root = UiFactory.Fill(canvas, "GameUI");
        var topLeft = new Vector2(0, 1);
        var topRight = new Vector2(1, 1);
        // One button's width plus a gap of 24: the distance from one top bar button to the next.
        // BuildHud uses the same sum and must be changed with it.
        var step = T.IconButtonSize + 24;
        var back = kit.IconButton(root, "BackButton", topLeft, new Vector2(T.EdgeMargin - 55, T.TopBarY + 65), T.IconButtonSize, "Icons/back", T.Plate, T.Ink);
        var showLevels = kit.IconButton(root, "ShowLevelsButton", topLeft, new Vector2(T.EdgeMargin - 55 + step, T.TopBarY + 65), T.IconButtonSize, "Icons/map", T.Plate, T.Ink);
        // The same inset as the back button, with the sign of x turned because it is measured from
        // the right edge.
        var settings = kit.IconButton(root, "SettingsButton", topRight, new Vector2(-(T.EdgeMargin - 55), T.TopBarY + 65), T.IconButtonSize, "Icons/settings", T.Plate, T.Ink);

        // the arrangement places these for the window's shape
        var wordArea = UiFactory.Element(root, "WordArea", UiKit.Centre, new Vector2(1080, T.WordPlateHeight + 40));
        var inArea = LevelScreenArrangement.PlateInWordArea;
        // The plate starts with no width, so it stays unseen until it is widened to suit the word.
        // The text is its sibling, not its child, so neither sizes nor hides the other.
        var plate = kit.Shape(wordArea, "WordTextBackground", UiKit.Centre, new Vector2(0, T.WordPlateHeight), Color.White, ImageShape.Pill, inArea);
        var wordText = kit.Text(wordArea, "WordText", "", T.WordFontSize, Color.White, new Vector2(0, T.WordPlateHeight), inArea);
        wordText.FitWidthToText = true;
        // a word that is no word stays a moment on a grey plate over the real one
        var rejected = kit.Shape(wordArea, "RejectedWordPlate", UiKit.Centre, new Vector2(0, T.WordPlateHeight), T.RejectedPlate, ImageShape.Pill, inArea);
        // A child of its plate, unlike WordText, so it hides with it. It is given no offset, since
        // the plate already stands at inArea and a second one would push the text off it.
        var rejectedText = kit.Text(rejected.Owner, "RejectedWordText", "", T.WordFontSize, Color.White, new Vector2(0, T.WordPlateHeight));
        rejectedText.FitWidthToText = true;
        rejected.Owner.SetActive(false);
        var alreadyFound = Note(wordArea, kit, "AlreadyFoundNote", GameTexts.AlreadyFound, T.Ink, inArea + new Vector2(0, T.WordPlateHeight + 10));

        var shuffle = kit.IconButton(root, "ShuffleButton", UiKit.Centre, Vector2.Zero, T.SideButtonSize, "Icons/shuffle", T.Plate, T.Ink);
        var meanings = kit.IconButton(root, "ShowWordMeaningsButton", UiKit.Centre, Vector2.Zero, T.SideButtonSize, "Icons/book", T.Plate, T.Ink);
        var extraWords = kit.IconButton(root, "ExtraWordsButton", UiKit.Centre, Vector2.Zero, T.CornerButtonSize, "Interface/star", T.Plate, Color.White);
        var extraCount = kit.Badge(extraWords.Owner, "ExtraWordCountText", "0");
        // Half the button's height plus 40 puts the note's centre 40 above the button's top edge.
        var plusOne = Note(extraWords.Owner, kit, "ExtraWordNote", GameTexts.ExtraWordPays, T.Gold, new Vector2(0, T.CornerButtonSize / 2 + 40));

        var hint = kit.IconButton(root, "HintButton", UiKit.Centre, Vector2.Zero, T.CornerButtonSize, "Icons/hint", T.Plate, T.Ink);
        // Within the pill, which reaches from -75 to 75, the coin covers -58 to -14 and the text
        // box -11 to 59, so they do not touch. The figure is read from GameRules.HintPrice and
        // follows it.
        var price = kit.Shape(hint.Owner, "HintPrice", new Vector2(0.5f, 0), new Vector2(150, 60), T.Ink, ImageShape.Pill, new Vector2(0, -34));
        kit.Icon(price.Owner, "HintPriceCoin", "Interface/coin", 44, Color.White, new Vector2(-36, 0));
        kit.Text(price.Owner, "HintPriceText", GameTexts.Coins(GameRules.HintPrice), 40, Color.White, new Vector2(70, 56), new Vector2(24, 0));
        // shown once the player is past level 3, or after a free hint
        hint.Owner.SetActive(false);

        var rewarded = UiFactory.Button(root, "RewardedHintButton", UiKit.Centre, new Vector2(T.CornerButtonSize), T.Accent, ImageShape.Ellipse);
        var ring = rewarded.GetComponent<UiImage>()!;
        // The button's own image is filled round the circle, so part of it can be shown. The plate
        // laid on it is 24 smaller and covers the middle, which leaves a ring 12 wide.
        ring.FillMethod = FillMethod.Radial360;
        kit.Shape(rewarded.Owner, "RewardedHintPlate", UiKit.Centre, new Vector2(T.CornerButtonSize - 24), T.Plate, ImageShape.Ellipse);
        kit.Icon(rewarded.Owner, "RewardedHintIcon", "Icons/video", T.IconSize, T.Ink);
        // what it gives, said on it as the price is on the paid hint
        var free = kit.Shape(rewarded.Owner, "RewardedHintLabel", new Vector2(0.5f, 0), T.FreeHintLabelSize, T.Accent, ImageShape.Pill, new Vector2(0, -34));
        kit.Text(free.Owner, "RewardedHintLabelText", GameTexts.FreeHint, T.FreeHintFontSize, Color.White, T.FreeHintLabelSize - new Vector2(20, 6)).ShrinkToFit = true;
        rewarded.Owner.SetActive(false);

        var title = kit.Shape(root, "LevelTitle", UiKit.Centre, T.LevelTitleSize, T.Shade, ImageShape.Pill);
        var titleText = kit.Text(title.Owner, "LevelTitleText", "", T.LevelTitleFontSize, Color.White, T.LevelTitleSize - new Vector2(50, 10));
        titleText.ShrinkToFit = true;

        var gaz = kit.Shape(root, "GazImage", UiKit.Centre, T.GazSize, T.Accent, ImageShape.Pill);
        var gazText = kit.Text(gaz.Owner, "GazText", "", T.GazFontSize, Color.White, T.GazSize - new Vector2(60, 20));
        gazText.ShrinkToFit = true;
        // Active but at scale 0, with no text: the praise must be written and the pill scaled up
        // for it to be seen.
        gaz.Owner.LocalScale = Vector3.Zero;

        return new LevelScreenRefs(root, back, showLevels, settings, wordArea, wordText, plate, shuffle, meanings, extraWords,
            extraCount, hint, rewarded, gaz.Owner, gazText, titleText, rejected, rejectedText, alreadyFound, plusOne);
    }

    /// <summary>A short note in a pill that flashes when asked; hidden until then.</summary>
    private static FlashNote Note(ViewObject parent, UiKit kit, string name, string text, Color colour, Vector2 position)
    {
        var pill = kit.Shape(parent, name, UiKit.Centre, T.NoteSize, colour, ImageShape.Pill, position);
        var label = kit.Text(pill.Owner, name + "Text", text, T.NoteFontSize, Color.White, T.NoteSize - new Vector2(30, 8));
        label.ShrinkToFit = true;
        // The pill is fitted to its text, so the label has to exist first to be measured. A text
        // 200 wide gives a pill of 260 and a label of 210, which leaves 25 at each end.
        pill.Owner.Rect!.SetSize(new Vector2(label.PreferredWidth + 60, T.NoteSize.Y));
        label.Owner.Rect!.SetSize(new Vector2(label.PreferredWidth + 10, T.NoteSize.Y - 8));
        return pill.Owner.AddComponent<FlashNote>();
    }

    /// <summary>The coin counter, on top of every screen so coins always fly to the same place.</summary>
    private static (ViewObject Hud, UiLabel Coins) BuildHud(ViewObject canvas, UiKit kit)
    {
        var hud = UiFactory.Fill(canvas, "Hud");
        var step = T.IconButtonSize + 24;
        // One step further in than the settings button, so the counter stands to its left instead
        // of over it.
        return (hud, CoinPill(hud, kit, "CoinPill", "CoinAmountText", new Vector2(1, 1), new Vector2(-(T.EdgeMargin - 55) - step, T.TopBarY + 52)));
    }

    /// <summary>A dark pill with a coin and the balance.</summary>
    private static UiLabel CoinPill(ViewObject parent, UiKit kit, string name, string labelName, Vector2 anchor, Vector2 position)
    {
        var pill = kit.Shape(parent, name, anchor, T.CoinPillSize, T.Shade, ImageShape.Pill, position);
        // Centres the coin in the pill's round left end. For a pill of 300 by 80 the coin is 66
        // across at x -110, and the text box is 200 wide at x 40, reaching from -60 to 140.
        kit.Icon(pill.Owner, name + "Coin", "Interface/coin", T.CoinPillSize.Y - 14, Color.White, new Vector2(-T.CoinPillSize.X / 2 + T.CoinPillSize.Y / 2, 0));
        var label = kit.Text(pill.Owner, labelName, "", T.CoinFontSize, Color.White, new Vector2(T.CoinPillSize.X - T.CoinPillSize.Y - 20, T.CoinPillSize.Y),
            new Vector2(T.CoinPillSize.Y / 2, 0));
        label.ShrinkToFit = true;
        return label;
    }
}
