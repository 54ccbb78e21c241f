namespace Rota.Content.Words;

/// <summary>The unpacked npm packages in the source cache that the words are built from.</summary>
public sealed class ContentSources(string cacheDir)
{
    private string WordNetDir => Path.Combine(cacheDir, "nlptoolkit-wordnet");

    public string CurrentWordNet => Path.Combine(WordNetDir, "turkish_wordnet.xml");

    /// <summary>The older editions shipped beside the current one, oldest first.</summary>
    public IReadOnlyList<string> OlderWordNets() =>
        Directory.GetFiles(WordNetDir, "turkish1*_wordnet.xml").Order(StringComparer.Ordinal).ToList();

    public string SpellCheckDic => Path.Combine(cacheDir, "dictionary-tr", "index.dic");

    public string MorphologyLexicon => Path.Combine(cacheDir, "nlptoolkit-dictionary", "turkish_dictionary.txt");

    public string NaughtyWords => Path.Combine(cacheDir, "naughty-words", "tr.json");

    public void EnsurePresent()
    {
        foreach (var file in new[] { CurrentWordNet, SpellCheckDic, MorphologyLexicon, NaughtyWords })
        {
            if (!File.Exists(file))
                throw new FileNotFoundException($"{file} is missing: run tools/fetch-content-sources.sh first", file);
        }
    }

    public Vocabulary LoadVocabulary(string blocklistPath)
    {
        EnsurePresent();
        var olderTask = Task.WhenAll(OlderWordNets().Select(path => Task.Run(() => SenseCollector.Collect(WordNetReader.Read(path), false))));
        var current = SenseCollector.Collect(WordNetReader.Read(CurrentWordNet), true);
        var spell = SpellLexicon.Load(SpellCheckDic);
        var morphology = Words.MorphologyLexicon.Load(MorphologyLexicon);
        var offensive = OffensiveWords.Load(NaughtyWords, blocklistPath);
        return Vocabulary.Build(current, olderTask.Result, spell, morphology, offensive);
    }
}
