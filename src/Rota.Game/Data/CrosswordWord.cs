using System.Globalization;

namespace Rota.Game.Data;

/// <summary>A crossword word of a level: the word, the grid cell of each letter in letter order, and whether it counts as found.</summary>
public sealed class CrosswordWord
{
    /// <summary>Reads each index text as a decimal integer (optional sign, white space around it allowed).</summary>
    /// <exception cref="FormatException">an index text is not such a number.</exception>
    public CrosswordWord(string word, IReadOnlyList<string> indexTexts)
    {
        Word = word;
        Indexes = new int[indexTexts.Count];
        for (var i = 0; i < indexTexts.Count; i++)
        {
            if (!int.TryParse(indexTexts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out Indexes[i]))
                throw new FormatException($"index \"{indexTexts[i]}\" of {word} is not a whole number");
        }
    }

    public string Word { get; set; }
    public int[] Indexes { get; }
    public bool Found { get; set; }

    public override string ToString() => Word;
}
