/*
 * Builds a Markdown sheet from the content folder in three steps. Run reads the options, Sample
 * picks the level numbers, and Sheet joins the level files, the dictionary and the wheels into
 * text. Sheet starts a new heading whenever the band changes, so it relies on Sample listing the
 * numbers in rising order.
 */
using System.Globalization;
using System.Text;
using Rota.Content.Validation;
using Rota.Crossword;

namespace Rota.Content.Words;

/// <summary>
/// `review OUT.md [--first N] [--levels N] [--seed N] [--content DIR]`: a sheet to read the content as a
/// player would: levels 1 to N whole (level 1 alone by default) and a seeded sample of the later levels of
/// every band, each with its wheel, its crossword words with their meanings and its extra words.
/// </summary>
public static class ReviewCommand
{
    private const int DefaultLevelsPerBand = 8;

    public static int Run(string[] args)
    {
        if (args.Length == 0 || args[0].StartsWith("--", StringComparison.Ordinal))
            throw new UsageException("review needs the sheet's file name");
        var output = args[0];
        var (first, perBand, seed, content) = (1, DefaultLevelsPerBand, BuildCommand.DefaultSeed, ContentPaths.ContentFolder());
        for (var i = 1; i < args.Length; i += 2)
        {
            // Options come in name and value pairs, hence the step of two; a last name without a
            // value stops here, even an unknown one.
            var value = i + 1 < args.Length ? args[i + 1] : throw new UsageException($"{args[i]} needs a value");
            switch (args[i])
            {
                // A value that fails its guard falls to the default case, so "--first 0" is
                // reported as an unknown option. Only the seed may be negative.
                case "--first" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var f) && f > 0:
                    first = f;
                    break;
                case "--levels" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0:
                    perBand = n;
                    break;
                case "--seed" when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var s):
                    seed = s;
                    break;
                case "--content":
                    content = value;
                    break;
                default:
                    throw new UsageException($"unknown option {args[i]} {value}");
            }
        }
        // The sheet is complete before the file is opened, so a failure while reading content
        // leaves an earlier sheet untouched.
        File.WriteAllText(output, Sheet(content, Sample(first, perBand, seed)), new UTF8Encoding(false));
        Console.WriteLine($"wrote {output}");
        return 0;
    }

    /// <summary>Level numbers in play order: 1 to <paramref name="whole"/>, then a few later ones from every band.</summary>
    public static List<int> Sample(int whole, int perBand, int seed)
    {
        // One generator serves all bands in turn, so the same arguments repeat the sample, while
        // another whole changes how many draws the bands use up.
        var random = new Random(seed);
        var levels = Enumerable.Range(1, whole).ToList();
        var first = 1;
        foreach (var band in LevelCurve.Bands)
        {
            // With bands of 10 and 20 levels and whole = 12, the first band adds nothing and the
            // second, starting at 11, offers 13 to 30.
            var numbers = Enumerable.Range(first, band.Levels).Where(n => n > whole).ToList();
            levels.AddRange(numbers.OrderBy(_ => random.Next()).Take(perBand).Order());
            first += band.Levels;
        }
        return levels;
    }

    private static string Sheet(string contentDir, IEnumerable<int> levels)
    {
        // LevelReader needs a report, but its faults are not shown here.
        var ignored = new ValidationReport();
        // When a word has several lines, the first meaning wins; grouping keeps ToDictionary from
        // throwing on the repeat.
        var meanings = File.ReadLines(Path.Combine(contentDir, "Dictionary", BuildCommand.DictionaryFileName))
            .Select(l => l.Split('\t'))
            .Where(p => p.Length == 3)
            .GroupBy(p => p[1])
            .ToDictionary(g => g.Key, g => g.First()[2], StringComparer.Ordinal);
        var wheels = File.ReadAllText(Path.Combine(contentDir, "levelLetters.txt")).Split('*', StringSplitOptions.RemoveEmptyEntries);
        var text = new StringBuilder("# Words review\n");
        var lastBand = -1;
        foreach (var number in levels)
        {
            var band = LevelCurve.For(number).BandIndex;
            if (band != lastBand)
                text.Append($"\n## {LevelCurve.Bands[band].Letters} letters\n");
            // Set before the level is read, so a skipped level does not cause its band's heading
            // to be written twice.
            lastBand = band;
            var path = Path.Combine(contentDir, "Levels", LevelFile.FileName(number));
            if (LevelReader.Read(path, number, ignored) is not { } level)
                continue;
            var wheel = number <= wheels.Length ? wheels[number - 1] : "?";
            text.Append($"\n### Level {number}: {string.Join(' ', wheel.ToCharArray())}\n\n");
            foreach (var word in level.Crossword)
                text.Append($"- **{word.Word}**: {meanings.GetValueOrDefault(word.Word, "(no meaning)")}\n");
            var extras = level.Extras.Select(w => w.Word).ToList();
            text.Append(extras.Count == 0 ? "\nExtra words: none\n" : $"\nExtra words ({extras.Count}): {string.Join(", ", extras)}\n");
        }
        return text.ToString();
    }
}
