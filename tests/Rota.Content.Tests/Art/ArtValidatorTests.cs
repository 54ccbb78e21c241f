/*
 * Checks the art validator against the shipped content and against small content folders built to
 * contain known faults. Each faulty case writes a Category.txt, shipped folders and plain coloured
 * pictures into a temp folder, runs ArtValidator.Check on it and compares the faults in the
 * report. Another test holds the built-in regions to the table in the catalogue document.
 */
using Rota.Content.Art;
using Rota.Content.Validation;
using SkiaSharp;

namespace Rota.Content.Tests.Art;

public sealed class ArtValidatorTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets its own folder and Dispose removes
    /// it.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("art-validator-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void Shipped_pictures_icons_and_font_validate()
    {
        var report = new ValidationReport();
        ArtValidator.Check(RepositoryContent.Folder, report);
        Assert.Empty(report.Faults);
    }

    [Fact]
    public void Built_in_country_list_matches_the_catalogue_document()
    {
        var catalogue = File.ReadAllText(Path.Combine(RepositoryContent.Root, "docs", "catalogue.md"));
        foreach (var region in Tour.Regions)
        {
            // The bars make the name match a whole cell; Single then fails if the document has no
            // such row, or two.
            var row = $"| {region.Name} | ";
            var line = catalogue.Split('\n').Single(l => l.Contains(row));
            // A row ends in a bar, so the last piece is empty and the one before it is the last
            // column: "| A | B, C |" splits into "", "A", "B, C", "" and gives B and C. Trimming
            // also drops a carriage return at the line's end.
            var listed = line.Split('|', StringSplitOptions.TrimEntries)[^2].Split(", ");
            Assert.Equal(listed, region.Countries.Select(c => c.Name));
        }
    }

    [Fact]
    public void Reports_the_listed_country_whose_background_in_either_shape_or_flag_is_missing()
    {
        WriteCategory("0 Kumsal", "Palau*1 5", "Maldivler*6 10", "Fiji*11 15", "Bahamalar*16 20", "Jamaika*21 25",
            "1 Dag", "İsviçre*26 30");
        CopyShipped("Fonts", "Interface", "Icons");
        // Each of the three lists leaves out one listed country: dag isvicre here, kumsal fiji in
        // landscape and Jamaika among the flags.
        foreach (var name in new[] { "ana menu", "kumsal palau", "kumsal maldivler", "kumsal fiji", "kumsal bahamalar", "kumsal jamaika" })
            WritePicture("Backgrounds/" + name + ".png", 9, 16);
        foreach (var name in new[] { "ana menu", "kumsal palau", "kumsal maldivler", "kumsal bahamalar", "kumsal jamaika", "dag isvicre" })
            WritePicture("Backgrounds/Landscape/" + name + ".png", 16, 9);
        foreach (var name in new[] { "Palau", "Maldivler", "Fiji", "Bahamalar", "İsviçre" })
            WritePicture("Flags/" + name + ".png", 3, 2);

        var report = new ValidationReport();
        ArtValidator.Check(_dir, report);

        // The exact list also shows that a listed country's missing picture is reported once, not
        // a second time as a missing twin.
        Assert.Equal(
        [
            "Category.txt:5: no landscape background picture Backgrounds/Landscape/kumsal fiji.png",
            "Category.txt:7: no flag picture Flags/Jamaika.png",
            "Category.txt:9: no background picture Backgrounds/dag isvicre.png",
        ], report.Faults);
    }

    [Fact]
    public void Reports_pictures_that_do_not_decode_and_backgrounds_of_the_wrong_shape()
    {
        CopyShipped("Fonts", "Interface", "Icons");
        // Must come after the copying, which creates the Interface folder and would throw on a
        // file already there.
        File.WriteAllText(Path.Combine(_dir, "Interface", "coin.png"), "not a picture");
        WritePicture("Backgrounds/ana menu.png", 16, 9);
        WritePicture("Backgrounds/Landscape/ana menu.png", 9, 16);
        // Wider than high but still wrong: 160:100 is 1.6, while 16:9 is about 1.78.
        WritePicture("Backgrounds/Landscape/kumsal fiji.png", 160, 100);

        var report = new ValidationReport();
        ArtValidator.Check(_dir, report);

        // No Category.txt exists here, so the missing pictures are named without a line number.
        // Contains leaves room for the faults of other absent pictures.
        Assert.Contains("Interface/coin.png: not a picture that decodes", report.Faults);
        Assert.Contains("Backgrounds/ana menu.png: background is 16×9, not portrait 9:16", report.Faults);
        Assert.Contains("Backgrounds/Landscape/ana menu.png: background is 9×16, not landscape 16:9", report.Faults);
        Assert.Contains("Backgrounds/Landscape/kumsal fiji.png: background is 160×100, not landscape 16:9", report.Faults);
        Assert.Contains("Backgrounds/kumsal palau.png: missing background picture", report.Faults);
        Assert.Contains("Backgrounds/Landscape/kumsal palau.png: missing landscape background picture", report.Faults);
    }

    [Fact]
    public void Reports_a_background_whose_twin_in_the_other_shape_is_missing_or_misnamed()
    {
        WriteCategory("0 Kumsal", "Palau*1 5", "Maldivler*6 10", "Fiji*11 15", "Bahamalar*16 20", "Jamaika*21 25");
        CopyShipped("Fonts", "Interface", "Icons");
        // The listed countries are complete in both shapes; kumsal tonga here and kumsal palua
        // below are in no list, so only the comparison of the two folders can find them.
        foreach (var name in new[] { "ana menu", "kumsal palau", "kumsal maldivler", "kumsal fiji", "kumsal bahamalar", "kumsal jamaika", "kumsal tonga" })
            WritePicture("Backgrounds/" + name + ".png", 9, 16);
        foreach (var name in new[] { "ana menu", "kumsal palau", "kumsal maldivler", "kumsal fiji", "kumsal bahamalar", "kumsal jamaika", "kumsal palua" })
            WritePicture("Backgrounds/Landscape/" + name + ".png", 16, 9);
        foreach (var name in new[] { "Palau", "Maldivler", "Fiji", "Bahamalar", "Jamaika" })
            WritePicture("Flags/" + name + ".png", 3, 2);

        var report = new ValidationReport();
        ArtValidator.Check(_dir, report);

        Assert.Equal(
        [
            "Backgrounds/kumsal tonga.png: no landscape twin Backgrounds/Landscape/kumsal tonga.png",
            "Backgrounds/Landscape/kumsal palua.png: no portrait twin Backgrounds/kumsal palua.png",
        ], report.Faults);
    }

    private void WriteCategory(params string[] lines)
    {
        // A blank line after the third: it does not count towards the six-line groups, but faults name the real line.
        var text = string.Join("\r\n", lines.Take(3)) + "\r\n\r\n" + string.Join("\r\n", lines.Skip(3)) + "\r\n";
        File.WriteAllText(Path.Combine(_dir, "Category.txt"), text);
    }

    /// <summary>
    /// Copies the files directly inside each folder, not its subfolders. File.Copy does not
    /// overwrite, so a folder can be copied only once per test.
    /// </summary>
    private void CopyShipped(params string[] folders)
    {
        foreach (var folder in folders)
        {
            var target = Directory.CreateDirectory(Path.Combine(_dir, folder)).FullName;
            foreach (var file in Directory.GetFiles(Path.Combine(RepositoryContent.Folder, folder)))
                File.Copy(file, Path.Combine(target, Path.GetFileName(file)));
        }
    }

    /// <summary>
    /// Creates missing parent folders, so relative may hold several levels. A tiny picture is
    /// enough, as backgrounds are judged by proportion: 9 by 16 pixels passes as 9:16.
    /// </summary>
    private void WritePicture(string relative, int width, int height)
    {
        var path = Path.Combine(_dir, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.SkyBlue);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
