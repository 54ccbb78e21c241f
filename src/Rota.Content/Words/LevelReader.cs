/*
 * Turns the text of one level into a ParsedLevel from top to bottom: base word, word lines up to
 * the separator, column count, grid. Problems go to the report under one-based line numbers. A bad
 * word line costs only that word, while a broken frame or an unusable column count ends the
 * reading with null. Whether the words agree with the grid and the wheel is left to LevelRules.
 */
using System.Globalization;
using Rota.Content.Validation;
using Rota.Crossword;

namespace Rota.Content.Words;

/// <summary>Reads a level file the way the game does, reporting every line that breaks the format.</summary>
public static class LevelReader
{
    public static ParsedLevel? Read(string path, int number, ValidationReport report)
    {
        var name = "Levels/" + LevelFile.FileName(number);
        var lines = CrLfText.ReadLines(path, name, report);
        var separator = lines.IndexOf(LevelFile.Separator);
        // A missing separator gives -1 and fails the same test as one that comes too early. Two
        // lines must follow it, because they are read by position below.
        if (lines.Count < 2 || separator < 2 || separator + 2 >= lines.Count)
        {
            report.Fault(name, 0, "needs two free lines, word lines, \"***\", the column count and the grid");
            return null;
        }
        var words = new List<ParsedWord>();
        for (var i = 2; i < separator; i++)
        {
            if (ReadWordLine(lines[i], i + 1, name, report) is { } word)
                words.Add(word);
        }
        // NumberStyles.None takes digits only, so a sign or a space fails to parse. Zero does
        // parse and is stopped by the second test, since columns is a divisor just below.
        if (!int.TryParse(lines[separator + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var columns) || columns < 1)
        {
            report.Fault(name, separator + 2, $"column count \"{lines[separator + 1]}\" is not a positive number");
            return null;
        }
        var grid = lines[separator + 2];
        if (grid.Length % columns != 0)
            report.Fault(name, separator + 3, $"grid of {grid.Length} cells is not whole rows of {columns}");
        if (grid.Any(c => c != '0' && TurkishText.LetterIndex(c) < 0))
            report.Fault(name, separator + 3, "grid holds a character that is neither a letter nor 0");
        if (lines.Count > separator + 3)
            report.Fault(name, separator + 4, "lines after the grid");
        return new ParsedLevel(number, lines[0], words, columns, grid);
    }

    private static ParsedWord? ReadWordLine(string line, int lineNumber, string name, ValidationReport report)
    {
        var pieces = line.Split(' ');
        // An empty line, a space at either end and a double space each leave an empty piece, so
        // this one test catches them all.
        if (pieces.Any(p => p.Length == 0))
        {
            report.Fault(name, lineNumber, "fields must be separated by exactly one space");
            return null;
        }
        var word = pieces[0];
        if (!TurkishText.IsGameWord(word) || word.Length is < Vocabulary.MinLength or > Vocabulary.MaxLength)
        {
            report.Fault(name, lineNumber, $"\"{word}\" is not a word of 2 to 8 of the game's letters");
            return null;
        }
        if (pieces.Length == 1)
            return new ParsedWord(word, null, lineNumber);
        var indexes = new int[pieces.Length - 1];
        for (var i = 1; i < pieces.Length; i++)
        {
            if (!int.TryParse(pieces[i], NumberStyles.None, CultureInfo.InvariantCulture, out indexes[i - 1]))
            {
                report.Fault(name, lineNumber, $"index \"{pieces[i]}\" is not a number");
                return null;
            }
        }
        if (indexes.Length != word.Length)
        {
            report.Fault(name, lineNumber, $"{word} has {indexes.Length} indexes for {word.Length} letters");
            return null;
        }
        return new ParsedWord(word, indexes, lineNumber);
    }
}
