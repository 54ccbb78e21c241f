/*
 * Holds the catalogue that ties each output name to a pixel size and a drawing method, and renders
 * it to PNG files. Write walks the list and gives each picture a fresh canvas through
 * PngFile.Draw. FileNames is derived from the same list, so a new entry appears in both.
 */
using SkiaSharp;

namespace Rota.Content.Art.Interface;

/// <summary>
/// The pictures of the interface, drawn at twice the size the game shows them, on transparent
/// ground. The white ones (cell, letter-circle, wheel, badge) are tinted by the game at run time.
/// </summary>
public static class InterfacePictures
{
    /// <summary>
    /// Draw receives Width and Height as its last two arguments, so a drawing method must scale
    /// itself to them.
    /// </summary>
    public sealed record Picture(string Name, int Width, int Height, Action<SKCanvas, float, float> Draw);

    /// <summary>
    /// Names must stay unique, since a repeated one would overwrite the earlier file. The lambdas
    /// supply what the common signature lacks, such as the font path or the gift's colours.
    /// </summary>
    public static IReadOnlyList<Picture> All(string fontsDir) =>
    [
        new("coin", 256, 256, CoinPictures.Coin),
        new("coin-stack", 384, 384, CoinPictures.Stack),
        new("light-rays", 512, 512, GlowPictures.LightRays),
        new("sparkle", 128, 128, GlowPictures.Sparkle),
        new("star", 256, 256, GlowPictures.Star),
        new("finger", 256, 256, FingerPicture.Draw),
        new("logo", 1024, 512, (c, w, h) => LogoPicture.Draw(c, w, h, Path.Combine(fontsDir, LogoPicture.FontFile))),
        new("gift-green", 256, 256, (c, w, h) => GiftPictures.Draw(c, w, h, SKColor.Parse("#3CC46A"), SKColor.Parse("#FFD23F"))),
        new("gift-yellow", 256, 256, (c, w, h) => GiftPictures.Draw(c, w, h, SKColor.Parse("#FFC72C"), SKColor.Parse("#E63962"))),
        new("gift-blue", 256, 256, (c, w, h) => GiftPictures.Draw(c, w, h, SKColor.Parse("#3D9BF5"), SKColor.Parse("#FFD23F"))),
        new("lock", 256, 256, LockPicture.Draw),
        new("cell", 256, 256, BoardPictures.Cell),
        new("letter-circle", 256, 256, BoardPictures.LetterCircle),
        new("wheel", 768, 768, BoardPictures.Wheel),
        new("badge", 128, 128, BoardPictures.Badge),
    ];

    /// <summary>
    /// Building the list runs no drawing, so the font file is not opened here.
    /// </summary>
    public static IEnumerable<string> FileNames => All("").Select(p => p.Name + ".png");

    public static void Write(string outDir, string fontsDir)
    {
        foreach (var picture in All(fontsDir))
            PngFile.Draw(Path.Combine(outDir, picture.Name + ".png"), picture.Width, picture.Height,
                canvas => picture.Draw(canvas, picture.Width, picture.Height));
    }
}
