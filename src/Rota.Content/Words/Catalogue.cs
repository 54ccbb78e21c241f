using System.Text;
using Rota.Crossword;

namespace Rota.Content.Words;

/// <summary>A country of the tour and the inclusive range of levels it owns.</summary>
public sealed record Country(string Name, int FirstLevel, int LastLevel);

/// <summary>A region: its ASCII name (the colour key), the name the player sees, its five countries.</summary>
public sealed record Region(string Name, string Display, IReadOnlyList<Country> Countries);

/// <summary>
/// The regions and countries (from catalogue.txt beside the tool) with level ranges that grow along the
/// tour: about 10 levels for the first country, rising evenly so that the ranges cover every level.
/// </summary>
public static class Catalogue
{
    private const int FirstCountryLevels = 10;

    public static IReadOnlyList<Region> Load(string cataloguePath, int lastLevel)
    {
        var rows = File.ReadLines(cataloguePath)
            .Where(l => l.Length > 0 && !l.StartsWith('#'))
            .Select(l => l.Split('|'))
            .Select(p => (Name: p[0], Display: p[1], Countries: p[2].Split(',')))
            .ToList();
        var counts = LevelCounts(rows.Sum(r => r.Countries.Length), lastLevel);
        var regions = new List<Region>();
        int next = 1, index = 0;
        foreach (var row in rows)
        {
            var countries = new List<Country>();
            foreach (var name in row.Countries)
            {
                var count = counts[index++];
                countries.Add(new Country(name, next, next + count - 1));
                next += count;
            }
            regions.Add(new Region(row.Name, row.Display, countries));
        }
        return regions;
    }

    /// <summary>Level counts rising linearly from the first country's, summing exactly to the last level.</summary>
    internal static int[] LevelCounts(int countries, int lastLevel)
    {
        double first = FirstCountryLevels;
        var last = 2.0 * lastLevel / countries - first;
        var ideal = Enumerable.Range(0, countries).Select(i => first + (last - first) * i / (countries - 1)).ToArray();
        var counts = ideal.Select(x => (int)Math.Floor(x)).ToArray();
        var missing = lastLevel - counts.Sum();
        foreach (var i in Enumerable.Range(0, countries).OrderByDescending(i => ideal[i] - counts[i]).ThenBy(i => i).Take(missing))
            counts[i]++;
        return counts;
    }

    /// <summary>The "Category" resource: a region line, then its five country lines, CR LF after each.</summary>
    public static string CategoryText(IReadOnlyList<Region> regions)
    {
        var text = new StringBuilder();
        for (var r = 0; r < regions.Count; r++)
        {
            text.Append(r + 1).Append(' ').Append(regions[r].Name).Append(LevelFile.LineEnd);
            foreach (var country in regions[r].Countries)
                text.Append(country.Name).Append('*').Append(country.FirstLevel).Append(' ').Append(country.LastLevel).Append(LevelFile.LineEnd);
        }
        return text.ToString();
    }

    /// <summary>Regions.txt: Name=DISPLAY per region, in play order.</summary>
    public static string RegionsText(IReadOnlyList<Region> regions) =>
        string.Concat(regions.Select(r => r.Name + "=" + r.Display + LevelFile.LineEnd));
}
