using System.Globalization;

namespace Rota.Game.Data;

/// <summary>
/// A level file read the way the level start reads it. Lines are the pieces between line feeds
/// (empty ones dropped), and each must end in a carriage return, which reading takes off: a file
/// saved with bare line feeds would otherwise lose the last letter of every word unseen.
/// Lines 0 and 1 are free; word lines follow until "***": a word alone is an extra word, a word
/// with cell numbers a crossword word. Then the column count and the grid, one cell per character.
/// Without "***" every line from 2 is a word line and the count and grid come from lines 1 and 2.
/// Reading stops at the first thing it cannot use (<see cref="Error"/>, naming the file and the
/// line), keeping what came before.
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

    /// <summary>"NAME line N: why" when reading stopped before the grid was read, or null when it was read.</summary>
    public string? Error { get; private set; }

    /// <summary>The resource path of level <paramref name="number"/>: "Levels/level12".</summary>
    public static string ResourcePath(int number) => "Levels/level" + number.ToString(CultureInfo.InvariantCulture);

    /// <param name="text">The file's text.</param>
    /// <param name="name">The file as errors name it ("Levels/level12").</param>
    public static LevelFile Read(string text, string name)
    {
        var file = new LevelFile();
        file.Fill(Lines(text), name);
        return file;
    }

    /// <summary>The non-empty pieces between line feeds, each with its line number in the file (from 1).</summary>
    private static List<(string Text, int Number)> Lines(string text)
    {
        var pieces = text.Split('\n');
        var lines = new List<(string, int)>(pieces.Length);
        for (var i = 0; i < pieces.Length; i++)
        {
            if (pieces[i].Length > 0)
                lines.Add((pieces[i], i + 1));
        }
        return lines;
    }

    private void Fill(List<(string Text, int Number)> lines, string name)
    {
        var taken = new string?[lines.Count];
        bool Take(int index)
        {
            if (!lines[index].Text.EndsWith('\r'))
                return Stop(name, lines[index].Number, "the line does not end in CR (every line ends in CR LF)");
            taken[index] = lines[index].Text[..^1];
            return true;
        }
        // the number a missing line would have
        var next = lines.Count == 0 ? 1 : lines[^1].Number + 1;

        for (var free = 0; free < Math.Min(2, lines.Count); free++)
        {
            if (!Take(free))
                return;
        }
        var i = 2;
        var separated = false;
        for (; i < lines.Count; i++)
        {
            if (!Take(i))
                return;
            if (taken[i] == Separator)
            {
                separated = true;
                break;
            }
            if (!ReadWordLine(taken[i]!, lines[i].Number, name))
                return;
        }
        var (countLine, gridLine) = separated ? (i + 1, i + 2) : (1, 2);
        if (countLine >= lines.Count)
        {
            Stop(name, next, "no column count line");
            return;
        }
        if (taken[countLine] == null && !Take(countLine))
            return;
        if (!int.TryParse(taken[countLine], NumberStyles.Integer, CultureInfo.InvariantCulture, out var columns))
        {
            Stop(name, lines[countLine].Number, $"column count \"{taken[countLine]}\" is not a whole number");
            return;
        }
        // a count of 0 or less would lay out no rows at all
        if (columns < 1)
        {
            Stop(name, lines[countLine].Number, $"column count {columns} is not positive");
            return;
        }
        ColumnCount = columns;
        if (gridLine >= lines.Count)
        {
            Stop(name, next, "no grid line");
            return;
        }
        if (taken[gridLine] == null && !Take(gridLine))
            return;
        foreach (var cell in taken[gridLine]!)
            CrosswordData.Add(cell.ToString());
    }

    private bool ReadWordLine(string line, int number, string name)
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
            return Stop(name, number, e.Message);
        }
    }

    /// <summary>Reading stops here: the error names the file and the line.</summary>
    private bool Stop(string name, int line, string reason)
    {
        Error = $"{name} line {line.ToString(CultureInfo.InvariantCulture)}: {reason}";
        return false;
    }
}
