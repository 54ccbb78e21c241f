using System.Globalization;
using System.Text;
using Rota.Content.Validation;

namespace Rota.Content.Words;

/// <summary>
/// `review OUT.md [--levels N] [--seed N] [--content DIR]`: a sheet to read the content as a player
/// would: for a seeded sample of levels of every band, the wheel, the crossword words with their
/// meanings and the extra words.
/// </summary>
public static class ReviewCommand
{
    private const int DefaultLevelsPerBand = 8;

    public static int Run(string[] args)
    {
        if (args.Length == 0 || args[0].StartsWith("--", StringComparison.Ordinal))
            throw new UsageException("review needs the sheet's file name");
        var output = args[0];
        var (perBand, seed, content) = (DefaultLevelsPerBand, BuildCommand.DefaultSeed, ContentPaths.ContentFolder());
        for (var i = 1; i < args.Length; i += 2)
        {
            var value = i + 1 < args.Length ? args[i + 1] : throw new UsageException($"{args[i]} needs a value");
            switch (args[i])
            {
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
        File.WriteAllText(output, Sheet(content, Sample(perBand, seed)), new UTF8Encoding(false));
        Console.WriteLine($"wrote {output}");
        return 0;
    }

    /// <summary>Level numbers, a few from every band, in play order; level 1 always.</summary>
    public static List<int> Sample(int perBand, int seed)
    {
        var random = new Random(seed);
        var levels = new List<int> { 1 };
        var first = 1;
        foreach (var band in LevelCurve.Bands)
        {
            var numbers = Enumerable.Range(first, band.Levels).Where(n => n != 1).ToList();
            levels.AddRange(numbers.OrderBy(_ => random.Next()).Take(perBand).Order());
            first += band.Levels;
        }
        return levels;
    }

    private static string Sheet(string contentDir, IEnumerable<int> levels)
    {
        var ignored = new ValidationReport();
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
