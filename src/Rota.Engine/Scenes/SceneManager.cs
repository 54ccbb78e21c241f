using Rota.Engine.Hosting;

namespace Rota.Engine.Scenes;

/// <summary>
/// Scenes by name: each name has a builder that makes its view objects and components.
/// <see cref="Load"/> replaces the current scene at the end of the frame (at once when none is loaded).
/// A scene can be built ahead on the thread pool (<see cref="Prepare"/>), so its load only wakes it.
/// </summary>
public sealed class SceneManager
{
    private readonly Host _host;
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PreparedScene> _prepared = new(StringComparer.Ordinal);
    private string? _pending;

    internal SceneManager(Host host) => _host = host;

    public Scene? Current { get; private set; }

    public void Register(string name, Action<Scene> builder) => _builders[name] = builder;

    public void Load(string name)
    {
        _host.MakeCurrent();
        if (!_builders.ContainsKey(name))
        {
            _host.Log.Error($"scene '{name}' does not exist");
            return;
        }
        _pending = name;
        if (Current == null)
            ApplyPendingLoad();
    }

    /// <summary>
    /// Builds the scene <paramref name="name"/> on the thread pool, for its next <see cref="Load"/>,
    /// which then only runs the Awakes (on the main thread, as ever). The builder must touch only
    /// its own scene and the host's thread-safe parts: resources, text measuring, services, the
    /// screen's size. Main thread; a scene already built ahead is not built again.
    /// </summary>
    public void Prepare(string name)
    {
        if (!_builders.TryGetValue(name, out var builder) || _prepared.ContainsKey(name))
            return;
        var prepared = new PreparedScene(new Scene(_host, name));
        prepared.Build = Task.Run(() =>
        {
            _host.MakeCurrent();
            try
            {
                prepared.Scene.BuildObjects(builder);
            }
            finally
            {
                _host.Post(() => prepared.Ready = true);
            }
        });
        _prepared[name] = prepared;
        _host.HoldNextFrameFor(prepared.Build);
    }

    /// <summary>
    /// Whether the scene built ahead is ready: from the start of a frame after its build ended (the
    /// next frame when frames wait for background work, so scripted play sees it on the same frame
    /// every run).
    /// </summary>
    public bool IsPrepared(string name) => _prepared.TryGetValue(name, out var prepared) && prepared.Ready;

    internal void ApplyPendingLoad()
    {
        if (_pending == null)
            return;
        var name = _pending;
        _pending = null;
        Current?.DestroyAll();
        _host.Tweens.KillAll();
        _host.UiEvents.Reset();
        if (_prepared.Remove(name, out var prepared))
        {
            // a build still running is waited for; what it threw is the load's, as a builder's own is
            prepared.Build.GetAwaiter().GetResult();
            Current = prepared.Scene;
            prepared.Scene.AwakeAll();
            return;
        }
        var scene = new Scene(_host, name);
        Current = scene;
        scene.Build(_builders[name]);
    }

    private sealed class PreparedScene(Scene scene)
    {
        public Scene Scene { get; } = scene;
        public Task Build { get; set; } = Task.CompletedTask;
        public bool Ready { get; set; }
    }
}
