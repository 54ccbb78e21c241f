using System.Globalization;
using System.Numerics;
using Rota.Engine.Storage;
using Rota.Game.Shared;

namespace Rota.Game.Board;

/// <summary>One placed letter as the progress stores it: its letter, where it was put and its cell.</summary>
public sealed record CopyLetterStoredData(string Letter, Vector3 Coords, int BoxIndex);

/// <summary>What the store holds for a level: its placed letters, found words and extra words, in stored order.</summary>
public sealed record StoredProgress(IReadOnlyList<CopyLetterStoredData> Letters, IReadOnlyList<string> Skipped,
    IReadOnlyList<string> CrosswordWords, IReadOnlyList<string> ExtraWords)
{
    /// <summary>Letters were stored (some may have been unreadable): crossword words count only with letters.</summary>
    public bool HasLetters => Letters.Count + Skipped.Count > 0;
}

/// <summary>The four keys one board's progress is kept under: placed letters, found crossword and extra words, and whose they are.</summary>
public sealed record ProgressKeys(string CopyLetters, string FoundCrosswordWords, string FoundExtraWords, string Owner)
{
    /// <summary>The tour's level in play, tagged with its number.</summary>
    public static readonly ProgressKeys Tour =
        new(StoredKeys.CopyLetters, StoredKeys.FoundCrosswordWords, StoredKeys.FoundExtraWords, StoredKeys.LastSavedLevel);

    /// <summary>The daily puzzle in play, tagged with its date as yyyymmdd; kept apart, so neither board's progress touches the other's.</summary>
    public static readonly ProgressKeys Daily =
        new(StoredKeys.DailyCopyLetters, StoredKeys.DailyFoundCrosswordWords, StoredKeys.DailyFoundExtraWords, StoredKeys.DailySavedDate);
}

/// <summary>
/// A board's in-level progress in the settings store, and the only code that knows its forms: the
/// placed letters (letter "*" x "," y "*" cell "+++", one after another), the found crossword and
/// extra words (each word followed by "*") and the board they belong to (a level number or a
/// date; −1 for none), each under its <see cref="ProgressKeys"/>. Coordinates are written
/// culture-independently (a decimal comma would run into the one between x and y); reading
/// uses the letter and the cell only.
/// </summary>
public sealed class LevelProgressStore(SettingsStore settings, ProgressKeys keys)
{
    private const string EntryEnd = "+++";
    private const string WordEnd = "*";
    private const int NoOwner = -1;

    /// <summary>Where a letter flying to a cell comes to rest: in front of the cell.</summary>
    public static Vector3 FlightTarget(Vector3 cellPosition) => cellPosition + new Vector3(0, 0, -2);

    /// <summary>The progress stored for <paramref name="owner"/>, or null when the store holds another board's or none.</summary>
    public StoredProgress? ReadFor(int owner)
    {
        if (settings.GetInt(keys.Owner, NoOwner) != owner)
            return null;
        var skipped = new List<string>();
        var letters = ParseLetters(settings.GetString(keys.CopyLetters), skipped);
        return new StoredProgress(letters, skipped, Words(keys.FoundCrosswordWords), Words(keys.FoundExtraWords));
    }

    /// <summary>Whether the store holds progress of a board other than <paramref name="owner"/>.</summary>
    public bool HoldsOtherThan(int owner) => settings.GetInt(keys.Owner, NoOwner) is var held && held != NoOwner && held != owner;

    /// <summary>The three texts emptied and the owner tag cleared, then saved.</summary>
    public void Clear()
    {
        settings.SetString(keys.CopyLetters, "");
        settings.SetString(keys.FoundCrosswordWords, "");
        settings.SetString(keys.FoundExtraWords, "");
        settings.SetInt(keys.Owner, NoOwner);
        settings.Save();
    }

    /// <summary>A found crossword word, every letter it places and its board, in one save.</summary>
    public void AddCrosswordWord(int owner, string word, IEnumerable<CopyLetterStoredData> letters)
    {
        var text = settings.GetString(keys.CopyLetters);
        foreach (var letter in letters)
            text += Entry(letter);
        Append(keys.FoundCrosswordWords, word);
        settings.SetString(keys.CopyLetters, text);
        settings.SetInt(keys.Owner, owner);
        settings.Save();
    }

    /// <summary>A found extra word and its board, in one save.</summary>
    public void AddExtraWord(int owner, string word)
    {
        Append(keys.FoundExtraWords, word);
        settings.SetInt(keys.Owner, owner);
        settings.Save();
    }

    /// <summary>A crossword word a hint completed: listed as found and saved (its last letter follows through <see cref="AddLetter"/>).</summary>
    public void AddHintedWord(string word)
    {
        Append(keys.FoundCrosswordWords, word);
        settings.Save();
    }

    /// <summary>
    /// A letter placed outside a word's flight (a hint's, or one a restore mended), tagged with
    /// its board when given. Not saved here: the caller's next save holds it, so a hint's letter
    /// goes into the same save as its charge.
    /// </summary>
    public void AddLetter(CopyLetterStoredData letter, int? owner = null)
    {
        settings.SetString(keys.CopyLetters, settings.GetString(keys.CopyLetters) + Entry(letter));
        if (owner != null)
            settings.SetInt(keys.Owner, owner.Value);
    }

    public void Save() => settings.Save();

    private void Append(string key, string word) => settings.SetString(key, settings.GetString(key) + word + WordEnd);

    private string[] Words(string key) => settings.GetString(key).Split(WordEnd, StringSplitOptions.RemoveEmptyEntries);

    private static string Entry(CopyLetterStoredData letter) =>
        letter.Letter + "*" + letter.Coords.X.ToString(CultureInfo.InvariantCulture) + "," + letter.Coords.Y.ToString(CultureInfo.InvariantCulture)
        + "*" + letter.BoxIndex.ToString(CultureInfo.InvariantCulture) + EntryEnd;

    /// <summary>The entries in order; an entry whose cell number is missing or not a whole number is left out and described in <paramref name="skipped"/>.</summary>
    private static List<CopyLetterStoredData> ParseLetters(string text, List<string> skipped)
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
