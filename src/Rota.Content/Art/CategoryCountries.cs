namespace Rota.Content.Art;

/// <summary>A country as Category.txt lists it, with the 1-based line it stands on.</summary>
public sealed record ListedCountry(string Region, string Name, int Line);

/// <summary>
/// Reads the countries out of Category.txt: after dropping empty lines, line 6k is a region
/// ("N Name") and lines 6k+1 to 6k+5 are its countries ("Country*first last").
/// </summary>
public static class CategoryCountries
{
    public const string FileName = "Category.txt";

    public static List<ListedCountry> Read(string path, Validation.ValidationReport report)
    {
        var countries = new List<ListedCountry>();
        var region = "";
        var kept = 0;
        var lines = File.ReadAllText(path).Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            if (line.Length == 0)
                continue;
            if (kept++ % 6 == 0)
            {
                var space = line.IndexOf(' ');
                region = space > 0 ? line[(space + 1)..] : "";
                if (region.Length == 0)
                    report.Fault(FileName, i + 1, "region line without a name");
                continue;
            }
            var star = line.IndexOf('*');
            if (star <= 0)
                report.Fault(FileName, i + 1, "country line without 'Name*'");
            else
                countries.Add(new ListedCountry(region, line[..star], i + 1));
        }
        return countries;
    }
}
