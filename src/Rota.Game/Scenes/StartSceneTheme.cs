using System.Numerics;
using Rota.Engine.Drawing;

namespace Rota.Game.Scenes;

/// <summary>The designer's values of the start screen: colours and sizes of its popups (its texts are in <see cref="Shared.GameTexts"/>).</summary>
internal static class StartSceneTheme
{
    public static readonly Vector2 LogoSize = new(920, 460);
    public static readonly Vector2 LogoPosition = new(0, -430);

    public static readonly Vector2 CardSize = new(920, 1020);
    public static readonly Color Accent = Color.FromHex("#FF7F50");
    public static readonly Color Play = Color.FromHex("#39B64F");
    public static readonly Color Ink = Color.FromHex("#2B2D42");
    public static readonly Vector2 ButtonSize = new(640, 140);
}
