using Rota.Engine.Scenes;

namespace Rota.Game.Board;

/// <summary>One wheel letter: its place in the wheel's letters and its highlight while it is on the path.</summary>
public sealed class LetterBox : Component
{
    public bool isUsed;
    public int index;
    public string Letter = "";

    /// <summary>The highlight behind the letter; inactive when the letter is not on the path.</summary>
    public ViewObject Background = null!;
}
