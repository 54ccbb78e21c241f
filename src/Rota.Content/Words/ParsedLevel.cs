namespace Rota.Content.Words;

/// <summary>A word line of a level file as read back: the word, its cell numbers (none for an extra word) and its line.</summary>
public sealed record ParsedWord(string Word, int[]? Indexes, int Line)
{
    public bool IsCrossword => Indexes != null;
}

/// <summary>A level file as read back by the validator.</summary>
public sealed record ParsedLevel(int Number, string BaseWord, IReadOnlyList<ParsedWord> Words, int Columns, string Grid)
{
    public IEnumerable<ParsedWord> Crossword => Words.Where(w => w.IsCrossword);
    public IEnumerable<ParsedWord> Extras => Words.Where(w => !w.IsCrossword);
    public int Rows => Columns == 0 ? 0 : Grid.Length / Columns;
}
