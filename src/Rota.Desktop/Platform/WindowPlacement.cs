using System.Drawing;

namespace Rota.Desktop.Platform;

/// <summary>
/// Where the window is: its drawable area in desktop pixels (the area it had as a window, also
/// while it is fullscreen) and whether it is fullscreen.
/// </summary>
public readonly record struct WindowPlacement(Rectangle Area, bool Fullscreen)
{
    public const int MinSide = 200;
    public const int MaxSide = 8192;

    /// <summary>How much of a window must lie on a monitor for the player to reach it.</summary>
    private static readonly Size Reachable = new(100, 50);

    public static bool IsPossibleSize(int width, int height) =>
        width is >= MinSide and <= MaxSide && height is >= MinSide and <= MaxSide;

    /// <summary>
    /// This placement where the player can reach it: as it is when enough of it lies on one of
    /// <paramref name="monitors"/>; otherwise centred on the first monitor, no larger than it.
    /// </summary>
    public WindowPlacement OnScreen(IReadOnlyList<Rectangle> monitors)
    {
        if (monitors.Count == 0)
            return this;
        foreach (var monitor in monitors)
        {
            var seen = Rectangle.Intersect(monitor, Area);
            if (seen.Width >= Math.Min(Reachable.Width, Area.Width) && seen.Height >= Math.Min(Reachable.Height, Area.Height))
                return this;
        }
        var home = monitors[0];
        var width = Math.Min(Area.Width, home.Width);
        var height = Math.Min(Area.Height, home.Height);
        return this with { Area = new Rectangle(home.X + (home.Width - width) / 2, home.Y + (home.Height - height) / 2, width, height) };
    }
}
