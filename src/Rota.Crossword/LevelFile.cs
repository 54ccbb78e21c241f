using System.Text;

namespace Rota.Crossword;

/// <summary>
/// The level file: line 0 the base word, line 1 the tool's version and seed, one line per word
/// (a crossword word with its cell numbers, an extra word alone), "***", the column count, the grid.
/// Every line ends in CR LF, the last one too.
/// </summary>
public static class LevelFile
{
    public const string Separator = "***";
    public const string LineEnd = "\r\n";

    public static string FileName(int level) => $"level{level}.txt";

    public static string Write(Level level, string toolLine)
    {
        var (grid, indexes) = level.Layout.ToGrid();
        var text = new StringBuilder();
        void Line(string line) => text.Append(line).Append(LineEnd);
        Line(level.BaseWord);
        Line(toolLine);
        for (var i = 0; i < level.Layout.Words.Count; i++)
            Line(level.Layout.Words[i].Word + " " + string.Join(' ', indexes[i]));
        foreach (var extra in level.ExtraWords)
            Line(extra);
        Line(Separator);
        Line(level.Layout.Columns.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Line(grid);
        return text.ToString();
    }
}
