using System.Numerics;
using Rota.Engine.Audio;
using Rota.Engine.Drawing;
using Rota.Engine.Scenes;
using Rota.Engine.Tweening;
using Rota.Engine.Ui;
using Rota.Engine.World;

namespace Rota.Game.Scenes;

/// <summary>
/// A first start screen that shows what the engine draws: the background picture, a title,
/// a button that opens a popup, light rays turning endlessly behind a coin, and a world text.
/// </summary>
public static class ProofStartScene
{
    private static readonly Color Accent = Color.FromHex("#FF7F50");
    private static readonly Color Ink = Color.FromHex("#2B2D42");

    public static void Build(Scene scene)
    {
        var background = scene.CreateObject("BackgroundImage");
        background.LocalPosition = new Vector3(0, 0, 10);
        // a 9:16 picture one camera height tall, widened with its proportions on wider windows
        var widen = MathF.Max(1f, scene.Host.Camera.VisibleWidth / 5.625f);
        background.LocalScale = new Vector3(5.625f, 10f, 1) * widen;
        background.AddComponent<SpriteRenderer>(s =>
        {
            s.IsBackground = true;
            s.Texture = scene.Host.Resources.LoadTexture("Backgrounds/ana menu");
            s.Color = s.Texture == null ? Color.FromHex("#7FB7E6") : Color.White;
        });

        var resources = scene.Host.Resources;
        var rays = scene.CreateObject("LightRays");
        rays.LocalPosition = new Vector3(0, 0.4f, 1);
        rays.AddComponent<SpriteRenderer>(s =>
        {
            s.Size = new Vector2(5.5f, 5.5f);
            s.Texture = resources.LoadTexture("Interface/light-rays");
            s.Color = new Color(1, 1, 1, 0.8f);
        });
        rays.RotateLoop(-360f, 12f);

        var coin = scene.CreateObject("Coin");
        coin.LocalPosition = new Vector3(0, 0.4f, 0);
        coin.AddComponent<SpriteRenderer>(s =>
        {
            s.Size = new Vector2(1.8f, 1.8f);
            s.Texture = resources.LoadTexture("Interface/coin");
        });

        var worldText = scene.CreateObject("WorldText");
        worldText.LocalPosition = new Vector3(0, -2.2f, -1);
        worldText.AddComponent<TextRenderer>(t =>
        {
            t.Text = "HARFLERİ BİRLEŞTİR";
            t.Height = 0.42f;
            t.Color = Ink;
        });

        scene.CreateObject("BackgroundAudio").AddComponent<AudioSource>(a =>
        {
            a.Clip = resources.LoadClip("Audio/Music1");
            a.Loop = true;
            a.Volume = 0.35f;
            a.PlayOnAwake = true;
        });
        var effects = scene.CreateObject("MainAudio").AddComponent<AudioSource>();
        var popupClip = resources.LoadClip("Audio/Popup");
        var clickClip = resources.LoadClip("Audio/ButtonClick");

        var canvas = UiFactory.Canvas(scene, "Canvas");
        var titlePlate = UiFactory.Image(canvas, "TitlePlate", new Vector2(0.5f, 1), new Vector2(900, 190), Ink.WithAlpha(0.85f), new Vector2(0, -220));
        titlePlate.Shape = ImageShape.Pill;
        UiFactory.Label(titlePlate.Owner, "TitleText", "KELİME ROTASI", 112, Color.White, new Vector2(0.5f, 0.5f), new Vector2(860, 170));

        var open = UiFactory.Button(canvas, "OpenPopupButton", new Vector2(0.5f, 0), new Vector2(560, 150), Accent, position: new Vector2(0, 220));
        UiFactory.Label(open.Owner, "OpenPopupButtonText", "BAŞLA", 72, Color.White, new Vector2(0.5f, 0.5f), new Vector2(520, 120));

        var dim = UiFactory.Fill(canvas, "PopupDim");
        dim.AddComponent<UiImage>(i => i.Color = new Color(0, 0, 0, 0.45f));
        var popup = UiFactory.Image(dim, "Popup", new Vector2(0.5f, 0.5f), new Vector2(860, 620), Color.White);
        popup.Shape = ImageShape.RoundedRectangle;
        popup.CornerRadius = 48;
        var header = UiFactory.Image(popup.Owner, "PopupHeader", new Vector2(0.5f, 1), new Vector2(860, 150), Accent);
        header.Shape = ImageShape.RoundedRectangle;
        header.CornerRadius = 48;
        // squares the header's lower corners where it meets the card
        UiFactory.Image(header.Owner, "PopupHeaderBase", new Vector2(0.5f, 0), new Vector2(860, 60), Accent);
        UiFactory.Label(header.Owner, "PopupTitle", "HOŞ GELDİN", 72, Color.White, new Vector2(0.5f, 0.5f), new Vector2(800, 120));
        UiFactory.Label(popup.Owner, "PopupText", "Çarktaki harfleri sürükleyerek kelimeleri bul!", 56, Ink,
            new Vector2(0.5f, 0.5f), new Vector2(760, 260), new Vector2(0, -10)).Wrap = true;
        var close = UiFactory.Button(popup.Owner, "ClosePopupButton", new Vector2(0.5f, 0), new Vector2(360, 120), Accent, position: new Vector2(0, 50));
        UiFactory.Label(close.Owner, "ClosePopupButtonText", "TAMAM", 60, Color.White, new Vector2(0.5f, 0.5f), new Vector2(340, 100));
        dim.SetActive(false);

        open.Clicked += () =>
        {
            dim.SetActive(true);
            popup.Owner.LocalScale = Vector3.Zero;
            popup.Owner.ScaleTo(Vector3.One, 0.4f).SetEase(Ease.OutBack);
            effects.PlayOneShot(popupClip);
            // behind a modal card nothing needs to move, so the window can rest
            scene.Host.Tweens.Kill(rays);
        };
        close.Clicked += () =>
        {
            dim.SetActive(false);
            effects.PlayOneShot(clickClip);
            rays.RotateLoop(-360f, 12f);
        };
    }
}
