using Rota.Engine.Diagnostics;
using Rota.Engine.Hosting;
using Rota.Engine.Resources;

namespace Rota.Game.Data;

/// <summary>
/// The dictionary of meanings: four read-only tables from word to meaning, looked up in order.
/// Filled once per host at first use from the data file Dictionary/meanings.tsv ("table TAB word
/// TAB meaning" per line), inserting every entry in file order. A missing or broken file leaves
/// the tables empty, so every card reads "Anlam bulunamadı.", and is logged once; the game goes on.
/// </summary>
public sealed class WordMeanings
{
    public const string ResourcePath = "Dictionary/meanings";
    public const string Extension = ".tsv";

    private readonly Dictionary<string, string>[] _tables;

    private WordMeanings(Dictionary<string, string>[] tables) => _tables = tables;

    public IReadOnlyDictionary<string, string> MeaningDict => _tables[0];
    public IReadOnlyDictionary<string, string> MeaningDict2 => _tables[1];
    public IReadOnlyDictionary<string, string> MeaningDict3 => _tables[2];
    public IReadOnlyDictionary<string, string> MeaningDict4 => _tables[3];

    /// <summary>The four tables, index 0 for MeaningDict to 3 for MeaningDict4.</summary>
    public IReadOnlyList<IReadOnlyDictionary<string, string>> All => _tables;

    /// <summary>The host's tables, loaded through its resources on first use.</summary>
    public static WordMeanings Of(Host host) => host.Services.GetOrAdd(() => Load(host.Resources, host.Log));

    /// <summary>The meaning from the first table holding <paramref name="word"/> exactly (ordinal), or null.</summary>
    public string? Find(string word)
    {
        foreach (var table in _tables)
        {
            if (table.TryGetValue(word, out var meaning))
                return meaning;
        }
        return null;
    }

    /// <summary>Parses the data file in one pass; throws <see cref="FormatException"/> on a malformed line or a repeated key.</summary>
    public static WordMeanings Parse(TextReader reader)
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
        return new WordMeanings(tables);
    }

    public static WordMeanings Load(ResourceLoader resources, Log log)
    {
        var text = resources.LoadText(ResourcePath, Extension);
        if (text != null)
        {
            try
            {
                return Parse(new StringReader(text));
            }
            catch (FormatException e)
            {
                log.Warn($"meanings {ResourcePath}{Extension}: {e.Message}; no meanings will be shown");
                return Parse(TextReader.Null);
            }
        }
        log.Warn($"meanings {ResourcePath}{Extension} cannot be read; no meanings will be shown");
        return Parse(TextReader.Null);
    }
}
