namespace Rota.Content.Words;

/// <summary>The four meaning tables the game looks words up in, in order, and how many keys of each length each holds.</summary>
public static class MeaningTables
{
    public const int TotalEntries = 8858;

    /// <summary>Per table (index 0 = MeaningDict … 3 = MeaningDict4): key length → entries.</summary>
    public static readonly IReadOnlyList<IReadOnlyDictionary<int, int>> Counts =
    [
        new Dictionary<int, int> { [2] = 2, [3] = 399, [4] = 624, [5] = 371, [6] = 130 },
        new Dictionary<int, int> { [3] = 26, [4] = 131, [5] = 740, [6] = 669, [7] = 270, [8] = 484 },
        new Dictionary<int, int> { [2] = 6, [3] = 188, [4] = 659, [5] = 1072, [6] = 344, [7] = 219 },
        new Dictionary<int, int> { [3] = 70, [4] = 319, [5] = 1116, [6] = 596, [7] = 351, [8] = 72 },
    ];

    public static int TotalOfLength(int length) => Counts.Sum(t => t.GetValueOrDefault(length));

    /// <summary>Words the game's first lesson spells come first in the first table.</summary>
    public static readonly IReadOnlyList<string> FirstTableStart = ["MAT", "AT", "MA", "TAM"];

    /// <summary>Words whose meanings the first table must hold besides its first four.</summary>
    public static readonly IReadOnlyList<string> FirstTableAlso = ["EKİP", "ŞAN"];

    public const string SecondTableFirst = "KOCABAŞ";
    public const string ThirdTableFirst = "SEREN";
    public const string FourthTableLast = "CABA";

    /// <summary>The only two-letter keys there are room for, so the only two-letter crossword words.</summary>
    public static readonly IReadOnlyList<string> TwoLetterWords = ["AT", "MA", "EV", "EL", "SU", "AY", "AD", "ET"];
}
