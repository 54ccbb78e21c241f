namespace Rota.Content.Words;

/// <summary>
/// The word lists reviewed by eye that sit beside the tool: the build obeys them and the validator
/// checks the content against them.
/// </summary>
public sealed class EditorialLists
{
    /// <summary>
    /// Rude words, slurs, oaths and first names, never in a level nor in the dictionary, each with
    /// its category (sexual, insult, slur, religious oath, first name …).
    /// </summary>
    public required IReadOnlyDictionary<string, string> BlockedCategory { get; init; }

    /// <summary>Everyday words the sources miss or score too low: extra words wherever a wheel spells them.</summary>
    public required IReadOnlySet<string> EverydayWords { get; init; }

    /// <summary>Words the commonness signal lets through that players do not know (MÖNÜ, SKİ): never paid.</summary>
    public required IReadOnlySet<string> NotWords { get; init; }

    /// <summary>Words fine in later grids that few players know, read by eye: not before level 100.</summary>
    public required IReadOnlySet<string> RareWords { get; init; }

    /// <summary>
    /// Words a player would not guess or would read as something else, extra words at most, each
    /// kept out of grids by hand with why (inflected, name, archaic, regional, slang …).
    /// </summary>
    public required IReadOnlyDictionary<string, string> GridExcludedCategory { get; init; }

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
        var categories = Blocklist.Read(Path.Combine(folder, "blocklist.txt"));
        var extras = ExtraWordLists.Read(Path.Combine(folder, "extra-words.txt"));
        var gridExcluded = Blocklist.Read(Path.Combine(folder, "grid-excluded.txt"));
        return new EditorialLists
        {
            BlockedCategory = categories,
            EverydayWords = extras.Everyday,
            NotWords = extras.Refused,
            RareWords = Set("rare-words.txt"),
            GridExcludedCategory = gridExcluded,
            WholeWords = Set("whole-words.txt"),
            TwoLetterWords = WordList.Read(Path.Combine(folder, "two-letter-words.txt")).ToList(),
            SynonymGroup = groups,
        };
    }

    /// <summary>The category that blocks a word: its own, or its verb stem's for a -mA or -mAk form (SÖVME).</summary>
    public string? BlockedAs(string word)
    {
        if (BlockedCategory.TryGetValue(word, out var category))
            return category;
        foreach (var stem in WordStems.VerbalNounStemsOf(word))
        {
            if (BlockedCategory.TryGetValue(stem, out var stemCategory))
                return stemCategory;
        }
        return null;
    }

    public bool AreSynonyms(string a, string b) =>
        SynonymGroup.TryGetValue(a, out var g) && SynonymGroup.TryGetValue(b, out var h) && g == h;
}
