using System.Numerics;
using Rota.Engine.Scenes;

namespace Rota.Engine.Ui;

/// <summary>
/// A horizontal scroll view: its own rectangle is the viewport, <see cref="Content"/> slides
/// inside it and is clipped to it. With a page width, a drag settles on the nearest whole page.
/// </summary>
public sealed class ScrollView : Component, IDragTarget
{
    private float _dragStartX;
    private float _contentStartX;
    private bool _moved;
    private bool _mask = true;

    /// <summary>The sliding content; its left edge lines up with the viewport's left edge at position 0.</summary>
    public ViewObject? Content { get; set; }

    /// <summary>Clip the content to the viewport.</summary>
    public bool Mask
    {
        get => _mask;
        set => SetVisual(ref _mask, value);
    }

    /// <summary>Width of one page in content units; 0 scrolls freely.</summary>
    public float PageWidth { get; set; }

    public bool CancelsClicks => _moved;

    private float ViewportWidth => Owner.Rect?.Size.X ?? 0;
    private float ContentWidth => Content?.Rect?.Size.X ?? 0;
    private float Overflow => MathF.Max(0, ContentWidth - ViewportWidth);

    /// <summary>0 shows the content's left edge, 1 its right edge.</summary>
    public float HorizontalNormalizedPosition
    {
        get
        {
            var overflow = Overflow;
            return overflow <= 0 ? 0 : -ContentX / overflow;
        }
        set => ContentX = -value * Overflow;
    }

    private float ContentX
    {
        get => Content?.Rect?.AnchoredPosition.X ?? 0;
        set
        {
            var rect = Content?.Rect;
            if (rect == null)
                return;
            rect.AnchorMin = new Vector2(0, 0.5f);
            rect.AnchorMax = new Vector2(0, 0.5f);
            rect.Pivot = new Vector2(0, 0.5f);
            rect.AnchoredPosition = new Vector2(value, 0);
        }
    }

    public void BeginDrag(Vector2 canvasPoint)
    {
        _dragStartX = canvasPoint.X;
        _contentStartX = ContentX;
        _moved = false;
    }

    public void Drag(Vector2 canvasPoint)
    {
        var delta = (canvasPoint.X - _dragStartX) / (Owner.WorldScale.X == 0 ? 1 : Owner.WorldScale.X);
        if (MathF.Abs(delta) > 20)
            _moved = true;
        if (_moved)
            ContentX = Math.Clamp(_contentStartX + delta, -Overflow, 0);
    }

    public void EndDrag()
    {
        if (_moved && PageWidth > 0 && Overflow > 0)
        {
            var page = MathF.Round(-ContentX / PageWidth);
            ContentX = Math.Clamp(-page * PageWidth, -Overflow, 0);
        }
        _moved = false;
    }
}
