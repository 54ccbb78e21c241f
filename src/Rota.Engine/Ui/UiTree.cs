using System.Numerics;
using Rota.Engine.Scenes;

namespace Rota.Engine.Ui;

/// <summary>Walks the canvases of a scene in drawing order: canvases in hierarchy order, each depth first.</summary>
public static class UiTree
{
    /// <summary>Active canvases in hierarchy order.</summary>
    public static IEnumerable<Canvas> Canvases(Scene scene)
    {
        foreach (var o in scene.AllObjects())
        {
            var canvas = o.GetComponent<Canvas>();
            if (canvas != null && o.ActiveInHierarchy)
                yield return canvas;
        }
    }

    /// <summary>
    /// The topmost active graphic that takes the pointer at this screen point, or null. Content
    /// clipped by a masking scroll view counts only inside the view.
    /// </summary>
    public static UiGraphic? HitTest(Scene scene, Vector2 screenPoint)
    {
        UiGraphic? top = null;
        foreach (var canvas in Canvases(scene))
        {
            var point = canvas.ScreenToCanvas(screenPoint);
            Visit(canvas.Owner, point, ref top);
        }
        return top;
    }

    private static void Visit(ViewObject o, Vector2 canvasPoint, ref UiGraphic? top)
    {
        if (!o.ActiveSelf || o.IsDestroyed)
            return;
        var rect = o.Rect;
        if (rect != null)
        {
            foreach (var c in o.Components)
            {
                if (c is UiGraphic { RaycastTarget: true, Enabled: true } g && rect.ContainsCanvasPoint(canvasPoint))
                    top = g;
            }
            var scroll = o.GetComponent<ScrollView>();
            if (scroll is { Mask: true } && !rect.ContainsCanvasPoint(canvasPoint))
                return;
        }
        foreach (var child in o.Children)
            Visit(child, canvasPoint, ref top);
    }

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
}
