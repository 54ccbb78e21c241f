using System.Drawing;
using Rota.Desktop.Platform;

namespace Rota.Desktop.Startup;

/// <summary>The placement the window opens with: the remembered one, except that --size wins over its size and fullscreen.</summary>
public static class StartingWindow
{
    /// <returns>The placement to restore, or null to open a window of the options' size where the desktop puts it.</returns>
    public static WindowPlacement? Choose(LaunchOptions options, WindowPlacement? remembered)
    {
        if (remembered is not { } placement || !options.SizeGiven)
            return remembered;
        return new WindowPlacement(new Rectangle(placement.Area.Location, new Size(options.Width, options.Height)), Fullscreen: false);
    }
}
