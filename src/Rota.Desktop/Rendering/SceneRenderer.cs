using System.Numerics;
using Raylib_cs;
using Rota.Engine.Hosting;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Engine.World;
using EngineColor = Rota.Engine.Drawing.Color;

namespace Rota.Desktop.Rendering;

/// <summary>
/// Draws a scene: the background quad, world renderables far to near, the canvases in hierarchy
/// order, then world renderables marked to draw over the interface.
/// </summary>
public sealed class SceneRenderer(Func<Host?> hostOf, FontCache fonts, SmoothShapes shapes)
{
    private readonly List<WorldRenderer> _world = new();
    private readonly List<WorldRenderer> _overUi = new();
    private readonly List<WorldRenderer> _all = new();
    private static readonly Comparison<WorldRenderer> FarToNear = (a, b) =>
    {
        var z = b.Owner.Position.Z.CompareTo(a.Owner.Position.Z);
        return z != 0 ? z : a.SortingOrder.CompareTo(b.SortingOrder);
    };

    // shows only where no background covers the window
    private static readonly Raylib_cs.Color ClearColor = new(30, 34, 48, 255);

    public void Draw(Scene? scene)
    {
        Raylib.ClearBackground(ClearColor);
        if (scene == null)
            return;
        CollectWorld(scene);
        foreach (var r in _world)
        {
            if (r is SpriteRenderer { IsBackground: true })
                DrawWorld(r);
        }
        foreach (var r in _world)
        {
            if (r is not SpriteRenderer { IsBackground: true })
                DrawWorld(r);
        }
        foreach (var canvas in UiTree.Canvases(scene))
            DrawUi(canvas, canvas.Owner, new UiContext(Vector2.Zero, 1f, false));
        foreach (var r in _overUi)
            DrawWorld(r);
    }

    private void CollectWorld(Scene scene)
    {
        _world.Clear();
        _overUi.Clear();
        scene.CollectComponents(_all);
        foreach (var r in _all)
        {
            if (!r.Visible || !r.Owner.ActiveInHierarchy)
                continue;
            (r.DrawOverUi ? _overUi : _world).Add(r);
        }
        // stable: ties keep creation order
        StableSort(_world);
        StableSort(_overUi);
    }

    private static void StableSort(List<WorldRenderer> list)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var item = list[i];
            var j = i - 1;
            while (j >= 0 && FarToNear(list[j], item) > 0)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }

    private void DrawWorld(WorldRenderer renderer)
    {
        var camera = hostOf()!.Camera;
        var ppu = camera.PixelsPerUnit;
        var o = renderer.Owner;
        var centre = camera.WorldToScreen(o.Position);
        var scale = o.WorldScale;
        var rotation = -o.WorldRotationZ;
        var tint = ToRaylib(renderer.Color);
        switch (renderer)
        {
            case SpriteRenderer sprite:
            {
                var size = new Vector2(sprite.Size.X * scale.X, sprite.Size.Y * scale.Y) * ppu;
                if (sprite.Texture?.Handle is Texture2D texture)
                    DrawTexture(texture, centre, size, rotation, tint);
                else
                    DrawShape(sprite.Shape, centre, size, rotation, sprite.CornerRadius * MathF.Min(size.X, size.Y), tint);
                break;
            }
            case TextRenderer text:
                DrawTextCentred(text.Text, centre, text.Height * MathF.Abs(scale.Y) * ppu, rotation, tint);
                break;
            case LineRenderer line:
            {
                var from = camera.WorldToScreen(line.From);
                var to = camera.WorldToScreen(line.To);
                shapes.Line(from, to, line.Width * ppu, tint);
                break;
            }
        }
    }

    private readonly record struct UiContext(Vector2 FeedbackCentre, float Feedback, bool Dimmed);

    private void DrawUi(Canvas canvas, ViewObject o, UiContext context)
    {
        if (!o.ActiveSelf || o.IsDestroyed)
            return;
        var rect = o.Rect;
        var button = o.GetComponent<Button>();
        if (button != null && rect != null)
        {
            var feedback = button.FeedbackScale;
            if (feedback != 1f)
                context = context with { FeedbackCentre = canvas.CanvasToScreen(rect.CanvasCentre()), Feedback = context.Feedback * feedback };
            if (!button.Interactable || !button.Enabled)
                context = context with { Dimmed = true };
        }
        if (rect != null)
        {
            foreach (var component in o.Components)
            {
                if (component is UiGraphic { Enabled: true } graphic)
                    DrawGraphic(canvas, rect, graphic, context);
            }
        }
        var scroll = o.GetComponent<ScrollView>();
        var clip = scroll is { Mask: true } && rect != null;
        if (clip)
        {
            var (min, max) = ScreenBounds(canvas, rect!, context);
            Raylib.BeginScissorMode((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X - min.X), (int)MathF.Ceiling(max.Y - min.Y));
        }
        foreach (var child in o.Children)
            DrawUi(canvas, child, context);
        if (clip)
            Raylib.EndScissorMode();
    }

    private static Vector2 Apply(UiContext context, Vector2 screen) =>
        context.Feedback == 1f ? screen : context.FeedbackCentre + (screen - context.FeedbackCentre) * context.Feedback;

    private static (Vector2 Min, Vector2 Max) ScreenBounds(Canvas canvas, RectTransform rect, UiContext context)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in rect.CanvasCorners())
        {
            var p = Apply(context, canvas.CanvasToScreen(corner));
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return (min, max);
    }

    private void DrawGraphic(Canvas canvas, RectTransform rect, UiGraphic graphic, UiContext context)
    {
        var colour = graphic.Color;
        if (context.Dimmed)
            colour = new EngineColor(colour.R * 0.75f, colour.G * 0.75f, colour.B * 0.75f, colour.A * 0.6f);
        if (colour.A <= 0)
            return;
        var tint = ToRaylib(colour);
        var corners = rect.CanvasCorners();
        var bottomLeft = Apply(context, canvas.CanvasToScreen(corners[0]));
        var topLeft = Apply(context, canvas.CanvasToScreen(corners[1]));
        var topRight = Apply(context, canvas.CanvasToScreen(corners[2]));
        var size = new Vector2(Vector2.Distance(topLeft, topRight), Vector2.Distance(topLeft, bottomLeft));
        if (size.X < 0.5f || size.Y < 0.5f)
            return;
        var centre = (bottomLeft + topRight) / 2;
        var rotation = MathF.Atan2(topRight.Y - topLeft.Y, topRight.X - topLeft.X) * 180f / MathF.PI;
        var unitsToPixels = size.Y / MathF.Max(1e-3f, rect.Size.Y);

        switch (graphic)
        {
            case UiImage image:
                DrawImage(image, centre, size, rotation, unitsToPixels, tint);
                break;
            case UiLabel label:
                DrawLabel(label, centre, size, unitsToPixels, tint);
                break;
        }
    }

    private void DrawImage(UiImage image, Vector2 centre, Vector2 size, float rotation, float unitsToPixels, Raylib_cs.Color tint)
    {
        if (image.FillMethod == FillMethod.Radial360 && image.FillAmount < 1f)
        {
            if (image.FillAmount > 0)
                Raylib.DrawCircleSector(centre, MathF.Min(size.X, size.Y) / 2, -90, -90 + 360 * image.FillAmount, 64, tint);
            return;
        }
        var clipped = image.FillMethod is FillMethod.Horizontal or FillMethod.Vertical && image.FillAmount < 1f;
        if (clipped)
        {
            if (image.FillAmount <= 0)
                return;
            var min = centre - size / 2;
            var w = image.FillMethod == FillMethod.Horizontal ? size.X * image.FillAmount : size.X;
            var h = image.FillMethod == FillMethod.Vertical ? size.Y * image.FillAmount : size.Y;
            var y = image.FillMethod == FillMethod.Vertical ? min.Y + size.Y - h : min.Y;
            Raylib.BeginScissorMode((int)min.X, (int)y, (int)MathF.Ceiling(w), (int)MathF.Ceiling(h));
        }
        if (image.Texture?.Handle is Texture2D texture)
        {
            var drawSize = size;
            if (image.PreserveAspect && texture.Height > 0)
            {
                var aspect = texture.Width / (float)texture.Height;
                drawSize = size.X / size.Y > aspect ? new Vector2(size.Y * aspect, size.Y) : new Vector2(size.X, size.X / aspect);
            }
            DrawTexture(texture, centre, drawSize, rotation, tint);
        }
        else
        {
            var shape = image.Shape switch
            {
                ImageShape.RoundedRectangle => SpriteShape.RoundedRectangle,
                ImageShape.Pill => SpriteShape.RoundedRectangle,
                ImageShape.Ellipse => SpriteShape.Circle,
                _ => SpriteShape.Rectangle,
            };
            var radius = image.Shape == ImageShape.Pill ? MathF.Min(size.X, size.Y) / 2 : image.CornerRadius * unitsToPixels;
            DrawShape(shape, centre, size, rotation, radius, tint);
        }
        if (clipped)
            Raylib.EndScissorMode();
    }

    private void DrawLabel(UiLabel label, Vector2 centre, Vector2 size, float unitsToPixels, Raylib_cs.Color tint)
    {
        if (label.Text.Length == 0)
            return;
        var pixelSize = label.FontSize * unitsToPixels;
        if (label.ShrinkToFit)
        {
            var width = fonts.MeasureWidth(label.Text, pixelSize);
            if (width > size.X && width > 0)
                pixelSize *= size.X / width;
        }
        var lines = label.Wrap ? WrapLines(label.Text, pixelSize, size.X) : label.Text.Split('\n');
        var lineHeight = pixelSize * 1.2f;
        var top = centre.Y - lineHeight * lines.Count / 2f;
        var font = fonts.For(pixelSize);
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var width = fonts.MeasureWidth(line, pixelSize);
            var x = label.Alignment switch
            {
                TextAlignment.Left => centre.X - size.X / 2,
                TextAlignment.Right => centre.X + size.X / 2 - width,
                _ => centre.X - width / 2,
            };
            var y = top + i * lineHeight + (lineHeight - pixelSize) / 2;
            Raylib.DrawTextEx(font, line, new Vector2(MathF.Round(x), MathF.Round(y)), pixelSize, 0, tint);
        }
    }

    private IReadOnlyList<string> WrapLines(string text, float pixelSize, float width)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var current = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = current.Length == 0 ? word : current + " " + word;
                if (current.Length > 0 && fonts.MeasureWidth(candidate, pixelSize) > width)
                {
                    lines.Add(current);
                    current = word;
                }
                else
                {
                    current = candidate;
                }
            }
            lines.Add(current);
        }
        return lines;
    }

    private void DrawTextCentred(string text, Vector2 centre, float pixelSize, float rotation, Raylib_cs.Color tint)
    {
        if (text.Length == 0 || pixelSize < 1)
            return;
        var font = fonts.For(pixelSize);
        var measured = Raylib.MeasureTextEx(font, text, pixelSize, 0);
        Raylib.DrawTextPro(font, text, centre, measured / 2, rotation, pixelSize, 0, tint);
    }

    private static void DrawTexture(Texture2D texture, Vector2 centre, Vector2 size, float rotation, Raylib_cs.Color tint)
    {
        var source = new Rectangle(0, 0, texture.Width, texture.Height);
        var dest = new Rectangle(centre.X, centre.Y, size.X, size.Y);
        Raylib.DrawTexturePro(texture, source, dest, size / 2, rotation, tint);
    }

    /// <summary>A plain shape; rounded ones are drawn upright (their rotation is not applied).</summary>
    private void DrawShape(SpriteShape shape, Vector2 centre, Vector2 size, float rotation, float radiusPixels, Raylib_cs.Color tint)
    {
        switch (shape)
        {
            case SpriteShape.Circle:
                shapes.Disc(centre, size, tint);
                break;
            case SpriteShape.RoundedRectangle when radiusPixels > 0.5f:
                shapes.RoundedRectangle(centre, size, radiusPixels, tint);
                break;
            default:
                Raylib.DrawRectanglePro(new Rectangle(centre.X, centre.Y, size.X, size.Y), size / 2, rotation, tint);
                break;
        }
    }

    private static Raylib_cs.Color ToRaylib(EngineColor c) => new(
        (byte)Math.Clamp(MathF.Round(c.R * 255), 0, 255),
        (byte)Math.Clamp(MathF.Round(c.G * 255), 0, 255),
        (byte)Math.Clamp(MathF.Round(c.B * 255), 0, 255),
        (byte)Math.Clamp(MathF.Round(c.A * 255), 0, 255));
}
