using System.Numerics;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;

namespace Rota.Game.Scenes;

/// <summary>
/// Lays a country's level buttons out to fill the page below its title: the number of columns
/// that gives the largest buttons for this many levels in this window, refitted when the levels
/// or the window change.
/// </summary>
internal sealed class LevelPageGrid : Component
{
    public LayoutGroup Grid = null!;

    /// <summary>The page the grid fills, and the room kept above (the title) and below.</summary>
    public RectTransform Page = null!;
    public float TopRoom = 230;
    public float BottomRoom = 60;
    public float SideRoom = 80;
    public float Gap = 24;
    public float MaxButton = 230;

    private int _fittedVersion = -1;
    private int _fittedCount = -1;

    protected override void Update(float deltaSeconds)
    {
        var count = Grid.Owner.Children.Count;
        if (count == 0 || (count == _fittedCount && Host.Screen.Version == _fittedVersion))
            return;
        _fittedCount = count;
        _fittedVersion = Host.Screen.Version;
        var width = Page.Size.X - 2 * SideRoom;
        var height = Page.Size.Y - TopRoom - BottomRoom;
        var (columns, size) = (1, 0f);
        for (var c = 1; c <= count; c++)
        {
            var rows = (count + c - 1) / c;
            var s = MathF.Min(MathF.Min((width - (c - 1) * Gap) / c, (height - (rows - 1) * Gap) / rows), MaxButton);
            if (s >= size)
                (columns, size) = (c, s);
        }
        Grid.Columns = columns;
        Grid.CellSize = new Vector2(size);
        Grid.GridSpacing = new Vector2(Gap);
        Grid.Owner.Rect!.SetSize(new Vector2(columns * size + (columns - 1) * Gap, Grid.Owner.Rect.Size.Y));
        foreach (var button in Grid.Owner.Children)
        {
            if (button.GetComponentInChildren<UiLabel>() is { } label)
                label.FontSize = size * 0.4f;
        }
    }
}
