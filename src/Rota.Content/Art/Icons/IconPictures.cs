using SkiaSharp;
using Svg.Skia;

namespace Rota.Content.Art.Icons;

/// <summary>
/// White button glyphs rendered from lucide-static's SVGs, 128 px square, with a stroke
/// thickened from 2 to 2.6 units so the lines still read when shown at 48 px.
/// </summary>
public static class IconPictures
{
    public const int Size = 128;
    private const float StrokeWidth = 2.6f;
    private const float Margin = 8;

    /// <summary>Game icon name → lucide icon name; a true Slashed draws the "off" stroke the set lacks.</summary>
    public static IReadOnlyList<(string Name, string Lucide, bool Slashed)> All { get; } =
    [
        ("back", "chevron-left", false),
        ("map", "map", false),
        ("settings", "settings", false),
        ("shuffle", "shuffle", false),
        ("hint", "lightbulb", false),
        ("video", "video", false),
        ("book", "book-open", false),
        ("close", "x", false),
        ("sound-on", "volume-2", false),
        ("sound-off", "volume-x", false),
        ("music-on", "music", false),
        ("music-off", "music", true),
        ("arrow-left", "arrow-left", false),
        ("arrow-right", "arrow-right", false),
        ("play", "play", false),
        ("plus", "plus", false),
        ("check", "check", false),
        ("lock", "lock", false),
        ("gift", "gift", false),
        ("mail", "mail", false),
        ("shield", "shield-check", false),
        ("coins", "coins", false),
        ("calendar", "calendar-days", false),
    ];

    public static void Write(string sourcesDir, string outDir)
    {
        var icons = Path.Combine(sourcesDir, "lucide-static", "icons");
        foreach (var (name, lucide, slashed) in All)
        {
            var svgText = File.ReadAllText(Path.Combine(icons, lucide + ".svg"))
                .Replace("stroke=\"currentColor\"", "stroke=\"#FFFFFF\"")
                .Replace("stroke-width=\"2\"", $"stroke-width=\"{StrokeWidth:0.0}\"");
            using var svg = new SKSvg();
            var picture = svg.FromSvg(svgText) ?? throw new InvalidOperationException("cannot read icon " + lucide);
            PngFile.Draw(Path.Combine(outDir, name + ".png"), Size, Size, canvas =>
            {
                var scale = (Size - 2 * Margin) / 24f;
                canvas.Translate(Margin, Margin);
                canvas.Scale(scale);
                canvas.DrawPicture(picture);
                if (slashed)
                    DrawSlash(canvas);
            });
        }
    }

    /// <summary>The diagonal of lucide's "off" icons, cut free of the glyph by a clear margin.</summary>
    private static void DrawSlash(SKCanvas canvas)
    {
        using var cut = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = StrokeWidth * 2.6f,
            StrokeCap = SKStrokeCap.Round, BlendMode = SKBlendMode.Clear };
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = StrokeWidth,
            StrokeCap = SKStrokeCap.Round, Color = SKColors.White };
        canvas.DrawLine(2, 2, 22, 22, cut);
        canvas.DrawLine(2, 2, 22, 22, line);
    }
}
