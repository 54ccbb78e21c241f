using System.Numerics;
using Rota.Engine.Hosting;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Engine.World;

namespace Rota.Engine.Scripting;

/// <summary>
/// Where a view object lies on the window and how large its text is drawn, in pixels, as the
/// renderer draws it (before any press or hover feedback): interface objects through their
/// canvas, world objects through the camera. Computed from the scene alone, so a window and the
/// headless host give the same numbers for the same window size.
/// </summary>
public static class ScreenGeometry
{
    /// <summary>
    /// The object's rectangle, origin top left, y down, as far as it shows: an interface object
    /// inside a masking scroll view is cut to the view (empty when scrolled out of it); null for
    /// an object with nothing to measure.
    /// </summary>
    public static (float X, float Y, float Width, float Height)? Rect(Host host, ViewObject o)
    {
        if (o.Rect is { } rect && UiTree.InParents<Canvas>(o) is { } canvas)
        {
            var (min, max) = Bounds(canvas, rect);
            for (var parent = o.Parent; parent != null; parent = parent.Parent)
            {
                if (parent.GetComponent<ScrollView>() is not { Mask: true } || parent.Rect is not { } view)
                    continue;
                var (viewMin, viewMax) = Bounds(canvas, view);
                min = Vector2.Max(min, viewMin);
                max = Vector2.Min(max, viewMax);
            }
            max = Vector2.Max(min, max);
            return (min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
        var size = WorldSize(o);
        if (size == null)
            return null;
        var camera = host.Camera;
        var scale = o.WorldScale;
        var pixels = new Vector2(size.Value.X * MathF.Abs(scale.X), size.Value.Y * MathF.Abs(scale.Y)) * camera.PixelsPerUnit;
        var centre = camera.WorldToScreen(o.Position);
        return (centre.X - pixels.X / 2, centre.Y - pixels.Y / 2, pixels.X, pixels.Y);
    }

    /// <summary>The drawn glyph height of a label or a world text, in pixels; null for an object with neither.</summary>
    public static float? FontPixels(Host host, ViewObject o)
    {
        if (o.GetComponent<UiLabel>() is { } label && o.Rect is { } rect && UiTree.InParents<Canvas>(o) is { } canvas)
        {
            var (bottomLeft, topLeft, _, _) = rect.CanvasCorners();
            var pixelsPerUnit = Vector2.Distance(canvas.CanvasToScreen(topLeft), canvas.CanvasToScreen(bottomLeft)) / MathF.Max(1e-3f, rect.Size.Y);
            return label.Layout.FontSize * pixelsPerUnit;
        }
        if (o.GetComponent<TextRenderer>() is { } text)
            return text.Height * MathF.Abs(o.WorldScale.Y) * host.Camera.PixelsPerUnit;
        return null;
    }

    private static (Vector2 Min, Vector2 Max) Bounds(Canvas canvas, RectTransform rect)
    {
        var (a, b, c, d) = rect.CanvasCorners();
        Vector2[] points = [canvas.CanvasToScreen(a), canvas.CanvasToScreen(b), canvas.CanvasToScreen(c), canvas.CanvasToScreen(d)];
        return (Vector2.Min(Vector2.Min(points[0], points[1]), Vector2.Min(points[2], points[3])),
            Vector2.Max(Vector2.Max(points[0], points[1]), Vector2.Max(points[2], points[3])));
    }

    private static Vector2? WorldSize(ViewObject o)
    {
        if (o.GetComponent<SpriteRenderer>() is { } sprite)
            return sprite.Size;
        if (o.GetComponent<TextRenderer>() is { } text)
            return new Vector2(text.Width, text.Height);
        return null;
    }
}
