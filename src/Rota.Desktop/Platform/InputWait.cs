using System.Numerics;
using Raylib_cs;

namespace Rota.Desktop.Platform;

/// <summary>
/// One idle tick on a still screen: the window's events are polled in short slices and the wait
/// ends as soon as input comes, so a click is answered by the next frame rather than after the
/// rest of a sleep. It only looks at what a poll reports and takes nothing from Raylib's queues;
/// after a poll that brought something it does not poll again, which would drop this poll's
/// presses and resizes before the frame reads them.
/// </summary>
internal static class InputWait
{
    private const int SliceMilliseconds = 4;
    private static readonly KeyboardKey[] Keys = Enum.GetValues<KeyboardKey>().Where(k => k != KeyboardKey.Null).ToArray();

    public static void ForOneTick(int milliseconds)
    {
        for (var waited = 0; waited < milliseconds; waited += SliceMilliseconds)
        {
            Thread.Sleep(SliceMilliseconds);
            Raylib.PollInputEvents();
            if (SomethingCame())
                return;
        }
    }

    private static bool SomethingCame()
    {
        if (Raylib.GetMouseDelta() != Vector2.Zero || Raylib.GetMouseWheelMove() != 0 || Raylib.GetTouchPointCount() > 0
            || Raylib.IsWindowResized() || Raylib.WindowShouldClose() || QuickClicks.Pending)
            return true;
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
        {
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
                return true;
        }
        foreach (var key in Keys)
        {
            if (Raylib.IsKeyPressed(key))
                return true;
        }
        return false;
    }
}
