using Raylib_cs;
using Rota.Engine.Drawing;
using Rota.Desktop.Platform;
using Rota.Engine.Hosting;

namespace Rota.Desktop.Rendering;

/// <summary>
/// The game's font rasterised at a few pixel sizes; text is drawn with the smallest loaded size
/// at or above what it needs, so it stays crisp at any window size. Text is measured from the
/// font's glyph advances, read from the file on whatever thread first needs them (or ahead, on
/// the thread pool), so layout needs neither the GPU nor the main thread; the atlases are made
/// on the main thread when first drawn.
/// </summary>
public sealed class FontCache : ITextMeasurer, IDisposable
{
    private static readonly int[] Sizes = [20, 32, 48, 72, 108, 160];
    private const int MeasureSize = 72;
    private readonly string _path;
    private readonly Dictionary<int, Font> _fonts = new();
    private readonly int[] _codepoints;
    private readonly Lazy<ITextMeasurer> _measurer;

    public FontCache(string fontPath)
    {
        _path = fontPath;
        var chars = new List<int>();
        for (var c = 32; c < 127; c++)
            chars.Add(c);
        foreach (var c in "ÇçĞğİıÖöŞşÜüÂâÎîÛû×•…“”‘’–—·")
            chars.Add(c);
        _codepoints = chars.ToArray();
        _measurer = new Lazy<ITextMeasurer>(LoadMeasurer);
    }

    /// <summary>Reads the glyph advances on the thread pool now rather than at the first measure.</summary>
    public void ReadAdvancesAhead() => ThreadPool.QueueUserWorkItem(_ => _ = _measurer.Value);

    /// <summary>The font to draw text of <paramref name="pixelSize"/> pixels with. Main thread.</summary>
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
        using var _ = StartupTrace.Step($"font atlas {size} px");
        font = File.Exists(_path) ? Raylib.LoadFontEx(_path, size, _codepoints, _codepoints.Length) : Raylib.GetFontDefault();
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        _fonts[size] = font;
        return font;
    }

    /// <summary>
    /// Measures with one size's advances whatever the size (advances scale linearly), so laying
    /// text out never loads an atlas that is not drawn. Any thread.
    /// </summary>
    public float MeasureWidth(string text, float size) =>
        text.Length == 0 ? 0 : _measurer.Value.MeasureWidth(text, size);

    public void Dispose()
    {
        foreach (var font in _fonts.Values)
            Raylib.UnloadFont(font);
        _fonts.Clear();
    }

    // without the font file there is no glyph to measure: the engine's estimate keeps layout going
    private ITextMeasurer LoadMeasurer()
    {
        using var _ = StartupTrace.Step($"glyph advances {MeasureSize} px");
        return File.Exists(_path) ? new AdvanceMeasurer(GlyphAdvances.Load(_path, MeasureSize, _codepoints)) : new ApproximateTextMeasurer();
    }

    private sealed class AdvanceMeasurer(GlyphAdvances advances) : ITextMeasurer
    {
        public float MeasureWidth(string text, float size) => advances.Width(text) * size / MeasureSize;
    }
}
