using System.Numerics;
using Rota.Engine.Drawing;
using Rota.Engine.Scenes;

namespace Rota.Engine.Ui;

/// <summary>
/// The one walk of a scene's user interface, used by drawing and by hit testing alike: canvases
/// in hierarchy order, each depth first, active objects only; masks of scroll views clip their
/// content (nested masks clip to their intersection). Allocates nothing.
/// </summary>
public static class UiTree
{
    public static void Walk<TVisitor>(Scene scene, ref TVisitor visitor) where TVisitor : IUiVisitor
    {
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
            FindCanvases(roots[i], ref visitor);
    }

    /// <summary>
    /// The topmost active graphic that takes the pointer at this screen point, or null. Content
    /// clipped by a mask counts only inside it.
    /// </summary>
    public static UiGraphic? HitTest(Scene scene, Vector2 screenPoint)
    {
        var hit = new HitVisitor(screenPoint);
        Walk(scene, ref hit);
        return hit.Top;
    }

    /// <summary>The screen point at the centre of a canvas element (one with a rectangle, on a canvas).</summary>
    public static Vector2 ScreenCentreOf(ViewObject element) =>
        InParents<Canvas>(element)!.CanvasToScreen(element.Rect!.CanvasCentre());

    /// <summary>The nearest component of type T on the object or its ancestors.</summary>
    public static T? InParents<T>(ViewObject? o) where T : class
    {
        for (; o != null; o = o.Parent)
        {
            var found = o.GetComponent<T>();
            if (found != null)
                return found;
        }
        return null;
    }

    private static void FindCanvases<TVisitor>(ViewObject o, ref TVisitor visitor) where TVisitor : IUiVisitor
    {
        if (!o.ActiveSelf || o.IsDestroyed)
            return;
        var canvas = o.GetComponent<Canvas>();
        if (canvas != null)
        {
            Visit(canvas, o, new UiLook(Vector2.Zero, 1f, Color.White, ScreenRect.Everything), ref visitor);
            return;
        }
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
            FindCanvases(children[i], ref visitor);
    }

    private static void Visit<TVisitor>(Canvas canvas, ViewObject o, UiLook look, ref TVisitor visitor) where TVisitor : IUiVisitor
    {
        if (!o.ActiveSelf || o.IsDestroyed)
            return;
        var rect = o.Rect;
        var button = o.GetComponent<Button>();
        if (button != null && rect != null)
        {
            var feedback = button.FeedbackScale;
            if (feedback != 1f)
            {
                var centre = UiElement.Look(canvas.CanvasToScreen(rect.CanvasCentre()), look.FeedbackCentre, look.Feedback);
                look = look with { FeedbackCentre = centre, Feedback = look.Feedback * feedback };
            }
            if (!button.Interactable)
                look = look with { Tint = look.Tint * button.DisabledTint };
        }
        if (rect != null)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is UiGraphic { Enabled: true } graphic)
                    visitor.Visit(new UiElement(canvas, rect, graphic, look));
            }
            if (o.GetComponent<ScrollView>() is { Mask: true })
                look = look with { Clip = look.Clip.Intersect(ScreenBounds(canvas, rect, look)) };
        }
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
            Visit(canvas, children[i], look, ref visitor);
    }

    private static ScreenRect ScreenBounds(Canvas canvas, RectTransform rect, UiLook look)
    {
        var (a, b, c, d) = rect.CanvasCorners();
        Vector2 Screen(Vector2 p) => UiElement.Look(canvas.CanvasToScreen(p), look.FeedbackCentre, look.Feedback);
        return ScreenRect.Around(Screen(a), Screen(b), Screen(c), Screen(d));
    }

    private struct HitVisitor(Vector2 screenPoint) : IUiVisitor
    {
        public UiGraphic? Top { get; private set; }

        public void Visit(in UiElement element)
        {
            if (element.Graphic.RaycastTarget && element.Clip.Contains(screenPoint)
                && element.Rect.ContainsCanvasPoint(element.Canvas.ScreenToCanvas(screenPoint)))
                Top = element.Graphic;
        }
    }
}
