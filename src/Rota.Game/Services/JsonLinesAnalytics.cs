using System.Buffers;
using System.Text.Json;
using Rota.Engine.Diagnostics;
using Rota.Engine.Platform;

namespace Rota.Game.Services;

/// <summary>
/// Appends one JSON line per event to a file ({"event", "parameters", "time"} with the local time),
/// flushed per line so a kill loses nothing already sent. A write that fails is logged once and
/// play goes on; later events are tried again.
/// </summary>
public sealed class JsonLinesAnalytics : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    private readonly string _path;
    private readonly GameClock _clock;
    private readonly Log _log;
    private bool _failureLogged;

    public JsonLinesAnalytics(string path, GameClock clock, Log log)
    {
        _path = path;
        _clock = clock;
        _log = log;
        // the JSON writer and the date format make their tables at their first use, some 20 ms:
        // made here on the thread pool, the first event (a level opening) does not wait for them
        ThreadPool.QueueUserWorkItem(_ => Line("", null, Time()));
    }

    public void Send(string eventName, IReadOnlyDictionary<string, object>? parameters = null)
    {
        var line = Line(eventName, parameters, Time());
        try
        {
            using var stream = new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            stream.Write(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (_failureLogged)
                return;
            _failureLogged = true;
            _log.Warn($"analytics cannot be written to {_path}: {e.Message}; events are dropped");
        }
    }

    private string Time() => _clock.Now.ToString("yyyy-MM-ddTHH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture);

    // Written field by field: the reflecting serializer spends some 80 ms and several MiB on
    // describing a dictionary of objects at its first use, which here was a level's first frame.
    private static byte[] Line(string eventName, IReadOnlyDictionary<string, object>? parameters, string time)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("event", eventName);
            json.WriteStartObject("parameters");
            foreach (var (name, value) in parameters ?? new Dictionary<string, object>())
            {
                json.WritePropertyName(name);
                WriteValue(json, value);
            }
            json.WriteEndObject();
            json.WriteString("time", time);
            json.WriteEndObject();
        }
        buffer.Write("\n"u8);
        return buffer.WrittenSpan.ToArray();
    }

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null: json.WriteNullValue(); break;
            case string text: json.WriteStringValue(text); break;
            case bool flag: json.WriteBooleanValue(flag); break;
            case int number: json.WriteNumberValue(number); break;
            case long number: json.WriteNumberValue(number); break;
            case double number: json.WriteNumberValue(number); break;
            case float number: json.WriteNumberValue(number); break;
            default: JsonSerializer.Serialize(json, value, value.GetType()); break;
        }
    }
}
