using SkiaSharp;

namespace Rota.Content.Art.Backgrounds;

/// <summary>
/// Drawing in a figure's own units: (0, 0) is its foot, one unit its size, y grows downwards,
/// so a figure one unit tall spans y from −1 to 0. Scenery.At places and scales the figure.
/// </summary>
public static class Ink
{
    public static void Poly(SKCanvas c, SKColor color, params float[] xy)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2)
            path.LineTo(xy[i], xy[i + 1]);
        path.Close();
        using var paint = Scenery.Fill(color);
        c.DrawPath(path, paint);
    }

    public static void Rect(SKCanvas c, SKColor color, float l, float t, float r, float b, float radius = 0)
    {
        using var paint = Scenery.Fill(color);
        c.DrawRoundRect(new SKRect(l, t, r, b), radius, radius, paint);
    }

    public static void Circle(SKCanvas c, SKColor color, float x, float y, float r)
    {
        using var paint = Scenery.Fill(color);
        c.DrawCircle(x, y, r, paint);
    }

    public static void Oval(SKCanvas c, SKColor color, float x, float y, float rx, float ry)
    {
        using var paint = Scenery.Fill(color);
        c.DrawOval(new SKPoint(x, y), new SKSize(rx, ry), paint);
    }

    public static void Line(SKCanvas c, SKColor color, float width, float x0, float y0, float x1, float y1)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
        c.DrawLine(x0, y0, x1, y1, paint);
    }

    /// <summary>A round-topped arch opening: a rectangle under a half circle.</summary>
    public static void Arch(SKCanvas c, SKColor color, float l, float t, float r, float b)
    {
        var radius = (r - l) / 2;
        using var path = new SKPathBuilder();
        path.MoveTo(l, b);
        path.LineTo(l, t + radius);
        path.ArcTo(new SKRect(l, t, r, t + 2 * radius), 180, 180, false);
        path.LineTo(r, b);
        path.Close();
        using var paint = Scenery.Fill(color);
        c.DrawPath(path, paint);
    }

    /// <summary>An onion or bulb dome sitting on y = baseY.</summary>
    public static void Dome(SKCanvas c, SKColor color, float x, float baseY, float halfW, float height, float tip = 0.35f)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(x - halfW * 0.8f, baseY);
        path.CubicTo(x - halfW * 1.25f, baseY - height * 0.45f, x - halfW * 0.2f, baseY - height * (1 - tip), x, baseY - height);
        path.CubicTo(x + halfW * 0.2f, baseY - height * (1 - tip), x + halfW * 1.25f, baseY - height * 0.45f, x + halfW * 0.8f, baseY);
        path.Close();
        using var paint = Scenery.Fill(color);
        c.DrawPath(path, paint);
    }
}

/// <summary>Lets the painters draw and clip with a path builder directly.</summary>
public static class PathBuilderDrawing
{
    public static void DrawPath(this SKCanvas canvas, SKPathBuilder builder, SKPaint paint)
    {
        using var path = builder.Snapshot();
        canvas.DrawPath(path, paint);
    }

    public static void ClipPath(this SKCanvas canvas, SKPathBuilder builder, bool antialias)
    {
        using var path = builder.Snapshot();
        canvas.ClipPath(path, antialias: antialias);
    }
}
