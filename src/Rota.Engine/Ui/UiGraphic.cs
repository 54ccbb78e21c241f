using Rota.Engine.Drawing;
using Rota.Engine.Scenes;

namespace Rota.Engine.Ui;

/// <summary>Something drawn on a canvas in its element's rectangle.</summary>
public abstract class UiGraphic : Component, IHasColor
{
    private Color _color = Color.White;

    public Color Color
    {
        get => _color;
        set => SetVisual(ref _color, value);
    }

    /// <summary>Whether this graphic takes the pointer (and so hides what lies under it from clicks and the world).</summary>
    public bool RaycastTarget { get; set; } = true;

    protected internal override void Awake()
    {
        if (Owner.Rect == null)
            Owner.AddComponent<RectTransform>();
    }
}
