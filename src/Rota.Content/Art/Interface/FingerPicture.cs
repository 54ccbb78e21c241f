/*
 * Builds a hand from six rounded rectangles, merged into one path and painted on a 256-unit grid
 * that is scaled to the width. Draw asks Round for the parts and Union for the single silhouette,
 * then layers shadow, outline, fill, finger lines, nail and cuff. One Save and Restore pair
 * encloses the tilt and scale, so the caller's canvas gets its transform back.
 */
using SkiaSharp;

namespace Rota.Content.Art.Interface;

/// <summary>The lesson's pointing hand: index finger up and a little to the left, tip near the top.</summary>
public static class FingerPicture
{
    private static readonly SKColor Skin = SKColor.Parse("#FFD7B8");
    private static readonly SKColor Shade = SKColor.Parse("#F3B48E");
    private static readonly SKColor Outline = SKColor.Parse("#6E3B2A");

    public static void Draw(SKCanvas c, float w, float h)
    {
        var s = w / 256;
        c.Save();
        c.Scale(s);
        c.Translate(10, 4);
        c.Scale(0.9f);
        // Points are tilted first, then shrunk and shifted. The fingertip at (121, 14) lands near
        // (94, 21) on the 256 grid.
        c.RotateDegrees(-14, 128, 128);
        // Merging removes the inner edges; stroking the parts one by one would draw outlines
        // across the palm.
        using var hand = Union(
            Round(100, 14, 142, 150, 21),
            Round(84, 112, 196, 224, 36),
            Round(136, 118, 190, 156, 18),
            Round(140, 148, 196, 186, 18),
            Round(138, 180, 192, 218, 18),
            Round(56, 140, 118, 178, 19));
        using (var shadow = Paints.Shadow(6))
        {
            c.Save();
            c.Translate(4, 8);
            c.DrawPath(hand, shadow);
            c.Restore();
        }
        // The fill covers the inner half of this stroke, so about 6 of its 12 units remain
        // visible.
        using (var outline = Paints.Stroke(Outline, 12))
            c.DrawPath(hand, outline);
        using (var fill = Paints.Vertical(14, 224, Skin.Lighter(0.2f), Skin, Shade))
            c.DrawPath(hand, fill);
        using (var lines = Paints.Stroke(Outline.WithAlpha(170), 5))
        {
            c.DrawLine(142, 154, 176, 153, lines);
            c.DrawLine(144, 185, 178, 184, lines);
            c.DrawLine(82, 176, 110, 172, lines);
        }
        using (var nail = Paints.Solid(SKColors.White.WithAlpha(150)))
            c.DrawRoundRect(new SKRect(110, 22, 132, 46), 9, 9, nail);
        using (var cuff = Paints.Vertical(218, 250, SKColor.Parse("#5CC8F0"), SKColor.Parse("#2F9FD8")))
            c.DrawRoundRect(new SKRect(80, 214, 200, 252), 14, 14, cuff);
        using (var cuffEdge = Paints.Stroke(Outline, 8))
            c.DrawRoundRect(new SKRect(80, 214, 200, 252), 14, 14, cuffEdge);
        c.Restore();
    }

    private static SKPath Round(float l, float t, float r, float b, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(new SKRect(l, t, r, b), radius, radius);
        return builder.Detach();
    }

    /// <summary>
    /// Takes ownership of the parts: each merge disposes both inputs, the first part included, and
    /// the caller disposes the result. At least one part is required.
    /// </summary>
    private static SKPath Union(params SKPath[] parts)
    {
        var result = parts[0];
        foreach (var part in parts.Skip(1))
        {
            var merged = result.Op(part, SKPathOp.Union) ?? throw new InvalidOperationException("cannot merge the hand's outline");
            result.Dispose();
            part.Dispose();
            result = merged;
        }
        return result;
    }
}
