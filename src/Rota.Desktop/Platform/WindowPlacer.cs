using Rectangle = System.Drawing.Rectangle;
using Raylib_cs;
using Rota.Engine.Input;

namespace Rota.Desktop.Platform;

/// <summary>
/// The window's place on the desktop over Raylib: restoring a placement, borderless fullscreen
/// on F11 or Alt+Enter, and the placement to remember, with the area it had as a window while
/// it is fullscreen.
/// </summary>
public sealed class WindowPlacer
{
    private Rectangle _windowed;

    public bool Fullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public WindowPlacement Placement => new(Fullscreen ? _windowed : Area(), Fullscreen);

    /// <summary>Moves the window to the placement, or onto a monitor when the placement is off every one, then goes fullscreen if it was.</summary>
    public void Restore(WindowPlacement placement)
    {
        var place = placement.OnScreen(Monitors());
        Raylib.SetWindowSize(place.Area.Width, place.Area.Height);
        Raylib.SetWindowPosition(place.Area.X, place.Area.Y);
        if (place.Fullscreen)
            ToggleFullscreen();
    }

    /// <summary>F11 and Alt+Enter are the window's: they toggle fullscreen and go no further.</summary>
    public void FollowKeys(InputState input)
    {
        if (input.TakeKey(KeyNames.F11) | input.TakeKey(KeyNames.AltEnter))
            ToggleFullscreen();
    }

    public void ToggleFullscreen()
    {
        if (!Fullscreen)
            _windowed = Area();
        Raylib.ToggleBorderlessWindowed();
    }

    private static Rectangle Area()
    {
        var position = Raylib.GetWindowPosition();
        return new Rectangle((int)position.X, (int)position.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    /// <summary>The desktop's monitors, the primary one first.</summary>
    private static List<Rectangle> Monitors()
    {
        var monitors = new List<Rectangle>();
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            monitors.Add(new Rectangle((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        return monitors;
    }
}
