/*
 * Composes the title from glyph outlines rather than drawn text, so that each word can be stroked,
 * filled and clipped as a path. Draw loads the typeface and fails before painting if it cannot,
 * then lays down the route and the two words over it. DrawWord builds one word in layers, and all
 * its sizes follow from the font size. DrawRoute works from the box's width and height.
 */
using SkiaSharp;

namespace Rota.Content.Art.Interface;

/// <summary>The game's title, "KELİME ROTASI", in the game's font: two lines with a route drawn under them.</summary>
public static class LogoPicture
{
    public const string FontFile = "Nunito-ExtraBold.ttf";

    private static readonly SKColor Ink = SKColor.Parse("#4B1F7A");

    public static void Draw(SKCanvas c, float w, float h, string fontPath)
    {
        using var typeface = SKTypeface.FromFile(fontPath) ?? throw new InvalidOperationException("cannot read " + fontPath);
        DrawRoute(c, w, h);
        DrawWord(c, typeface, "KELİME", w * 0.48f, h * 0.42f, h * 0.36f, SKColors.White, SKColor.Parse("#FFF0C2"));
        DrawWord(c, typeface, "ROTASI", w * 0.48f, h * 0.82f, h * 0.42f, SKColor.Parse("#FFE14D"), SKColor.Parse("#FF8A1F"));
    }

    private static void DrawWord(SKCanvas c, SKTypeface typeface, string text, float centreX, float baseline, float size, SKColor top, SKColor bottom)
    {
        using var font = new SKFont(typeface, size);
        var width = font.MeasureText(text);
        // Text starts at its left end on the baseline, so half the measured width is taken off to
        // centre it.
        using var path = font.GetTextPath(text, new SKPoint(centreX - width / 2, baseline));
        // This paint serves for its colour alone; the stroke below gets a blur of its own, so the
        // shadow is as broad as the outlined letters.
        using (var shadow = Paints.Shadow(size * 0.03f, 90))
        using (var shadowStroke = Paints.Stroke(shadow.Color, size * 0.2f))
        {
            shadowStroke.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * 0.03f);
            c.Save();
            c.Translate(0, size * 0.07f);
            c.DrawPath(path, shadowStroke);
            c.Restore();
        }
        // Half the stroke falls outside the letters, 0.09 of the size, and the fill then covers
        // the inner half. Filling first would thin the letters.
        using (var outline = Paints.Stroke(Ink, size * 0.18f))
            c.DrawPath(path, outline);
        using (var fill = Paints.Vertical(baseline - size * 0.72f, baseline, top, bottom))
            c.DrawPath(path, fill);
        using var gloss = Paints.Vertical(baseline - size * 0.72f, baseline - size * 0.4f, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0));
        c.Save();
        // The clip keeps the gloss on the upper part of the letters, from 0.75 to 0.42 of the size
        // above the baseline, where the gradient has almost faded out.
        c.ClipRect(new SKRect(0, baseline - size * 0.75f, c.DeviceClipBounds.Width, baseline - size * 0.42f));
        c.DrawPath(path, gloss);
        c.Restore();
    }

    /// <summary>A dotted route from the left, ending in a map pin on the right.</summary>
    private static void DrawRoute(SKCanvas c, float w, float h)
    {
        using var route = new SKPathBuilder();
        route.MoveTo(w * 0.05f, h * 0.62f);
        route.CubicTo(w * 0.04f, h * 0.96f, w * 0.8f, h * 0.98f, w * 0.91f, h * 0.66f);
        using var routePath = route.Detach();
        using var dots = Paints.Stroke(SKColors.White, h * 0.035f);
        // A dash 0.1 long with round caps becomes a dot as wide as the stroke. At h = 512 the dots
        // are about 18 px wide and repeat every 36 px. The shadow must use the same intervals and
        // phase, or its rings would drift off the dots.
        dots.PathEffect = SKPathEffect.CreateDash([0.1f, h * 0.07f], 0);
        using (var dotShadow = Paints.Stroke(Ink, h * 0.06f))
        {
            dotShadow.PathEffect = SKPathEffect.CreateDash([0.1f, h * 0.07f], 0);
            c.DrawPath(routePath, dotShadow);
        }
        c.DrawPath(routePath, dots);
        // This is the centre of the pin's head. The tip lies 2.6 r lower, at 0.654 h, just above
        // the route's end at 0.66 h, so the pin and the route have to move together.
        var pin = new SKPoint(w * 0.91f, h * 0.42f);
        var r = h * 0.09f;
        using var builder = new SKPathBuilder();
        builder.MoveTo(pin.X, pin.Y + r * 2.6f);
        builder.CubicTo(pin.X - r * 1.6f, pin.Y + r * 0.8f, pin.X - r * 1.3f, pin.Y - r * 1.2f, pin.X, pin.Y - r * 1.2f);
        builder.CubicTo(pin.X + r * 1.3f, pin.Y - r * 1.2f, pin.X + r * 1.6f, pin.Y + r * 0.8f, pin.X, pin.Y + r * 2.6f);
        builder.Close();
        using var pinPath = builder.Detach();
        using (var edge = Paints.Stroke(Ink, h * 0.04f))
            c.DrawPath(pinPath, edge);
        using (var fill = Paints.Vertical(pin.Y - r, pin.Y + r * 2.6f, SKColor.Parse("#FF5A7A"), SKColor.Parse("#E0234E")))
            c.DrawPath(pinPath, fill);
        using var hole = Paints.Solid(SKColors.White);
        c.DrawCircle(pin.X, pin.Y, r * 0.45f, hole);
    }
}
