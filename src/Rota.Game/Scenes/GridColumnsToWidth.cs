using Rota.Engine.Scenes;
using Rota.Engine.Ui;

namespace Rota.Game.Scenes;

/// <summary>
/// Gives a grid as many columns as fit the width of its object (at least one, at most
/// <see cref="MaxColumns"/>), and sizes the grid's own element to hold them, whenever the window
/// changes size.
/// </summary>
public sealed class GridColumnsToWidth : Component
{
    public LayoutGroup Grid = null!;
    public int MaxColumns = 3;

    private int _fittedVersion = -1;

    protected override void Update(float deltaSeconds) => Fit();

    /// <summary>Fits the columns to the width now, if the window changed since the last fit.</summary>
    public void Fit()
    {
        if (Host.Screen.Version == _fittedVersion || Owner.Rect is not { } rect || Grid.Owner.Rect is not { } gridRect)
            return;
        _fittedVersion = Host.Screen.Version;
        var cell = Grid.CellSize.X;
        var gap = Grid.GridSpacing.X;
        var fits = (int)((rect.Size.X - 2 * Grid.Padding + gap) / (cell + gap));
        Grid.Columns = Math.Clamp(fits, 1, MaxColumns);
        gridRect.SetSize(new System.Numerics.Vector2(Grid.Columns * cell + (Grid.Columns - 1) * gap + 2 * Grid.Padding, gridRect.Size.Y));
    }
}
