using Rota.Crossword;
using Rota.Game.Daily;

namespace Rota.Content.Words;

/// <summary>
/// The word list the game makes its daily puzzles from: the grid words a newcomer knows (no rare
/// ones) whose cards the game ships, with the tour's use of each, and every accepted extra word. A
/// daily base has six or seven letters, is no infinitive, neither a tour base nor an anagram of
/// one (the same wheel again), and lays out a grid of <see cref="DailyPuzzleMaker.MinGridWords"/> words or more.
/// </summary>
public static class DailyWordList
{
    public const string FileName = "words.txt";
    private const int MinSubWords = 8;
    private const int MinWordLength = 3;

    public static LevelWords Build(IReadOnlyList<GameWord> gridWords, IReadOnlyList<GameWord> extraWords, IReadOnlyList<Level> tour,
        ISet<string> carded, Func<string, IReadOnlyList<string>> familiesOf)
    {
        var tourGrids = tour.SelectMany(l => l.CrosswordWords).CountBy(w => w, StringComparer.Ordinal).ToDictionary(StringComparer.Ordinal);
        var tourWheels = tour.Select(l => SortedLetters(l.BaseWord)).ToHashSet(StringComparer.Ordinal);
        var words = gridWords.Where(w => !w.Rare && w.Word.Length >= MinWordLength && carded.Contains(w.Word)).ToList();
        var maker = new LevelMaker(words, extraWords, familiesOf, w => tourGrids.GetValueOrDefault(w));
        bool MayBeBase(GameWord word)
        {
            if (word.Word.Length is not (6 or 7) || word.IsInfinitive || tourWheels.Contains(SortedLetters(word.Word)))
                return false;
            var subWords = maker.SubWords(word);
            return subWords.Count >= MinSubWords
                && maker.BestLayout(word, subWords, word.Word.Length, new HashSet<string>(), new Random(word.Word.Length)).Words.Count >= DailyPuzzleMaker.MinGridWords;
        }
        var listed = words
            .Select(w => new ListedWord(w, tourGrids.GetValueOrDefault(w.Word), MayBeBase(w), familiesOf(w.Word)))
            .ToList();
        return new LevelWords(listed, extraWords);
    }

    private static string SortedLetters(string word) => string.Concat(word.Order());
}
