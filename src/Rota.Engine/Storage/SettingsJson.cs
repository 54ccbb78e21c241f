using System.Text.Encodings.Web;
using System.Text.Json;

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
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Serialize(IEnumerable<KeyValuePair<string, object>> values)
    {
        var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, WriterOptions))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// The pairs of a settings file, or null (with the reason) when it is not one.
    /// <paramref name="unusable"/> gets each member that is neither a 32-bit integer nor a
    /// string, with what it holds.
    /// </summary>
    public static Dictionary<string, object>? Parse(byte[] bytes, out string reason, List<(string Key, string Held)> unusable)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes);
        }
        catch (JsonException e)
        {
            reason = e.Message;
            return null;
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                reason = "not a JSON object";
                return null;
            }
            var values = new Dictionary<string, object>(StringComparer.Ordinal);
            foreach (var member in document.RootElement.EnumerateObject())
            {
                // a key written twice counts as its last writing, as JSON readers take it
                var value = member.Value;
                unusable.RemoveAll(u => u.Key == member.Name);
                values.Remove(member.Name);
                if (value.ValueKind == JsonValueKind.String)
                    values[member.Name] = value.GetString()!;
                else if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number))
                    values[member.Name] = number;
                else
                    unusable.Add((member.Name, value.GetRawText()));
            }
            reason = "";
            return values;
        }
    }
}
