using System.Text;
using Raylib_cs;

namespace Rota.Desktop.Rendering;

/// <summary>
/// How far each glyph of a font advances at one pixel size, read from the font file with no GPU,
/// so text can be measured on any thread. Widths are what Raylib's MeasureTextEx gives for one
/// line with that font at that size; a character the font lacks measures as '?', as it is drawn.
/// </summary>
public sealed class GlyphAdvances
{
    private readonly Dictionary<int, float> _advances;
    private readonly float _fallback;

    private GlyphAdvances(Dictionary<int, float> advances)
    {
        _advances = advances;
        _fallback = advances.GetValueOrDefault('?');
    }

    public static unsafe GlyphAdvances Load(string fontPath, int pixelSize, int[] codepoints)
    {
        var file = File.ReadAllBytes(fontPath);
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* wanted = codepoints)
            glyphs = Raylib.LoadFontData(data, file.Length, pixelSize, wanted, codepoints.Length, FontType.Default);
        if (glyphs == null)
            throw new IOException($"{fontPath} cannot be read as a font");
        var advances = new Dictionary<int, float>(codepoints.Length);
        for (var i = 0; i < codepoints.Length; i++)
        {
            var glyph = glyphs[i];
            // a glyph without an advance is as wide as its picture, from where it starts
            advances.TryAdd(glyph.Value, glyph.AdvanceX > 0 ? glyph.AdvanceX : glyph.Image.Width + glyph.OffsetX);
        }
        Raylib.UnloadFontData(glyphs, codepoints.Length);
        return new GlyphAdvances(advances);
    }

    /// <summary>The width of one line of <paramref name="text"/> in pixels at the loaded size.</summary>
    public float Width(string text)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += _advances.TryGetValue(rune.Value, out var advance) ? advance : _fallback;
        return width;
    }
}
