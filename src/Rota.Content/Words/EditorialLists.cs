namespace Rota.Content.Words;

/// <summary>
/// The word lists reviewed by eye that sit beside the tool: the build obeys them and the validator
/// checks the content against them.
/// </summary>
public sealed class EditorialLists
{
    /// <summary>Rude words and slurs: never in a level, never in the dictionary.</summary>
    public required IReadOnlySet<string> Blocked { get; init; }

    /// <summary>Words a player would not guess or would read as something else: extra words at most.</summary>
    public required IReadOnlySet<string> GridExcluded { get; init; }

    /// <summary>Words that look like a root plus an ending but are words of their own (YETMİŞ, DOLMUŞ).</summary>
    public required IReadOnlySet<string> WholeWords { get; init; }

    /// <summary>The everyday two-letter words: extra words wherever a wheel spells them.</summary>
    public required IReadOnlyList<string> TwoLetterWords { get; init; }

    /// <summary>Each word's group of true synonyms, which may share a meaning.</summary>
    public required IReadOnlyDictionary<string, int> SynonymGroup { get; init; }

    public static string ToolFolder => Path.Combine(AppContext.BaseDirectory, "Words");

    public static EditorialLists Load(string folder)
    {
        HashSet<string> Set(string file) => WordList.Read(Path.Combine(folder, file)).ToHashSet(StringComparer.Ordinal);
        var groups = new Dictionary<string, int>(StringComparer.Ordinal);
        var lines = WordList.Read(Path.Combine(folder, "synonyms.txt")).ToList();
        for (var g = 0; g < lines.Count; g++)
        {
            foreach (var word in lines[g].Split(' ', StringSplitOptions.RemoveEmptyEntries))
                groups[word] = g;
        }
        return new EditorialLists
        {
            Blocked = Set("blocklist.txt"),
            GridExcluded = Set("grid-excluded.txt"),
            WholeWords = Set("whole-words.txt"),
            TwoLetterWords = WordList.Read(Path.Combine(folder, "two-letter-words.txt")).ToList(),
            SynonymGroup = groups,
        };
    }

    public bool AreSynonyms(string a, string b) =>
        SynonymGroup.TryGetValue(a, out var g) && SynonymGroup.TryGetValue(b, out var h) && g == h;
}
