using System.Drawing;
using System.Text.Json;
using System.Text.Json.Serialization;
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
            var file = JsonSerializer.Deserialize(File.ReadAllBytes(path), WindowFileJson.Default.WindowFile)
                ?? throw new JsonException("null is not a placement");
            if (!WindowPlacement.IsPossibleSize(file.Width, file.Height))
            {
                log.Warn($"remembered window placement ignored: {file.Width}x{file.Height} is not a window size ({path})");
                return null;
            }
            return new WindowPlacement(new Rectangle(file.X, file.Y, file.Width, file.Height), file.Fullscreen);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            log.Warn($"remembered window placement ignored: {path} cannot be read ({e.Message})");
            return null;
        }
    }

    /// <summary>Writes the placement; a failure is logged, never thrown, since only the next start's window depends on it.</summary>
    public void Save(WindowPlacement placement)
    {
        var area = placement.Area;
        var bytes = JsonSerializer.SerializeToUtf8Bytes(new WindowFile(area.X, area.Y, area.Width, area.Height, placement.Fullscreen),
            WindowFileJson.Default.WindowFile);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            AtomicFile.Write(path, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"window placement not remembered: {path} cannot be written ({e.Message})");
        }
    }
}

/// <summary>The file's one object; every member must be there.</summary>
internal sealed record WindowFile(int X, int Y, int Width, int Height, bool Fullscreen);

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, WriteIndented = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(WindowFile))]
internal sealed partial class WindowFileJson : JsonSerializerContext;
