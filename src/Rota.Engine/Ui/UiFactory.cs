using System.Numerics;
using Rota.Engine.Drawing;
using Rota.Engine.Scenes;

namespace Rota.Engine.Ui;

/// <summary>Short ways for scene builders to make canvas elements with their rectangle set.</summary>
public static class UiFactory
{
    public static ViewObject Canvas(Scene scene, string name)
    {
        var o = scene.CreateObject(name);
        o.AddComponent<RectTransform>();
        o.AddComponent<Canvas>();
        return o;
    }

    /// <summary>An empty element of <paramref name="size"/> anchored (and pivoted) at <paramref name="anchor"/>.</summary>
    public static ViewObject Element(ViewObject parent, string name, Vector2 anchor, Vector2 size, Vector2 position = default)
    {
        var o = parent.Scene.CreateObject(name, parent);
        var rect = o.AddComponent<RectTransform>();
        rect.Place(anchor, size);
        rect.AnchoredPosition = position;
        return o;
    }

    /// <summary>An element that fills its parent.</summary>
    public static ViewObject Fill(ViewObject parent, string name)
    {
        var o = parent.Scene.CreateObject(name, parent);
        o.AddComponent<RectTransform>().Stretch();
        return o;
    }

    public static UiImage Image(ViewObject parent, string name, Vector2 anchor, Vector2 size, Color color, Vector2 position = default)
    {
        var o = Element(parent, name, anchor, size, position);
        return o.AddComponent<UiImage>(i => i.Color = color);
    }

    public static UiLabel Label(ViewObject parent, string name, string text, float fontSize, Color color,
        Vector2 anchor, Vector2 size, Vector2 position = default)
    {
        var o = Element(parent, name, anchor, size, position);
        return o.AddComponent<UiLabel>(l =>
        {
            l.Text = text;
            l.FontSize = fontSize;
            l.Color = color;
        });
    }

    /// <summary>A button drawn as <paramref name="shape"/> in <paramref name="color"/>, with an optional centred caption.</summary>
    public static Button Button(ViewObject parent, string name, Vector2 anchor, Vector2 size, Color color,
        ImageShape shape = ImageShape.Pill, Vector2 position = default)
    {
        var o = Element(parent, name, anchor, size, position);
        o.AddComponent<UiImage>(i =>
        {
            i.Color = color;
            i.Shape = shape;
        });
        return o.AddComponent<Button>();
    }
}
