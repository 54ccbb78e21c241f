using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Rota.Engine.Hosting;
using Rota.Engine.Ui;
using Rota.Engine.World;

namespace Rota.Engine.Scripting;

/// <summary>
/// Writes what a player and the settings store would show: the scene, frame and time, every
/// setting, and every named view object with its active flag, text (labels), interactable flag
/// (buttons), its rectangle on the window in pixels ([x, y, width, height], see
/// <see cref="ScreenGeometry"/>) and the drawn size of its text ("fontPx"), in hierarchy order.
/// </summary>
public static class SceneDump
{
    private static readonly SceneDumpJson Context = new(new JsonSerializerOptions
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        WriteIndented = true,
        // the same bytes on every system, so dumps of one script compare across them
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });

    public static void Write(Host host, Stream stream) =>
        JsonSerializer.Serialize(stream, Of(host), Context.DumpedScene);

    private static DumpedScene Of(Host host)
    {
        var objects = new List<DumpedObject>();
        foreach (var o in host.Scene?.AllObjects() ?? [])
        {
            if (string.IsNullOrEmpty(o.Name))
                continue;
            var button = o.GetComponent<Button>();
            objects.Add(new DumpedObject(
                o.Name,
                o.ActiveInHierarchy,
                o.GetComponent<UiLabel>()?.Text ?? o.GetComponent<TextRenderer>()?.Text,
                button == null ? null : button.Interactable && button.Enabled,
                ScreenGeometry.Rect(host, o) is { } rect
                    ? [Math.Round(rect.X, 1), Math.Round(rect.Y, 1), Math.Round(rect.Width, 1), Math.Round(rect.Height, 1)]
                    : null,
                ScreenGeometry.FontPixels(host, o) is { } font ? Math.Round(font, 1) : null));
        }
        return new DumpedScene(host.Scene?.Name ?? "", host.FrameCount, Math.Round(host.TimeSeconds, 4), host.Settings.All, objects);
    }
}

/// <param name="Settings">Each value a boxed int or a string.</param>
internal sealed record DumpedScene(string Scene, long Frame, double Time, IReadOnlyDictionary<string, object> Settings, IReadOnlyList<DumpedObject> Objects);

internal sealed record DumpedObject(string Name, bool Active, string? Text, bool? Interactable, double[]? Rect, double? FontPx);

[JsonSerializable(typeof(DumpedScene))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(string))]
internal sealed partial class SceneDumpJson : JsonSerializerContext;
