namespace Rota.Content.Words;

/// <summary>
/// The difficulty curve: how many wheel letters and crossword words each level has. Bands of equal
/// letter count, the word target ramping within each band; two-letter crossword words only in the first bands.
/// </summary>
public static class LevelCurve
{
    public const int LastLevel = 1157;

    /// <summary>(wheel letters, levels, fewest words, most words) per band, in play order.</summary>
    public static readonly IReadOnlyList<(int Letters, int Levels, int MinWords, int MaxWords)> Bands =
    [
        (3, 10, 2, 3),
        (4, 50, 3, 4),
        (5, 200, 4, 5),
        (6, 300, 5, 6),
        (7, 300, 6, 8),
        (8, 297, 7, 9),
    ];

    /// <summary>Two-letter crossword words stop after this level; the everyday two-letter extra words never do.</summary>
    public const int LastLevelWithTwoLetterWords = 60;

    /// <summary>Rare words (fine Turkish that few players know) wait until after this level.</summary>
    public const int LastLevelWithoutRareWords = 100;

    public static int MinWordLength(int level) => level <= LastLevelWithTwoLetterWords ? 2 : 3;

    public static (int Letters, int TargetWords, int BandIndex, int BandLevels) For(int level)
    {
        var first = 1;
        for (var b = 0; b < Bands.Count; b++)
        {
            var band = Bands[b];
            if (level < first + band.Levels)
            {
                var position = band.Levels == 1 ? 1.0 : (level - first) / (double)(band.Levels - 1);
                var target = (int)Math.Round(band.MinWords + (band.MaxWords - band.MinWords) * position);
                return (band.Letters, target, b, band.Levels);
            }
            first += band.Levels;
        }
        throw new ArgumentOutOfRangeException(nameof(level), level, "beyond the last level");
    }
}
