using Rota.Engine.Audio;
using Rota.Engine.Drawing;
using Rota.Engine.Hosting;
using Rota.Engine.Scripting;
using Rota.Game.Scenes;
using Rota.Game.Services;
using Rota.Game.Services.RewardedVideo;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests;

/// <summary>The game on the headless host, over the shipped content (or a fixture), recording its sounds.</summary>
internal static class GameTestHost
{
    public static string ContentFolder { get; } = FindContent();

    public static Host Create(int seed = 1, string? content = null, string? dataDirectory = null, ITextureSource? textures = null) => new(new HostOptions
    {
        DataDirectory = dataDirectory ?? Path.Combine(Path.GetTempPath(), "rota-tests", Guid.NewGuid().ToString("N")),
        ContentDirectory = content ?? ContentFolder,
        Seed = seed,
        FramesWaitForBackgroundWork = true,
        ClockStart = new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local),
        Culture = Rota.Game.Shared.GameTexts.Culture,
        AudioDevice = new RecordingAudioDevice(),
        Textures = textures ?? new HeadlessTextures(),
        TextMeasurer = new ApproximateTextMeasurer(),
        Platform = new HeadlessPlatform(),
        LogToConsole = false,
    });

    /// <summary>
    /// A host with the game's scenes and test services (a back-end and analytics the test can
    /// read), the first scene loaded. <paramref name="prepare"/> runs before the load: set up the
    /// store or the back-end there. Without <paramref name="rewardCollected"/> a store without a
    /// collection time is left so (the daily reward is then due).
    /// </summary>
    public static Host StartGame(int seed = 1, string? content = null, string? dataDirectory = null, Action<Host>? prepare = null,
        string scene = GameSceneBuilder.Name, bool rewardCollected = true, ITextureSource? textures = null)
    {
        var host = Create(seed, content, dataDirectory, textures);
        host.Services.Set<IBackend>(new ScriptedBackend(host));
        host.Services.Set<IAnalytics>(new RecordingAnalytics());
        host.Services.Set<IRewardedVideoService>(new LocalRewardedVideoService(host, new LocalVideoOptions()));
        // the daily reward was just collected, unless a test says otherwise or the store says when
        if (rewardCollected && !host.Settings.HasKey("dailyRewardTime"))
            host.Settings.SetString("dailyRewardTime", host.Clock.Format(host.Clock.Now));
        GameScenes.Register(host);
        prepare?.Invoke(host);
        host.Scenes.Load(scene);
        return host;
    }

    public static RecordingAudioDevice Sounds(this Host host) => (RecordingAudioDevice)host.Audio.Device;
    public static ScriptedBackend Backend(this Host host) => (ScriptedBackend)host.Services.Get<IBackend>()!;
    public static RecordingAnalytics Analytics(this Host host) => (RecordingAnalytics)host.Services.Get<IAnalytics>()!;

    /// <summary>Runs frames of 1/60 s for about <paramref name="seconds"/>.</summary>
    public static void Run(this Host host, float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds * 60); i++)
            host.Frame(1 / 60f);
    }

    /// <summary>Plays script lines ("tap StartButton", "swipe MAT", "wait 1" …) as a player would.</summary>
    public static void Play(this Host host, string script)
    {
        var driver = new HeadlessDriver(host, (HeadlessPlatform)host.Platform);
        new ScriptRunner(host, driver, "test").Run(ScriptParser.Parse("test", script.Replace(";", "\n")));
    }

    /// <summary>The sounds played since the last call, as clip names.</summary>
    public static List<string> TakeSounds(this Host host)
    {
        var clips = host.Sounds().Plays.Select(p => p.Clip).ToList();
        host.Sounds().Clear();
        return clips;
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
