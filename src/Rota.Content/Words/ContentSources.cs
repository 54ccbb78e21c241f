/*
 * Maps the source cache to file paths and loads those files into one Vocabulary. The path members
 * only build names; LoadVocabulary first has EnsurePresent check the files, then parses the slower
 * independent sources on background tasks while it reads the rest itself, and joins everything in
 * Vocabulary.Build.
 */
namespace Rota.Content.Words;

/// <summary>The unpacked npm and Debian packages in the source cache that the words are built from.</summary>
public sealed class ContentSources(string cacheDir)
{
    private string WordNetDir => Path.Combine(cacheDir, "nlptoolkit-wordnet");

    /// <summary>
    /// Has no 1 after "turkish", so the pattern for the older editions does not pick it up as well.
    /// </summary>
    public string CurrentWordNet => Path.Combine(WordNetDir, "turkish_wordnet.xml");

    /// <summary>The older editions shipped beside the current one, oldest first.</summary>
    public IReadOnlyList<string> OlderWordNets() =>
        Directory.GetFiles(WordNetDir, "turkish1*_wordnet.xml").Order(StringComparer.Ordinal).ToList();

    public string SpellCheckDic => Path.Combine(cacheDir, "dictionary-tr", "index.dic");

    public string MorphologyLexicon => Path.Combine(cacheDir, "nlptoolkit-dictionary", "turkish_dictionary.txt");

    public string NaughtyWords => Path.Combine(cacheDir, "naughty-words", "tr.json");

    /// <summary>
    /// Takes the package's full folder and adds the path at which a Debian package installs its
    /// dictd files.
    /// </summary>
    private static string DictD(string package, string file) => Path.Combine(package, "usr", "share", "dictd", file);

    public string EnglishTurkish => DictD(Path.Combine(cacheDir, "dict-freedict-eng-tur"), "freedict-eng-tur.dict.dz");

    public IReadOnlyList<string> TurkishIndexes =>
    [
        DictD(Path.Combine(cacheDir, "dict-freedict-tur-eng"), "freedict-tur-eng.index"),
        DictD(Path.Combine(cacheDir, "dict-freedict-tur-deu"), "freedict-tur-deu.index"),
    ];

    public string ZemberekJar => Path.Combine(cacheDir, "libzemberek-tr-java", "usr", "share", "java", "zemberek-tr-2.1.1.jar");

    /// <summary>
    /// Names the first missing file and the script that fetches it. The older WordNets are found by
    /// pattern and have no fixed names to check.
    /// </summary>
    public void EnsurePresent()
    {
        foreach (var file in new[] { CurrentWordNet, SpellCheckDic, MorphologyLexicon, NaughtyWords, EnglishTurkish, ZemberekJar }.Concat(TurkishIndexes))
        {
            if (!File.Exists(file))
                throw new FileNotFoundException($"{file} is missing: run tools/fetch-content-sources.sh first", file);
        }
    }

    public IReadOnlyList<string> LoadFrequentForms() => FrequentForms.Load(ZemberekJar);

    public Vocabulary LoadVocabulary(IEnumerable<string> blocked, IReadOnlySet<string> frequentForms)
    {
        // Must come before the tasks start: a file missing inside one would surface from Result
        // wrapped in an AggregateException, without the hint.
        EnsurePresent();
        // One task per edition; WhenAll returns the results in the order of the paths, so Build
        // still gets the oldest first.
        var olderTask = Task.WhenAll(OlderWordNets().Select(path => Task.Run(() => SenseCollector.Collect(WordNetReader.Read(path), false))));
        var freeDictTask = Task.Run(() => FreeDictEvidence.Load(EnglishTurkish, TurkishIndexes));
        var current = SenseCollector.Collect(WordNetReader.Read(CurrentWordNet), true);
        var spell = SpellLexicon.Load(SpellCheckDic);
        // The Words prefix is needed because the property MorphologyLexicon hides the type of that
        // name.
        var morphology = Words.MorphologyLexicon.Load(MorphologyLexicon);
        var offensive = OffensiveWords.Load(NaughtyWords, blocked);
        // Reading Result blocks until the background tasks are done.
        return Vocabulary.Build(current, olderTask.Result, spell, morphology, offensive, freeDictTask.Result, frequentForms);
    }
}
