using System.Numerics;
using Rota.Engine.Ui;

namespace Rota.Engine.Scenes;

/// <summary>
/// A node of the scene graph: a name, an active flag, a parent with ordered children, a local
/// transform (position, Euler rotation in degrees, scale) and components. World values are
/// derived through the parent chain. Under a canvas, positions are canvas units and the local
/// position is taken from the anchor point of the parent's rectangle (see <see cref="RectTransform"/>).
/// </summary>
public sealed class ViewObject
{
    private readonly List<ViewObject> _children = new();
    private readonly List<Component> _components = new();
    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private Vector3 _localEuler;
    private bool _activeSelf = true;
    private Matrix4x4 _world;
    private long _worldVersion = -1;

    internal ViewObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
    }

    public string Name { get; set; }
    public Scene Scene { get; }
    public ViewObject? Parent { get; private set; }
    public IReadOnlyList<ViewObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool IsDestroyed { get; private set; }

    /// <summary>The rectangle of a canvas element, when it has one.</summary>
    public RectTransform? Rect { get; private set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every ancestor active, and not destroyed.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var o = this; o != null; o = o.Parent)
            {
                if (!o._activeSelf || o.IsDestroyed)
                    return false;
            }
            return true;
        }
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
            return;
        _activeSelf = active;
        Scene.MarkTransformsChanged();
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value)
                return;
            _localPosition = value;
            Scene.MarkTransformsChanged();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
                return;
            _localScale = value;
            Scene.MarkTransformsChanged();
        }
    }

    /// <summary>Local rotation as Euler angles in degrees (z turns in the screen plane, counter-clockwise).</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEuler;
        set
        {
            if (_localEuler == value)
                return;
            _localEuler = value;
            Scene.MarkTransformsChanged();
        }
    }

    /// <summary>Local to parent space (row vectors: scale, rotate, then translate).</summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            var offset = Rect?.AnchorOffset() ?? Vector2.Zero;
            var rad = _localEuler * (MathF.PI / 180f);
            return Matrix4x4.CreateScale(_localScale)
                * Matrix4x4.CreateFromYawPitchRoll(rad.Y, rad.X, rad.Z)
                * Matrix4x4.CreateTranslation(_localPosition + new Vector3(offset, 0));
        }
    }

    /// <summary>Local to world (or, under a canvas, to canvas) space.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (_worldVersion == Scene.TransformVersion)
                return _world;
            _world = Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
            _worldVersion = Scene.TransformVersion;
            return _world;
        }
    }

    /// <summary>World position; setting it moves the object within its parent so it lands there.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            var offset = Rect?.AnchorOffset() ?? Vector2.Zero;
            LocalPosition = ParentSpace(value) - new Vector3(offset, 0);
        }
    }

    /// <summary>World rotation about z in degrees (the sum along the parent chain).</summary>
    public float WorldRotationZ => _localEuler.Z + (Parent?.WorldRotationZ ?? 0f);

    /// <summary>World scale, the product of local scales along the parent chain (rotation ignored).</summary>
    public Vector3 WorldScale => Parent == null ? _localScale : _localScale * Parent.WorldScale;

    /// <summary>
    /// Moves this object under <paramref name="parent"/> (null: to the scene root), appended after
    /// the existing children. With <paramref name="keepWorld"/> the world position, z rotation and
    /// scale stay as they were.
    /// </summary>
    public void SetParent(ViewObject? parent, bool keepWorld = true)
    {
        if (parent == this || (parent != null && parent.IsDescendantOf(this)))
            throw new InvalidOperationException($"'{Name}' cannot become a child of itself or its descendant");
        var worldPosition = Position;
        var worldRotation = WorldRotationZ;
        var worldScale = WorldScale;

        if (Parent != null)
            Parent._children.Remove(this);
        else
            Scene.RemoveRoot(this);
        Parent = parent;
        if (parent != null)
            parent._children.Add(this);
        else
            Scene.AddRoot(this);
        Scene.MarkTransformsChanged();

        if (!keepWorld)
            return;
        var parentScale = parent?.WorldScale ?? Vector3.One;
        _localScale = new Vector3(
            Divide(worldScale.X, parentScale.X), Divide(worldScale.Y, parentScale.Y), Divide(worldScale.Z, parentScale.Z));
        _localEuler = _localEuler with { Z = worldRotation - (parent?.WorldRotationZ ?? 0f) };
        Scene.MarkTransformsChanged();
        Position = worldPosition;
    }

    /// <summary>
    /// A world point in the parent's space. Under a parent that cannot be inverted (a scale of 0
    /// on some axis, as while a popup grows in) each axis falls back as the reparenting does: the
    /// offset from the parent, turned back by its z rotation, divided by its scale where that is
    /// not 0. Never NaN.
    /// </summary>
    private Vector3 ParentSpace(Vector3 world)
    {
        if (Parent == null)
            return world;
        var parentWorld = Parent.WorldMatrix;
        if (Matrix4x4.Invert(parentWorld, out var inverse))
        {
            var local = Vector3.Transform(world, inverse);
            if (float.IsFinite(local.X) && float.IsFinite(local.Y) && float.IsFinite(local.Z))
                return local;
        }
        var offset = world - parentWorld.Translation;
        var turned = Vector3.Transform(offset, Matrix4x4.CreateRotationZ(-Parent.WorldRotationZ * MathF.PI / 180f));
        var scale = Parent.WorldScale;
        return new Vector3(Divide(turned.X, scale.X), Divide(turned.Y, scale.Y), Divide(turned.Z, scale.Z));
    }

    public bool IsDescendantOf(ViewObject ancestor)
    {
        for (var o = Parent; o != null; o = o.Parent)
        {
            if (o == ancestor)
                return true;
        }
        return false;
    }

    /// <summary>Adds a component; <paramref name="configure"/> sets its fields before Awake runs.</summary>
    public T AddComponent<T>(Action<T>? configure = null) where T : Component, new()
    {
        var component = new T();
        component.Attach(this);
        _components.Add(component);
        if (component is RectTransform rect)
            Rect = rect;
        configure?.Invoke(component);
        Scene.Register(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t)
                return t;
        }
        return null;
    }

    /// <summary>The first component of type T on this object or its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own != null)
            return own;
        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>();
            if (found != null)
                return found;
        }
        return null;
    }

    /// <summary>Every component of type T on this object and its descendants, depth first.</summary>
    public List<T> GetComponentsInChildren<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    private void Collect<T>(List<T> into) where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t)
                into.Add(t);
        }
        foreach (var child in _children)
            child.Collect(into);
    }

    /// <summary>The first descendant (depth first) with this name, or null.</summary>
    public ViewObject? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name)
                return child;
            var found = child.FindChild(name);
            if (found != null)
                return found;
        }
        return null;
    }

    /// <summary>Destroys this object, its components and its children; from now on it counts as absent.</summary>
    public void Destroy() => Scene.Destroy(this);

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        Parent?._children.Remove(this);
    }

    internal void CollectChildren(List<ViewObject> into)
    {
        into.AddRange(_children);
    }

    private static float Divide(float value, float by) => by == 0 ? value : value / by;

    public override string ToString() => Name;
}
