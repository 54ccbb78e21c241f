using Rota.Crossword;
using Rota.Engine.Resources;

namespace Rota.Game.Daily;

/// <summary>
/// The daily puzzles of one game: the word list is read at the first puzzle asked for, not at the
/// start, and the last puzzle made is kept for a replay of its day. Safe to call from a worker.
/// </summary>
public sealed class DailyPuzzles(ResourceLoader resources)
{
    public const string WordsResource = "Daily/words";

    private readonly object _gate = new();
    private DailyPuzzleMaker? _maker;
    private DailyPuzzle? _last;

    /// <exception cref="InvalidDataException">The word list is missing or unreadable.</exception>
    public DailyPuzzle For(DateOnly date)
    {
        lock (_gate)
        {
            if (_last?.Date == date)
                return _last;
            _maker ??= new DailyPuzzleMaker(ReadWords());
            return _last = _maker.For(date);
        }
    }

    private LevelWords ReadWords()
    {
        var text = resources.LoadText(WordsResource) ?? throw new InvalidDataException($"{WordsResource} is missing or unreadable");
        try
        {
            return LevelWordsFile.Read(text);
        }
        catch (FormatException e)
        {
            throw new InvalidDataException($"{WordsResource}: {e.Message}", e);
        }
    }
}
