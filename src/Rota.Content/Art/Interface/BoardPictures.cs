/*
 * Draws four pale shapes, each filling the w by h box it is given, with offsets and radii taken as
 * fractions of w. The cell, letter circle and badge paint a grey base first and a slightly raised
 * face over it, so the grey left showing reads as a lip. The wheel is a see-through disc with a
 * rim instead. The methods share two colours and no other state, so they can run in any order.
 */
using SkiaSharp;

namespace Rota.Content.Art.Interface;

/// <summary>
/// White shapes of the board that the game tints: the grid cell, the letter highlight, the
/// wheel's disc and the count badge. Light grey parts become a darker shade of the tint.
/// </summary>
public static class BoardPictures
{
    private static readonly SKColor Lip = SKColor.Parse("#CDD0DB");
    private static readonly SKColor Face = SKColor.Parse("#F2F3F8");

    public static void Cell(SKCanvas c, float w, float h)
    {
        var m = w * 0.03f;
        var radius = w * 0.2f;
        using (var lip = Paints.Solid(Lip))
            c.DrawRoundRect(new SKRect(m, m + w * 0.03f, w - m, h - m), radius, radius, lip);
        // The face ends 0.06 w above the base, which leaves a lip of about 15 px on a 256 px cell.
        var face = new SKRect(m, m, w - m, h - m - w * 0.06f);
        using (var fill = Paints.Vertical(face.Top, face.Bottom, SKColors.White, Face))
            c.DrawRoundRect(face, radius, radius, fill);
        using var shine = Paints.Stroke(SKColors.White, w * 0.025f);
        c.DrawLine(face.Left + radius, face.Top + w * 0.04f, face.Right - radius, face.Top + w * 0.04f, shine);
    }

    public static void LetterCircle(SKCanvas c, float w, float h)
    {
        var centre = new SKPoint(w / 2, h / 2);
        // The base reaches 0.485 w below the centre and the face 0.45 w, so about 9 px of lip
        // shows at 256 px.
        using (var edge = Paints.Solid(Lip))
            c.DrawCircle(centre.X, centre.Y + w * 0.015f, w * 0.47f, edge);
        using var face = Paints.Vertical(h * 0.03f, h * 0.94f, SKColors.White, Face);
        c.DrawCircle(centre.X, centre.Y - w * 0.01f, w * 0.46f, face);
    }

    public static void Wheel(SKCanvas c, float w, float h)
    {
        var centre = new SKPoint(w / 2, h / 2);
        var r = w * 0.48f;
        using (var disc = Paints.Radial(centre, r, [SKColors.White.WithAlpha(120), SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(175)], [0, 0.8f, 1]))
            c.DrawCircle(centre, r, disc);
        // The stroke is centred half its width inside r, so its outer edge meets the disc's edge.
        using var rim = Paints.Stroke(SKColors.White.WithAlpha(225), w * 0.012f);
        c.DrawCircle(centre, r - w * 0.006f, rim);
    }

    public static void Badge(SKCanvas c, float w, float h)
    {
        var centre = new SKPoint(w / 2, h / 2);
        using (var edge = Paints.Solid(Lip))
            c.DrawCircle(centre.X, centre.Y + w * 0.02f, w * 0.46f, edge);
        using var face = Paints.Vertical(0, h, SKColors.White, Face);
        c.DrawCircle(centre.X, centre.Y - w * 0.01f, w * 0.45f, face);
    }
}
