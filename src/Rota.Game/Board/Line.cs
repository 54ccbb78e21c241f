using Rota.Engine.Scenes;

namespace Rota.Game.Board;

/// <summary>A path line between two wheel letters (or from the last letter to the finger).</summary>
public sealed class Line : Component
{
    public int startIndex = -1;
    public int endIndex = -1;
}
