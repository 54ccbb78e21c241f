using System.Text.Encodings.Web;
using System.Text.Json;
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
    public static void Write(Host host, Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions
        {
            Indented = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        });
        json.WriteStartObject();
        json.WriteString("scene", host.Scene?.Name ?? "");
        json.WriteNumber("frame", host.FrameCount);
        json.WriteNumber("time", Math.Round(host.TimeSeconds, 4));
        json.WriteStartObject("settings");
        foreach (var (key, value) in host.Settings.All)
        {
            if (value is int i)
                json.WriteNumber(key, i);
            else
                json.WriteString(key, value.ToString());
        }
        json.WriteEndObject();
        json.WriteStartArray("objects");
        if (host.Scene != null)
        {
            foreach (var o in host.Scene.AllObjects())
            {
                if (string.IsNullOrEmpty(o.Name))
                    continue;
                json.WriteStartObject();
                json.WriteString("name", o.Name);
                json.WriteBoolean("active", o.ActiveInHierarchy);
                var text = o.GetComponent<UiLabel>()?.Text ?? o.GetComponent<TextRenderer>()?.Text;
                if (text != null)
                    json.WriteString("text", text);
                var button = o.GetComponent<Button>();
                if (button != null)
                    json.WriteBoolean("interactable", button.Interactable && button.Enabled);
                if (ScreenGeometry.Rect(host, o) is { } rect)
                {
                    json.WriteStartArray("rect");
                    foreach (var value in new[] { rect.X, rect.Y, rect.Width, rect.Height })
                        json.WriteNumberValue(Math.Round(value, 1));
                    json.WriteEndArray();
                }
                if (ScreenGeometry.FontPixels(host, o) is { } font)
                    json.WriteNumber("fontPx", Math.Round(font, 1));
                json.WriteEndObject();
            }
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }
}
