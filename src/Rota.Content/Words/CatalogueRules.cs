/*
 * Reads the three catalogue files back and reports what breaks their rules to a ValidationReport,
 * without stopping at the first fault. CheckCategory goes first, because the regions it returns
 * are what CheckRegions compares its names and order with; CheckLetters stands alone. Faults carry
 * a line number counted from 1, or 0 when they concern the file as a whole.
 */
using System.Globalization;
using Rota.Content.Validation;
using Rota.Crossword;

namespace Rota.Content.Words;

/// <summary>
/// Checks Category.txt (six-line rhythm, colour-key names, ranges contiguous from 1 to the last level),
/// Regions.txt (the display name of each region, in the same order) and levelLetters.txt (one entry per level).
/// </summary>
public static class CatalogueRules
{
    /// <summary>
    /// Lower-case names that a region name must match; their count, 12, is also the number of
    /// regions expected.
    /// </summary>
    public static readonly IReadOnlyList<string> ColourKeys =
        ["kumsal", "dag", "orman", "col", "kamp", "cicek", "magara", "harikalar", "sehir", "yaz", "selale", "rengarenk"];

    public static readonly IReadOnlyList<string> DarkCellCountries = ["Japonya", "Nepal", "Ukrayna", "Palau", "İtalya"];

    public const int CountriesPerRegion = 5;
    /// <summary>
    /// Leaves a little room above the 10 levels that Catalogue aims at for the first country.
    /// </summary>
    public const int MaxFirstCountryLevels = 12;

    /// <summary>The regions with their countries as read, for the summary.</summary>
    public static List<Region> CheckCategory(string path, ValidationReport report)
    {
        const string name = "Category.txt";
        var lines = CrLfText.ReadLines(path, name, report);
        var regions = new List<Region>();
        // The level at which the next country must start.
        var expectedFirst = 1;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            // A line's role follows from its position alone: indexes 0, 6, 12 and so on are
            // regions. One missing line therefore shifts the role of those after it.
            if (i % (CountriesPerRegion + 1) == 0)
            {
                var pieces = line.Split(' ');
                var regionName = pieces.Length > 1 ? pieces[1] : "";
                if (!ColourKeys.Contains(regionName.ToLowerInvariant()) || pieces.Length != 2)
                    report.Fault(name, i + 1, $"\"{line}\": the second word must be a region name whose lower case is a colour key");
                // Added even after a fault, so the countries below have a region to join. The list
                // must stay a List<Country>, because the country lines cast it back to add to it.
                regions.Add(new Region(regionName, "", new List<Country>()));
                continue;
            }
            var star = line.Split('*');
            // For "Nepal*11 21" the bounds are "11" and "21". Without exactly one star they are
            // empty, and the test below ends before it indexes them.
            var bounds = star.Length == 2 ? star[1].Split(' ') : [];
            if (star.Length != 2 || star[0].Length == 0 || bounds.Length != 2
                || !int.TryParse(bounds[0], NumberStyles.None, CultureInfo.InvariantCulture, out var first)
                || !int.TryParse(bounds[1], NumberStyles.None, CultureInfo.InvariantCulture, out var last))
            {
                report.Fault(name, i + 1, $"\"{line}\" is not \"Country*first last\"");
                // The country is left out and expectedFirst stays, so the next country reports a
                // gap and the count per region fails too.
                continue;
            }
            // With 11 expected, a start at 13 leaves levels 11 to 12 without a country, and a
            // start at 9 overlaps.
            if (first != expectedFirst)
                report.Fault(name, i + 1, first > expectedFirst
                    ? $"levels {expectedFirst} to {first - 1} belong to no country"
                    : $"level {first} is already owned by the country before");
            if (last < first)
                report.Fault(name, i + 1, $"range {first} to {last} is empty");
            // Max keeps an empty or overlapping range from moving the expectation back: with 21
            // expected, a range 5 to 8 leaves it at 21.
            expectedFirst = Math.Max(expectedFirst, last + 1);
            ((List<Country>)regions[^1].Countries).Add(new Country(star[0], first, last));
        }
        if (expectedFirst != LevelCurve.LastLevel + 1)
            report.Fault(name, 0, $"the ranges end at level {expectedFirst - 1}, not {LevelCurve.LastLevel}");
        if (regions.Count != ColourKeys.Count || regions.Any(r => r.Countries.Count != CountriesPerRegion))
            report.Fault(name, 0, $"expected {ColourKeys.Count} regions of {CountriesPerRegion} countries each");
        if (regions.SelectMany(r => r.Countries).FirstOrDefault() is { } opening && opening.LastLevel - opening.FirstLevel + 1 > MaxFirstCountryLevels)
            report.Fault(name, 2, $"the first country has {opening.LastLevel - opening.FirstLevel + 1} levels; the tour starts with a short one");
        var countries = regions.SelectMany(r => r.Countries).Select(c => c.Name).ToList();
        foreach (var dark in DarkCellCountries.Where(d => !countries.Contains(d)))
            report.Fault(name, 0, $"the dark-cell country {dark} is missing");
        foreach (var twice in countries.GroupBy(c => c).Where(g => g.Count() > 1))
            report.Fault(name, 0, $"{twice.Key} appears twice");
        return regions;
    }

    public static void CheckRegions(string path, IReadOnlyList<Region> regions, ValidationReport report)
    {
        const string name = "Regions.txt";
        var lines = CrLfText.ReadLines(path, name, report);
        for (var i = 0; i < lines.Count; i++)
        {
            var pair = lines[i].Split('=');
            // The display name must be unchanged by Turkish upper-casing. Empty text would pass
            // that comparison, hence its own test.
            if (pair.Length != 2 || pair[1].Length == 0 || pair[1] != TurkishText.ToUpper(pair[1]))
                report.Fault(name, i + 1, $"\"{lines[i]}\" is not Name=DISPLAY in upper case");
            else if (i >= regions.Count || pair[0] != regions[i].Name)
                report.Fault(name, i + 1, $"{pair[0]} is not region {i + 1} of Category.txt");
        }
        // Too few lines show up only here, as the loop sees just the lines that exist.
        if (lines.Count != regions.Count)
            report.Fault(name, 0, $"{lines.Count} regions, Category.txt has {regions.Count}");
    }

    /// <summary>The wheel letters per level: entries split at "*", empty ones dropped, as the game reads them.</summary>
    public static List<string> CheckLetters(string path, ValidationReport report)
    {
        const string name = "levelLetters.txt";
        // Uses the game's own reader, so the entries checked are the ones the game would get. A
        // dropped empty entry shortens the list, which the count reveals.
        var entries = Rota.Game.Data.LevelLettersFile.Read(File.ReadAllText(path));
        if (entries.Count != LevelCurve.LastLevel)
            report.Fault(name, 0, $"{entries.Count} entries for {LevelCurve.LastLevel} levels");
        return entries;
    }
}
