using System.Collections;
using Rota.Engine.Hosting;
using Rota.Engine.Routines;

namespace Rota.Engine.Scenes;

/// <summary>
/// Behaviour attached to a view object. Awake runs once at creation (for objects built by a
/// scene builder: after the whole scene is built, in creation order), Start before the first
/// Update, Update every frame while the object is active in the hierarchy and the component is
/// enabled, OnDestroy when its object is destroyed.
/// </summary>
public abstract class Component
{
    private ViewObject? _owner;

    /// <summary>The view object this component is attached to.</summary>
    public ViewObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached");

    public Scene Scene => Owner.Scene;
    public Host Host => Owner.Scene.Host;
    private bool _enabled = true;

    /// <summary>A disabled component gets no Update; a disabled graphic is not drawn, a disabled button is dimmed.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            _owner?.Scene.MarkVisualChanged();
        }
    }
    public bool IsDestroyed => _owner == null || _owner.IsDestroyed;

    internal bool Awoken { get; set; }
    internal bool Started { get; set; }

    internal void Attach(ViewObject owner) => _owner = owner;

    protected internal virtual void Awake() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update(float deltaSeconds) { }
    protected internal virtual void OnDestroy() { }

    /// <summary>The app was minimised (true) or restored (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>Starts a step routine owned by this component: it runs at once to its first yield.</summary>
    public RoutineHandle StartRoutine(IEnumerator routine, string? name = null) =>
        Host.Routines.Start(this, routine, name ?? "");

    /// <summary>Stops every routine of this component started under <paramref name="name"/>.</summary>
    public void StopRoutine(string name) => Host.Routines.Stop(this, name);

    public void StopRoutine(RoutineHandle handle) => Host.Routines.Stop(handle);

    public void StopAllRoutines() => Host.Routines.StopAll(this);

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    /// <summary>Sets a drawn value; a change tells the window to draw the next frame.</summary>
    protected void SetVisual<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Owner.Scene.MarkVisualChanged();
    }

    public override string ToString() => _owner == null ? GetType().Name : $"{GetType().Name} on '{_owner.Name}'";
}
