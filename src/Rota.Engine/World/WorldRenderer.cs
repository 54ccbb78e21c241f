using Rota.Engine.Drawing;
using Rota.Engine.Scenes;

namespace Rota.Engine.World;

/// <summary>
/// Something drawn in the world. World renderables draw far to near (larger z first), then by
/// <see cref="SortingOrder"/>, then in creation order; the background quad before all of them,
/// and those marked <see cref="DrawOverUi"/> after every canvas.
/// </summary>
public abstract class WorldRenderer : Component, IHasColor
{
    private Color _color = Color.White;
    private bool _visible = true;
    private int _sortingOrder;
    private bool _drawOverUi;

    public Color Color
    {
        get => _color;
        set => SetVisual(ref _color, value);
    }

    /// <summary>The renderer's own on/off switch (the object may stay active).</summary>
    public bool Visible
    {
        get => _visible;
        set => SetVisual(ref _visible, value);
    }

    public int SortingOrder
    {
        get => _sortingOrder;
        set => SetVisual(ref _sortingOrder, value);
    }

    public bool DrawOverUi
    {
        get => _drawOverUi;
        set => SetVisual(ref _drawOverUi, value);
    }
}
