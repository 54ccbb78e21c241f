using System.Numerics;

namespace Rota.Engine.Input;

/// <summary>
/// The pointer and keys as of this frame. The front end reports what it read before each frame;
/// "down" and "up" hold for the one frame in which the button changed.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<string> _keysDown = new(StringComparer.Ordinal);
    private readonly List<Vector2> _touches = new();
    private bool _wasHeld;

    /// <summary>Pointer position in screen pixels, origin top left, y down.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }
    public bool PointerDown { get; private set; }
    public bool PointerUp { get; private set; }

    /// <summary>The pointer went down on a UI element that takes it; the world should ignore this press.</summary>
    public bool PointerOverUi { get; internal set; }

    /// <summary>Screen positions of the touches in contact this frame (touch screens only).</summary>
    public IReadOnlyList<Vector2> Touches => _touches;

    /// <summary>Anything the player did this frame: pointer moved, pressed or released, a key.</summary>
    public bool HadActivity { get; private set; }

    public bool KeyDown(string key) => _keysDown.Contains(key);

    /// <summary>Reports the pointer for this frame.</summary>
    public void SetPointer(Vector2 position, bool held)
    {
        if (position != PointerPosition || held != _wasHeld)
            HadActivity = true;
        PointerPosition = position;
        PointerHeld = held;
        PointerDown = held && !_wasHeld;
        PointerUp = !held && _wasHeld;
        _wasHeld = held;
    }

    public void SetTouches(IEnumerable<Vector2> touches)
    {
        _touches.Clear();
        _touches.AddRange(touches);
        if (_touches.Count > 0)
            HadActivity = true;
    }

    /// <summary>Reports a key pressed this frame, by name ("Escape", "Space", "Enter", "A" …).</summary>
    public void PressKey(string key)
    {
        _keysDown.Add(key);
        HadActivity = true;
    }

    internal void EndFrame()
    {
        _keysDown.Clear();
        PointerDown = false;
        PointerUp = false;
        HadActivity = false;
        if (!PointerHeld)
            PointerOverUi = false;
    }
}
