using Rota.Engine.Hosting;

namespace Rota.Engine.Scenes;

/// <summary>
/// Scenes by name: each name has a builder that makes its view objects and components.
/// <see cref="Load"/> replaces the current scene at the end of the frame (at once when none is loaded).
/// </summary>
public sealed class SceneManager
{
    private readonly Host _host;
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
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

    internal void ApplyPendingLoad()
    {
        if (_pending == null)
            return;
        var name = _pending;
        _pending = null;
        Current?.DestroyAll();
        _host.Tweens.KillAll();
        _host.UiEvents.Reset();
        var scene = new Scene(_host, name);
        Current = scene;
        scene.Build(_builders[name]);
    }
}
