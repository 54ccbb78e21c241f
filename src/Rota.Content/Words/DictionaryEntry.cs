namespace Rota.Content.Words;

/// <summary>One row of the dictionary data file: table number 1 to 4, key, meaning.</summary>
public sealed record DictionaryEntry(int Table, string Word, string Meaning);
