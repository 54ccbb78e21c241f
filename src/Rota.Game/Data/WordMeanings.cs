using Rota.Engine.Resources;

namespace Rota.Game.Data;

/// <summary>
/// The dictionary of meanings: four read-only tables from word to meaning, looked up in order.
/// Filled once at first use from the data file Dictionary/meanings.tsv ("table TAB word TAB meaning" per line),
/// inserting every entry in file order. A missing or broken file leaves the tables empty, so every card
/// reads "Anlam bulunamadı.", and is logged once; the game goes on.
/// </summary>
public static class WordMeanings
{
    public const string FileName = "meanings.tsv";

    private static readonly Lazy<Tables> Loaded = new(LoadFromContent);

    public static IReadOnlyDictionary<string, string> MeaningDict => Loaded.Value.All[0];
    public static IReadOnlyDictionary<string, string> MeaningDict2 => Loaded.Value.All[1];
    public static IReadOnlyDictionary<string, string> MeaningDict3 => Loaded.Value.All[2];
    public static IReadOnlyDictionary<string, string> MeaningDict4 => Loaded.Value.All[3];

    /// <summary>The four tables, index 0 for MeaningDict to 3 for MeaningDict4.</summary>
    public sealed class Tables
    {
        internal Tables(Dictionary<string, string>[] all) => All = all;

        public IReadOnlyList<IReadOnlyDictionary<string, string>> All { get; }
    }

    /// <summary>Parses the data file in one pass; throws <see cref="FormatException"/> on a malformed line or a repeated key.</summary>
    public static Tables Parse(TextReader reader)
    {
        var tables = new Dictionary<string, string>[4];
        // Sized for the shipped content so the one pass never rehashes.
        int[] capacity = [1526, 2320, 2488, 2524];
        for (var t = 0; t < tables.Length; t++)
            tables[t] = new Dictionary<string, string>(capacity[t], StringComparer.Ordinal);
        var seen = new HashSet<string>(8858, StringComparer.Ordinal);
        var lineNumber = 0;
        while (reader.ReadLine() is { } line)
        {
            lineNumber++;
            if (line.Length == 0)
                continue;
            var firstTab = line.IndexOf('\t');
            var secondTab = firstTab < 0 ? -1 : line.IndexOf('\t', firstTab + 1);
            if (firstTab != 1 || secondTab < 0 || line[0] is < '1' or > '4')
                throw new FormatException($"line {lineNumber}: not \"table TAB word TAB meaning\"");
            var word = line[(firstTab + 1)..secondTab];
            if (!seen.Add(word))
                throw new FormatException($"line {lineNumber}: {word} is a key twice");
            tables[line[0] - '1'].Add(word, line[(secondTab + 1)..]);
        }
        return new Tables(tables);
    }

    private static Tables LoadFromContent()
    {
        var path = Path.Combine(ContentRoot.Path, "Dictionary", FileName);
        try
        {
            using var reader = new StreamReader(path, System.Text.Encoding.UTF8);
            return Parse(reader);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            Console.Error.WriteLine($"WordMeanings: {path}: {e.Message}; no meanings will be shown");
            return Parse(TextReader.Null);
        }
    }
}
