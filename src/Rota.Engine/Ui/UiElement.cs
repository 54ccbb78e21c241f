using System.Numerics;
using Rota.Engine.Drawing;

namespace Rota.Engine.Ui;

/// <summary>
/// One graphic as the user interface walk meets it: where it is, how a pressed or hovered
/// button around it scales it, how a button that cannot be pressed dims it, and the clip
/// rectangle of the masks around it. Drawing and hit testing read the same values.
/// </summary>
public readonly struct UiElement
{
    internal UiElement(Canvas canvas, RectTransform rect, UiGraphic graphic, in UiLook look)
    {
        Canvas = canvas;
        Rect = rect;
        Graphic = graphic;
        FeedbackCentre = look.FeedbackCentre;
        Feedback = look.Feedback;
        Tint = look.Tint;
        Clip = look.Clip;
    }

    public Canvas Canvas { get; }
    public RectTransform Rect { get; }
    public UiGraphic Graphic { get; }

    /// <summary>Screen point about which <see cref="Feedback"/> scales the element.</summary>
    public Vector2 FeedbackCentre { get; }

    /// <summary>Press and hover scale of the buttons around the element (1: none).</summary>
    public float Feedback { get; }

    /// <summary>Colour multiplier of the element (white: none): a button that cannot be pressed dims what it holds.</summary>
    public Color Tint { get; }

    /// <summary>The masks' intersection in screen pixels; only what lies inside is drawn or hit.</summary>
    public ScreenRect Clip { get; }

    /// <summary>A canvas point as drawn on the screen, press and hover feedback included.</summary>
    public Vector2 ToScreen(Vector2 canvasPoint) => Look(Canvas.CanvasToScreen(canvasPoint), FeedbackCentre, Feedback);

    internal static Vector2 Look(Vector2 screen, Vector2 centre, float feedback) =>
        feedback == 1f ? screen : centre + (screen - centre) * feedback;
}

/// <summary>What the walk carries down the tree.</summary>
internal readonly record struct UiLook(Vector2 FeedbackCentre, float Feedback, Color Tint, ScreenRect Clip);

/// <summary>Receives every drawn graphic of the user interface in drawing order.</summary>
public interface IUiVisitor
{
    void Visit(in UiElement element);
}
