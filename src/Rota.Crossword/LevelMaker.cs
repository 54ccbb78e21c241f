namespace Rota.Crossword;

/// <summary>
/// Makes one level from a base word: lays out a crossword from the common words its letters spell,
/// never two of one family, and lists every other accepted word those letters spell as an extra
/// word. The tour's planner and the daily puzzle both make their levels here.
/// </summary>
/// <param name="gridWords">Words a grid may hold, most common first.</param>
/// <param name="extraWords">Every word accepted as an extra word.</param>
/// <param name="familiesOf">A word's families: two words sharing one never share a grid.</param>
/// <param name="timesInGrid">How many grids already hold a word: each one makes it less likely, so words take turns.</param>
public sealed class LevelMaker(
    IReadOnlyList<GameWord> gridWords, IReadOnlyList<GameWord> extraWords, Func<string, IReadOnlyList<string>> familiesOf, Func<string, int> timesInGrid)
{
    private const int LayoutAttempts = 24;

    private readonly Dictionary<string, List<GameWord>> _subWordCache = new(StringComparer.Ordinal);

    /// <summary>The grid words other than the base that its letters spell, most common first.</summary>
    public IReadOnlyList<GameWord> SubWords(GameWord baseWord)
    {
        if (!_subWordCache.TryGetValue(baseWord.Word, out var list))
        {
            list = gridWords.Where(w => w != baseWord && w.Word.Length <= baseWord.Word.Length && baseWord.Letters.CanSpell(w.Letters)).ToList();
            _subWordCache[baseWord.Word] = list;
        }
        return list;
    }

    /// <summary>
    /// The best of some layouts of <paramref name="subWords"/> around the base word, each drawn in a
    /// weighted order, stopping early once one reaches <paramref name="target"/> words.
    /// </summary>
    /// <param name="previous">Words the player just had: used only when nothing else fits.</param>
    public CrosswordLayout BestLayout(GameWord baseWord, IReadOnlyList<GameWord> subWords, int target, ISet<string> previous, Random random)
    {
        CrosswordLayout? best = null;
        var bestQuality = double.MinValue;
        for (var attempt = 0; attempt < LayoutAttempts; attempt++)
        {
            var layout = CrosswordLayout.StartWith(baseWord.Word);
            var families = new HashSet<string>(familiesOf(baseWord.Word), StringComparer.Ordinal);
            foreach (var word in WeightedOrder(subWords, previous, random))
            {
                if (layout.Words.Count >= target)
                    break;
                if (familiesOf(word.Word).Any(families.Contains))
                    continue;
                var placement = layout.Placements(word.Word)
                    .OrderByDescending(p => PlacementQuality(layout, p))
                    .FirstOrDefault();
                if (placement != null)
                {
                    layout.Put(placement);
                    families.UnionWith(familiesOf(word.Word));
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

    /// <summary>The level of a chosen layout: its wheel shuffled and every other accepted word the wheel spells as an extra.</summary>
    public Level Make(int number, GameWord baseWord, CrosswordLayout layout, Random random)
    {
        var crossword = layout.Words.Select(w => w.Word).ToHashSet(StringComparer.Ordinal);
        var extras = extraWords
            .Where(w => !crossword.Contains(w.Word) && baseWord.Letters.CanSpell(w.Letters))
            .Select(w => w.Word)
            .OrderBy(w => w.Length).ThenBy(w => w, StringComparer.Ordinal)
            .ToList();
        return new Level(number, baseWord.Word, Shuffle(baseWord.Word, random), layout, extras);
    }

    /// <summary>Common words first, fresh ones before words seen often, none of the previous level's if avoidable.</summary>
    private IEnumerable<GameWord> WeightedOrder(IReadOnlyList<GameWord> words, ISet<string> previous, Random random)
    {
        return words
            .Select(w =>
            {
                // commonness decides; longer words fill the grid better (a fifth more per letter); each
                // earlier grid a word was in halves its chance again, so words take turns
                var weight = w.Score * (1 + 0.2 * w.Word.Length) / (1 + 0.5 * timesInGrid(w.Word));
                // the previous level's words only when nothing else fits; two-letter words are fillers
                if (previous.Contains(w.Word)) weight *= 0.02;
                if (w.Word.Length == 2) weight *= 0.3;
                // a weighted draw without replacement: random^(1/weight), largest first
                return (Word: w, Key: Math.Pow(random.NextDouble(), 1 / weight));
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

    public static double LayoutQuality(CrosswordLayout layout) => Shape(layout.Rows, layout.Columns, layout.FilledCells);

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
    private static string Shuffle(string word, Random random)
    {
        var letters = word.ToCharArray();
        do
        {
            for (var i = letters.Length - 1; i > 0; i--)
            {
                var j = random.Next(i + 1);
                (letters[i], letters[j]) = (letters[j], letters[i]);
            }
        } while (new string(letters) == word);
        return new string(letters);
    }
}
