using Rota.Content.Validation;

namespace Rota.Content.Words;

/// <summary>Reads a content text whose every line must end in CR LF, reporting the lines that do not.</summary>
public static class CrLfText
{
    /// <summary>The lines without their CR LF; faults for bare LF, a missing last line end and empty lines.</summary>
    public static List<string> ReadLines(string path, string shownName, ValidationReport report)
    {
        var text = File.ReadAllText(path);
        var lines = new List<string>();
        var start = 0;
        var number = 0;
        while (start < text.Length)
        {
            number++;
            var lf = text.IndexOf('\n', start);
            if (lf < 0)
            {
                report.Fault(shownName, number, "last line does not end in CR LF");
                lines.Add(text[start..]);
                break;
            }
            var end = lf;
            if (lf == start || text[lf - 1] != '\r')
                report.Fault(shownName, number, "line ends in LF without CR");
            else
                end = lf - 1;
            var line = text[start..end];
            if (lf == start)
                report.Fault(shownName, number, "empty line (the game drops it and shifts every later line)");
            lines.Add(line);
            start = lf + 1;
        }
        return lines;
    }
}
