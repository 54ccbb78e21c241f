/*
 * Walks a content folder and adds a fault to the report for each problem it meets, without
 * stopping at the first. Check takes the countries from the category file, or from the built-in
 * tour when that file does not exist, and derives the expected picture names from them. The listed
 * pictures come first, then background files that nobody lists, then the total size and the font.
 * Paths stay relative to the content folder, so the same text both finds the file and names it in
 * the fault.
 */
using SkiaSharp;
using Rota.Content.Art.Icons;
using Rota.Content.Art.Interface;
using Rota.Content.Validation;

namespace Rota.Content.Art;

/// <summary>
/// Checks the pictures and the font: every country and the main menu have a background in both
/// shapes (portrait 9:16, and its landscape 16:9 twin of the same name under Landscape/) and a flag,
/// every interface picture and icon decodes, no background lacks its twin, the backgrounds stay
/// under the size budget, and the font has every letter the texts use.
/// </summary>
public static class ArtValidator
{
    /// <summary>
    /// Counts both shapes together, in bytes on disk: 40 × 1,048,576 = 41,943,040. A total of
    /// exactly this much still passes.
    /// </summary>
    public const long BackgroundBudgetBytes = 40L * 1024 * 1024;
    public const string FontFile = "Fonts/Nunito-ExtraBold.ttf";

    private const string Backgrounds = "Backgrounds/";
    /// <summary>
    /// Lies inside the portrait folder, so a listing of portraits must stay at the top level, while
    /// the size sum has to descend.
    /// </summary>
    private const string Landscapes = Backgrounds + ImageNames.LandscapeFolder + "/";

    /// <summary>
    /// Any skips the ratio test; flags, interface pictures and icons use it.
    /// </summary>
    private enum Shape { Any, Portrait, Landscape }

    public static void Check(string contentDir, ValidationReport report)
    {
        // Decides where faults point: with the file, a missing picture is reported at the
        // country's line in it; without it, there is no line to name and the built-in countries
        // carry 0.
        var categoryPath = Path.Combine(contentDir, CategoryCountries.FileName);
        var listed = File.Exists(categoryPath);
        var countries = listed
            ? CategoryCountries.Read(categoryPath, report)
            : Tour.Countries.Select(c => new ListedCountry(c.Region, c.Country.Name, 0)).ToList();

        foreach (var country in countries)
        {
            var where = listed ? CategoryCountries.FileName : "";
            var background = ImageNames.BackgroundFile(country.Region, country.Name);
            CheckCountryPicture(contentDir, report, where, country.Line, Backgrounds + background, "background", Shape.Portrait);
            CheckCountryPicture(contentDir, report, where, country.Line, Landscapes + background, "landscape background", Shape.Landscape);
            CheckCountryPicture(contentDir, report, where, country.Line, "Flags/" + ImageNames.FlagFile(country.Name), "flag", Shape.Any);
        }
        var mainMenu = ImageNames.MainMenu + ".png";
        CheckPicture(contentDir, report, Backgrounds + mainMenu, Shape.Portrait);
        CheckPicture(contentDir, report, Landscapes + mainMenu, Shape.Landscape);
        // Bare file names, the same for both shapes. CheckTwins leaves these out, since a missing
        // shape of a listed picture has been reported by now and would otherwise appear twice.
        var backgrounds = countries.Select(c => ImageNames.BackgroundFile(c.Region, c.Name)).Append(mainMenu).ToHashSet();
        CheckTwins(contentDir, report, backgrounds);
        foreach (var name in InterfacePictures.FileNames)
            CheckPicture(contentDir, report, "Interface/" + name, Shape.Any);
        foreach (var (name, _, _) in IconPictures.All)
            CheckPicture(contentDir, report, "Icons/" + name + ".png", Shape.Any);
        CheckBudget(contentDir, report);
        CheckFont(contentDir, report);
        report.Note($"pictures: {countries.Count} countries{(listed ? "" : " (built-in list, no Category.txt)")}, " +
                    $"{InterfacePictures.FileNames.Count()} interface pictures, {IconPictures.All.Count} icons");
    }

    private static void CheckCountryPicture(string contentDir, ValidationReport report, string listFile, int line, string relative, string kind, Shape shape)
    {
        // Only absence is handled here, because it can be blamed on the list's line; a file that
        // exists goes on to the decode and shape checks, whose faults name the picture itself.
        if (File.Exists(Path.Combine(contentDir, relative)))
            CheckPicture(contentDir, report, relative, shape);
        else if (listFile.Length > 0)
            report.Fault(listFile, line, $"no {kind} picture {relative}");
        else
            report.Fault(relative, 0, $"missing {kind} picture");
    }

    private static void CheckPicture(string contentDir, ValidationReport report, string relative, Shape shape)
    {
        var path = Path.Combine(contentDir, relative);
        if (!File.Exists(path))
        {
            report.Fault(relative, 0, "missing picture");
            return;
        }
        // Decode returns null for a file it cannot read as a picture, and using accepts null.
        using var bitmap = SKBitmap.Decode(path);
        // The ratios are compared by cross-multiplying whole numbers, so there is no rounding and
        // no tolerance: 1080×1920 gives 17280 on both sides and passes as portrait, while
        // 1080×1919 gives 17280 against 17271 and is a fault.
        if (bitmap == null)
            report.Fault(relative, 0, "not a picture that decodes");
        else if (shape == Shape.Portrait && bitmap.Width * 16 != bitmap.Height * 9)
            report.Fault(relative, 0, $"background is {bitmap.Width}×{bitmap.Height}, not portrait 9:16");
        else if (shape == Shape.Landscape && bitmap.Width * 9 != bitmap.Height * 16)
            report.Fault(relative, 0, $"background is {bitmap.Width}×{bitmap.Height}, not landscape 16:9");
    }

    /// <summary>
    /// A background in one shape without its twin in the other, among those no country or menu
    /// asks for (the checks above already name a listed picture's missing shape).
    /// </summary>
    private static void CheckTwins(string contentDir, ValidationReport report, IReadOnlySet<string> listed)
    {
        // A folder that does not exist counts as empty, so without the landscape folder every
        // unlisted portrait is reported as lacking its twin.
        var portraits = PictureNames(Path.Combine(contentDir, Backgrounds));
        var landscapes = PictureNames(Path.Combine(contentDir, Landscapes));
        foreach (var name in portraits.Except(landscapes).Where(n => !listed.Contains(n)))
            report.Fault(Backgrounds + name, 0, $"no landscape twin {Landscapes}{name}");
        foreach (var name in landscapes.Except(portraits).Where(n => !listed.Contains(n)))
            report.Fault(Landscapes + name, 0, $"no portrait twin {Backgrounds}{name}");
    }

    /// <summary>
    /// Sorted by ordinal value because the file system promises no order; Except keeps it, so
    /// faults come out in the same sequence on each run.
    /// </summary>
    private static IEnumerable<string> PictureNames(string folder) =>
        Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*.png").Select(f => Path.GetFileName(f)).Order(StringComparer.Ordinal) : [];

    private static void CheckBudget(string contentDir, ValidationReport report)
    {
        var folder = Path.Combine(contentDir, "Backgrounds");
        if (!Directory.Exists(folder))
            return;
        // Includes the landscape subfolder and also pictures no country lists, as they take up
        // space all the same.
        var total = Directory.EnumerateFiles(folder, "*.png", SearchOption.AllDirectories).Sum(f => new FileInfo(f).Length);
        if (total > BackgroundBudgetBytes)
            report.Fault("Backgrounds", 0, $"{total / 1048576.0:0.0} MB of backgrounds in both shapes, more than the 40 MB budget");
    }

    private static void CheckFont(string contentDir, ValidationReport report)
    {
        var path = Path.Combine(contentDir, FontFile);
        if (!File.Exists(path))
        {
            report.Fault(FontFile, 0, "missing font");
            return;
        }
        // Each missing letter is quoted on its own, so ş and ğ would read: no glyph for 'ş' 'ğ'.
        var missing = FontCoverage.Missing(path);
        if (missing.Length > 0)
            report.Fault(FontFile, 0, "no glyph for " + string.Join(" ", missing.Select(c => $"'{c}'")));
    }
}
