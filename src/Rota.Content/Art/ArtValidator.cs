using SkiaSharp;
using Rota.Content.Art.Icons;
using Rota.Content.Art.Interface;
using Rota.Content.Validation;

namespace Rota.Content.Art;

/// <summary>
/// Checks the pictures and the font: every country has a background and a flag, the main
/// menu has its background, every interface picture and icon decodes, the backgrounds are
/// portrait 9:16 and stay under the size budget, and the font has every letter the texts use.
/// </summary>
public static class ArtValidator
{
    public const long BackgroundBudgetBytes = 40L * 1024 * 1024;
    public const string FontFile = "Fonts/Nunito-ExtraBold.ttf";

    public static void Check(string contentDir, ValidationReport report)
    {
        var categoryPath = Path.Combine(contentDir, CategoryCountries.FileName);
        var listed = File.Exists(categoryPath);
        var countries = listed
            ? CategoryCountries.Read(categoryPath, report)
            : Tour.Countries.Select(c => new ListedCountry(c.Region, c.Country.Name, 0)).ToList();

        foreach (var country in countries)
        {
            var where = listed ? CategoryCountries.FileName : "";
            CheckCountryPicture(contentDir, report, where, country.Line,
                "Backgrounds/" + ImageNames.BackgroundFile(country.Region, country.Name), "background", background: true);
            CheckCountryPicture(contentDir, report, where, country.Line,
                "Flags/" + ImageNames.FlagFile(country.Name), "flag", background: false);
        }
        CheckPicture(contentDir, report, "Backgrounds/" + ImageNames.MainMenu + ".png", background: true);
        foreach (var name in InterfacePictures.FileNames)
            CheckPicture(contentDir, report, "Interface/" + name, background: false);
        foreach (var (name, _, _) in IconPictures.All)
            CheckPicture(contentDir, report, "Icons/" + name + ".png", background: false);
        CheckBudget(contentDir, report);
        CheckFont(contentDir, report);
        report.Note($"pictures: {countries.Count} countries{(listed ? "" : " (built-in list, no Category.txt)")}, " +
                    $"{InterfacePictures.FileNames.Count()} interface pictures, {IconPictures.All.Count} icons");
    }

    private static void CheckCountryPicture(string contentDir, ValidationReport report, string listFile, int line, string relative, string kind, bool background)
    {
        if (File.Exists(Path.Combine(contentDir, relative)))
            CheckPicture(contentDir, report, relative, background);
        else if (listFile.Length > 0)
            report.Fault(listFile, line, $"no {kind} picture {relative}");
        else
            report.Fault(relative, 0, $"missing {kind} picture");
    }

    private static void CheckPicture(string contentDir, ValidationReport report, string relative, bool background)
    {
        var path = Path.Combine(contentDir, relative);
        if (!File.Exists(path))
        {
            report.Fault(relative, 0, "missing picture");
            return;
        }
        using var bitmap = SKBitmap.Decode(path);
        if (bitmap == null)
            report.Fault(relative, 0, "not a picture that decodes");
        else if (background && bitmap.Width * 16 != bitmap.Height * 9)
            report.Fault(relative, 0, $"background is {bitmap.Width}×{bitmap.Height}, not portrait 9:16");
    }

    private static void CheckBudget(string contentDir, ValidationReport report)
    {
        var folder = Path.Combine(contentDir, "Backgrounds");
        if (!Directory.Exists(folder))
            return;
        var total = Directory.EnumerateFiles(folder, "*.png").Sum(f => new FileInfo(f).Length);
        if (total > BackgroundBudgetBytes)
            report.Fault("Backgrounds", 0, $"{total / 1048576.0:0.0} MB of backgrounds, more than the 40 MB budget");
    }

    private static void CheckFont(string contentDir, ValidationReport report)
    {
        var path = Path.Combine(contentDir, FontFile);
        if (!File.Exists(path))
        {
            report.Fault(FontFile, 0, "missing font");
            return;
        }
        var missing = FontCoverage.Missing(path);
        if (missing.Length > 0)
            report.Fault(FontFile, 0, "no glyph for " + string.Join(" ", missing.Select(c => $"'{c}'")));
    }
}
