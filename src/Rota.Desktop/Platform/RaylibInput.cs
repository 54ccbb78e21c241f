using System.Numerics;
using Raylib_cs;
using Rota.Engine.Input;

namespace Rota.Desktop.Platform;

/// <summary>Reads the mouse, touches and keys from the window into the engine's input state.</summary>
public static class RaylibInput
{
    private static readonly Dictionary<KeyboardKey, string> Names = new()
    {
        [KeyboardKey.Escape] = "Escape",
        [KeyboardKey.Enter] = "Enter",
        [KeyboardKey.Space] = "Space",
        [KeyboardKey.Backspace] = "Backspace",
        [KeyboardKey.Tab] = "Tab",
        [KeyboardKey.Left] = "Left",
        [KeyboardKey.Right] = "Right",
        [KeyboardKey.Up] = "Up",
        [KeyboardKey.Down] = "Down",
        [KeyboardKey.F11] = "F11",
    };

    public static void Read(InputState input)
    {
        var touches = Raylib.GetTouchPointCount();
        if (touches > 0)
        {
            var points = new Vector2[touches];
            for (var i = 0; i < touches; i++)
                points[i] = Raylib.GetTouchPosition(i);
            input.SetTouches(points);
        }
        input.SetPointer(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (Names.TryGetValue(key, out var name))
                input.PressKey(name);
            else if (key is >= KeyboardKey.A and <= KeyboardKey.Z)
                input.PressKey(((char)key).ToString());
        }
    }
}
