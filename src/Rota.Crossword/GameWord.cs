namespace Rota.Crossword;

/// <summary>
/// A word the planner may use, with its letters ready for spelling checks. A rare word is fine Turkish
/// that few players know: it waits for the later levels.
/// </summary>
public sealed class GameWord(string word, int score, bool isInfinitive, bool rare = false)
{
    public string Word { get; } = word;
    public int Score { get; } = score;
    public bool IsInfinitive { get; } = isInfinitive;
    public bool Rare { get; } = rare;
    public LetterBag Letters { get; } = LetterBag.Of(word);
}
