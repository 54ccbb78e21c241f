/*
 * Builds one demonstration scene in a single pass: world objects first, then the audio sources,
 * then a canvas with a title, a button and a popup. Nothing is kept in fields. What happens after
 * the build lives in the two click handlers at the end, which share the dimmed layer, the popup,
 * the effects source and the light rays through captured locals. Opening the popup stops the rays
 * and closing it starts them again, so the two handlers must stay a matching pair. Positions,
 * sizes, texts and timings come from the theme class aliased as T.
 */
using System.Numerics;
using Rota.Engine.Audio;
using Rota.Engine.Drawing;
using Rota.Engine.Scenes;
using Rota.Engine.Tweening;
using Rota.Engine.Ui;
using Rota.Engine.World;
using Rota.Game.Meta;
using T = Rota.Game.Scenes.ProofStartSceneTheme;

namespace Rota.Game.Scenes;

/// <summary>
/// A first start screen that shows what the engine draws: the background picture, a title,
/// a button that opens a popup, light rays turning endlessly behind a coin, and a world text.
/// </summary>
public static class ProofStartScene
{
    public static void Build(Scene scene)
    {
        var resources = scene.Host.Resources;
        var background = scene.CreateObject("BackgroundImage");
        background.LocalPosition = new Vector3(0, 0, T.BackgroundDepth);
        background.LocalScale = new Vector3(T.BackgroundSize, 1);
        background.AddComponent<SpriteRenderer>(s =>
        {
            s.IsBackground = true;
            s.Texture = resources.LoadTexture("Backgrounds/ana menu");
            // A picture that did not load leaves Texture null, and the flat colour then stands in
            // for it; with a picture, white is used.
            s.Color = s.Texture == null ? T.MissingBackground : Color.White;
        });
        background.AddComponent<BackgroundFit>();

        var rays = scene.CreateObject("LightRays");
        rays.LocalPosition = T.RaysPosition;
        rays.AddComponent<SpriteRenderer>(s =>
        {
            s.Size = T.RaysSize;
            s.Texture = resources.LoadTexture("Interface/light-rays");
            s.Color = T.RaysColor;
        });
        // The popup starts hidden, so the rays turn from the first frame. The open and close
        // handlers stop and restart this same loop.
        rays.RotateLoop(T.RaysTurnDegrees, T.RaysTurnSeconds);

        var coin = scene.CreateObject("Coin");
        coin.LocalPosition = T.CoinPosition;
        coin.AddComponent<SpriteRenderer>(s =>
        {
            s.Size = T.CoinSize;
            s.Texture = resources.LoadTexture("Interface/coin");
        });

        var worldText = scene.CreateObject("WorldText");
        worldText.LocalPosition = T.WorldTextPosition;
        worldText.AddComponent<TextRenderer>(t =>
        {
            t.Text = T.WorldText;
            t.Height = T.WorldTextHeight;
            t.Color = T.Ink;
        });

        scene.CreateObject("BackgroundAudio").AddComponent<AudioSource>(a =>
        {
            a.Clip = resources.LoadClip("Audio/Music1");
            a.Loop = true;
            a.Volume = T.MusicVolume;
            a.PlayOnAwake = true;
        });
        // One source plays both the popup and the click sound. It is separate from the music
        // source, whose volume and looping therefore do not touch the effects.
        var effects = scene.CreateObject("MainAudio").AddComponent<AudioSource>();
        var popupClip = resources.LoadClip("Audio/Popup");
        var clickClip = resources.LoadClip("Audio/ButtonClick");

        var canvas = UiFactory.Canvas(scene, "Canvas");
        var centre = new Vector2(0.5f, 0.5f);
        var titlePlate = UiFactory.Image(canvas, "TitlePlate", new Vector2(0.5f, 1), T.TitlePlateSize, T.Ink.WithAlpha(T.TitlePlateAlpha), T.TitlePlatePosition);
        titlePlate.Shape = ImageShape.Pill;
        UiFactory.Label(titlePlate.Owner, "TitleText", T.Title, T.TitleFontSize, Color.White, centre, T.TitleSize);

        // The position is passed by name because the shape parameter comes before it and keeps its
        // default here.
        var open = UiFactory.Button(canvas, "OpenPopupButton", new Vector2(0.5f, 0), T.OpenButtonSize, T.Accent, position: T.OpenButtonPosition);
        UiFactory.Label(open.Owner, "OpenPopupButtonText", T.OpenButtonText, T.OpenButtonFontSize, Color.White, centre, T.OpenButtonTextSize);

        var dim = UiFactory.Fill(canvas, "PopupDim");
        // Besides darkening the scene, this image covers the whole canvas and takes the pointer,
        // so the open button cannot be pressed again while the popup is up.
        dim.AddComponent<UiImage>(i => i.Color = T.Dim);
        var popup = UiFactory.Image(dim, "Popup", centre, T.PopupSize, Color.White);
        popup.Shape = ImageShape.RoundedRectangle;
        popup.CornerRadius = T.PopupCornerRadius;
        var header = UiFactory.Image(popup.Owner, "PopupHeader", new Vector2(0.5f, 1), T.PopupHeaderSize, T.Accent);
        header.Shape = ImageShape.RoundedRectangle;
        header.CornerRadius = T.PopupCornerRadius;
        // The header is rounded at all four corners; this strip along its foot, in the same
        // colour, fills the lower two.
        UiFactory.Image(header.Owner, "PopupHeaderBase", new Vector2(0.5f, 0), T.PopupHeaderBaseSize, T.Accent);
        UiFactory.Label(header.Owner, "PopupTitle", T.PopupTitle, T.PopupTitleFontSize, Color.White, centre, T.PopupTitleSize);
        UiFactory.Label(popup.Owner, "PopupText", T.PopupText, T.PopupTextFontSize, T.Ink, centre, T.PopupTextSize, T.PopupTextPosition).Wrap = true;
        var close = UiFactory.Button(popup.Owner, "ClosePopupButton", new Vector2(0.5f, 0), T.CloseButtonSize, T.Accent, position: T.CloseButtonPosition);
        UiFactory.Label(close.Owner, "ClosePopupButtonText", T.CloseButtonText, T.CloseButtonFontSize, Color.White, centre, T.CloseButtonTextSize);
        // Hiding the layer hides the card inside it too, so the handlers switch only this one
        // object.
        dim.SetActive(false);

        open.Clicked += () =>
        {
            dim.SetActive(true);
            // The scale is reset before growing, because the last opening left it at one. OutBack
            // swells slightly past full size before settling.
            popup.Owner.LocalScale = Vector3.Zero;
            popup.Owner.ScaleTo(Vector3.One, T.PopupGrowSeconds).SetEase(Ease.OutBack);
            effects.PlayOneShot(popupClip);
            // behind a modal card nothing needs to move, so the window can rest
            scene.Host.Tweens.Kill(rays);
        };
        close.Clicked += () =>
        {
            dim.SetActive(false);
            effects.PlayOneShot(clickClip);
            // Needed because opening the popup killed the loop; without it the rays would stand
            // still after the first visit.
            rays.RotateLoop(T.RaysTurnDegrees, T.RaysTurnSeconds);
        };
    }
}
