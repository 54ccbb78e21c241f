using Raylib_cs;
using Rota.Engine.Diagnostics;

namespace Rota.Desktop.Platform;

/// <summary>The window's icon: the game's logo, centred on a square as desktops expect.</summary>
public static class WindowIcon
{
    private const int Side = 256;

    /// <summary>Decodes and squares the logo; it needs no window, so it can run on a worker. Null when the file cannot be read.</summary>
    public static Image? Load(string logoPath, Log log)
    {
        var image = Raylib.LoadImage(logoPath);
        if (image.Width == 0 || image.Height == 0)
        {
            log.Warn($"no window icon: {logoPath} cannot be read");
            return null;
        }
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        // scaled down first, so the square is made of few pixels
        var scale = (float)Side / Math.Max(image.Width, image.Height);
        Raylib.ImageResize(ref image, Math.Max(1, (int)(image.Width * scale)), Math.Max(1, (int)(image.Height * scale)));
        Raylib.ImageResizeCanvas(ref image, Side, Side, (Side - image.Width) / 2, (Side - image.Height) / 2, Color.Blank);
        return image;
    }

    /// <summary>Gives the open window the icon and frees the image.</summary>
    public static void Set(Image? icon)
    {
        if (icon is not { } image)
            return;
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }
}
