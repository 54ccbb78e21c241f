/*
 * Lays out every expected picture on one large image and reports how many could not be drawn. Run
 * builds three lists of label and file path, works out the height of each section from its count,
 * and has PngFile.Draw supply the canvas. DrawSection places the items in a grid, and DrawPicture
 * fits each one or marks its place. The missing counts travel back up through the return values
 * and decide the exit code.
 */
using SkiaSharp;

namespace Rota.Content.Art;

/// <summary>
/// `sheet OUT.png [--content DIR]`: one review picture of every background (the portrait set,
/// then the landscape set) and every flag under its file name, in play order, with the main
/// menu's first. Nothing of it is shipped.
/// </summary>
public static class SheetCommand
{
    private const int Columns = 8;
    private const int ThumbWidth = 216;
    private const int ThumbHeight = 384;
    /// <summary>
    /// The two grids are meant to share one width: 8 × (216 + 16) and 4 × (448 + 16) both give
    /// 1856. The sheet's width is computed from the first, so a change to one grid needs a matching
    /// change to the other.
    /// </summary>
    private const int WideColumns = 4;
    private const int WideWidth = 448;
    private const int WideHeight = 252;
    private const int FlagWidth = 160;
    private const int FlagHeight = 107;
    private const int Gap = 16;
    private const int Label = 34;

    public static int Run(string[] args)
    {
        if (args.Length is not (1 or 3) || (args.Length == 3 && args[1] != "--content"))
            throw new UsageException("sheet takes OUT.png and optionally --content DIR");
        var content = args.Length == 3 ? args[2] : ContentPaths.ContentFolder();
        var names = new[] { ImageNames.MainMenu + ".png" }
            .Concat(Tour.Countries.Select(c => ImageNames.BackgroundFile(c.Region, c.Country.Name)))
            .ToList();
        // Both background lists come from the same names and differ in folder alone, so a country
        // lacking both shapes counts as two missing pictures.
        var backgrounds = names
            .Select(name => (Label: Path.GetFileNameWithoutExtension(name), File: Path.Combine(content, "Backgrounds", name)))
            .ToList();
        var landscapes = names
            .Select(name => (Label: Path.GetFileNameWithoutExtension(name), File: Path.Combine(content, "Backgrounds", ImageNames.LandscapeFolder, name)))
            .ToList();
        var flags = Tour.Countries
            .Select(c => (Label: c.Country.Name, File: Path.Combine(content, "Flags", ImageNames.FlagFile(c.Country.Name))))
            .ToList();

        // Rounds up to whole rows: 17 pictures in 8 columns give (17 + 7) / 8 = 3.
        var backgroundRows = (backgrounds.Count + Columns - 1) / Columns;
        var flagRows = (flags.Count + Columns - 1) / Columns;
        var width = Gap + Columns * (ThumbWidth + Gap);
        var wideRows = (landscapes.Count + WideColumns - 1) / WideColumns;
        // Each row takes the picture, its label band and a gap; the extra gap at the end sets the
        // next section apart. These sums must match the row step in DrawSection, or sections would
        // overlap.
        var wideTop = Gap + backgroundRows * (ThumbHeight + Label + Gap) + Gap;
        var flagsTop = wideTop + wideRows * (WideHeight + Label + Gap) + Gap;
        var height = flagsTop + flagRows * (FlagHeight + Label + Gap);

        // The sheet falls back to the default typeface, so it can still be made when the content
        // folder lacks the font.
        using var typeface = SKTypeface.FromFile(Path.Combine(content, "Fonts", "Nunito-ExtraBold.ttf")) ?? SKTypeface.Default;
        using var font = new SKFont(typeface, 20);
        using var text = new SKPaint { IsAntialias = true, Color = new SKColor(40, 40, 60) };
        var missing = 0;
        PngFile.Draw(args[0], width, height, canvas =>
        {
            // Replaces the transparent start that PngFile.Draw gives, as this bitmap is opaque and
            // needs a ground colour.
            canvas.Clear(new SKColor(236, 238, 244));
            missing += DrawSection(canvas, backgrounds, Gap, Columns, ThumbWidth, ThumbWidth, ThumbHeight, font, text);
            missing += DrawSection(canvas, landscapes, wideTop, WideColumns, WideWidth, WideWidth, WideHeight, font, text);
            missing += DrawSection(canvas, flags, flagsTop, Columns, ThumbWidth, FlagWidth, FlagHeight, font, text);
        }, opaque: true);
        Console.WriteLine($"sheet: {backgrounds.Count} backgrounds in each shape and {flags.Count} flags in {args[0]}" + (missing > 0 ? $", {missing} missing" : ""));
        // The sheet is saved even when pictures are missing; the exit code of 1 tells the calling
        // process.
        return missing == 0 ? 0 : 1;
    }

    /// <summary>
    /// One section of the sheet: each picture in a column <paramref name="cellWidth"/> wide, fitted into a
    /// centred box of <paramref name="boxWidth"/> by <paramref name="boxHeight"/>, its label under it; the
    /// number of pictures missing.
    /// </summary>
    private static int DrawSection(SKCanvas canvas, List<(string Label, string File)> items, float top, int columns, float cellWidth,
        float boxWidth, float boxHeight, SKFont font, SKPaint text)
    {
        var missing = 0;
        for (var i = 0; i < items.Count; i++)
        {
            // The box is centred in its column: a 160 px flag in a 216 px cell gets 28 px on each
            // side. Flag i = 9 falls in column 1, row 1, so x = 16 + 232 + 28 = 276 and y = top +
            // 157.
            var x = Gap + i % columns * (cellWidth + Gap) + (cellWidth - boxWidth) / 2f;
            var y = top + i / columns * (boxHeight + Label + Gap);
            missing += DrawPicture(canvas, items[i].File, new SKRect(x, y, x + boxWidth, y + boxHeight)) ? 0 : 1;
            canvas.DrawText(items[i].Label, x + boxWidth / 2f, y + boxHeight + 26, SKTextAlign.Center, font, text);
        }
        return missing;
    }

    /// <summary>Draws the picture fitted into the box, or a red cross where it is missing.</summary>
    private static bool DrawPicture(SKCanvas canvas, string file, SKRect box)
    {
        using var image = File.Exists(file) ? SKImage.FromEncodedData(file) : null;
        // A file that exists but cannot be decoded also ends up here and counts as missing.
        if (image == null)
        {
            using var cross = new SKPaint { IsAntialias = true, Color = SKColors.Red, Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
            canvas.DrawRect(box, cross);
            canvas.DrawLine(box.Left, box.Top, box.Right, box.Bottom, cross);
            return false;
        }
        // The smaller ratio keeps the whole picture inside the box without distortion. A 600 × 400
        // flag in 160 × 107 gets 0.2667, not 0.2675, and becomes 160 × 106.7, centred.
        var scale = Math.Min(box.Width / image.Width, box.Height / image.Height);
        var fitted = SKRect.Create(box.MidX - image.Width * scale / 2, box.MidY - image.Height * scale / 2, image.Width * scale, image.Height * scale);
        canvas.DrawImage(image, fitted, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return true;
    }
}
