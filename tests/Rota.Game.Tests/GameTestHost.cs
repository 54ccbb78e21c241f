using Rota.Engine.Audio;
using Rota.Engine.Drawing;
using Rota.Engine.Hosting;
using Rota.Engine.Scripting;
using Rota.Engine.Ui;
using Rota.Game.Scenes;
using Rota.Game.Services;
using Rota.Game.Services.RewardedVideo;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests;

/// <summary>The game on the headless host, over the shipped content (or a fixture), recording its sounds.</summary>
internal static class GameTestHost
{
    public static string ContentFolder { get; } = FindContent();

    /// <summary>The clock of a test host, unless the test sets one.</summary>
    public static readonly DateTime DefaultClock = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);

    public static Host Create(int seed = 1, string? content = null, string? dataDirectory = null, ITextureSource? textures = null, DateTime? clock = null)
    {
        var data = dataDirectory ?? Rota.Tests.TestFolders.NewPath();
        var host = NewHost(seed, content, data, textures, clock ?? DefaultClock);
        // a folder the test did not name is the host's alone
        if (dataDirectory == null)
            host.Services.Set(new Rota.Tests.TestFolders.Lease(data));
        return host;
    }

    private static Host NewHost(int seed, string? content, string data, ITextureSource? textures, DateTime clock) => new(new HostOptions
    {
        DataDirectory = data,
        ContentDirectory = content ?? ContentFolder,
        Seed = seed,
        FramesWaitForBackgroundWork = true,
        ClockStart = clock,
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
        string scene = GameSceneBuilder.Name, bool rewardCollected = true, ITextureSource? textures = null, DateTime? clock = null)
    {
        var host = Create(seed, content, dataDirectory, textures, clock);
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

    /// <summary>
    /// Runs frames of 1/60 s until <paramref name="condition"/> holds, for at most
    /// <paramref name="limitSeconds"/> of game time; the test fails, naming what it waited for, if
    /// it never does. For waits whose length is not what the test is about.
    /// </summary>
    public static void RunUntil(this Host host, Func<bool> condition, float limitSeconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= limitSeconds * 60)
                Assert.Fail($"not reached within {limitSeconds} s: {what}");
            host.Frame(1 / 60f);
        }
    }

    /// <summary>The named view object is on screen: active and grown to its size (screens' elements wait at scale 0 and grow in).</summary>
    public static bool Shows(this Host host, string name) =>
        host.Scene!.Find(name) is { ActiveInHierarchy: true } o && o.LocalScale.X >= 0.999f;

    /// <summary>The text the named label shows.</summary>
    public static string Label(this Host host, string name) => host.Scene!.Find(name)!.GetComponent<UiLabel>()!.Text;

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
