using Rota.Engine.Hosting;

namespace Rota.Engine.Scenes;

/// <summary>
/// One loaded scene: its root objects in order and its components in creation order.
/// Finding by name and by type skips destroyed objects.
/// </summary>
public sealed class Scene
{
    private readonly List<ViewObject> _roots = new();
    private readonly List<Component> _components = new();
    private readonly List<Component> _pendingAwake = new();
    private bool _building;

    internal Scene(Host host, string name)
    {
        Host = host;
        Name = name;
    }

    public string Name { get; }
    public Host Host { get; }
    public IReadOnlyList<ViewObject> Roots => _roots;

    /// <summary>Components in creation order, destroyed ones included until the next compaction.</summary>
    internal IReadOnlyList<Component> Components => _components;

    /// <summary>Bumped on every change of a transform, an active flag or the hierarchy.</summary>
    internal long TransformVersion { get; private set; }

    /// <summary>Something visible changed since the renderer last cleared this flag.</summary>
    public bool VisualChanged { get; set; } = true;

    public ViewObject CreateObject(string name, ViewObject? parent = null)
    {
        var obj = new ViewObject(this, name);
        if (parent == null)
            _roots.Add(obj);
        else
            obj.SetParent(parent, keepWorld: false);
        MarkTransformsChanged();
        return obj;
    }

    /// <summary>The first live object with this name, active or not, searching roots depth first.</summary>
    public ViewObject? Find(string name)
    {
        foreach (var root in _roots)
        {
            if (root.Name == name)
                return root;
            var found = root.FindChild(name);
            if (found != null)
                return found;
        }
        return null;
    }

    /// <summary>The first live component of type T in creation order.</summary>
    public T? FindComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
                return t;
        }
        return null;
    }

    /// <summary>
    /// Fills <paramref name="into"/> (cleared first) with the live components of type T in
    /// creation order; allocates nothing once the list has grown, for per-frame callers.
    /// </summary>
    public void CollectComponents<T>(List<T> into) where T : class
    {
        into.Clear();
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
                into.Add(t);
        }
    }

    /// <summary>A snapshot of the live components of type T in creation order; safe to change the scene while iterating.</summary>
    public IEnumerable<T> FindComponents<T>() where T : class
    {
        foreach (var c in _components.ToArray())
        {
            if (c is T t && !c.IsDestroyed)
                yield return t;
        }
    }

    /// <summary>Every live object, depth first in hierarchy order.</summary>
    public IEnumerable<ViewObject> AllObjects()
    {
        var stack = new Stack<ViewObject>();
        for (var i = _roots.Count - 1; i >= 0; i--)
            stack.Push(_roots[i]);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            yield return o;
            for (var i = o.Children.Count - 1; i >= 0; i--)
                stack.Push(o.Children[i]);
        }
    }

    /// <summary>A transform, an active flag, the hierarchy or a layout value changed: world matrices must be recomputed.</summary>
    public void MarkTransformsChanged()
    {
        TransformVersion++;
        VisualChanged = true;
    }

    /// <summary>Something drawn changed (a colour, a text, a picture) without moving anything.</summary>
    public void MarkVisualChanged() => VisualChanged = true;

    internal void AddRoot(ViewObject obj) => _roots.Add(obj);
    internal void RemoveRoot(ViewObject obj) => _roots.Remove(obj);

    internal void Register(Component component)
    {
        _components.Add(component);
        if (_building)
        {
            _pendingAwake.Add(component);
            return;
        }
        RunAwake(component);
    }

    /// <summary>Builds the scene; Awake of everything made runs afterwards, in creation order.</summary>
    internal void Build(Action<Scene> builder)
    {
        BuildObjects(builder);
        AwakeAll();
    }

    /// <summary>
    /// Runs the builder with every Awake held back for <see cref="AwakeAll"/>. On any thread: it
    /// touches nothing of the host's but what the builder itself does.
    /// </summary>
    internal void BuildObjects(Action<Scene> builder)
    {
        _building = true;
        try
        {
            builder(this);
        }
        finally
        {
            _building = false;
        }
    }

    /// <summary>Awake of everything the builder made, in creation order. Main thread.</summary>
    internal void AwakeAll()
    {
        // Awake may create further objects; those awake at once.
        foreach (var c in _pendingAwake.ToArray())
            RunAwake(c);
        _pendingAwake.Clear();
    }

    private void RunAwake(Component component)
    {
        if (component.Awoken || component.IsDestroyed)
            return;
        component.Awoken = true;
        Host.Guard(component, "Awake", component.Awake);
    }

    internal void Destroy(ViewObject obj)
    {
        if (obj.IsDestroyed)
            return;
        var all = new List<ViewObject> { obj };
        for (var i = 0; i < all.Count; i++)
            all[i].CollectChildren(all);
        if (obj.Parent == null)
            _roots.Remove(obj);
        obj.MarkDestroyed();
        foreach (var o in all)
        {
            if (o != obj)
                o.MarkDestroyed();
            foreach (var c in o.Components)
            {
                Host.Routines.StopAll(c);
                if (c.Awoken)
                    Host.Guard(c, "OnDestroy", c.OnDestroy);
            }
        }
        MarkTransformsChanged();
    }

    /// <summary>Destroys every object of the scene (on unload).</summary>
    internal void DestroyAll()
    {
        foreach (var root in _roots.ToArray())
            Destroy(root);
    }

    internal void CompactComponents() => _components.RemoveAll(c => c.IsDestroyed);
}
