using System.Globalization;
using Rota.Engine.Audio;
using Rota.Engine.Diagnostics;
using Rota.Engine.Drawing;
using Rota.Engine.Platform;

namespace Rota.Engine.Hosting;

/// <summary>What a front end (the window or the headless host) hands the engine.</summary>
public sealed class HostOptions
{
    /// <summary>Holds settings.json, game.log and whatever else the game keeps.</summary>
    public required string DataDirectory { get; init; }

    public required string ContentDirectory { get; init; }
    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>Local date and time at start; the machine's clock when null.</summary>
    public DateTime? ClockStart { get; init; }

    /// <summary>The game's culture: how its clock writes and reads dates (the invariant one unless the game names its own).</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    public required IAudioDevice AudioDevice { get; init; }
    public required ITextureSource Textures { get; init; }
    public required ITextMeasurer TextMeasurer { get; init; }
    public required IPlatform Platform { get; init; }
    public int ScreenWidth { get; init; } = 540;
    public int ScreenHeight { get; init; } = 960;

    /// <summary>
    /// Each frame waits for the background work begun before it (scripted play and tests), so
    /// work off the main thread answers on the same frame every run; otherwise nothing waits.
    /// </summary>
    public bool FramesWaitForBackgroundWork { get; init; }

    /// <summary>Also write log lines to the console.</summary>
    public bool LogToConsole { get; init; } = true;

    /// <summary>
    /// The log the front end already writes to (lines from before the host existed, such as the
    /// sound device's, end up in the same game.log); the host makes one when null.
    /// </summary>
    public Log? Log { get; init; }
}
