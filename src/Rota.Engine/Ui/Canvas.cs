using System.Numerics;
using Rota.Engine.Scenes;

namespace Rota.Engine.Ui;

/// <summary>
/// The root of a user interface: 1920 canvas units high whatever the window (scaled with its
/// height), as wide as the window's aspect allows; origin at the centre, y up. Canvases draw
/// after the world, in hierarchy order.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    public Vector2 Size => new(ReferenceHeight * Host.Screen.AspectRatio, ReferenceHeight);

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => Host.Screen.Height / ReferenceHeight;

    public Vector2 CanvasToScreen(Vector2 canvasPoint)
    {
        var s = ScaleFactor;
        return new Vector2(Host.Screen.Width / 2f + canvasPoint.X * s, Host.Screen.Height / 2f - canvasPoint.Y * s);
    }

    public Vector2 ScreenToCanvas(Vector2 screenPoint)
    {
        var s = ScaleFactor;
        return new Vector2((screenPoint.X - Host.Screen.Width / 2f) / s, (Host.Screen.Height / 2f - screenPoint.Y) / s);
    }

    protected internal override void Awake()
    {
        if (Owner.Rect == null)
            Owner.AddComponent<RectTransform>();
    }
}
