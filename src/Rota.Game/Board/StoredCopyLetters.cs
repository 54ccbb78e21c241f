using System.Globalization;
using System.Numerics;

namespace Rota.Game.Board;

/// <summary>
/// The text form of "copyLetters": entries of letter, "*", x, ",", y, "*", cell number, "+++",
/// one after another. Coordinates are written culture-independently (a culture's decimal comma
/// would run into the comma between x and y); reading uses the letter and the cell only.
/// </summary>
public static class StoredCopyLetters
{
    public const string EntryEnd = "+++";

    public static string Entry(string letter, float x, float y, int cell) =>
        letter + "*" + x.ToString(CultureInfo.InvariantCulture) + "," + y.ToString(CultureInfo.InvariantCulture)
        + "*" + cell.ToString(CultureInfo.InvariantCulture) + EntryEnd;

    /// <summary>
    /// The entries in order; an entry whose cell number is missing or not a whole number is
    /// left out and described in <paramref name="skipped"/>.
    /// </summary>
    public static List<CopyLetterStoredData> Parse(string text, List<string> skipped)
    {
        var entries = new List<CopyLetterStoredData>();
        foreach (var piece in text.Split(EntryEnd, StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = piece.Split('*');
            if (parts.Length < 3 || !int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var cell))
            {
                skipped.Add($"\"{piece}\" has no cell number");
                continue;
            }
            entries.Add(new CopyLetterStoredData(parts[0], Coords(parts[1]), cell));
        }
        return entries;
    }

    private static Vector3 Coords(string text)
    {
        var xy = text.Split(',');
        return xy.Length == 2
            && float.TryParse(xy[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            && float.TryParse(xy[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
            ? new Vector3(x, y, 0)
            : Vector3.Zero;
    }
}
