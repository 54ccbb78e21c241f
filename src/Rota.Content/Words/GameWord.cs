namespace Rota.Content.Words;

/// <summary>A word the planner may use, with its letters ready for spelling checks.</summary>
public sealed class GameWord(string word, int score, bool isInfinitive)
{
    public string Word { get; } = word;
    public int Score { get; } = score;
    public bool IsInfinitive { get; } = isInfinitive;
    public LetterBag Letters { get; } = LetterBag.Of(word);
}
