/*
 * Turns play script text into checked ScriptLine records. ParseFile reads the file and hands its
 * text to Parse, which strips comments, splits each line into a command and its arguments, and
 * checks their count against the Arity table. Numeric arguments stay text until a caller asks
 * Number to convert one, so a malformed number surfaces only then.
 */
using System.Globalization;

namespace Rota.Engine.Scripting;

/// <summary>Reads a play script: one command per line, "#" starts a comment, blank lines ignored.</summary>
public static class ScriptParser
{
    /// <summary>
    /// Least and greatest argument count for each command; keys match case-sensitively, so "Tap" is
    /// unknown.
    /// </summary>
    private static readonly Dictionary<string, (int Min, int Max)> Arity = new(StringComparer.Ordinal)
    {
        ["wait"] = (1, 1),
        ["frames"] = (1, 1),
        ["tap"] = (1, 1),
        ["swipe"] = (1, 1),
        ["press"] = (2, 2),
        ["move"] = (2, 2),
        ["release"] = (0, 0),
        ["key"] = (1, 1),
        ["type"] = (1, 1),
        ["scroll"] = (1, 1),
        ["minimize"] = (0, 0),
        ["restore"] = (0, 0),
        ["screenshot"] = (1, 1),
        ["dump"] = (1, 1),
        ["quit"] = (0, 0),
    };

    /// <exception cref="ScriptException">the file cannot be read, or a line names an unknown command or has the wrong arguments.</exception>
    public static IReadOnlyList<ScriptLine> ParseFile(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new ScriptException(path, 0, $"cannot be read: {e.Message}");
        }
        return Parse(path, text);
    }

    public static IReadOnlyList<ScriptLine> Parse(string file, string text)
    {
        var lines = new List<ScriptLine>();
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            // Counted before blank lines are skipped, so the numbers match the file.
            number++;
            var hash = raw.IndexOf('#');
            // Trim also drops the carriage return left by Windows line endings.
            var content = (hash >= 0 ? raw[..hash] : raw).Trim();
            if (content.Length == 0)
                continue;
            // tap names may hold spaces: everything after the command is one argument for one-argument commands
            var space = content.IndexOfAny([' ', '\t']);
            var command = space < 0 ? content : content[..space];
            var rest = space < 0 ? "" : content[(space + 1)..].Trim();
            if (!Arity.TryGetValue(command, out var arity))
                throw new ScriptException(file, number, $"unknown command '{command}'");
            // "tap Play Button" gives one argument, "press 10 20" gives two, and "quit now" gives
            // one, which the count check below rejects.
            var args = arity.Max switch
            {
                0 or 1 => rest.Length == 0 ? [] : new[] { rest },
                _ => rest.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries),
            };
            if (args.Length < arity.Min || args.Length > arity.Max)
                throw new ScriptException(file, number, $"'{command}' takes {Describe(arity)}");
            lines.Add(new ScriptLine(number, command, args, content));
        }
        return lines;
    }

    /// <summary>
    /// The index must lie within the arguments, which the arity check in Parse ensures. The
    /// invariant culture reads "1.5" alike on every system; NaN and infinities are refused.
    /// </summary>
    internal static float Number(ScriptLine line, int index, string file)
    {
        if (float.TryParse(line.Arguments[index], NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value))
            return value;
        throw new ScriptException(file, line.Number, $"'{line.Arguments[index]}' is not a number");
    }

    private static string Describe((int Min, int Max) arity) =>
        arity.Max == 0 ? "no arguments" : arity.Max == 1 ? "one argument" : $"{arity.Max} arguments";
}
