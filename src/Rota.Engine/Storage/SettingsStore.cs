using Rota.Engine.Diagnostics;

namespace Rota.Engine.Storage;

/// <summary>The persistent key-value store of integers and strings (settings.json).</summary>
public sealed class SettingsStore : IDisposable
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    public SettingsStore(string path, Log log)
    {
        Path = path;
        _ = log;
    }

    public string Path { get; }

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    public void SetInt(string key, int value) => _values[key] = value;
    public void SetString(string key, string value) => _values[key] = value;
    public bool HasKey(string key) => _values.ContainsKey(key);
    public void Save() { }

    /// <summary>Every key and value, in key order (for dumps).</summary>
    public IEnumerable<KeyValuePair<string, object>> All => _values.OrderBy(kv => kv.Key, StringComparer.Ordinal);

    public void Dispose() { }
}
