using System.Globalization;
using SkiaSharp;

namespace Rota.Content.Art;

/// <summary>The characters the game's texts need from its font.</summary>
public static class FontCoverage
{
    public const string Capitals = "ABCÇDEFGĞHIİJKLMNOÖPRSŞTUÜVYZ";
    public const string Digits = "0123456789";
    public const string Punctuation = " .,:!?'\"-+×/%()";

    public static string Required { get; } =
        Capitals + Capitals.ToLower(CultureInfo.GetCultureInfo("tr-TR")) + Digits + Punctuation;

    /// <summary>The required characters the font has no glyph for, in the order above.</summary>
    public static string Missing(string fontPath)
    {
        using var typeface = SKTypeface.FromFile(fontPath) ?? throw new InvalidDataException("not a font: " + fontPath);
        using var font = new SKFont(typeface);
        return new string(Required.Where(ch => font.GetGlyph(ch) == 0).ToArray());
    }
}
