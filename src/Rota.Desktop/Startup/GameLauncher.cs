/*
 * Takes the game from its arguments to an exit code. Run checks the options, content folder and
 * script, then locks the data folder and chooses the headless or the windowed path. Both paths
 * build the host through NewHost and end in Play, which loads the first scene and runs either the
 * script or free play. Headless does this in turn on one thread, while the windowed path builds
 * host and scene on another thread as the main one opens the window. A ScriptException passes
 * through Play up to Run; Play turns other exceptions into a logged failure.
 */
using System.Numerics;
using Raylib_cs;
using Rota.Desktop.Platform;
using Rota.Desktop.Rendering;
using Rota.Engine.Audio;
using Rota.Engine.Diagnostics;
using Rota.Engine.Drawing;
using Rota.Engine.Hosting;
using Rota.Engine.Resources;
using Rota.Engine.Scripting;
using Rota.Game.Scenes;
using Rota.Game.Shared;
using Rota.Game.Services;
using Rota.Game.Services.Backend;
using Rota.Game.Services.RewardedVideo;

namespace Rota.Desktop.Startup;

/// <summary>Starts the game from the command line in a window or headless, free or scripted.</summary>
public static class GameLauncher
{
    /// <summary>
    /// Scripts and shells see these numbers, and the usage text promises 0 and 3 for scripted play.
    /// ExitUsage also covers a missing content folder, and ExitScript a script that does not parse.
    /// </summary>
    public const int ExitOk = 0;
    public const int ExitFailure = 1;
    public const int ExitUsage = 2;
    public const int ExitScript = 3;
    public const int ExitDataFolderInUse = 4;

    public static int Run(string[] args)
    {
        LaunchOptions options;
        try
        {
            options = CommandLine.Parse(args);
        }
        catch (UsageError e)
        {
            Console.Error.WriteLine($"kelime-rotasi: {e.Message} (see --help)");
            return ExitUsage;
        }
        // Answered before any folder is looked for, so help works without the content.
        if (options.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return ExitOk;
        }
        var content = Path.GetFullPath(options.ContentDirectory ?? ContentRoot.Locate());
        if (!Directory.Exists(content))
        {
            Console.Error.WriteLine($"kelime-rotasi: content folder '{content}' does not exist (see --help)");
            return ExitUsage;
        }

        // Parsed before the data folder is touched, so a mistake in the script ends the run
        // without creating one. From here on, null means free play.
        IReadOnlyList<ScriptLine>? script;
        try
        {
            script = options.Script != null ? ScriptParser.ParseFile(options.Script) : null;
        }
        catch (ScriptException e)
        {
            Console.Error.WriteLine($"kelime-rotasi: {e.Message}");
            return ExitScript;
        }

        // A headless run without --data-dir gets a new folder under a random name, so it leaves
        // the player's data alone and several can run side by side.
        var dataDir = options.DataDirectory
            ?? (options.Headless ? Path.Combine(Path.GetTempPath(), "kelime-rotasi-" + Guid.NewGuid().ToString("N")) : DataFolder.Default());
        // Held until Run returns, which is after the settings and the window's placement are
        // saved. Null means only that another game holds the folder; when locking fails for
        // another reason the object comes back without a file, and the game goes on.
        using var folderLock = DataFolderLock.TryAcquire(dataDir, Console.Error);
        if (folderLock == null)
        {
            Console.Error.WriteLine($"kelime-rotasi: the data folder '{dataDir}' is in use by another running game; close that one, or give another --data-dir");
            return ExitDataFolderInUse;
        }
        try
        {
            return options.Headless ? RunHeadless(options, content, dataDir, script) : RunWindowed(options, content, dataDir, script);
        }
        catch (ScriptException e)
        {
            // The host and the window are already disposed here, as their using declarations end
            // while the exception leaves the methods below.
            Console.Error.WriteLine($"kelime-rotasi: {e.Message}");
            return ExitScript;
        }
    }

    private static int RunHeadless(LaunchOptions options, string content, string dataDir, IReadOnlyList<ScriptLine>? script)
    {
        var platform = new HeadlessPlatform();
        // measured from the same font as in a window, so text lays out (and dumps) the same
        using var fonts = GameFont(content);
        // Declared after the fonts and so disposed before them, since the host measures text with
        // them.
        using var host = NewHost(options, content, dataDir, new HeadlessTextures(), fonts, platform, new SilentAudioDevice());
        var driver = new HeadlessDriver(host, platform);
        return Play(host, driver, options, script, loadFirstScene: () => LoadFirstScene(host), freePlay: () =>
        {
            while (!driver.QuitRequested)
            {
                driver.RunFrame();
                // Paces free play at roughly 60 frames a second instead of keeping a core busy.
                // Scripted play does not come through this loop.
                Thread.Sleep(16);
            }
        });
    }

    /// <summary>
    /// The window opens on the main thread while the host and the first scene are built on another
    /// (neither needs the GPU: pictures decode on workers and go up when drawn, text is measured
    /// from the font file) and the sound device opens on a third, so the first frame waits for
    /// the slowest of them rather than for all of them in turn. The main thread does as little as
    /// it can before the window: the build thread sets the rest going.
    /// </summary>
    private static int RunWindowed(LaunchOptions options, string content, string dataDir, IReadOnlyList<ScriptLine>? script)
    {
        // Made here rather than left to the host, because the platform, textures and audio need it
        // before the host exists.
        var log = new Log();
        var platform = new DesktopPlatform(log);
        FreedMemory.ReturnLargeBlocks();
        // once, before the threads that call into Raylib start
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // a script opens the window it asks for and leaves the player's placement alone
        var memory = script == null ? new WindowMemory(Path.Combine(dataDir, WindowMemory.FileName), log) : null;
        // Null when there is no placement to restore; the size then comes from the options.
        var restore = StartingWindow.Choose(options, memory?.Load());
        var size = restore?.Area.Size ?? new System.Drawing.Size(options.Width, options.Height);
        // The host is built before the window is there to ask, so it is given the size the window
        // will open with.
        var sized = options with { Width = size.Width, Height = size.Height };
        var fonts = GameFont(content);
        var textures = new RaylibTextures(new Vector2(size.Width, size.Height), log);
        var audio = new DeferredAudioDevice(log);
        var icon = Task.Run(() => WindowIcon.Load(Path.Combine(content, "Interface", "logo.png"), log));
        // LongRunning asks for a thread of its own, so the build does not occupy a pool thread
        // that the work started below could use. That work is set going before NewHost so that it
        // overlaps with it.
        var hostBuild = Task.Factory.StartNew(() =>
        {
            audio.OpenAhead();
            fonts.ReadAdvancesAhead();
            FrameCode.CompileAhead();
            using var _ = StartupTrace.Step("host");
            return NewHost(sized, content, dataDir, textures, fonts, platform, audio, log);
        }, TaskCreationOptions.LongRunning);
        // Follows the host build, normally on the same thread. If that build fails this task is
        // cancelled, but the wait for hostBuild below comes first and throws the real error.
        var sceneBuild = hostBuild.ContinueWith(built =>
            {
                LoadFirstScene(built.Result);
                if (built.Result.Scene is { } scene)
                    textures.DecodeShown(scene);
            },
            CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        // Declared outside the block so that the traced step ends once the window is open, while
        // the window itself lasts to the end of the method.
        DesktopWindow opened;
        using (StartupTrace.Step("window"))
            opened = new DesktopWindow(size.Width, size.Height, platform, fonts, textures);
        using var window = opened;
        WindowIcon.Set(icon.GetAwaiter().GetResult());
        if (restore is { } placement)
            window.Placer.Restore(placement);
        using var signals = new QuitSignals(platform);
        // Waits for the build thread and rethrows its exception unwrapped. Being declared last,
        // the host is disposed before the signals and the window.
        using var host = hostBuild.GetAwaiter().GetResult();
        window.Attach(host);
        if (script != null)
            window.UseScriptedFrames();
        // The wait for the scene happens inside Play, so a scene that fails to build is logged and
        // gives ExitFailure.
        var exit = Play(host, window, options, script, loadFirstScene: () => sceneBuild.GetAwaiter().GetResult(), freePlay: window.Run);
        // Read while the window is still open. It also runs after ExitFailure, because Play
        // returns that code instead of throwing.
        memory?.Save(window.Placer.Placement);
        return exit;
    }

    /// <summary>
    /// Called on the build thread for a window, and from Play when headless. The scenes must be
    /// registered first, which NewHost does.
    /// </summary>
    private static void LoadFirstScene(Host host)
    {
        using var _ = StartupTrace.Step("scene build");
        host.Scenes.Load(GameScenes.First);
    }

    private static FontCache GameFont(string content) => new(Path.Combine(content, "Fonts", "Nunito-ExtraBold.ttf"));

    /// <summary>
    /// The order matters: the services take the host's clock, log and post, so the host comes
    /// first, and the scenes are registered once the services are set. Without --seed the tick
    /// count makes runs differ. Only with a script do frames wait for background work.
    /// </summary>
    private static Host NewHost(LaunchOptions options, string content, string dataDir, ITextureSource textures,
        ITextMeasurer text, Rota.Engine.Platform.IPlatform platform, IAudioDevice audio, Log? log = null)
    {
        var host = new Host(new HostOptions
        {
            DataDirectory = dataDir,
            ContentDirectory = content,
            Seed = options.Seed ?? Environment.TickCount,
            ClockStart = options.Clock,
            Culture = GameTexts.Culture,
            AudioDevice = audio,
            Textures = textures,
            TextMeasurer = text,
            Platform = platform,
            ScreenWidth = options.Width,
            ScreenHeight = options.Height,
            FramesWaitForBackgroundWork = options.Script != null,
            Log = log,
        });
        host.Services.Set<IAnalytics>(new JsonLinesAnalytics(Path.Combine(dataDir, JsonLinesAnalytics.FileName), host.Clock, host.Log));
        host.Services.Set(BackendFactory.Create(options.Backend, dataDir, host.Post, host.Log, host.HoldNextFrameFor));
        host.Services.Set<IRewardedVideoService>(new LocalRewardedVideoService(host, options.Video));
        GameScenes.Register(host);
        return host;
    }

    /// <summary>
    /// The caller passes in how the first scene is loaded and how free play runs, so both paths
    /// share one ending. Settings are saved only when play ends normally; an exception skips that
    /// step.
    /// </summary>
    private static int Play(Host host, IScriptDriver driver, LaunchOptions options, IReadOnlyList<ScriptLine>? script,
        Action loadFirstScene, Action freePlay)
    {
        try
        {
            loadFirstScene();
            if (script == null)
                freePlay();
            else
                new ScriptRunner(host, driver, options.Script!).Run(script);
            host.Settings.Save();
            return ExitOk;
        }
        catch (Exception e) when (e is not ScriptException)
        {
            host.Log.Error("the game stopped on an unexpected error", e);
            Console.Error.WriteLine($"kelime-rotasi: unexpected error: {e.Message} (details in {Path.Combine(host.Options.DataDirectory, "game.log")})");
            return ExitFailure;
        }
    }
}
