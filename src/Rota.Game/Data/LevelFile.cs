using System.Globalization;

namespace Rota.Game.Data;

/// <summary>
/// A level file read the way the level start reads it. Lines are the pieces between line feeds
/// (empty ones dropped); every line read loses its last character (the carriage return) unseen.
/// Lines 0 and 1 are free; word lines follow until "***": a word alone is an extra word, a word
/// with cell numbers a crossword word. Then the column count and the grid, one cell per character.
/// Without "***" every line from 2 is a word line and the count and grid come from lines 1 and 2.
/// Reading stops at the first thing it cannot use (<see cref="Error"/>), keeping what came before.
/// </summary>
public sealed class LevelFile
{
    public const string Separator = "***";

    public List<string> AllWords { get; } = new();
    public List<string> ExtraWords { get; } = new();
    public List<CrosswordWord> CrosswordWords { get; } = new();
    public int ColumnCount { get; private set; }

    /// <summary>One one-character string per grid position, position 0 first; "0" marks no cell.</summary>
    public List<string> CrosswordData { get; } = new();

    /// <summary>Why reading stopped before the grid was read, or null when it was read.</summary>
    public string? Error { get; private set; }

    /// <summary>The resource path of level <paramref name="number"/>: "Levels/level12".</summary>
    public static string ResourcePath(int number) => "Levels/level" + number.ToString(CultureInfo.InvariantCulture);

    public static LevelFile Read(string text)
    {
        var file = new LevelFile();
        file.Fill(text);
        return file;
    }

    private void Fill(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var i = 2;
        var separated = false;
        for (; i < lines.Length; i++)
        {
            lines[i] = DropLast(lines[i]);
            if (lines[i] == Separator)
            {
                separated = true;
                break;
            }
            if (!ReadWordLine(lines[i]))
                return;
        }
        var (countLine, gridLine) = separated ? (i + 1, i + 2) : (1, 2);
        if (countLine >= lines.Length)
        {
            Error = "no column count line";
            return;
        }
        var countText = DropLast(lines[countLine]);
        if (!int.TryParse(countText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var columns))
        {
            Error = $"column count \"{countText}\" is not a whole number";
            return;
        }
        // a count of 0 or less would lay out no rows at all
        if (columns < 1)
        {
            Error = $"column count {columns} is not positive";
            return;
        }
        ColumnCount = columns;
        if (gridLine >= lines.Length)
        {
            Error = "no grid line";
            return;
        }
        foreach (var cell in DropLast(lines[gridLine]))
            CrosswordData.Add(cell.ToString());
    }

    private bool ReadWordLine(string line)
    {
        var pieces = line.Split(' ');
        AllWords.Add(pieces[0]);
        if (pieces.Length == 1)
        {
            ExtraWords.Add(pieces[0]);
            return true;
        }
        try
        {
            CrosswordWords.Add(new CrosswordWord(pieces[0], pieces[1..]));
            return true;
        }
        catch (FormatException e)
        {
            Error = e.Message;
            return false;
        }
    }

    private static string DropLast(string line) => line.Length == 0 ? line : line[..^1];
}
