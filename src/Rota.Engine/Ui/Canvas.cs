using System.Numerics;
using Rota.Engine.Scenes;

namespace Rota.Engine.Ui;

/// <summary>
/// The root of a user interface: the reference 1080×1920 units always fit the window, which
/// adds room at the sides when it is wider than 9:16 and above and below when it is narrower
/// (the canvas is then 1080 units wide); origin at the centre, y up. Canvases draw after the
/// world, in hierarchy order.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    public Vector2 Size => new Vector2(Host.Screen.Width, Host.Screen.Height) / ScaleFactor;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => MathF.Min(Host.Screen.Height / ReferenceHeight, Host.Screen.Width / ReferenceWidth);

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
