namespace Rota.Content.Words;

/// <summary>
/// A word of the game's vocabulary: its commonness score, its glosses best first (none for a word known
/// only capitalised), whether it is an infinitive, whether the sources use it mostly as a name, and whether
/// it is rare (fine Turkish that the lexicographers' lists and the frequent forms hardly know).
/// </summary>
public sealed record VocabularyWord(string Word, int Score, IReadOnlyList<string> Glosses, bool IsInfinitive, bool ReadsAsName, bool Rare);
