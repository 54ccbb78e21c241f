/*
 * Paints a padlock on a 256-unit grid scaled by the width. The shackle is made of an arc and two
 * straight legs, and the body is drawn after them to hide where the legs end. The keyhole and the
 * shine come last, on top of the body.
 */
using SkiaSharp;

namespace Rota.Content.Art.Interface;

/// <summary>The padlock on a country not yet reached.</summary>
public static class LockPicture
{
    public static void Draw(SKCanvas c, float w, float h)
    {
        var s = w / 256;
        using (var shadow = Paints.Shadow(6 * s))
            c.DrawRoundRect(new SKRect(52 * s, 118 * s, 204 * s, 238 * s), 30 * s, 30 * s, shadow);
        // The arc is the upper half of its oval, from (78, 90) to (178, 90). Its 28-unit stroke
        // spans 64 to 92 and 164 to 192 there, which are the exact sides of the legs below; change
        // the width or the oval and the legs must follow.
        using (var shackle = Paints.Stroke(SKColor.Parse("#8C97AB"), 28 * s))
            c.DrawArc(new SKRect(78 * s, 30 * s, 178 * s, 150 * s), 180, 180, false, shackle);
        using (var shackleLight = Paints.Stroke(SKColor.Parse("#C9D1DE"), 10 * s))
            c.DrawArc(new SKRect(82 * s, 34 * s, 174 * s, 146 * s), 195, 70, false, shackleLight);
        using (var legs = Paints.Solid(SKColor.Parse("#8C97AB")))
        {
            c.DrawRect(64 * s, 88 * s, 28 * s, 34 * s, legs);
            c.DrawRect(164 * s, 88 * s, 28 * s, 34 * s, legs);
        }
        var body = new SKRect(48 * s, 110 * s, 208 * s, 232 * s);
        using (var edge = Paints.Solid(SKColor.Parse("#D88A06")))
            c.DrawRoundRect(body, 30 * s, 30 * s, edge);
        // The face stops 8 units above the body's bottom, leaving the darker edge visible as a
        // lip.
        using (var face = Paints.Vertical(body.Top, body.Bottom, SKColor.Parse("#FFD95A"), SKColor.Parse("#F7A81B")))
            c.DrawRoundRect(new SKRect(body.Left, body.Top, body.Right, body.Bottom - 8 * s), 30 * s, 30 * s, face);
        using var hole = Paints.Solid(SKColor.Parse("#8A4B06"));
        c.DrawCircle(128 * s, 160 * s, 17 * s, hole);
        using var slot = new SKPathBuilder();
        slot.MoveTo(120 * s, 166 * s);
        slot.LineTo(136 * s, 166 * s);
        slot.LineTo(141 * s, 202 * s);
        slot.LineTo(115 * s, 202 * s);
        slot.Close();
        using var slotPath = slot.Detach();
        c.DrawPath(slotPath, hole);
        using var shine = Paints.Stroke(SKColors.White.WithAlpha(170), 8 * s);
        c.DrawLine(68 * s, 134 * s, 68 * s, 190 * s, shine);
    }
}
