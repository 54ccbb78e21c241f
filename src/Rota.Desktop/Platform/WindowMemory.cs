using System.Drawing;
using System.Text.Json;
using Rota.Engine.Diagnostics;
using Rota.Engine.Storage;

namespace Rota.Desktop.Platform;

/// <summary>
/// The window's last placement, kept in a small file of the data folder (apart from the game's
/// settings) and read at the next start. A file that is missing, cannot be read or names an
/// impossible size is passed over with a log line; the window then opens as it would the first time.
/// </summary>
public sealed class WindowMemory(string path, Log log)
{
    public const string FileName = "window.json";

    public WindowPlacement? Load()
    {
        if (!File.Exists(path))
        {
            log.Info($"no window placement remembered yet ({path})");
            return null;
        }
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(path));
            var root = json.RootElement;
            var width = root.GetProperty("width").GetInt32();
            var height = root.GetProperty("height").GetInt32();
            if (!WindowPlacement.IsPossibleSize(width, height))
            {
                log.Warn($"remembered window placement ignored: {width}x{height} is not a window size ({path})");
                return null;
            }
            var area = new Rectangle(root.GetProperty("x").GetInt32(), root.GetProperty("y").GetInt32(), width, height);
            return new WindowPlacement(area, root.GetProperty("fullscreen").GetBoolean());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException
                                      or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            log.Warn($"remembered window placement ignored: {path} cannot be read ({e.Message})");
            return null;
        }
    }

    /// <summary>Writes the placement; a failure is logged, never thrown, since only the next start's window depends on it.</summary>
    public void Save(WindowPlacement placement)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("x", placement.Area.X);
            json.WriteNumber("y", placement.Area.Y);
            json.WriteNumber("width", placement.Area.Width);
            json.WriteNumber("height", placement.Area.Height);
            json.WriteBoolean("fullscreen", placement.Fullscreen);
            json.WriteEndObject();
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            AtomicFile.Write(path, buffer.ToArray());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"window placement not remembered: {path} cannot be written ({e.Message})");
        }
    }
}
