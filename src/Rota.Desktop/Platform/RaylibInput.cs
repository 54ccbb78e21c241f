/*
 * Carries one frame's window input into the engine's input state: touches, pointer, wheel, keys,
 * then typed text. Read empties Raylib's queues of pressed keys and characters, so a second call
 * in the same frame would find none left.
 */
using System.Numerics;
using System.Text;
using Raylib_cs;
using Rota.Engine.Input;

namespace Rota.Desktop.Platform;

/// <summary>Reads the mouse, its wheel, touches, keys and typed characters from the window into the engine's input state.</summary>
public static class RaylibInput
{
    /// <summary>
    /// Both Enter keys share a name, so Alt with either gives AltEnter. A key that is neither here
    /// nor a letter is dropped.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, string> Names = new()
    {
        [KeyboardKey.Escape] = KeyNames.Escape,
        [KeyboardKey.Enter] = KeyNames.Enter,
        [KeyboardKey.KpEnter] = KeyNames.Enter,
        [KeyboardKey.Space] = KeyNames.Space,
        [KeyboardKey.Backspace] = KeyNames.Backspace,
        [KeyboardKey.Tab] = KeyNames.Tab,
        [KeyboardKey.Left] = KeyNames.Left,
        [KeyboardKey.Right] = KeyNames.Right,
        [KeyboardKey.Up] = KeyNames.Up,
        [KeyboardKey.Down] = KeyNames.Down,
        [KeyboardKey.F11] = KeyNames.F11,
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
        var (presses, releases) = QuickClicks.Take();
        // The button is sampled only now, so a click begun and ended since the last frame shows
        // only in the counts. One press with no release is a button still held, not a click.
        input.SetPointer(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left), clickedBetween: presses > 0 && releases > 0);
        input.TurnWheel(Raylib.GetMouseWheelMove());
        // Covers an Alt held since an earlier frame; the loop adds one pressed in this frame, if
        // it is queued before Enter.
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            // a quick Alt+Enter may be pressed and let go within one frame
            if (key is KeyboardKey.LeftAlt or KeyboardKey.RightAlt)
                alt = true;
            else if (Names.TryGetValue(key, out var name))
                input.PressKey(alt && name == KeyNames.Enter ? KeyNames.AltEnter : name);
            else if (key is >= KeyboardKey.A and <= KeyboardKey.Z)
                input.PressKey(((char)key).ToString());
        }
        ReadTyped(input);
    }

    private static void ReadTyped(InputState input)
    {
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            // The Rune constructor throws on an invalid code point, such as the lone surrogate
            // 0xD800, so those are skipped.
            if (Rune.IsValid(c))
                input.TypeText(new Rune(c).ToString());
        }
    }
}
