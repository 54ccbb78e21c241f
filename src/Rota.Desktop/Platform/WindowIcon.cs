using Raylib_cs;
using Rota.Engine.Diagnostics;

namespace Rota.Desktop.Platform;

/// <summary>The window's icon: the game's logo, centred on a square as desktops expect.</summary>
public static class WindowIcon
{
    private const int Side = 256;

    public static void Set(string logoPath, Log log)
    {
        var image = Raylib.LoadImage(logoPath);
        if (image.Width == 0 || image.Height == 0)
        {
            log.Warn($"no window icon: {logoPath} cannot be read");
            return;
        }
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var square = Math.Max(image.Width, image.Height);
        Raylib.ImageResizeCanvas(ref image, square, square, (square - image.Width) / 2, (square - image.Height) / 2, Color.Blank);
        Raylib.ImageResize(ref image, Side, Side);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }
}
