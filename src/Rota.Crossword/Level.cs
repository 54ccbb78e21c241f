namespace Rota.Crossword;

/// <summary>One generated level: its base word, wheel letters, crossword and extra words.</summary>
public sealed record Level(int Number, string BaseWord, string Wheel, CrosswordLayout Layout, IReadOnlyList<string> ExtraWords)
{
    public IEnumerable<string> CrosswordWords => Layout.Words.Select(w => w.Word);
}
