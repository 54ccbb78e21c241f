using System.Numerics;
using Rota.Engine.Scenes;

namespace Rota.Engine.Ui;

public enum LayoutDirection
{
    Horizontal,
    Vertical,
    Grid,
}

/// <summary>
/// Places the active children of its element every frame: in a row (left to right), a column
/// (top to bottom) or a grid of fixed cells filled row by row and centred. With
/// <see cref="FitContent"/> the element grows to hold its children along the direction of flow.
/// </summary>
public sealed class LayoutGroup : Component
{
    public LayoutDirection Direction { get; set; } = LayoutDirection.Horizontal;
    public float Spacing { get; set; }
    public Vector2 GridSpacing { get; set; }
    public float Padding { get; set; }

    /// <summary>Cell size for grids; children of a row or column keep their own sizes.</summary>
    public Vector2 CellSize { get; set; } = new(100, 100);

    /// <summary>Cells per row of a grid.</summary>
    public int Columns { get; set; } = 3;

    public bool FitContent { get; set; }

    protected internal override void Update(float deltaSeconds) => Arrange();

    /// <summary>Places the children now (also called by the frame tick).</summary>
    public void Arrange()
    {
        var rect = Owner.Rect;
        if (rect == null)
            return;
        switch (Direction)
        {
            case LayoutDirection.Horizontal:
                ArrangeLine(rect, horizontal: true);
                break;
            case LayoutDirection.Vertical:
                ArrangeLine(rect, horizontal: false);
                break;
            default:
                ArrangeGrid(rect);
                break;
        }
    }

    private void ArrangeLine(RectTransform rect, bool horizontal)
    {
        var cursor = Padding;
        foreach (var child in Owner.Children)
        {
            if (!child.ActiveSelf || child.Rect is not { } c)
                continue;
            var size = c.Size;
            if (horizontal)
            {
                SetAnchor(c, new Vector2(0, 0.5f));
                c.AnchoredPosition = new Vector2(cursor + size.X * c.Pivot.X, c.AnchoredPosition.Y);
                cursor += size.X + Spacing;
            }
            else
            {
                SetAnchor(c, new Vector2(0.5f, 1));
                c.AnchoredPosition = new Vector2(c.AnchoredPosition.X, -(cursor + size.Y * (1 - c.Pivot.Y)));
                cursor += size.Y + Spacing;
            }
        }
        if (!FitContent)
            return;
        var extent = MathF.Max(0, cursor - Spacing) + Padding;
        var current = rect.Size;
        rect.SetSize(horizontal ? new Vector2(extent, current.Y) : new Vector2(current.X, extent));
    }

    private void ArrangeGrid(RectTransform rect)
    {
        var columns = Math.Max(1, Columns);
        var rowWidth = columns * CellSize.X + (columns - 1) * GridSpacing.X;
        var placed = 0;
        foreach (var child in Owner.Children)
        {
            if (!child.ActiveSelf || child.Rect is not { } c)
                continue;
            var row = placed / columns;
            var column = placed % columns;
            SetAnchor(c, new Vector2(0.5f, 1));
            c.Pivot = new Vector2(0.5f, 0.5f);
            c.SetSize(CellSize);
            c.AnchoredPosition = new Vector2(
                -rowWidth / 2 + column * (CellSize.X + GridSpacing.X) + CellSize.X / 2,
                -(Padding + row * (CellSize.Y + GridSpacing.Y) + CellSize.Y / 2));
            placed++;
        }
        var rows = (placed + columns - 1) / columns;
        if (FitContent)
            rect.SetSize(new Vector2(rect.Size.X, 2 * Padding + rows * CellSize.Y + Math.Max(0, rows - 1) * GridSpacing.Y));
    }

    private static void SetAnchor(RectTransform c, Vector2 anchor)
    {
        c.AnchorMin = anchor;
        c.AnchorMax = anchor;
    }
}
