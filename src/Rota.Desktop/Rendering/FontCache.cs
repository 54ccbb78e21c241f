using Raylib_cs;
using Rota.Engine.Drawing;

namespace Rota.Desktop.Rendering;

/// <summary>
/// The game's font rasterised at a few pixel sizes; text is drawn with the smallest loaded size
/// at or above what it needs, so it stays crisp at any window size.
/// </summary>
public sealed class FontCache : ITextMeasurer, IDisposable
{
    private static readonly int[] Sizes = [20, 32, 48, 72, 108, 160];
    private const int MeasureSize = 72;
    private readonly string _path;
    private readonly Dictionary<int, Font> _fonts = new();
    private readonly int[] _codepoints;

    public FontCache(string fontPath)
    {
        _path = fontPath;
        var chars = new List<int>();
        for (var c = 32; c < 127; c++)
            chars.Add(c);
        foreach (var c in "ÇçĞğİıÖöŞşÜüÂâÎîÛû×•…“”‘’–—·")
            chars.Add(c);
        _codepoints = chars.ToArray();
    }

    /// <summary>The font to draw text of <paramref name="pixelSize"/> pixels with.</summary>
    public Font For(float pixelSize)
    {
        var size = Sizes[^1];
        foreach (var s in Sizes)
        {
            if (s >= pixelSize)
            {
                size = s;
                break;
            }
        }
        if (_fonts.TryGetValue(size, out var font))
            return font;
        font = File.Exists(_path) ? Raylib.LoadFontEx(_path, size, _codepoints, _codepoints.Length) : Raylib.GetFontDefault();
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        _fonts[size] = font;
        return font;
    }

    /// <summary>
    /// Measures with one atlas whatever the size (advances scale linearly), so laying text out
    /// never loads an atlas that is not drawn.
    /// </summary>
    public float MeasureWidth(string text, float size) =>
        text.Length == 0 ? 0 : Raylib.MeasureTextEx(For(MeasureSize), text, MeasureSize, 0).X * size / MeasureSize;

    public void Dispose()
    {
        foreach (var font in _fonts.Values)
            Raylib.UnloadFont(font);
        _fonts.Clear();
    }
}
