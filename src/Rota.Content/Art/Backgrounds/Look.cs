using SkiaSharp;

namespace Rota.Content.Art.Backgrounds;

/// <summary>A country's palette: sky from top to horizon, sun, far land, near land, ground and an accent.</summary>
public sealed record Look(SKColor SkyTop, SKColor SkyBottom, SKColor Sun, SKColor Far, SKColor Near, SKColor Ground, SKColor Accent)
{
    /// <summary>Seven hex colours separated by spaces, in the order of the record.</summary>
    public static Look Of(string colours)
    {
        var c = colours.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(SKColor.Parse).ToArray();
        return new Look(c[0], c[1], c[2], c[3], c[4], c[5], c[6]);
    }
}
