using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rota.Engine.Storage;

/// <summary>
/// The settings file: one JSON object whose members are the keys, each an integer (JSON number)
/// or a string (JSON string). A file that is not a JSON object is unreadable; a member of any
/// other kind is left out and named, and the rest of the file still counts.
/// </summary>
internal static class SettingsJson
{
    // Relaxed escaping keeps Turkish letters readable in the file; quotes, backslashes and
    // control characters are still escaped, which is all a file (not HTML) needs.
    private static readonly SettingsJsonContext Context = new(new JsonSerializerOptions
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });

    /// <param name="values">Each a boxed int or a string.</param>
    public static byte[] Serialize(SortedDictionary<string, object> values) =>
        JsonSerializer.SerializeToUtf8Bytes(values, Context.SortedDictionaryStringObject);

    /// <summary>
    /// The pairs of a settings file, or null (with the reason) when it is not one.
    /// <paramref name="unusable"/> gets each member that is neither a 32-bit integer nor a
    /// string, with what it holds.
    /// </summary>
    public static Dictionary<string, object>? Parse(byte[] bytes, out string reason, List<(string Key, string Held)> unusable)
    {
        // a key written twice counts as its last writing, as JSON readers take it
        Dictionary<string, JsonElement>? members;
        try
        {
            members = JsonSerializer.Deserialize(bytes, Context.DictionaryStringJsonElement);
        }
        catch (JsonException e)
        {
            reason = e.Message;
            return null;
        }
        if (members == null)
        {
            reason = "not a JSON object";
            return null;
        }
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var (key, value) in members)
        {
            if (value.ValueKind == JsonValueKind.String)
                values[key] = value.GetString()!;
            else if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number))
                values[key] = number;
            else
                unusable.Add((key, value.GetRawText()));
        }
        reason = "";
        return values;
    }
}

[JsonSerializable(typeof(SortedDictionary<string, object>))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(string))]
internal sealed partial class SettingsJsonContext : JsonSerializerContext;
