using Rota.Engine.Scenes;

namespace Rota.Game.Board;

/// <summary>One grid cell: its letter from the grid line, its cell number, and whether a letter has been placed on it.</summary>
public sealed class CrosswordBox : Component
{
    public string Letter = "";
    public int Index;
    public bool IsOpened;
}
