using System.Collections.Concurrent;
using System.Globalization;
using Rota.Engine.Audio;
using Rota.Engine.Diagnostics;
using Rota.Engine.Drawing;
using Rota.Engine.Input;
using Rota.Engine.Platform;
using Rota.Engine.Resources;
using Rota.Engine.Routines;
using Rota.Engine.Scenes;
using Rota.Engine.Storage;
using Rota.Engine.Tweening;
using Rota.Engine.Ui;
using Rota.Engine.World;

namespace Rota.Engine.Hosting;

/// <summary>
/// Owns the clock and every engine service, and runs one frame in a fixed order:
/// input → queued service callbacks → UI pointer events → Start/Update of components in
/// creation order → step routines → tweens → end-of-frame waits → scene switch. The front end
/// draws after <see cref="Frame"/> returns.
/// </summary>
public sealed class Host : IDisposable
{
    [ThreadStatic] private static Host? _current;
    private readonly ConcurrentQueue<Action> _callbacks = new();
    private readonly ConcurrentQueue<Task> _holds = new();
    private readonly List<(double At, Action Callback)> _timers = new();
    private int _screenVersion;

    public Host(HostOptions options)
    {
        MakeCurrent();
        Options = options;
        Directory.CreateDirectory(options.DataDirectory);
        Log = options.Log ?? new Log { EchoToConsole = options.LogToConsole };
        Log.WriteTo(Path.Combine(options.DataDirectory, "game.log"));
        Random = new GameRandom(options.Seed);
        Clock = new GameClock(options.ClockStart ?? DateTime.Now, () => TimeSeconds, options.Culture);
        Routines = new RoutineScheduler(this);
        Tweens = new TweenManager(this);
        Input = new InputState();
        Screen = new ScreenInfo(options.ScreenWidth, options.ScreenHeight);
        Camera = new Camera(Screen);
        Settings = new SettingsStore(Path.Combine(options.DataDirectory, "settings.json"), Log);
        Resources = new ResourceLoader(options.ContentDirectory, options.Textures, Log);
        Audio = new AudioSystem(options.AudioDevice, Log);
        Text = options.TextMeasurer;
        Platform = options.Platform;
        Scenes = new SceneManager(this);
        UiEvents = new UiEventSystem(this);
    }

    /// <summary>
    /// The host that last ran on this thread (made, stepped, paused): what static accessors such
    /// as a singleton's Instance read, so that hosts side by side never see each other's objects.
    /// </summary>
    public static Host? Current => _current;

    internal void MakeCurrent() => _current = this;

    /// <summary>This host's shared objects by type.</summary>
    public ServiceRegistry Services { get; } = new();

    public HostOptions Options { get; }
    public Log Log { get; }
    public GameRandom Random { get; }
    public GameClock Clock { get; }
    public RoutineScheduler Routines { get; }
    public TweenManager Tweens { get; }
    public InputState Input { get; }
    public ScreenInfo Screen { get; }
    public Camera Camera { get; }
    public SettingsStore Settings { get; }
    public ResourceLoader Resources { get; }
    public AudioSystem Audio { get; }
    public ITextMeasurer Text { get; }
    public IPlatform Platform { get; }
    public SceneManager Scenes { get; }
    public UiEventSystem UiEvents { get; }

    /// <summary>The loaded scene; null before the first load.</summary>
    public Scene? Scene => Scenes.Current;

    /// <summary>Game time in seconds: the sum of all frame durations so far.</summary>
    public double TimeSeconds { get; private set; }

    public float DeltaSeconds { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>Queues a callback (from any thread, e.g. a service reply) for the next frame; never run inside the call.</summary>
    public void Post(Action callback) => _callbacks.Enqueue(callback);

    /// <summary>
    /// When the options say frames wait for background work: the next frame starts only once
    /// <paramref name="work"/> has ended, faulted or not (any thread). Work that posts its answer
    /// before it ends then answers on the next frame every run, while still overlapping the frame
    /// it began in. Otherwise it does nothing.
    /// </summary>
    public void HoldNextFrameFor(Task work)
    {
        if (Options.FramesWaitForBackgroundWork)
            _holds.Enqueue(work);
    }

    /// <summary>
    /// Runs <paramref name="work"/> on the thread pool and <paramref name="then"/> with its result
    /// on the main thread in a later frame (the next one when frames wait for background work).
    /// An exception from the work is logged and <paramref name="failed"/> runs instead, on the
    /// main thread too.
    /// </summary>
    public void RunInBackground<T>(Func<T> work, Action<T> then, Action<Exception> failed)
    {
        HoldNextFrameFor(Task.Run(() =>
        {
            T result;
            try
            {
                result = work();
            }
            catch (Exception e)
            {
                Log.Error($"background work failed: {e.Message}", e);
                Post(() => failed(e));
                return;
            }
            Post(() => then(result));
        }));
    }

    /// <summary>
    /// Runs <paramref name="callback"/> on the main thread in the first frame whose game time is at
    /// least <paramref name="seconds"/> from now (with the queued callbacks); for services that
    /// answer after a while. Main thread only.
    /// </summary>
    public void After(float seconds, Action callback) => _timers.Add((TimeSeconds + seconds - 1e-9, callback));

    /// <summary>Runs one frame of <paramref name="deltaSeconds"/>; the input state must be filled beforehand.</summary>
    public void Frame(float deltaSeconds)
    {
        MakeCurrent();
        DeltaSeconds = deltaSeconds;
        TimeSeconds += deltaSeconds;
        FrameCount++;

        while (_holds.TryDequeue(out var hold))
            Task.WaitAny(hold);
        // only what was queued before this frame: an answer posted by a callback waits for the next one
        for (var pending = _callbacks.Count; pending > 0 && _callbacks.TryDequeue(out var callback); pending--)
            Guard(null, "service callback", callback);
        RunDueTimers();

        var scene = Scenes.Current;
        if (scene != null && Screen.Version != _screenVersion)
        {
            _screenVersion = Screen.Version;
            scene.MarkTransformsChanged();
        }
        if (scene != null)
        {
            UiEvents.Process(scene);
            TickComponents(scene, deltaSeconds);
        }
        Routines.Step(TimeSeconds, FrameCount);
        Tweens.Step(TimeSeconds);
        Routines.StepEndOfFrame(TimeSeconds, FrameCount);
        Audio.Update();
        Scenes.ApplyPendingLoad();
        Input.EndFrame();
    }

    private void RunDueTimers()
    {
        for (var i = 0; i < _timers.Count;)
        {
            if (_timers[i].At > TimeSeconds)
            {
                i++;
                continue;
            }
            var callback = _timers[i].Callback;
            _timers.RemoveAt(i);
            Guard(null, "timer", callback);
        }
    }

    private void TickComponents(Scene scene, float deltaSeconds)
    {
        var components = scene.Components;
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed || !c.Enabled || !c.Awoken || !c.Owner.ActiveInHierarchy)
                continue;
            if (!c.Started)
            {
                c.Started = true;
                Guard(c, "Start", c.Start);
                if (c.IsDestroyed)
                    continue;
            }
            try
            {
                c.Update(deltaSeconds);
            }
            catch (Exception e)
            {
                Log.Error($"Update of {c} failed: {e.Message}", e);
            }
        }
        scene.CompactComponents();
    }

    public bool IsPaused { get; private set; }

    /// <summary>The window was minimised (true) or restored (false); every live component hears it once.</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        var scene = Scenes.Current;
        if (scene == null)
            return;
        foreach (var c in scene.FindComponents<Component>())
        {
            if (c.Awoken)
                Guard(c, "OnApplicationPause", () => c.OnApplicationPause(paused));
        }
    }

    /// <summary>Runs game code so that an exception is logged with its component and stops nothing else.</summary>
    public void Guard(Component? component, string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Error($"{what} of {component?.ToString() ?? "the game"} failed: {e.Message}", e);
        }
    }

    public void Dispose()
    {
        Services.DisposeAll(Log);
        Settings.Dispose();
        Audio.Dispose();
        Log.Dispose();
    }
}
