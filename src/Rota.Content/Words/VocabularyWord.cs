namespace Rota.Content.Words;

/// <summary>A word of the game's vocabulary with its commonness score and chosen meaning.</summary>
public sealed record VocabularyWord(string Word, int Score, string? Meaning, bool IsInfinitive);
