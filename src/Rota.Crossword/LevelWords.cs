namespace Rota.Crossword;

/// <summary>
/// A grid word as the shipped word list holds it: the word, the tour's grids it is in, whether a
/// daily puzzle may be built on it, and its families (a grid holds one word of each).
/// </summary>
public sealed record ListedWord(GameWord Word, int TourGrids, bool DailyBase, IReadOnlyList<string> Families);

/// <summary>The words a level can be made from away from the content tool: grid words most common first, and every accepted extra word.</summary>
public sealed record LevelWords(IReadOnlyList<ListedWord> GridWords, IReadOnlyList<GameWord> ExtraWords);
