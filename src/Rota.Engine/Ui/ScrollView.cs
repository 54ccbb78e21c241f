using System.Numerics;
using Rota.Engine.Scenes;

namespace Rota.Engine.Ui;

public enum ScrollAxis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A scroll view: its own rectangle is the viewport, <see cref="Content"/> slides inside it along
/// one axis and is clipped to it. Horizontal content starts at the viewport's left edge,
/// vertical content at its top edge. With a page size, a drag settles on the nearest whole page.
/// A drag of more than 20 units cancels the press of a button under the pointer.
/// </summary>
public sealed class ScrollView : Component, IDragTarget
{
    private const float DragThreshold = 20;

    private float _dragStart;
    private float _contentStart;
    private bool _moved;
    private bool _mask = true;

    /// <summary>The sliding content.</summary>
    public ViewObject? Content { get; set; }

    public ScrollAxis Axis { get; set; } = ScrollAxis.Horizontal;

    /// <summary>Clip the content to the viewport.</summary>
    public bool Mask
    {
        get => _mask;
        set => SetVisual(ref _mask, value);
    }

    /// <summary>Size of one page along the axis in content units; 0 scrolls freely.</summary>
    public float PageWidth { get; set; }

    public bool CancelsClicks => _moved;

    /// <summary>Content units one wheel notch scrolls while the pointer is over the view; 0 leaves the wheel alone.</summary>
    public float WheelStep { get; set; }

    /// <summary>Keys (names as the input gives them) that scroll by <see cref="KeyStep"/> towards the start and towards the end.</summary>
    public (string TowardsStart, string TowardsEnd)? StepKeys { get; set; }

    public float KeyStep { get; set; } = 300;

    private bool Horizontal => Axis == ScrollAxis.Horizontal;
    private float Along(Vector2 v) => Horizontal ? v.X : v.Y;
    private float ViewportLength => Owner.Rect is { } r ? Along(r.Size) : 0;
    private float ContentLength => Content?.Rect is { } r ? Along(r.Size) : 0;
    private float Overflow => MathF.Max(0, ContentLength - ViewportLength);

    /// <summary>0 shows the content's left edge, 1 its right edge (horizontal views).</summary>
    public float HorizontalNormalizedPosition
    {
        get => Normalized;
        set => Normalized = value;
    }

    /// <summary>0 shows the content's top edge, 1 its bottom edge (vertical views).</summary>
    public float VerticalNormalizedPosition
    {
        get => Normalized;
        set => Normalized = value;
    }

    private float Normalized
    {
        get
        {
            var overflow = Overflow;
            return overflow <= 0 ? 0 : Scrolled / overflow;
        }
        set => Scrolled = value * Overflow;
    }

    /// <summary>How far the content has moved from its start, in content units (0 to the overflow).</summary>
    private float Scrolled
    {
        get
        {
            var position = Content?.Rect?.AnchoredPosition ?? Vector2.Zero;
            return Horizontal ? -position.X : position.Y;
        }
        set
        {
            var rect = Content?.Rect;
            if (rect == null)
                return;
            var start = Horizontal ? new Vector2(0, 0.5f) : new Vector2(0.5f, 1);
            rect.AnchorMin = start;
            rect.AnchorMax = start;
            rect.Pivot = start;
            rect.AnchoredPosition = Horizontal ? new Vector2(-value, 0) : new Vector2(0, value);
        }
    }

    /// <summary>Moves the content by <paramref name="delta"/> content units (positive: towards its end), within its bounds.</summary>
    public void ScrollBy(float delta) => Scrolled = Math.Clamp(Scrolled + delta, 0, Overflow);

    /// <summary>Brings the content's point <paramref name="offset"/> units from its start to the viewport's start, as far as the bounds allow.</summary>
    public void ScrollTo(float offset) => Scrolled = Math.Clamp(offset, 0, Overflow);

    /// <summary>The wheel over the view and the step keys while it is shown (a wheel notch up scrolls towards the start).</summary>
    protected internal override void Update(float deltaSeconds)
    {
        var input = Host.Input;
        if (WheelStep > 0 && input.WheelNotches != 0 && UiTree.InParents<ScrollView>(UiTree.HitTest(Scene, input.PointerPosition)?.Owner) == this)
            ScrollBy(-input.WheelNotches * WheelStep);
        if (StepKeys is not { } keys)
            return;
        if (input.TakeKey(keys.TowardsStart))
            ScrollBy(-KeyStep);
        if (input.TakeKey(keys.TowardsEnd))
            ScrollBy(KeyStep);
    }

    public void BeginDrag(Vector2 canvasPoint)
    {
        _dragStart = Along(canvasPoint);
        _contentStart = Scrolled;
        _moved = false;
    }

    public void Drag(Vector2 canvasPoint)
    {
        var scale = Along(new Vector2(Owner.WorldScale.X, Owner.WorldScale.Y));
        var delta = (Along(canvasPoint) - _dragStart) / (scale == 0 ? 1 : scale);
        if (MathF.Abs(delta) > DragThreshold)
            _moved = true;
        // content follows the finger: right or up moves it towards its start or end respectively
        if (_moved)
            Scrolled = Math.Clamp(_contentStart + (Horizontal ? -delta : delta), 0, Overflow);
    }

    public void EndDrag()
    {
        if (_moved && PageWidth > 0 && Overflow > 0)
        {
            var page = MathF.Round(Scrolled / PageWidth);
            Scrolled = Math.Clamp(page * PageWidth, 0, Overflow);
        }
        _moved = false;
    }
}
