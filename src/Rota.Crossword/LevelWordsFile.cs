using System.Globalization;
using System.Text;

namespace Rota.Crossword;

/// <summary>
/// The shipped word list, one line each: line 0 the tool's version and seed; then each grid word as
/// "WORD TAB score TAB flags TAB tour grids TAB families" (flags: "i" an infinitive, "b" a daily
/// base, "-" neither; families apart by spaces); "***"; then the extra words, one per line.
/// </summary>
public static class LevelWordsFile
{
    private const string Separator = "***";

    public static string Write(LevelWords list, string toolLine)
    {
        var text = new StringBuilder(toolLine).Append('\n');
        foreach (var listed in list.GridWords)
        {
            var word = listed.Word;
            var flags = (word.IsInfinitive ? "i" : "") + (listed.DailyBase ? "b" : "");
            text.Append(word.Word).Append('\t')
                .Append(word.Score.ToString(CultureInfo.InvariantCulture)).Append('\t')
                .Append(flags.Length == 0 ? "-" : flags).Append('\t')
                .Append(listed.TourGrids.ToString(CultureInfo.InvariantCulture)).Append('\t')
                .AppendJoin(' ', listed.Families).Append('\n');
        }
        text.Append(Separator).Append('\n');
        foreach (var extra in list.ExtraWords)
            text.Append(extra.Word).Append('\n');
        return text.ToString();
    }

    /// <exception cref="FormatException">A line that is not of the list, named by its number.</exception>
    public static LevelWords Read(string text)
    {
        var lines = text.Split('\n');
        var grid = new List<ListedWord>();
        var extras = new List<GameWord>();
        var inExtras = false;
        for (var i = 1; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            if (line.Length == 0)
                continue;
            if (line == Separator)
                inExtras = true;
            else if (inExtras)
                extras.Add(Word(line, 0, false, i));
            else
                grid.Add(GridWord(line, i));
        }
        if (!inExtras)
            throw new FormatException($"word list: no \"{Separator}\" before the extra words");
        return new LevelWords(grid, extras);
    }

    private static ListedWord GridWord(string line, int index)
    {
        var parts = line.Split('\t');
        if (parts.Length != 5
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var score)
            || !int.TryParse(parts[3], NumberStyles.None, CultureInfo.InvariantCulture, out var tourGrids))
            throw new FormatException($"word list line {index + 1}: not a grid word line");
        var word = Word(parts[0], score, parts[2].Contains('i'), index);
        return new ListedWord(word, tourGrids, parts[2].Contains('b'), parts[4].Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }

    private static GameWord Word(string text, int score, bool infinitive, int index) =>
        TurkishText.IsGameWord(text) ? new GameWord(text, score, infinitive)
            : throw new FormatException($"word list line {index + 1}: \"{text}\" is not a word of the game's letters");
}
