/*
 * Turns the source cache and the editorial lists into the shipped word files in one pass through
 * Run. The vocabulary, sorted by commonness, is narrowed to candidates that have a meaning and
 * pass the grid filter; MeaningAssigner then gives meanings out, and a candidate left without one
 * is dropped. The remaining grid words and the extra words feed LevelPlanner, whose levels shape
 * both the dictionary and the daily list. The local functions in Run share its vocabulary, hand
 * cards and gloss cache, so the steps work from the same meanings. Write puts the results on disk
 * at the end.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Rota.Crossword;

namespace Rota.Content.Words;

/// <summary>
/// `build [--seed N] [--sources DIR] [--out DIR]`: the levels, the catalogue and the dictionary of meanings,
/// generated from the source cache and written under the content folder. The same seed gives the same files.
/// </summary>
public static class BuildCommand
{
    public const int DefaultSeed = 1157;
    public const string ToolVersion = "1";

    /// <summary>Grid words need this commonness score; extra words the lower bar.</summary>
    public const int CommonScore = 60;
    public const int ExtraScore = 35;

    /// <summary>
    /// No byte order mark, so a written file starts directly with its text.
    /// </summary>
    private static readonly UTF8Encoding Utf8 = new(false);

    public static int Run(string[] args)
    {
        var (seed, sourcesDir, outDir) = ParseOptions(args);
        var clock = Stopwatch.StartNew();
        var toolDir = EditorialLists.ToolFolder;
        var lists = EditorialLists.Load(toolDir);
        var sources = new ContentSources(sourcesDir);
        var frequentForms = sources.LoadFrequentForms();
        var vocabulary = sources.LoadVocabulary(lists.BlockedCategory.Keys, frequentForms.ToHashSet(StringComparer.Ordinal));
        var handCards = HandCards.Load(toolDir);
        var fixedMeanings = handCards.Cards;
        var writing = CardWriting.Load(toolDir);
        foreach (var (line, fault) in handCards.Faults(writing, lists))
            Console.WriteLine($"warning: {HandCards.FileName}:{line}: {fault}");
        // a capitalised word that is a word in lower case (Martta, Haziranda) was a typo; anything else is a name
        bool IsLowerWord(string lower)
        {
            var key = SpellLexicon.GameKey(lower);
            // Tries each prefix of the key from four letters up to the whole, so an inflected form
            // passes by its stem: a seven-letter key is tried at 4, 5, 6 and 7 letters. A key
            // under four letters gives an empty range and counts as no word.
            return Enumerable.Range(4, Math.Max(0, key.Length - 3)).Any(n => vocabulary.Spell.Knows(key[..n]) || vocabulary.Find(key[..n]) != null);
        }
        // Keeps finished glosses per word, empty lists included, because GlossesOf is handed to
        // several steps that ask for the same words.
        var glossCache = new Dictionary<string, IReadOnlyList<string>>(StringComparer.Ordinal);
        IReadOnlyList<string> GlossesOf(string word)
        {
            if (glossCache.TryGetValue(word, out var cached))
                return cached;
            // The first source that has something wins: the hand card, then the current glosses,
            // then the older meaning. A hand card that Normalise rejects leaves the word without a
            // gloss; there is no fall back to the vocabulary.
            IReadOnlyList<string> raw = fixedMeanings.TryGetValue(word, out var fixedMeaning) ? [fixedMeaning]
                : vocabulary.Find(word) is { Glosses.Count: > 0 } known ? known.Glosses
                : vocabulary.OlderMeaning(word) is { } older ? [older] : [];
            // Normalise gives null for a card with a foreign name, and OfType drops it. Distinct
            // has to come after, since two glosses may become equal only once their spelling is
            // mended.
            return glossCache[word] = raw.Select(g => writing.Normalise(g, IsLowerWord)).OfType<string>().Distinct(StringComparer.Ordinal).ToList();
        }
        Console.WriteLine($"vocabulary: {vocabulary.Words.Count} words ({clock.ElapsedMilliseconds} ms)");

        // The ordinal tie-break fixes the order of equal scores, so that order does not depend on
        // how the vocabulary was put together.
        var byCommonness = vocabulary.Words
            .OrderByDescending(w => w.Score).ThenBy(w => w.Word, StringComparer.Ordinal)
            .Select(w => new GameWord(w.Word, w.Score, w.IsInfinitive, w.Rare || lists.RareWords.Contains(w.Word)))
            .ToList();
        var filter = new GridWordFilter(vocabulary, lists, GlossesOf);
        var candidates = GridCandidates(byCommonness, filter, GlossesOf);
        var assigned = MeaningAssigner.Assign(candidates.Select(w => w.Word), GlossesOf, lists);
        var candidateWords = candidates.Select(w => w.Word).ToHashSet(StringComparer.Ordinal);
        foreach (var word in fixedMeanings.Keys.Where(w => candidateWords.Contains(w) && !assigned.ContainsKey(w)))
        {
            // When no assigned word holds the text, FirstOrDefault gives a default pair whose Key
            // is null, and that selects the second message.
            var holder = assigned.FirstOrDefault(a => GlossesOf(word).Contains(a.Value)).Key;
            Console.WriteLine(holder != null
                ? $"warning: the hand card of {word} is taken by {holder}, so {word} is no grid word"
                : $"warning: the hand card of {word} does not read on its own, so {word} is no grid word");
        }
        // The assigned meaning comes before the first gloss, so the dictionary shows the text the
        // word was given; a word with neither yields null.
        string? MeaningOf(string word) => assigned.GetValueOrDefault(word) ?? GlossesOf(word).FirstOrDefault();
        // Relies on the candidates being sorted commonest first, because the cap per length keeps
        // the head of each group: 100 keys of a length would leave room for 96 words. Two-letter
        // words are not capped.
        var gridWords = GridWords(candidates.Where(w => assigned.ContainsKey(w.Word)).ToList());
        var extraWords = ExtraWordPolicy.Choose(byCommonness, vocabulary, filter, lists, frequentForms);
        Console.WriteLine($"grid words: {gridWords.Count}, extra words: {extraWords.Count}");

        var planClock = Stopwatch.StartNew();
        // every word the dictionary can hold, so the validator, which knows its keys, sees no family the planner missed
        bool IsWord(string word) => word.Length == 2
            ? lists.TwoLetterWords.Contains(word) || MeaningTables.TwoLetterWords.Contains(word)
            : vocabulary.Find(word) != null && GlossesOf(word).Count > 0;
        var planner = new LevelPlanner(gridWords, extraWords, lists.SynonymGroup, IsWord, filter.IsVerbStem, seed);
        var levels = planner.PlanAll();
        Console.WriteLine($"levels: {levels.Count} planned in {planClock.ElapsedMilliseconds} ms");

        var crosswordWords = levels.SelectMany(l => l.CrosswordWords).ToHashSet(StringComparer.Ordinal);
        var dictionary = DictionaryBuilder.Build(crosswordWords, byCommonness, MeaningOf);
        var regions = Catalogue.Load(Path.Combine(toolDir, "catalogue.txt"), LevelCurve.LastLevel);

        var daily = DailyWordList.Build(gridWords, extraWords, levels, dictionary.Select(e => e.Word).ToHashSet(StringComparer.Ordinal), planner.Families);
        Console.WriteLine($"daily puzzles: {daily.GridWords.Count} grid words, {daily.GridWords.Count(w => w.DailyBase)} bases");

        // The first step that touches outDir, so an exception during planning leaves the earlier
        // build in place.
        Write(outDir, levels, dictionary, regions, daily, $"Rota.Content words {ToolVersion} seed {seed}");
        Console.WriteLine($"built {levels.Count} levels, {dictionary.Count} meanings in {clock.Elapsed.TotalSeconds:F1} s");
        return 0;
    }

    /// <summary>
    /// Options come as name and value pairs; a repeated option takes its last value.
    /// </summary>
    private static (int Seed, string Sources, string Out) ParseOptions(string[] args)
    {
        var seed = DefaultSeed;
        var sources = ContentPaths.SourcesFolder();
        var output = ContentPaths.ContentFolder();
        for (var i = 0; i < args.Length; i++)
        {
            // The value is fetched before the name is looked at, so a lone last argument is
            // reported as lacking a value even when its name is unknown.
            var value = i + 1 < args.Length ? args[i + 1] : throw new UsageException($"{args[i]} needs a value");
            switch (args[i])
            {
                // A seed that does not parse fails the guard and ends in the default case as an
                // unknown option; a leading minus sign is accepted.
                case "--seed" when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n):
                    seed = n;
                    break;
                case "--sources":
                    sources = value;
                    break;
                case "--out":
                    output = value;
                    break;
                default:
                    throw new UsageException($"unknown option {args[i]} {value}");
            }
            // Skips the value just used; with the loop's own step, i moves on by two.
            i++;
        }
        return (seed, sources, output);
    }

    /// <summary>
    /// Words that may be crossword words if a meaning is left for them, most common first: common words
    /// of three letters or more that pass the grid rules, and the two-letter words the tables have keys for.
    /// </summary>
    private static List<GameWord> GridCandidates(IReadOnlyList<GameWord> byCommonness, GridWordFilter filter, Func<string, IReadOnlyList<string>> glossesOf)
    {
        // The length test keeps two-letter words out here, so the loop below cannot add them a
        // second time.
        var candidates = byCommonness
            .Where(w => w.Word.Length >= 3 && w.Score >= CommonScore && glossesOf(w.Word).Count > 0 && filter.Reason(w.Word) == null)
            .ToList();
        // MA ("İşte, na") is an old word the lesson wheel spells; it keeps its meaning but no grid slot.
        foreach (var word in MeaningTables.TwoLetterWords.Where(w => w != "MA"))
        {
            // Stops the build, since these words have fixed keys in the tables and cannot simply
            // be left out.
            if (glossesOf(word).Count == 0)
                throw new InvalidOperationException($"{word} has no meaning in any edition");
            // Two-letter words skip the score and the grid filter; one that the vocabulary lacks
            // enters with score 0.
            candidates.Add(byCommonness.FirstOrDefault(w => w.Word == word) ?? new GameWord(word, 0, false));
        }
        // Sorted again because the two-letter words were appended at the end, while later steps
        // expect the commonest first.
        return candidates.OrderByDescending(w => w.Score).ThenBy(w => w.Word, StringComparer.Ordinal).ToList();
    }

    /// <summary>No more words of a length than the tables have keys of that length, beside the pinned ones.</summary>
    private static List<GameWord> GridWords(IReadOnlyList<GameWord> withMeaning) =>
        withMeaning
            .GroupBy(w => w.Word.Length)
            .SelectMany(g => g.Key == 2 ? g : g.Take(MeaningTables.TotalOfLength(g.Key) - 4))
            .OrderByDescending(w => w.Score).ThenBy(w => w.Word, StringComparer.Ordinal)
            .ToList();

    private static void Write(string outDir, List<Level> levels, List<DictionaryEntry> dictionary, IReadOnlyList<Region> regions, LevelWords daily, string toolLine)
    {
        var levelsDir = Path.Combine(outDir, "Levels");
        if (Directory.Exists(levelsDir))
        {
            // Files of an earlier build go first; otherwise a run with fewer levels would leave
            // the surplus ones behind.
            foreach (var old in Directory.GetFiles(levelsDir, "level*.txt"))
                File.Delete(old);
        }
        // Creates outDir as well when it is missing, so this must precede the files written
        // straight into it.
        Directory.CreateDirectory(levelsDir);
        foreach (var level in levels)
            File.WriteAllText(Path.Combine(levelsDir, LevelFile.FileName(level.Number)), LevelFile.Write(level, toolLine), Utf8);
        // Each wheel is closed by a star, the last one too, so a reader has to drop the empty
        // piece after it.
        File.WriteAllText(Path.Combine(outDir, "levelLetters.txt"), string.Concat(levels.Select(l => l.Wheel + "*")), Utf8);
        File.WriteAllText(Path.Combine(outDir, "Category.txt"), Catalogue.CategoryText(regions), Utf8);
        File.WriteAllText(Path.Combine(outDir, "Regions.txt"), Catalogue.RegionsText(regions), Utf8);
        Directory.CreateDirectory(Path.Combine(outDir, "Dictionary"));
        File.WriteAllText(Path.Combine(outDir, "Dictionary", DictionaryFileName), DictionaryBuilder.FileText(dictionary), Utf8);
        Directory.CreateDirectory(Path.Combine(outDir, "Daily"));
        File.WriteAllText(Path.Combine(outDir, "Daily", DailyWordList.FileName), LevelWordsFile.Write(daily, toolLine), Utf8);
    }

    public const string DictionaryFileName = "meanings.tsv";
}
