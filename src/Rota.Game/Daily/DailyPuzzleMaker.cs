using Rota.Crossword;

namespace Rota.Game.Daily;

/// <summary>
/// Makes the puzzle of a date from the shipped words alone, so every player gets the same one on
/// the same date. The daily bases follow one fixed shuffled order, a base a day, so none comes back
/// before the whole list has had its turn (longer than a year); the date seeds the layout. The grid
/// takes as many words as the wheel has letters, the tour's words less often than the rest.
/// </summary>
public sealed class DailyPuzzleMaker
{
    public const int MinGridWords = 5;

    // The layout is drawn again with another seed while it has too few words; the order of bases
    // is fixed by this seed, the date's layout by the day's number.
    private const int LayoutDraws = 8;
    private const int BaseOrderSeed = 2027;

    private static readonly HashSet<string> NoPreviousWords = new(StringComparer.Ordinal);

    private readonly LevelMaker _maker;
    private readonly IReadOnlyList<GameWord> _bases;

    public DailyPuzzleMaker(LevelWords words)
    {
        var families = words.GridWords.ToDictionary(w => w.Word.Word, w => w.Families, StringComparer.Ordinal);
        var tourGrids = words.GridWords.ToDictionary(w => w.Word.Word, w => w.TourGrids, StringComparer.Ordinal);
        _maker = new LevelMaker(words.GridWords.Select(w => w.Word).ToList(), words.ExtraWords,
            w => families.TryGetValue(w, out var f) ? f : [w], w => tourGrids.GetValueOrDefault(w));
        _bases = Shuffled(words.GridWords.Where(w => w.DailyBase).Select(w => w.Word).ToList());
        if (_bases.Count == 0)
            throw new InvalidDataException("the word list has no daily base");
    }

    /// <summary>How many days pass before a base word comes back.</summary>
    public int BaseCount => _bases.Count;

    public DailyPuzzle For(DateOnly date)
    {
        var day = date.DayNumber;
        var baseWord = _bases[day % _bases.Count];
        var subWords = _maker.SubWords(baseWord);
        (CrosswordLayout Layout, Random Random)? best = null;
        for (var draw = 0; draw < LayoutDraws; draw++)
        {
            var random = new Random(day * LayoutDraws + draw);
            var layout = _maker.BestLayout(baseWord, subWords, baseWord.Word.Length, NoPreviousWords, random);
            if (best == null || layout.Words.Count > best.Value.Layout.Words.Count)
                best = (layout, random);
            if (layout.Words.Count >= MinGridWords)
                break;
        }
        return new DailyPuzzle(date, _maker.Make(0, baseWord, best!.Value.Layout, best.Value.Random));
    }

    private static List<GameWord> Shuffled(List<GameWord> words)
    {
        var random = new Random(BaseOrderSeed);
        for (var i = words.Count - 1; i > 0; i--)
        {
            var j = random.Next(i + 1);
            (words[i], words[j]) = (words[j], words[i]);
        }
        return words;
    }
}
