using System.Collections.ObjectModel;
using Rota.Engine.Diagnostics;

namespace Rota.Engine.Storage;

/// <summary>
/// The persistent key-value store of integers and strings, kept in memory and written to
/// settings.json by <see cref="Save"/> only. Integers and strings are separate: a key holds one
/// value of one type, and reading it as the other type gives the default given at the call site.
/// Keys and string values are any text (quotes, newlines, * and + included) and come back
/// unchanged; a lone UTF-16 surrogate, which is not text, is saved as U+FFFD.
/// A value that cannot be read as the type asked for reads as missing (the caller's default),
/// with one log line naming its key; every other key keeps its value.
/// Nothing here throws for a bad file or a failing disk: it is logged and play goes on.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly Log _log;
    private readonly HashSet<string> _reportedKeys = new(StringComparer.Ordinal);
    private bool _dirty;

    // set when the file exists but could not be read: writing then would destroy the player's progress
    private bool _unreadable;

    /// <summary>
    /// Reads <paramref name="path"/> when it exists. A file that is not a settings file is renamed
    /// to "settings.json.corrupt-&lt;UTC time&gt;" beside it, logged, and the store starts empty.
    /// </summary>
    public SettingsStore(string path, Log log)
    {
        Path = path;
        _log = log;
        All = new ReadOnlyDictionary<string, object>(_values);
        Load();
    }

    public string Path { get; }

    /// <summary>Every key with its value (a boxed int or a string), in ordinal key order.</summary>
    public IReadOnlyDictionary<string, object> All { get; }

    /// <summary>Makes a save fail at a step, as a kill there would (tests only).</summary>
    internal Action<SaveStep>? FaultHook { get; set; }

    /// <summary>The stored integer; <paramref name="defaultValue"/> when the key is absent or holds a string.</summary>
    public int GetInt(string key, int defaultValue = 0)
    {
        if (!_values.TryGetValue(key, out var value))
            return defaultValue;
        if (value is int number)
            return number;
        ReportWrongType(key, "an integer", value);
        return defaultValue;
    }

    /// <summary>The stored string; <paramref name="defaultValue"/> when the key is absent or holds an integer.</summary>
    public string GetString(string key, string defaultValue = "")
    {
        if (!_values.TryGetValue(key, out var value))
            return defaultValue;
        if (value is string text)
            return text;
        ReportWrongType(key, "a string", value);
        return defaultValue;
    }

    /// <summary>Stores an integer under <paramref name="key"/>, replacing a string stored there.</summary>
    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>Stores a string under <paramref name="key"/>, replacing an integer stored there.</summary>
    public void SetString(string key, string value) => Set(key, value);

    /// <summary>True when the key holds a value of either type.</summary>
    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
            _dirty = true;
    }

    /// <summary>
    /// Writes every value to the file atomically (temp file, flush to disk, rename), so a kill at
    /// any moment leaves the old file or the new one. Does nothing when nothing changed since the
    /// last load or save. A failing disk is logged; the values stay in memory and the next save
    /// tries again. When the file existed but could not be read at start, nothing is written, so
    /// the progress in it is never replaced by defaults.
    /// </summary>
    public void Save()
    {
        if (!_dirty)
            return;
        if (_unreadable)
        {
            _log.Error($"settings not saved: {Path} exists but could not be read at start, and saving would overwrite it");
            return;
        }
        try
        {
            AtomicFile.Write(Path, SettingsJson.Serialize(_values), FaultHook);
            _dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"settings could not be saved to {Path}: {e.Message}");
        }
    }

    /// <summary>Writes nothing: the game saves explicitly after every change it means to keep.</summary>
    public void Dispose() { }

    private void ReportWrongType(string key, string wanted, object held)
    {
        if (_reportedKeys.Add(key))
            _log.Warn($"settings: '{key}' holds {(held is int ? "an integer" : "a string")} where {wanted} is read; read as missing");
    }

    private void Set(string key, object value)
    {
        _values[key] = value;
        _dirty = true;
    }

    private void Load()
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(Path))
                return;
            bytes = File.ReadAllBytes(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _unreadable = true;
            _log.Error($"settings could not be read from {Path}, playing from defaults without saving: {e.Message}");
            return;
        }
        var unusable = new List<(string Key, string Held)>();
        var values = SettingsJson.Parse(bytes, out var reason, unusable);
        if (values == null)
        {
            MoveAside(reason);
            return;
        }
        foreach (var (key, value) in values)
            _values[key] = value;
        // the key reads as missing; the next save of a good value writes over it
        foreach (var (key, held) in unusable)
        {
            _reportedKeys.Add(key);
            _log.Warn($"settings: '{key}' holds {held}, which is neither a 32-bit integer nor a string; read as missing");
        }
    }

    private void MoveAside(string reason)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss.fff'Z'");
        var aside = $"{Path}.corrupt-{stamp}";
        for (var n = 2; File.Exists(aside); n++)
            aside = $"{Path}.corrupt-{stamp}-{n}";
        try
        {
            File.Move(Path, aside);
            _log.Error($"settings file {Path} is unreadable ({reason}); moved to {aside}, starting from defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"settings file {Path} is unreadable ({reason}) and could not be moved aside ({e.Message}); starting from defaults");
        }
    }
}
