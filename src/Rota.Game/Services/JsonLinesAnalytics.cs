using System.Text.Json;
using Rota.Engine.Diagnostics;
using Rota.Engine.Platform;

namespace Rota.Game.Services;

/// <summary>
/// Appends one JSON line per event to a file ({"event", "parameters", "time"} with the local time),
/// flushed per line so a kill loses nothing already sent. A write that fails is logged once and
/// play goes on; later events are tried again.
/// </summary>
public sealed class JsonLinesAnalytics(string path, GameClock clock, Log log) : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    private bool _failureLogged;

    public void Send(string eventName, IReadOnlyDictionary<string, object>? parameters = null)
    {
        var line = JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["event"] = eventName,
            ["parameters"] = parameters ?? new Dictionary<string, object>(),
            ["time"] = clock.Now.ToString("yyyy-MM-ddTHH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture),
        });
        try
        {
            using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            using var writer = new StreamWriter(stream);
            writer.Write(line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (_failureLogged)
                return;
            _failureLogged = true;
            log.Warn($"analytics cannot be written to {path}: {e.Message}; events are dropped");
        }
    }
}
