namespace Rota.Content.Words;

/// <summary>One sense of a game word, from a literal of the word itself or from the infinitive of a verb stem.</summary>
public sealed record WordSense(
    char Pos, int SenseNumber, string Definition, bool Foreign, bool Circumflex, bool FromInfinitive)
{
    /// <summary>Interjections, pronouns and conjunctions: a meaning of last resort.</summary>
    public bool IsFunctionWord => Pos is 'i' or 'r' or 'c';
}
