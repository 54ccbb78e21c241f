using System.Numerics;
using Rota.Engine.Scenes;

namespace Rota.Engine.Ui;

/// <summary>
/// The rectangle of a canvas element, in canvas units (y up). Its anchors are fractions of the
/// parent's rectangle; its pivot is the point of its own rectangle that sits at
/// <see cref="AnchoredPosition"/> from the anchor point. The object's local position is that
/// anchored position, so tweens and scripts move UI elements like any other object.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100, 100);

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }

    /// <summary>Size beyond what the anchors span (the whole size for point anchors).</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }

    public Vector2 AnchoredPosition
    {
        get => new(Owner.LocalPosition.X, Owner.LocalPosition.Y);
        set => Owner.LocalPosition = new Vector3(value, Owner.LocalPosition.Z);
    }

    /// <summary>The canvas this element draws on, or null.</summary>
    public Canvas? Canvas
    {
        get
        {
            for (var o = Owner; o != null; o = o.Parent)
            {
                var canvas = o.GetComponent<Canvas>();
                if (canvas != null)
                    return canvas;
            }
            return null;
        }
    }

    /// <summary>Width and height in canvas units.</summary>
    public Vector2 Size
    {
        get
        {
            var canvas = Owner.GetComponent<Canvas>();
            if (canvas != null)
                return canvas.Size;
            var parent = ParentSize();
            return (_anchorMax - _anchorMin) * parent + _sizeDelta;
        }
    }

    /// <summary>Sets the size along both axes whatever the anchors span.</summary>
    public void SetSize(Vector2 size) => SizeDelta = size - (_anchorMax - _anchorMin) * ParentSize();

    /// <summary>Anchors, pivot and size in one call: a box of <paramref name="size"/> at <paramref name="anchor"/>.</summary>
    public void Place(Vector2 anchor, Vector2 size, Vector2? pivot = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        SizeDelta = size;
    }

    /// <summary>Fills the parent, inset by <paramref name="inset"/> on every side.</summary>
    public void Stretch(float inset = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-2 * inset);
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Own rectangle in local coordinates: minimum corner and size.</summary>
    public (Vector2 Min, Vector2 Size) LocalRect
    {
        get
        {
            var size = Size;
            return (-_pivot * size, size);
        }
    }

    /// <summary>Offset of the anchor reference point from the parent's pivot, in the parent's space.</summary>
    internal Vector2 AnchorOffset()
    {
        var parentRect = Owner.Parent?.Rect;
        if (parentRect == null || Owner.GetComponent<Canvas>() != null)
            return Vector2.Zero;
        var parentSize = parentRect.Size;
        var parentPivot = parentRect.Pivot;
        var min = (_anchorMin - parentPivot) * parentSize;
        var max = (_anchorMax - parentPivot) * parentSize;
        return Vector2.Lerp(min, max, _pivot);
    }

    /// <summary>The four corners in canvas space.</summary>
    public (Vector2 BottomLeft, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight) CanvasCorners()
    {
        var (min, size) = LocalRect;
        var m = Owner.WorldMatrix;
        return (Vector2.Transform(min, m), Vector2.Transform(new Vector2(min.X, min.Y + size.Y), m),
            Vector2.Transform(min + size, m), Vector2.Transform(new Vector2(min.X + size.X, min.Y), m));
    }

    /// <summary>Whether a canvas point lies inside the rectangle (as transformed, rotation included).</summary>
    public bool ContainsCanvasPoint(Vector2 canvasPoint)
    {
        if (!Matrix4x4.Invert(Owner.WorldMatrix, out var inverse))
            return false;
        var local = Vector2.Transform(canvasPoint, inverse);
        var (min, size) = LocalRect;
        return local.X >= min.X && local.Y >= min.Y && local.X <= min.X + size.X && local.Y <= min.Y + size.Y;
    }

    /// <summary>The centre of the rectangle in canvas space.</summary>
    public Vector2 CanvasCentre()
    {
        var (min, size) = LocalRect;
        return Vector2.Transform(min + size / 2, Owner.WorldMatrix);
    }

    private Vector2 ParentSize() => Owner.Parent?.Rect?.Size ?? Vector2.Zero;

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Owner.Scene.MarkTransformsChanged();
    }
}
