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

    /// <summary>The characters typed this frame, in order, as the keyboard layout made them ("" when none).</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>Mouse-wheel notches turned this frame: positive away from the player (up), negative towards (down).</summary>
    public float WheelNotches { get; private set; }

    /// <summary>Anything the player did this frame: pointer moved, pressed or released, a key, typing, the wheel.</summary>
    public bool HadActivity { get; private set; }

    /// <summary>Whether the key (a <see cref="KeyNames"/> name) was pressed this frame and not yet taken.</summary>
    public bool KeyDown(string key) => _keysDown.Contains(key);

    /// <summary>
    /// Takes a key pressed this frame: true once, and from then on the key counts as not pressed,
    /// so one press acts in one place only.
    /// </summary>
    public bool TakeKey(string key) => _keysDown.Remove(key);

    /// <summary>
    /// Reports the pointer for this frame. <paramref name="clickedBetween"/>: the button was
    /// pressed and let go again since the last report, which the held state alone cannot show;
    /// with the button up before and after, the frame then has both its down and its up, as a
    /// click shorter than a frame.
    /// </summary>
    public void SetPointer(Vector2 position, bool held, bool clickedBetween = false)
    {
        var quickClick = clickedBetween && !held && !_wasHeld;
        if (position != PointerPosition || held != _wasHeld || quickClick)
            HadActivity = true;
        PointerPosition = position;
        PointerHeld = held;
        PointerDown = (held && !_wasHeld) || quickClick;
        PointerUp = (!held && _wasHeld) || quickClick;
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

    /// <summary>Reports characters typed this frame; they follow any reported before in the same frame.</summary>
    public void TypeText(string text)
    {
        if (text.Length == 0)
            return;
        TypedText += text;
        HadActivity = true;
    }

    /// <summary>Reports wheel notches turned this frame; they add to any reported before in the same frame.</summary>
    public void TurnWheel(float notches)
    {
        if (notches == 0)
            return;
        WheelNotches += notches;
        HadActivity = true;
    }

    internal void EndFrame()
    {
        _keysDown.Clear();
        TypedText = "";
        WheelNotches = 0;
        PointerDown = false;
        PointerUp = false;
        HadActivity = false;
        if (!PointerHeld)
            PointerOverUi = false;
    }
}
