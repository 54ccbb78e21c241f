/*
 * Paints the gift from back to front on a 256-unit grid, with s turning grid units into pixels of
 * the given width. The body comes first, the lid overlaps its top, the ribbon band crosses both,
 * and the bow sits on top. Lighter and darker shades are derived from the two colours passed in,
 * so a new variant needs just another pair.
 */
using SkiaSharp;

namespace Rota.Content.Art.Interface;

/// <summary>A closed gift box with a ribbon and a bow, in the given colours.</summary>
public static class GiftPictures
{
    public static void Draw(SKCanvas c, float w, float h, SKColor box, SKColor ribbon)
    {
        var s = w / 256;
        using (var shadow = Paints.Shadow(6 * s))
            c.DrawOval(new SKPoint(128 * s, 232 * s), new SKSize(96 * s, 12 * s), shadow);
        var body = new SKRect(44 * s, 112 * s, 212 * s, 230 * s);
        using (var fill = Paints.Vertical(body.Top, body.Bottom, box, box.Darker(0.2f)))
            c.DrawRoundRect(body, 14 * s, 14 * s, fill);
        using (var side = Paints.Solid(box.Darker(0.28f).WithAlpha(120)))
            c.DrawRect(160 * s, 112 * s, 52 * s - 10 * s, 114 * s, side);
        var lid = new SKRect(32 * s, 84 * s, 224 * s, 126 * s);
        using (var fill = Paints.Vertical(lid.Top, lid.Bottom, box.Lighter(0.25f), box))
            c.DrawRoundRect(lid, 12 * s, 12 * s, fill);
        using (var under = Paints.Solid(box.Darker(0.35f).WithAlpha(90)))
            c.DrawRect(44 * s, 126 * s, 168 * s, 7 * s, under);
        using (var band = Paints.Vertical(84 * s, 230 * s, ribbon.Lighter(0.2f), ribbon.Darker(0.12f)))
            c.DrawRect(111 * s, 84 * s, 34 * s, 146 * s, band);
        using (var loop = Paints.Solid(ribbon))
        using (var inner = Paints.Solid(ribbon.Darker(0.3f)))
        {
            // The sign mirrors one loop into two: the offset, the turn and the inner oval all flip
            // with it. At +1 the loop turns -28 degrees and at -1 it turns +28, so both outer ends
            // rise.
            foreach (var side in new[] { -1, 1 })
            {
                c.Save();
                c.Translate(128 * s + side * 30 * s, 66 * s);
                c.RotateDegrees(side * -28);
                c.DrawOval(SKPoint.Empty, new SKSize(34 * s, 20 * s), loop);
                c.DrawOval(new SKPoint(side * -6 * s, 0), new SKSize(14 * s, 8 * s), inner);
                c.Restore();
            }
            // The knot comes after the loops to hide their inner ends.
            c.DrawRoundRect(new SKRect(112 * s, 60 * s, 144 * s, 88 * s), 10 * s, 10 * s, loop);
        }
        using var shine = Paints.Stroke(SKColors.White.WithAlpha(150), 6 * s);
        c.DrawLine(50 * s, 96 * s, 96 * s, 96 * s, shine);
        c.DrawLine(58 * s, 146 * s, 58 * s, 200 * s, shine);
    }
}
