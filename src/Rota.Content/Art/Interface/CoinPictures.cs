/*
 * Paints a front-view coin and a composition that reuses it above two piles of coins seen from the
 * side. Every layer covers part of the one before it, so the drawing order makes the relief. Stack
 * draws the rear pile, then the front pile, then calls Coin through a temporary transform. All
 * gradients share four gold tones, which keeps the flat coin and the piled ones alike.
 */
using SkiaSharp;

namespace Rota.Content.Art.Interface;

/// <summary>The gold coin (front view) and the stack of coins the daily reward flies in.</summary>
public static class CoinPictures
{
    private static readonly SKColor Rim = SKColor.Parse("#D98B06");
    private static readonly SKColor Gold = SKColor.Parse("#FFC82E");
    private static readonly SKColor Light = SKColor.Parse("#FFE98A");
    private static readonly SKColor Deep = SKColor.Parse("#F0A313");

    public static void Coin(SKCanvas c, float w, float h)
    {
        var centre = new SKPoint(w / 2, h / 2);
        var r = w * 0.44f;
        using (var shadow = Paints.Shadow(w * 0.02f))
            c.DrawCircle(centre.X, centre.Y + w * 0.02f, r, shadow);
        using (var rim = Paints.Vertical(centre.Y - r, centre.Y + r, Deep, Rim))
            c.DrawCircle(centre, r, rim);
        // The gradient's centre sits up and to the left, on the same side as the shine arc, so
        // both suggest one light.
        using (var face = Paints.Radial(new SKPoint(centre.X - r * 0.3f, centre.Y - r * 0.35f), r * 1.3f, [Light, Gold, Deep]))
            c.DrawCircle(centre, r * 0.84f, face);
        using (var ring = Paints.Stroke(Rim.WithAlpha(150), w * 0.018f))
            c.DrawCircle(centre, r * 0.68f, ring);
        using var star = Paints.Star(centre.X, centre.Y + r * 0.03f, r * 0.46f, r * 0.2f);
        // The dark star is drawn 0.012 w lower, about 3 px at 256, and the bright star then covers
        // all but its lower edges, which makes it look embossed.
        using (var engraved = Paints.Solid(Rim.WithAlpha(170)))
        {
            c.Save();
            c.Translate(0, w * 0.012f);
            c.DrawPath(star, engraved);
            c.Restore();
        }
        using (var raised = Paints.Vertical(centre.Y - r * 0.46f, centre.Y + r * 0.4f, Light, Gold))
            c.DrawPath(star, raised);
        using var shine = Paints.Stroke(SKColors.White.WithAlpha(200), w * 0.035f);
        c.DrawArc(new SKRect(centre.X - r * 0.72f, centre.Y - r * 0.72f, centre.X + r * 0.72f, centre.Y + r * 0.72f), 200, 55, false, shine);
    }

    public static void Stack(SKCanvas c, float w, float h)
    {
        var rx = w * 0.3f;
        var ry = rx * 0.42f;
        var thick = h * 0.055f;
        DrawPile(c, w * 0.36f, h * 0.84f, rx * 0.85f, ry * 0.85f, thick * 0.85f, 5);
        DrawPile(c, w * 0.62f, h * 0.88f, rx, ry, thick, 7);
        c.Save();
        // Transforms apply to the drawing in reverse order: the coin's centre moves to the origin,
        // then it is shrunk, tilted and placed. Moving the centring step would make it turn about
        // its corner.
        c.Translate(w * 0.3f, h * 0.22f);
        c.RotateDegrees(-18);
        c.Scale(0.42f);
        c.Translate(-w * 0.5f, -w * 0.5f);
        Coin(c, w, w);
        c.Restore();
    }

    /// <summary>Coins seen from the side, stacked up from the foot at (x, bottom).</summary>
    private static void DrawPile(SKCanvas c, float x, float bottom, float rx, float ry, float thick, int count)
    {
        using var shadow = Paints.Shadow(rx * 0.08f, 60);
        c.DrawOval(new SKPoint(x, bottom + thick * 0.3f), new SKSize(rx * 1.05f, ry * 0.9f), shadow);
        // Coins go from the bottom up, because each one must cover the top of the coin below. The
        // top of coin i lies at y - thick, which is the foot of coin i + 1.
        for (var i = 0; i < count; i++)
        {
            var y = bottom - i * thick;
            // The sideways shift repeats every three coins as -0.03, 0 and +0.03 of rx, so the
            // pile looks slightly uneven yet is the same on every run.
            var shift = (i % 3 - 1) * rx * 0.03f;
            using (var side = Paints.Vertical(y - thick, y + ry, Deep, Rim))
            {
                c.DrawRect(x + shift - rx, y - thick, rx * 2, thick, side);
                c.DrawOval(new SKPoint(x + shift, y), new SKSize(rx, ry), side);
            }
            using (var edge = Paints.Stroke(Rim.WithAlpha(180), thick * 0.08f))
                c.DrawLine(x + shift - rx, y - thick * 0.45f, x + shift + rx, y - thick * 0.45f, edge);
            using var top = Paints.Radial(new SKPoint(x + shift - rx * 0.3f, y - thick - ry * 0.3f), rx * 1.2f, [Light, Gold, Deep]);
            c.DrawOval(new SKPoint(x + shift, y - thick), new SKSize(rx, ry), top);
            using var ring = Paints.Stroke(Rim.WithAlpha(120), thick * 0.1f);
            c.DrawOval(new SKPoint(x + shift, y - thick), new SKSize(rx * 0.72f, ry * 0.72f), ring);
        }
    }
}
