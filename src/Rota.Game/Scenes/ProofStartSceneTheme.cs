/*
 * Holds the constants that ProofStartScene reads while it builds and when its popup opens. Two
 * scales are mixed here: the background, rays, coin and world text use world units, in a view 10
 * units tall, while the title, buttons and popup use canvas units in the hundreds. Text boxes are
 * sized by hand to fit inside their plates, so a changed plate usually needs its text size changed
 * too.
 */
using System.Numerics;
using Rota.Engine.Drawing;

namespace Rota.Game.Scenes;

/// <summary>The designer's values of the first start screen: colours, sizes, places, texts and timings.</summary>
internal static class ProofStartSceneTheme
{
    /// <summary>
    /// StartSceneTheme holds its own copy of this colour, so a change here does not reach that
    /// screen.
    /// </summary>
    public static readonly Color Accent = Color.FromHex("#FF7F50");
    public static readonly Color Ink = Color.FromHex("#2B2D42");
    public static readonly Color MissingBackground = Color.FromHex("#7FB7E6");
    public static readonly Color Dim = new(0, 0, 0, 0.45f);

    // the background is a 9:16 picture one camera height tall
    public static readonly Vector2 BackgroundSize = new(5.625f, 10f);
    /// <summary>
    /// Larger depth lies further back: background 10, rays 1, coin 0, world text -1.
    /// </summary>
    public const float BackgroundDepth = 10;

    public static readonly Vector3 RaysPosition = new(0, 0.4f, 1);
    public static readonly Vector2 RaysSize = new(5.5f, 5.5f);
    public static readonly Color RaysColor = new(1, 1, 1, 0.8f);
    /// <summary>
    /// A whole turn ends at the angle it began from, so the loop repeats without a jump. 360
    /// degrees in 12 seconds is 30 degrees a second.
    /// </summary>
    public const float RaysTurnDegrees = -360f;
    public const float RaysTurnSeconds = 12f;

    public static readonly Vector3 CoinPosition = new(0, 0.4f, 0);
    public static readonly Vector2 CoinSize = new(1.8f, 1.8f);

    public static readonly Vector3 WorldTextPosition = new(0, -2.2f, -1);
    public const string WorldText = "HARFLERİ BİRLEŞTİR";
    public const float WorldTextHeight = 0.42f;

    public const float MusicVolume = 0.35f;

    public static readonly Vector2 TitlePlateSize = new(900, 190);
    /// <summary>
    /// Measured from the canvas's top edge, so negative y moves down; the open button's 220 is
    /// measured up from the bottom edge.
    /// </summary>
    public static readonly Vector2 TitlePlatePosition = new(0, -220);
    public const float TitlePlateAlpha = 0.85f;
    public const string Title = "KELİME ROTASI";
    public const float TitleFontSize = 112;
    public static readonly Vector2 TitleSize = new(860, 170);

    public static readonly Vector2 OpenButtonSize = new(560, 150);
    public static readonly Vector2 OpenButtonPosition = new(0, 220);
    public const string OpenButtonText = "BAŞLA";
    public const float OpenButtonFontSize = 72;
    public static readonly Vector2 OpenButtonTextSize = new(520, 120);

    public static readonly Vector2 PopupSize = new(860, 620);
    /// <summary>
    /// Used by both the card and its header so their upper corners coincide. Keep it no larger than
    /// the header base's height of 60, or the header's lower curves show above that strip.
    /// </summary>
    public const float PopupCornerRadius = 48;
    public static readonly Vector2 PopupHeaderSize = new(860, 150);
    // squares the header's lower corners where it meets the card
    public static readonly Vector2 PopupHeaderBaseSize = new(860, 60);
    public const string PopupTitle = "HOŞ GELDİN";
    public const float PopupTitleFontSize = 72;
    public static readonly Vector2 PopupTitleSize = new(800, 120);
    public const string PopupText = "Çarktaki harfleri sürükleyerek kelimeleri bul!";
    public const float PopupTextFontSize = 56;
    public static readonly Vector2 PopupTextSize = new(760, 260);
    public static readonly Vector2 PopupTextPosition = new(0, -10);
    public static readonly Vector2 CloseButtonSize = new(360, 120);
    public static readonly Vector2 CloseButtonPosition = new(0, 50);
    public const string CloseButtonText = "TAMAM";
    public const float CloseButtonFontSize = 60;
    public static readonly Vector2 CloseButtonTextSize = new(340, 100);
    public const float PopupGrowSeconds = 0.4f;
}
