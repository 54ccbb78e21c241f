namespace Rota.Engine.Input;

/// <summary>
/// The names keys are reported by: the ones below and the letters "A" to "Z" (by their place on a
/// US keyboard; typed letters come as <see cref="InputState.TypedText"/>). A key pressed with Alt
/// held is reported as "Alt+" and its name where listed here.
/// </summary>
public static class KeyNames
{
    public const string Escape = "Escape";
    public const string Enter = "Enter";
    public const string AltEnter = "Alt+Enter";
    public const string Space = "Space";
    public const string Backspace = "Backspace";
    public const string Tab = "Tab";
    public const string Left = "Left";
    public const string Right = "Right";
    public const string Up = "Up";
    public const string Down = "Down";
    public const string F11 = "F11";

    private static readonly HashSet<string> Named = new(StringComparer.Ordinal)
    {
        Escape, Enter, AltEnter, Space, Backspace, Tab, Left, Right, Up, Down, F11,
    };

    public static bool IsKnown(string name) =>
        Named.Contains(name) || name is [>= 'A' and <= 'Z'];
}
