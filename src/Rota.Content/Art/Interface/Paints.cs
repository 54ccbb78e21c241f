/*
 * Creates the antialiased paints and the star path that the drawing classes share. Every call
 * returns a new native object that the caller must dispose. Gradients are set in the canvas's
 * current coordinates, not relative to the shape, so callers pass the same positions they draw at.
 */
using SkiaSharp;

namespace Rota.Content.Art.Interface;

/// <summary>The few paints the interface pictures are made of.</summary>
internal static class Paints
{
    public static SKPaint Solid(SKColor colour) => new() { IsAntialias = true, Color = colour };

    public static SKPaint Stroke(SKColor colour, float width) => new()
    {
        IsAntialias = true, Color = colour, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// Colours are spread evenly from top to bottom, and the end colours continue beyond them.
    /// </summary>
    public static SKPaint Vertical(float top, float bottom, params SKColor[] colours) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colours, SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// Without stops the colours are evenly spaced; otherwise there must be one stop per colour,
    /// from 0 at the centre to 1 at the radius.
    /// </summary>
    public static SKPaint Radial(SKPoint centre, float radius, SKColor[] colours, float[]? stops = null) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(centre, radius, colours, stops, SKShaderTileMode.Clamp),
    };

    /// <summary>A soft drop shadow under what is drawn with the paint.</summary>
    public static SKPaint Shadow(float blur, byte alpha = 70) => new()
    {
        IsAntialias = true, Color = new SKColor(40, 20, 60, alpha),
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
    };

    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotationDegrees = -90)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            // Corners alternate between the outer and inner radius, 180 / points degrees apart.
            // With five points, i = 0 is the tip at -90 (straight up) and i = 1 an inner corner at
            // -54.
            var a = (rotationDegrees + i * 180f / points) * MathF.PI / 180;
            var p = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) builder.MoveTo(p); else builder.LineTo(p);
        }
        builder.Close();
        return builder.Detach();
    }
}
