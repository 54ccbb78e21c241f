/*
 * Blends colours channel by channel; darkening and lightening are blends toward black or white.
 */
using SkiaSharp;

namespace Rota.Content.Art;

/// <summary>Colour mixing for the painters.</summary>
public static class Colours
{
    public static SKColor Hex(string hex) => SKColor.Parse(hex);

    /// <summary>
    /// Keep t within 0 to 1, as nothing clamps it; casts truncate, so 0 to 255 at 0.5 gives 127.
    /// </summary>
    public static SKColor Mix(this SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t),
        (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t),
        (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>
    /// Black takes c's own alpha so the blend leaves transparency unchanged.
    /// </summary>
    public static SKColor Darker(this SKColor c, float t) => c.Mix(new SKColor(0, 0, 0, c.Alpha), t);
    public static SKColor Lighter(this SKColor c, float t) => c.Mix(new SKColor(255, 255, 255, c.Alpha), t);
}
