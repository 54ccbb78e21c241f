using Rota.Engine.Audio;
using Rota.Engine.Hosting;
using Rota.Game.Scenes;

namespace Rota.Game.Tests;

/// <summary>The game on the headless host, over the shipped content, recording its sounds.</summary>
internal static class GameTestHost
{
    public static string ContentFolder { get; } = FindContent();

    public static Host Create(int seed = 1) => new(new HostOptions
    {
        DataDirectory = Path.Combine(Path.GetTempPath(), "rota-tests", Guid.NewGuid().ToString("N")),
        ContentDirectory = ContentFolder,
        Seed = seed,
        ClockStart = new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local),
        AudioDevice = new RecordingAudioDevice(),
        Textures = new HeadlessTextures(),
        TextMeasurer = new ApproximateTextMeasurer(),
        Platform = new HeadlessPlatform(),
        LogToConsole = false,
    });

    /// <summary>A host with the game's scenes registered and the first one loaded.</summary>
    public static Host StartGame(int seed = 1)
    {
        var host = Create(seed);
        GameScenes.Register(host);
        host.Scenes.Load(GameScenes.First);
        return host;
    }

    public static RecordingAudioDevice Sounds(this Host host) => (RecordingAudioDevice)host.Audio.Device;

    /// <summary>Runs frames of 1/60 s for about <paramref name="seconds"/>.</summary>
    public static void Run(this Host host, float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds * 60); i++)
            host.Frame(1 / 60f);
    }

    private static string FindContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Rota.sln")))
                return Path.Combine(dir.FullName, "content");
        }
        throw new InvalidOperationException("Rota.sln not found above " + AppContext.BaseDirectory);
    }
}
