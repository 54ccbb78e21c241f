/*
 * Loads one font at the same size and with the same codepoints through GlyphAdvances and through
 * Raylib, then requires both to give the same width for each text. The comparison has no
 * tolerance, so even a rounding difference fails.
 */
using Raylib_cs;
using Rota.Desktop.Rendering;

namespace Rota.Desktop.Tests.Rendering;

public class GlyphAdvancesTests
{
    private const int Size = 72;
    /// <summary>
    /// 95 codepoints from 32 are 32 to 126, the printable ASCII characters; the Turkish letters
    /// outside ASCII follow.
    /// </summary>
    private static readonly int[] Codepoints = [.. Enumerable.Range(32, 95), .. "ÇçĞğİıÖöŞşÜü".Select(c => (int)c)];

    [Theory]
    [InlineData("SEVİYE 1")]
    [InlineData("HARFLERİ BİRLEŞTİR")]
    [InlineData("çğıöşü ÇĞİÖŞÜ")]
    [InlineData("  spaces  ")]
    // characters the font was not loaded with measure as '?'
    [InlineData("€ ☺ 日本")]
    [InlineData("x")]
    public unsafe void A_line_measures_as_Raylib_measures_it(string text)
    {
        var path = Content.File("Fonts/Nunito-ExtraBold.ttf");
        var advances = GlyphAdvances.Load(path, Size, Codepoints);
        var file = File.ReadAllBytes(path);
        GlyphInfo* glyphs;
        // Raylib reads both arrays through raw pointers, so they are pinned for the length of the
        // call.
        fixed (byte* data = file)
        fixed (int* wanted = Codepoints)
            glyphs = Raylib.LoadFontData(data, file.Length, Size, wanted, Codepoints.Length, FontType.Default);
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, Codepoints.Length, Size, 4, 0);
        // Raylib measures only a font that has a texture; no GPU is needed for the measure itself
        var font = new Font { BaseSize = Size, GlyphCount = Codepoints.Length, GlyphPadding = 4, Glyphs = glyphs, Recs = recs, Texture = new Texture2D { Id = 1 } };
        try
        {
            Assert.Equal(Raylib.MeasureTextEx(font, text, Size, 0).X, advances.Width(text));
        }
        finally
        {
            // The garbage collector knows nothing of this native memory, so it is freed even when
            // the assertion fails.
            Raylib.UnloadImage(atlas);
            Raylib.MemFree(recs);
            Raylib.UnloadFontData(glyphs, Codepoints.Length);
        }
    }
}
