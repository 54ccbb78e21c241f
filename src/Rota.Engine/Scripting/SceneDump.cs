using System.Text.Encodings.Web;
using System.Text.Json;
using Rota.Engine.Hosting;
using Rota.Engine.Ui;
using Rota.Engine.World;

namespace Rota.Engine.Scripting;

/// <summary>
/// Writes what a player and the settings store would show: the scene, frame and time, every
/// setting, and every named view object with its active flag, text (labels) and interactable
/// flag (buttons), in hierarchy order.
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
                json.WriteEndObject();
            }
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }
}
