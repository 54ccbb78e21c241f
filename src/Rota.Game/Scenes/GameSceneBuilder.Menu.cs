/*
 * Builds the main menu page and returns its buttons, with the start button's label for the caller
 * to fill. BuildMenu places the logo and settings button from the top edge and the three large
 * buttons from the bottom edge, so the space between them takes up changes in the window's height.
 * The daily puzzle button comes from BuildDailyPuzzleButton and carries a component that holds its
 * own date and solved mark, so those two are not in the record.
 */
using System.Numerics;
using Rota.Engine.Drawing;
using Rota.Engine.Input;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Game.Shared;
using T = Rota.Game.Scenes.GameSceneTheme;

namespace Rota.Game.Scenes;

public static partial class GameSceneBuilder
{
    private sealed record MenuRefs(ViewObject Page, Button StartButton, UiLabel StartButtonText, Button DailyPuzzleButton, Button MapButton, Button Settings);

    /// <summary>The main menu on the "ana menu" background: the logo, the play pill, the daily puzzle and the countries.</summary>
    private static MenuRefs BuildMenu(ViewObject canvas, UiKit kit)
    {
        var page = UiFactory.Fill(canvas, "MenuPage");
        var logo = kit.Icon(page, "MenuLogo", "Interface/logo", T.LogoSize.X, Color.White);
        // Turns the square icon into the logo's real size and hangs it from the top edge; the
        // position set next is that of its centre.
        logo.Owner.Rect!.Place(new Vector2(0.5f, 1), T.LogoSize, UiKit.Centre);
        logo.Owner.Rect.AnchoredPosition = T.LogoPosition;

        var start = UiFactory.Button(page, "StartButton", new Vector2(0.5f, 0), T.StartButtonSize, T.Play, ImageShape.Pill, T.StartButtonPosition);
        var label = kit.Text(start.Owner, "StartButtonText", "", T.StartButtonFontSize, Color.White, T.StartButtonSize - new Vector2(60, 20));
        label.ShrinkToFit = true;
        var daily = BuildDailyPuzzleButton(page, kit);
        var map = UiFactory.Button(page, "MenuMapButton", new Vector2(0.5f, 0), T.MenuMapButtonSize, T.Plate, ImageShape.Pill,
            T.MenuMapButtonPosition);
        kit.Icon(map.Owner, "MenuMapButtonIcon", "Icons/map", 76, T.Ink, new Vector2(-150, 0));
        kit.Text(map.Owner, "MenuMapButtonText", GameTexts.Countries, 60, T.Ink, new Vector2(360, 110), new Vector2(40, 0));
        var settings = kit.IconButton(page, "MenuSettingsButton", new Vector2(1, 1), new Vector2(-40, -35), T.IconButtonSize, "Icons/settings", T.Plate, T.Ink);
        // Start answers Enter alone, not Space as well, unlike the buttons that go through
        // AnswersEnterAndSpace.
        start.Owner.AddComponent<ButtonShortcut>(k => k.Keys = [KeyNames.Enter]);
        return new MenuRefs(page, start, label, daily, map, settings);
    }

    /// <summary>"GÜNÜN BULMACASI" over today's date beside a calendar, with a check that shows once today's puzzle is solved.</summary>
    private static Button BuildDailyPuzzleButton(ViewObject page, UiKit kit)
    {
        var size = T.DailyPuzzleButtonSize;
        var button = UiFactory.Button(page, "DailyPuzzleButton", new Vector2(0.5f, 0), size, T.DailyPuzzleColor, ImageShape.Pill, T.DailyPuzzleButtonPosition);
        // The icon's right edge lies 128 in from the button's left end and the text starts at 140,
        // whatever the button's width, because both are reckoned from size.X.
        kit.Icon(button.Owner, "DailyPuzzleIcon", "Icons/calendar", 76, Color.White, new Vector2(-size.X / 2 + 90, 0));
        // Title and date share one box width and one x, so they stay centred on each other when
        // the button's size changes.
        var textSize = new Vector2(size.X - 260, 60);
        kit.Text(button.Owner, "DailyPuzzleButtonText", GameTexts.DailyPuzzle, T.DailyPuzzleFontSize, Color.White, textSize, new Vector2(10, 24))
            .ShrinkToFit = true;
        var date = kit.Text(button.Owner, "DailyPuzzleDateText", "", T.DailyPuzzleDateFontSize, Color.White.WithAlpha(0.85f), textSize, new Vector2(10, -32));
        // Built active; whether it shows is decided through the SolvedMark given to the component
        // below.
        var mark = kit.Shape(button.Owner, "DailyPuzzleSolvedMark", UiKit.Centre, new Vector2(84, 84), T.Gold, ImageShape.Ellipse, new Vector2(size.X / 2 - 80, 0));
        kit.Icon(mark.Owner, "DailyPuzzleSolvedCheck", "Icons/check", 56, Color.White);
        // G for "günün": the menu's letters are free, the level screen's letters are the wheel's
        button.Owner.AddComponent<ButtonShortcut>(k => k.Keys = ["G"]);
        // The button gets its behaviour from this component, which needs both references to reach
        // the date label and the mark.
        button.Owner.AddComponent<Daily.DailyPuzzleButton>(b =>
        {
            b.DateText = date;
            b.SolvedMark = mark.Owner;
        });
        return button;
    }
}
