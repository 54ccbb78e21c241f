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
    private sealed record MenuRefs(ViewObject Page, Button StartButton, UiLabel StartButtonText, Button MapButton, Button Settings);

    /// <summary>The main menu on the "ana menu" background: the logo and the play pill.</summary>
    private static MenuRefs BuildMenu(ViewObject canvas, UiKit kit)
    {
        var page = UiFactory.Fill(canvas, "MenuPage");
        var logo = kit.Icon(page, "MenuLogo", "Interface/logo", T.LogoSize.X, Color.White);
        logo.Owner.Rect!.Place(new Vector2(0.5f, 1), T.LogoSize, UiKit.Centre);
        logo.Owner.Rect.AnchoredPosition = T.LogoPosition;

        var start = UiFactory.Button(page, "StartButton", new Vector2(0.5f, 0), T.StartButtonSize, T.Play, ImageShape.Pill, T.StartButtonPosition);
        var label = kit.Text(start.Owner, "StartButtonText", "", T.StartButtonFontSize, Color.White, T.StartButtonSize - new Vector2(60, 20));
        label.ShrinkToFit = true;
        var map = UiFactory.Button(page, "MenuMapButton", new Vector2(0.5f, 0), new Vector2(T.StartButtonSize.X, 140), T.Plate, ImageShape.Pill,
            T.MenuMapButtonPosition);
        kit.Icon(map.Owner, "MenuMapButtonIcon", "Icons/map", 76, T.Ink, new Vector2(-150, 0));
        kit.Text(map.Owner, "MenuMapButtonText", GameTexts.Countries, 60, T.Ink, new Vector2(360, 110), new Vector2(40, 0));
        var settings = kit.IconButton(page, "MenuSettingsButton", new Vector2(1, 1), new Vector2(-40, -35), T.IconButtonSize, "Icons/settings", T.Plate, T.Ink);
        start.Owner.AddComponent<ButtonShortcut>(k => k.Keys = [KeyNames.Enter]);
        return new MenuRefs(page, start, label, map, settings);
    }
}
