using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Rota.Desktop.Rendering;
using Rota.Engine.Hosting;
using Rota.Engine.Scripting;

namespace Rota.Desktop.Platform;

/// <summary>
/// The game's window. Free play renders on demand: frames are drawn at up to 60 FPS while
/// something changes on screen; on a still screen the game ticks at a low rate (timers keep
/// running) and nothing is presented until input or a change wakes it.
/// </summary>
public sealed class DesktopWindow : IScriptDriver, IDisposable
{
    public const string Title = "Kelime Rotası";
    // Raylib's own wait spins for the last part of it; a thread sleep costs nothing.
    private const int IdleTickMilliseconds = 16;

    private readonly DesktopPlatform _platform;
    private readonly SceneRenderer _renderer;
    private readonly SmoothShapes _shapes;
    private readonly RunReport _report = new();
    private readonly Stopwatch _work = new();
    private Host? _host;
    private bool _minimized;
    private bool _scripted;

    /// <summary>Opens the window; it owns <paramref name="fonts"/> and <paramref name="textures"/> from now on.</summary>
    public DesktopWindow(int width, int height, DesktopPlatform platform, FontCache fonts, RaylibTextures textures)
    {
        _platform = platform;
        Fonts = fonts;
        Textures = textures;
        _shapes = new SmoothShapes();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        QuickClicks.Install(platform.Log);
        Raylib.SetTargetFPS(60);
        _renderer = new SceneRenderer(() => _host, Fonts, _shapes, DrawRecorder.FromEnvironment());
    }

    public FontCache Fonts { get; }
    public RaylibTextures Textures { get; }
    public WindowPlacer Placer { get; } = new();

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

    public bool QuitRequested => _platform.QuitRequested || Raylib.WindowShouldClose();

    public void Attach(Host host) => _host = host;

    /// <summary>Free play until the window closes or the game quits.</summary>
    public void Run()
    {
        var host = _host ?? throw new InvalidOperationException("no host attached");
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        var focused = !Raylib.IsWindowFocused();
        var resting = false;
        while (!QuitRequested)
        {
            var now = clock.Elapsed.TotalSeconds;
            _report.LoopTurn(now - last, host.Scene?.Name);
            var dt = (float)Math.Min(now - last, 0.1);
            last = now;
            FollowWindowState(host);
            RaylibInput.Read(host.Input);
            Placer.FollowKeys(host.Input);
            var active = host.Input.HadActivity || host.Input.PointerHeld;
            var answering = (resting && active) || host.Input.PointerDown || host.Input.PointerUp;
            _work.Restart();
            using (StartupTrace.Step("update"))
                host.Frame(dt);
            var changed = (host.Scene?.VisualChanged ?? false) || Textures.ReplacementReady();
            // the desktop may have lost what was shown when the window was covered or resized
            var exposed = Raylib.IsWindowResized() || Raylib.IsWindowFocused() != focused;
            focused = Raylib.IsWindowFocused();
            if (changed || active || exposed)
            {
                Draw(host);
                if (answering)
                    _report.InputAnswered();
                resting = false;
            }
            else
            {
                Textures.UploadOneWaiting();
                InputWait.ForOneTick(IdleTickMilliseconds);
                resting = true;
            }
        }
    }

    /// <summary>One scripted frame: fixed step, always drawn, real input ignored.</summary>
    public void RunFrame()
    {
        var host = _host ?? throw new InvalidOperationException("no host attached");
        FollowWindowState(host);
        Placer.FollowKeys(host.Input);
        _work.Restart();
        using (StartupTrace.Step("update"))
            host.Frame(ScriptRunner.FrameSeconds);
        Draw(host);
    }

    public bool Screenshot(string path)
    {
        var host = _host ?? throw new InvalidOperationException("no host attached");
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        Raylib.BeginDrawing();
        _renderer.Draw(host.Scene);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var saved = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        Raylib.EndDrawing();
        if (!saved)
            throw new IOException($"could not write {full}");
        return true;
    }

    // Scripts pause and resume the game themselves: a headless X server may have no window
    // manager to minimise the window, and the run must not depend on one.
    public void Minimize()
    {
        Raylib.MinimizeWindow();
        _host?.SetPaused(true);
    }

    public void Restore()
    {
        Raylib.RestoreWindow();
        _host?.SetPaused(false);
    }

    /// <summary>Follows resizes, and turns minimise and restore into the game's pause and resume.</summary>
    private void FollowWindowState(Host host)
    {
        host.Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Textures.Window = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (_scripted)
            return;
        var minimized = Raylib.IsWindowMinimized();
        if (minimized == _minimized)
            return;
        _minimized = minimized;
        host.SetPaused(minimized);
    }

    /// <summary>Draws a frame; <see cref="_work"/> was restarted before the frame's update.</summary>
    private void Draw(Host host)
    {
        using (StartupTrace.Step("draw calls"))
        {
            Raylib.BeginDrawing();
            _renderer.Draw(host.Scene);
        }
        _report.FrameWork(_work.Elapsed.TotalSeconds);
        using (StartupTrace.Step("end drawing"))
            Raylib.EndDrawing();
        _report.FrameShown();
        StartupTrace.FirstFrameShown();
        if (host.Scene != null)
            host.Scene.VisualChanged = false;
        // what the first frame did not show decodes after it; one picture a frame goes up ahead of the screen that shows it
        Textures.DecodeRest();
        Textures.UploadOneWaiting();
    }

    /// <summary>Scripted play: frames as fast as they draw, pause only by script.</summary>
    public void UseScriptedFrames()
    {
        _scripted = true;
        Raylib.SetTargetFPS(0);
    }

    public void Dispose()
    {
        _report.Finish();
        _renderer.Dispose();
        Fonts.Dispose();
        Textures.Dispose();
        _shapes.Dispose();
        Raylib.CloseWindow();
    }
}
