using SkiaSharp;

namespace Rota.Content.Art.Flags;

/// <summary>
/// Copies each country's flag from svg-country-flags' 1000 px renders, scaled to 512 px wide:
/// twice the size the level-complete screen shows it, and crisper than the 250 px set.
/// </summary>
public static class FlagPictures
{
    public const int Width = 512;

    public static void Write(string sourcesDir, string outDir)
    {
        var renders = Path.Combine(sourcesDir, "svg-country-flags", "png1000px");
        foreach (var (_, country) in Tour.Countries)
        {
            var source = Path.Combine(renders, country.FlagCode + ".png");
            using var original = SKBitmap.Decode(source)
                ?? throw new InvalidOperationException("cannot read flag " + source);
            var height = (int)Math.Round(original.Height * (double)Width / original.Width);
            using var scaled = original.Resize(new SKImageInfo(Width, height, SKColorType.Rgba8888, SKAlphaType.Premul),
                new SKSamplingOptions(SKCubicResampler.Mitchell))
                ?? throw new InvalidOperationException("cannot scale flag " + source);
            PngFile.Save(scaled, Path.Combine(outDir, ImageNames.FlagFile(country.Name)));
        }
    }
}
