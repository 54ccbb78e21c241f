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
    private const int LayoutAttempts = 24;
    private const int BaseCandidatesPerLevel = 40;
    private const double InfinitiveShareOfBand = 0.2;

    private readonly IReadOnlyList<GameWord> _gridWords;
    private readonly IReadOnlyList<GameWord> _extraWords;
    private readonly IReadOnlyDictionary<string, int> _synonymGroups;
    private readonly Func<string, bool> _isWord;
    private readonly Func<string, bool> _isVerb;
    private readonly Random _random;
    private readonly Dictionary<string, int> _timesInGrid = new(StringComparer.Ordinal);
    private readonly HashSet<string> _usedBases = new(StringComparer.Ordinal);
    private readonly HashSet<string> _usedWheels = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<GameWord>> _subWordCache = new(StringComparer.Ordinal);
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
        _extraWords = extraWords;
        _synonymGroups = synonymGroups;
        _isWord = isWord;
        _isVerb = isVerb;
        _random = new Random(seed);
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
            var subWords = SubWords(candidate).Where(w => w.Word.Length >= minLength && Fresh(w) && (rareAllowed || !w.Rare)).ToList();
            if (subWords.Count < target - 1)
                continue;
            var layout = BestLayout(candidate, subWords, target, previous);
            var shared = layout.Words.Count(w => previous.Contains(w.Word));
            // a word more is worth more than any shape; a word the player just had costs most of one
            var quality = layout.Words.Count * 10 - shared * 6 + LayoutQuality(layout);
            if (best == null || quality > best.Value.Quality)
                best = (layout, quality, candidate);
            if ((layout.Words.Count >= target && shared == 0) || ++tried >= BaseCandidatesPerLevel)
                break;
        }
        if (best == null)
            return null;
        var (chosen, _, baseWord) = best.Value;
        var crossword = chosen.Words.Select(w => w.Word).ToHashSet(StringComparer.Ordinal);
        var extras = _extraWords
            .Where(w => !crossword.Contains(w.Word) && baseWord.Letters.CanSpell(w.Letters))
            .Select(w => w.Word)
            .OrderBy(w => w.Length).ThenBy(w => w, StringComparer.Ordinal)
            .ToList();
        return new Level(number, baseWord.Word, Shuffle(baseWord.Word), chosen, extras);
    }

    /// <summary>A word already in as many grids as one word may be is left to the levels that have not had it.</summary>
    private bool Fresh(GameWord word) => _timesInGrid.GetValueOrDefault(word.Word) < GridWordRules.MaxLevelsPerWord;

    /// <summary>
    /// A word's family and its synonym group: a stem and its derived words (VUR, VURMAK, VURUŞ, BAŞVUR;
    /// TEMİZ, TEMİZLİK) or two synonyms in one grid would repeat one word and show one meaning twice.
    /// </summary>
    private IReadOnlyList<string> Families(string word)
    {
        if (_familyCache.TryGetValue(word, out var cached))
            return cached;
        var families = WordStems.Of(word, _isWord, _isVerb);
        if (_synonymGroups.TryGetValue(word, out var group))
            families.Add("=" + group.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return _familyCache[word] = families;
    }

    private static string SortedLetters(string word) => string.Concat(word.Order());

    private List<GameWord> SubWords(GameWord baseWord)
    {
        if (!_subWordCache.TryGetValue(baseWord.Word, out var list))
        {
            list = _gridWords.Where(w => w != baseWord && w.Word.Length <= baseWord.Word.Length && baseWord.Letters.CanSpell(w.Letters)).ToList();
            _subWordCache[baseWord.Word] = list;
        }
        return list;
    }

    private CrosswordLayout BestLayout(GameWord baseWord, List<GameWord> subWords, int target, ISet<string> previous)
    {
        CrosswordLayout? best = null;
        var bestQuality = double.MinValue;
        for (var attempt = 0; attempt < LayoutAttempts; attempt++)
        {
            var layout = CrosswordLayout.StartWith(baseWord.Word);
            var families = new HashSet<string>(Families(baseWord.Word), StringComparer.Ordinal);
            foreach (var word in WeightedOrder(subWords, previous))
            {
                if (layout.Words.Count >= target)
                    break;
                if (Families(word.Word).Any(families.Contains))
                    continue;
                var placement = layout.Placements(word.Word)
                    .OrderByDescending(p => PlacementQuality(layout, p))
                    .FirstOrDefault();
                if (placement != null)
                {
                    layout.Put(placement);
                    families.UnionWith(Families(word.Word));
                }
            }
            var quality = layout.Words.Count * 10 + LayoutQuality(layout);
            if (quality > bestQuality)
            {
                best = layout;
                bestQuality = quality;
            }
            if (layout.Words.Count >= target && attempt >= LayoutAttempts / 3)
                break;
        }
        return best!;
    }

    /// <summary>Common words first, fresh ones before words seen often, none of the previous level's if avoidable.</summary>
    private IEnumerable<GameWord> WeightedOrder(List<GameWord> words, ISet<string> previous)
    {
        return words
            .Select(w =>
            {
                // commonness decides; longer words fill the grid better (a fifth more per letter); each
                // earlier grid a word was in halves its chance again, so words take turns
                var weight = w.Score * (1 + 0.2 * w.Word.Length) / (1 + 0.5 * _timesInGrid.GetValueOrDefault(w.Word));
                // the previous level's words only when nothing else fits; two-letter words are fillers
                if (previous.Contains(w.Word)) weight *= 0.02;
                if (w.Word.Length == 2) weight *= 0.3;
                // a weighted draw without replacement: random^(1/weight), largest first
                return (Word: w, Key: Math.Pow(_random.NextDouble(), 1 / weight));
            })
            .OrderByDescending(x => x.Key)
            .Select(x => x.Word);
    }

    private static double PlacementQuality(CrosswordLayout layout, PlacedWord placement)
    {
        var (rows, columns) = layout.SizeWith(placement);
        var crossings = layout.Crossings(placement);
        var filled = layout.FilledCells + placement.Word.Length - crossings;
        // crossings only break ties between placements of the same shape
        return Shape(rows, columns, filled) + 0.03 * crossings;
    }

    private static double LayoutQuality(CrosswordLayout layout) => Shape(layout.Rows, layout.Columns, layout.FilledCells);

    /// <summary>
    /// Big cells, few empty positions, a little wider than tall: a compact grid rather than a thin
    /// line. The cell size (in world units) leads; a full grid adds up to a quarter of a unit; the
    /// aspect's distance from the preferred one, on a log scale, costs little.
    /// </summary>
    internal static double Shape(int rows, int columns, int filled) =>
        CellSize(rows, columns) + 0.25 * filled / (rows * columns)
        - 0.04 * Math.Abs(Math.Log(columns / (double)rows / PreferredAspect));

    // The board shows the grid in an area about 4.8 units wide and 3.5 high: a grid a little wider than tall fills it best.
    private const double PreferredAspect = 4.8 / 3.5;

    private static double CellSize(int rows, int columns) => Math.Min(4.8 / columns, 3.5 / rows);

    /// <summary>The wheel letters: the base word's letters in an order that does not spell it.</summary>
    private string Shuffle(string word)
    {
        var letters = word.ToCharArray();
        do
        {
            for (var i = letters.Length - 1; i > 0; i--)
            {
                var j = _random.Next(i + 1);
                (letters[i], letters[j]) = (letters[j], letters[i]);
            }
        } while (new string(letters) == word);
        return new string(letters);
    }
}
