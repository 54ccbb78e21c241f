using System.Text.Json;
using System.Text.Json.Serialization;
using Rota.Engine.Diagnostics;
using Rota.Engine.Platform;

namespace Rota.Game.Services;

/// <summary>
/// Appends one JSON line per event to a file ({"event", "parameters", "time"} with the local time),
/// flushed per line so a kill loses nothing already sent. A write that fails is logged once and
/// play goes on; later events are tried again. Parameters are text, numbers, flags, lists of words
/// or null (<see cref="AnalyticsJson"/>); an event with a value of another kind is logged and dropped.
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
        byte[] line;
        try
        {
            line = Line(eventName, parameters, Time());
        }
        catch (NotSupportedException e)
        {
            _log.Warn($"analytics event {eventName} dropped: {e.Message}");
            return;
        }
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

    /// <exception cref="NotSupportedException">A parameter's value is of a kind <see cref="AnalyticsJson"/> does not write.</exception>
    private static byte[] Line(string eventName, IReadOnlyDictionary<string, object>? parameters, string time)
    {
        var json = JsonSerializer.SerializeToUtf8Bytes(new AnalyticsLine(eventName, parameters ?? NoParameters, time), AnalyticsJson.Default.AnalyticsLine);
        return [.. json, (byte)'\n'];
    }

    private static readonly IReadOnlyDictionary<string, object> NoParameters = new Dictionary<string, object>();
}

internal sealed record AnalyticsLine(string Event, IReadOnlyDictionary<string, object> Parameters, string Time);

/// <summary>The line's writer, made at build time; it knows the kinds of value a parameter may hold.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(AnalyticsLine))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(string[]))]
internal sealed partial class AnalyticsJson : JsonSerializerContext;
