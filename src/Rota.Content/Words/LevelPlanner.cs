using Rota.Crossword;

namespace Rota.Content.Words;

/// <summary>
/// Plans every level: picks a base word per level along the curve (most common first, never twice,
/// few infinitives), lays out a crossword from common words its letters spell (none in more than
/// <see cref="GridWordRules.MaxLevelsPerWord"/> levels), and lists every other accepted word those
/// letters spell as extra words. No grid holds two words of one family, nor a rare word before level
/// <see cref="LevelCurve.LastLevelWithoutRareWords"/>.
/// </summary>
public sealed class LevelPlanner
{
    private const int BaseCandidatesPerLevel = 40;
    private const double InfinitiveShareOfBand = 0.2;

    private readonly IReadOnlyList<GameWord> _gridWords;
    private readonly IReadOnlyDictionary<string, int> _synonymGroups;
    private readonly Func<string, bool> _isWord;
    private readonly Func<string, bool> _isVerb;
    private readonly Random _random;
    private readonly Dictionary<string, int> _timesInGrid = new(StringComparer.Ordinal);
    private readonly HashSet<string> _usedBases = new(StringComparer.Ordinal);
    private readonly HashSet<string> _usedWheels = new(StringComparer.Ordinal);
    private readonly LevelMaker _maker;
    private readonly Dictionary<string, IReadOnlyList<string>> _familyCache = new(StringComparer.Ordinal);

    /// <param name="gridWords">Common words with a meaning, most common first.</param>
    /// <param name="extraWords">Every word accepted as an extra word.</param>
    /// <param name="synonymGroups">Each listed synonym's group: one word of a group per level.</param>
    /// <param name="isWord">Whether a string is a word, to tell the parts of a compound (BAŞ + VUR).</param>
    /// <param name="isVerb">Whether a string is a verb stem, to tell a causative (KAÇIR) from its stem (KAÇ).</param>
    public LevelPlanner(IReadOnlyList<GameWord> gridWords, IReadOnlyList<GameWord> extraWords, IReadOnlyDictionary<string, int> synonymGroups,
        Func<string, bool> isWord, Func<string, bool> isVerb, int seed)
    {
        _gridWords = gridWords;
        _synonymGroups = synonymGroups;
        _isWord = isWord;
        _isVerb = isVerb;
        _random = new Random(seed);
        _maker = new LevelMaker(gridWords, extraWords, Families, word => _timesInGrid.GetValueOrDefault(word));
    }

    public List<Level> PlanAll()
    {
        var levels = new List<Level> { FirstLevel() };
        Remember(levels[0]);
        var infinitivesInBand = 0;
        var lastBand = -1;
        for (var number = 2; number <= LevelCurve.LastLevel; number++)
        {
            var (letters, target, band, bandLevels) = LevelCurve.For(number);
            if (band != lastBand)
            {
                infinitivesInBand = 0;
                lastBand = band;
            }
            var allowInfinitive = infinitivesInBand < (int)(bandLevels * InfinitiveShareOfBand);
            var previous = levels[^1].CrosswordWords.ToHashSet(StringComparer.Ordinal);
            var level = PlanLevel(number, letters, target, allowInfinitive, previous)
                ?? throw new InvalidOperationException($"level {number}: no base word of {letters} letters is left");
            if (_gridWords.First(w => w.Word == level.BaseWord).IsInfinitive)
                infinitivesInBand++;
            levels.Add(level);
            Remember(level);
        }
        return levels;
    }

    /// <summary>The lesson level: TAM across, MAT down through its M, AT as the extra word, wheel M A T.</summary>
    private static Level FirstLevel()
    {
        var layout = CrosswordLayout.StartWith("TAM");
        var m = layout.Words[0].Cell(2);
        layout.Put(new PlacedWord("MAT", m.Row, m.Column, false));
        return new Level(1, "MAT", "MAT", layout, ["AT"]);
    }

    private void Remember(Level level)
    {
        _usedBases.Add(level.BaseWord);
        _usedWheels.Add(SortedLetters(level.BaseWord));
        foreach (var word in level.CrosswordWords)
            _timesInGrid[word] = _timesInGrid.GetValueOrDefault(word) + 1;
    }

    internal Level? PlanLevel(int number, int letters, int target, bool allowInfinitive, ISet<string> previous)
    {
        var minLength = LevelCurve.MinWordLength(number);
        var rareAllowed = number > LevelCurve.LastLevelWithoutRareWords;
        (CrosswordLayout Layout, double Quality, GameWord Base)? best = null;
        var tried = 0;
        foreach (var candidate in _gridWords)
        {
            if (candidate.Word.Length != letters || _usedBases.Contains(candidate.Word) || previous.Contains(candidate.Word) || !Fresh(candidate))
                continue;
            if (candidate.Rare && !rareAllowed)
                continue;
            if (_usedWheels.Contains(SortedLetters(candidate.Word)))
                continue; // an anagram of an earlier base would replay the same wheel
            if (candidate.IsInfinitive && !allowInfinitive)
                continue;
            var subWords = _maker.SubWords(candidate).Where(w => w.Word.Length >= minLength && Fresh(w) && (rareAllowed || !w.Rare)).ToList();
            if (subWords.Count < target - 1)
                continue;
            var layout = _maker.BestLayout(candidate, subWords, target, previous, _random);
            var shared = layout.Words.Count(w => previous.Contains(w.Word));
            // a word more is worth more than any shape; a word the player just had costs most of one
            var quality = layout.Words.Count * 10 - shared * 6 + LevelMaker.LayoutQuality(layout);
            if (best == null || quality > best.Value.Quality)
                best = (layout, quality, candidate);
            if ((layout.Words.Count >= target && shared == 0) || ++tried >= BaseCandidatesPerLevel)
                break;
        }
        if (best == null)
            return null;
        var (chosen, _, baseWord) = best.Value;
        return _maker.Make(number, baseWord, chosen, _random);
    }

    /// <summary>A word already in as many grids as one word may be is left to the levels that have not had it.</summary>
    private bool Fresh(GameWord word) => _timesInGrid.GetValueOrDefault(word.Word) < GridWordRules.MaxLevelsPerWord;

    /// <summary>
    /// A word's family and its synonym group: a stem and its derived words (VUR, VURMAK, VURUŞ, BAŞVUR;
    /// TEMİZ, TEMİZLİK) or two synonyms in one grid would repeat one word and show one meaning twice.
    /// </summary>
    public IReadOnlyList<string> Families(string word)
    {
        if (_familyCache.TryGetValue(word, out var cached))
            return cached;
        var families = WordStems.Of(word, _isWord, _isVerb);
        if (_synonymGroups.TryGetValue(word, out var group))
            families.Add("=" + group.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return _familyCache[word] = families;
    }

    private static string SortedLetters(string word) => string.Concat(word.Order());
}
