using System.Numerics;

namespace Rota.Desktop.Rendering;

/// <summary>
/// Which mipmap level of a picture to decode: level n is the picture halved n times, as the
/// mipmap chain makes it (whole pixels, each level from the one before).
/// </summary>
public static class PictureLevel
{
    /// <summary>The width and height of level <paramref name="level"/>.</summary>
    public static (int Width, int Height) Size(int width, int height, int level) =>
        (Math.Max(1, width >> level), Math.Max(1, height >> level));

    /// <summary>
    /// The coarsest level at least <paramref name="needed"/> in both directions, or 0 when even the
    /// picture itself is smaller: no finer level would ever be sampled for that size.
    /// </summary>
    public static int Covering(int width, int height, Vector2 needed)
    {
        var level = 0;
        while (true)
        {
            var (w, h) = Size(width, height, level + 1);
            if ((w == 1 && h == 1) || w < needed.X || h < needed.Y)
                return level;
            level++;
        }
    }
}
