using SkiaSharp;

namespace Rota.Content.Art;

/// <summary>Writes pictures as PNG with the strongest compression, since they are committed.</summary>
public static class PngFile
{
    private static readonly SKPngEncoderOptions Options = new(SKPngEncoderFilterFlags.AllFilters, 9);

    public static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var pixmap = bitmap.PeekPixels();
        using var data = pixmap.Encode(Options)
            ?? throw new InvalidOperationException("PNG encoding failed for " + path);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <summary>Draws a picture of the given size with a transparent start and saves it.</summary>
    public static void Draw(string path, int width, int height, Action<SKCanvas> draw, bool opaque = false)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888,
            opaque ? SKAlphaType.Opaque : SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
        }
        Save(bitmap, path);
    }
}
