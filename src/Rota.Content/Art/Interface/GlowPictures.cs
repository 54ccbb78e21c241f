/*
 * Draws three light effects centred across the width of their box. The rays depend on an offscreen
 * layer: wedges are painted into it, faded by a mask, and merged into the canvas before the bright
 * core is added. The sparkle and the star are plain stacks of paths and gradients. No state is
 * shared between the methods.
 */
using SkiaSharp;

namespace Rota.Content.Art.Interface;

/// <summary>Light behind rewards: the turning rays, a sparkle and a gold star.</summary>
public static class GlowPictures
{
    public static void LightRays(SKCanvas c, float w, float h)
    {
        var centre = new SKPoint(w / 2, h / 2);
        var r = w / 2;
        const int rays = 14;
        // The layer confines the DstIn step below to the rays; without it the mask would also
        // erase what the canvas already held.
        c.SaveLayer();
        using (var wedge = Paints.Solid(SKColor.Parse("#FFF4B8")))
        {
            for (var i = 0; i < rays; i++)
            {
                var a0 = i * MathF.Tau / rays;
                // Each wedge fills half its share of the circle: 360 / 14 is about 25.7 degrees,
                // so light and gap take about 12.9 degrees each.
                var a1 = a0 + MathF.Tau / rays * 0.5f;
                using var path = new SKPathBuilder();
                path.MoveTo(centre);
                path.LineTo(centre.X + r * MathF.Cos(a0), centre.Y + r * MathF.Sin(a0));
                path.LineTo(centre.X + r * MathF.Cos(a1), centre.Y + r * MathF.Sin(a1));
                path.Close();
                using var ray = path.Detach();
                c.DrawPath(ray, wedge);
            }
        }
        using (var fade = Paints.Radial(centre, r, [SKColors.White, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)], [0, 0.45f, 1]))
        {
            // DstIn keeps the rays' colour and multiplies their opacity by the gradient's alpha:
            // full at the centre, about 59% at 0.45 r and none at r. That also hides the wedges'
            // straight outer ends.
            fade.BlendMode = SKBlendMode.DstIn;
            c.DrawRect(0, 0, w, h, fade);
        }
        c.Restore();
        using var core = Paints.Radial(centre, r * 0.55f, [SKColors.White.WithAlpha(230), SKColor.Parse("#FFF4B8").WithAlpha(120), SKColors.White.WithAlpha(0)]);
        c.DrawCircle(centre, r * 0.55f, core);
    }

    public static void Sparkle(SKCanvas c, float w, float h)
    {
        var centre = new SKPoint(w / 2, h / 2);
        using (var glow = Paints.Radial(centre, w * 0.4f, [SKColors.White.WithAlpha(200), SKColors.White.WithAlpha(0)]))
            c.DrawCircle(centre, w * 0.4f, glow);
        using var builder = new SKPathBuilder();
        var r = w * 0.48f;
        // The control points lie this close to the centre, so the sides curve inwards between the
        // four tips. A larger value makes a fatter star.
        var waist = w * 0.07f;
        builder.MoveTo(centre.X, centre.Y - r);
        builder.QuadTo(centre.X + waist, centre.Y - waist, centre.X + r, centre.Y);
        builder.QuadTo(centre.X + waist, centre.Y + waist, centre.X, centre.Y + r);
        builder.QuadTo(centre.X - waist, centre.Y + waist, centre.X - r, centre.Y);
        builder.QuadTo(centre.X - waist, centre.Y - waist, centre.X, centre.Y - r);
        builder.Close();
        using var star = builder.Detach();
        using var white = Paints.Solid(SKColors.White);
        c.DrawPath(star, white);
    }

    public static void Star(SKCanvas c, float w, float h)
    {
        var cx = w / 2;
        // A five-pointed star reaches further up (0.46 w) than down (about 0.37 w), so its centre
        // is set below the middle to balance it in a square box.
        var cy = h * 0.53f;
        using var outline = Paints.Star(cx, cy, w * 0.46f, w * 0.21f);
        using (var shadow = Paints.Shadow(w * 0.02f))
        {
            c.Save();
            c.Translate(0, w * 0.02f);
            c.DrawPath(outline, shadow);
            c.Restore();
        }
        using (var edge = Paints.Stroke(SKColor.Parse("#E08A00"), w * 0.05f))
            c.DrawPath(outline, edge);
        using (var fill = Paints.Vertical(cy - w * 0.46f, cy + w * 0.4f, SKColor.Parse("#FFE86B"), SKColor.Parse("#FFB21E")))
            c.DrawPath(outline, fill);
        using var inner = Paints.Star(cx, cy + w * 0.01f, w * 0.3f, w * 0.135f);
        using var shine = Paints.Vertical(cy - w * 0.3f, cy + w * 0.2f, SKColor.Parse("#FFF6B8"), SKColor.Parse("#FFD24A"));
        c.DrawPath(inner, shine);
    }
}
