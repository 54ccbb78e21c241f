/*
 * Turns one scene into Raylib calls for one frame, on the main thread, as the texture and font
 * lookups require. Draw gathers the visible world renderers into two sorted lists, draws from
 * them, and in between walks the interface tree, whose visitor hands each element to DrawGraphic.
 * Both routes end in the same small drawing methods, which also pass each call to the recorder
 * when there is one, so a new kind of drawing must do both. The lists and the current scissor are
 * kept between frames, so each pass has to leave the scissor off for what follows it.
 */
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
public sealed class SceneRenderer(Func<Host?> hostOf, FontCache fonts, SmoothShapes shapes, DrawRecorder? recorder) : IDisposable
{
    /// <summary>
    /// Reused from frame to frame to spare allocations; CollectWorld empties this list and _overUi
    /// before refilling them.
    /// </summary>
    private readonly List<WorldRenderer> _world = new();
    private readonly List<WorldRenderer> _overUi = new();
    private readonly List<WorldRenderer> _all = new();
    private readonly Utf8Texts _utf8 = new();
    /// <summary>
    /// A negative result draws a first. The larger Z wins, so Z 5 comes before Z 2; SortingOrder
    /// counts only between equal Z, where 1 is drawn after 0 and so covers it.
    /// </summary>
    private static readonly Comparison<WorldRenderer> FarToNear = (a, b) =>
    {
        var z = b.Owner.Position.Z.CompareTo(a.Owner.Position.Z);
        return z != 0 ? z : a.SortingOrder.CompareTo(b.SortingOrder);
    };

    // shows only where no background covers the window
    private static readonly Raylib_cs.Color ClearColor = new(30, 34, 48, 255);

    public void Draw(Scene? scene)
    {
        // Done before the null check, so that without a scene the window is still cleared and the
        // recording still gets its frame line.
        Raylib.ClearBackground(ClearColor);
        recorder?.Frame(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), ClearColor);
        if (scene == null)
            return;
        CollectWorld(scene);
        foreach (var r in _world)
        {
            // Backgrounds get a pass of their own, so one lies behind the other renderers in this
            // list even when its Z would sort it nearer.
            if (r is SpriteRenderer { IsBackground: true })
                DrawWorld(r);
        }
        foreach (var r in _world)
        {
            if (r is not SpriteRenderer { IsBackground: true })
                DrawWorld(r);
        }
        DrawUi(scene);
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

    /// <summary>
    /// An insertion sort, since List.Sort promises no order between equal items. Only a strictly
    /// greater neighbour moves up, so ties stay as collected. It takes about one comparison per
    /// item when the list is already in order, but grows with the square of its length when it is
    /// reversed.
    /// </summary>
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
        // The host is asked for at each draw rather than kept; it must exist whenever there is a
        // world renderer to draw.
        var camera = hostOf()!.Camera;
        var ppu = camera.PixelsPerUnit;
        var o = renderer.Owner;
        var centre = camera.WorldToScreen(o.Position);
        var scale = o.WorldScale;
        // Raylib turns clockwise for positive degrees, so the world's angle changes sign.
        var rotation = -o.WorldRotationZ;
        var tint = ToRaylib(renderer.Color);
        switch (renderer)
        {
            case SpriteRenderer sprite:
            {
                var size = new Vector2(sprite.Size.X * scale.X, sprite.Size.Y * scale.Y) * ppu;
                // The size in pixels goes to TextureFor because it decides how fine a level is
                // needed. With no picture, or one that cannot be decoded, the sprite's plain shape
                // is drawn instead. Its corner radius is a fraction of the shorter side: 0.25 on
                // 200 by 80 pixels gives 20.
                if (sprite.Texture?.Handle is Picture picture && picture.TextureFor(size, sprite.IsBackground) is { } texture)
                    DrawTexture(picture.Path, texture, centre, size, rotation, tint);
                else
                    DrawShape(sprite.Shape, centre, size, rotation, sprite.CornerRadius * MathF.Min(size.X, size.Y), tint);
                break;
            }
            case TextRenderer text:
                // A mirrored object has a negative scale; without Abs its pixel size would be
                // negative and DrawTextCentred would drop the text.
                DrawTextCentred(text.Text, centre, text.Width * MathF.Abs(scale.X) * ppu, text.Height * MathF.Abs(scale.Y) * ppu, rotation, tint);
                break;
            case LineRenderer line:
            {
                // Both ends are taken as world positions, so the owner's scale and rotation do not
                // change the line, though its Z still decides when it is drawn.
                var from = camera.WorldToScreen(line.From);
                var to = camera.WorldToScreen(line.To);
                DrawLine(from, to, line.Width * ppu, tint);
                break;
            }
        }
    }

    /// <summary>
    /// The scissor Raylib holds now, which ApplyClip compares against. It outlives the frame, so a
    /// scissor set or ended anywhere but in ApplyClip would make it wrong.
    /// </summary>
    private ScreenRect _appliedClip = ScreenRect.Everything;

    /// <summary>
    /// A struct passed by reference to the walk, so visiting the elements needs no allocation.
    /// </summary>
    private readonly struct DrawVisitor(SceneRenderer renderer) : IUiVisitor
    {
        public void Visit(in UiElement element) => renderer.DrawGraphic(element);
    }

    private void DrawUi(Scene scene)
    {
        var visitor = new DrawVisitor(this);
        UiTree.Walk(scene, ref visitor);
        // Otherwise the last element's clip would also cut the renderers drawn over the interface
        // and the next frame's clearing.
        ApplyClip(ScreenRect.Everything);
    }

    /// <summary>Sets the scissor to <paramref name="clip"/> unless it is already set; Raylib's scissor does not nest, so intersections are made before.</summary>
    private void ApplyClip(ScreenRect clip)
    {
        if (clip == _appliedClip)
            return;
        _appliedClip = clip;
        if (clip.IsEverything)
        {
            Raylib.EndScissorMode();
            recorder?.NoClip();
            return;
        }
        var min = Vector2.Max(clip.Min, Vector2.Zero);
        var max = Vector2.Min(clip.Max, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        // A clip wholly outside the window gives a negative extent: from 850 to 900 in a window
        // 800 wide, max.X - min.X is 800 - 850 = -50, which becomes 0 so that nothing shows.
        var width = Math.Max(0, (int)MathF.Ceiling(max.X - min.X));
        var height = Math.Max(0, (int)MathF.Ceiling(max.Y - min.Y));
        Raylib.BeginScissorMode((int)min.X, (int)min.Y, width, height);
        recorder?.Clip((int)min.X, (int)min.Y, width, height);
    }

    private void DrawGraphic(in UiElement element)
    {
        var colour = element.Graphic.Color * element.Tint;
        if (colour.A <= 0 || element.Clip.IsEmpty)
            return;
        var tint = ToRaylib(colour);
        var corners = element.Rect.CanvasCorners();
        var bottomLeft = element.ToScreen(corners.BottomLeft);
        var topLeft = element.ToScreen(corners.TopLeft);
        var topRight = element.ToScreen(corners.TopRight);
        // Measured between corners already on the screen, so it includes the scaling and is not
        // changed by a turn.
        var size = new Vector2(Vector2.Distance(topLeft, topRight), Vector2.Distance(topLeft, bottomLeft));
        // Besides skipping what would hardly show, this keeps zero out of the divisions by size in
        // DrawImage.
        if (size.X < 0.5f || size.Y < 0.5f)
            return;
        var centre = (bottomLeft + topRight) / 2;
        // The direction of the top edge. These are screen coordinates, so the angle already runs
        // clockwise as Raylib's does and needs no change of sign: a top edge pointing straight
        // down gives 90.
        var rotation = MathF.Atan2(topRight.Y - topLeft.Y, topRight.X - topLeft.X) * 180f / MathF.PI;
        // Scales lengths given in the element's own units, such as font sizes and corner radii: 50
        // units shown 75 pixels high give 1.5. The lower bound avoids dividing by zero.
        var unitsToPixels = size.Y / MathF.Max(1e-3f, element.Rect.Size.Y);

        switch (element.Graphic)
        {
            case UiImage image:
                // The clip is passed on rather than applied here, because a partial fill narrows
                // it first.
                DrawImage(image, element.Clip, centre, size, rotation, unitsToPixels, tint);
                break;
            case UiLabel label:
                ApplyClip(element.Clip);
                DrawLabel(label, centre, size, unitsToPixels, tint);
                break;
        }
    }

    private void DrawImage(UiImage image, ScreenRect clip, Vector2 centre, Vector2 size, float rotation, float unitsToPixels, Raylib_cs.Color tint)
    {
        if (image.FillMethod == FillMethod.Radial360 && image.FillAmount < 1f)
        {
            ApplyClip(clip);
            if (image.FillAmount > 0)
            {
                var sectorRadius = MathF.Min(size.X, size.Y) / 2;
                // Raylib's 0 degrees points right, so the sector starts at the top and grows
                // clockwise: 0.25 ends at 0 degrees, the upper right quarter. A full fill never
                // gets here and is drawn as an ordinary image.
                var end = -90 + 360 * image.FillAmount;
                Raylib.DrawCircleSector(centre, sectorRadius, -90, end, 64, tint);
                recorder?.Sector(centre, sectorRadius, -90, end, tint);
            }
            return;
        }
        // A partial straight fill narrows the clip and leaves the geometry whole, so pictures and
        // round corners are cut, not squeezed. Horizontal fills from the left, vertical from the
        // bottom: 40 pixels high at 0.25 gives h = 10, starting 30 below the top.
        if (image.FillMethod is FillMethod.Horizontal or FillMethod.Vertical && image.FillAmount < 1f)
        {
            if (image.FillAmount <= 0)
                return;
            var min = centre - size / 2;
            var w = image.FillMethod == FillMethod.Horizontal ? size.X * image.FillAmount : size.X;
            var h = image.FillMethod == FillMethod.Vertical ? size.Y * image.FillAmount : size.Y;
            var y = image.FillMethod == FillMethod.Vertical ? min.Y + size.Y - h : min.Y;
            clip = clip.Intersect(new ScreenRect(new Vector2(min.X, y), new Vector2(min.X + w, y + h)));
            if (clip.IsEmpty)
                return;
        }
        ApplyClip(clip);
        if (image.Texture?.Handle is Picture picture)
        {
            var drawSize = size;
            var aspect = picture.Height > 0 ? picture.Width / (float)picture.Height : 1;
            var wider = size.X / size.Y > aspect;
            // the whole picture's size on screen; cropped to fill, it overhangs the rect
            var pictureSize = drawSize;
            // For a rectangle of 400 by 100 and a picture of aspect 2, cropping makes the picture
            // 400 by 200 and preserving makes it 200 by 100. Cropping wins when both are set; with
            // neither, the picture is stretched.
            if (image.CropToFill)
                pictureSize = wider ? new Vector2(size.X, size.X / aspect) : new Vector2(size.Y * aspect, size.Y);
            else if (image.PreserveAspect)
                drawSize = pictureSize = wider ? new Vector2(size.Y * aspect, size.Y) : new Vector2(size.X, size.X / aspect);
            // Asks for the size of the whole picture, overhang included, so the decoded level is
            // fine enough for the part that shows. If it cannot be decoded nothing is drawn,
            // unlike a world sprite.
            if (picture.TextureFor(pictureSize, background: false) is { } texture)
            {
                if (image.CropToFill)
                    DrawTextureCropped(picture.Path, texture, centre, size, size / pictureSize, rotation, tint);
                else
                    DrawTexture(picture.Path, texture, centre, drawSize, rotation, tint);
            }
            return;
        }
        var shape = image.Shape switch
        {
            ImageShape.RoundedRectangle => SpriteShape.RoundedRectangle,
            ImageShape.Pill => SpriteShape.RoundedRectangle,
            ImageShape.Ellipse => SpriteShape.Circle,
            _ => SpriteShape.Rectangle,
        };
        // Half the shorter side makes the ends fully round, which DrawTurnedRoundedRectangle looks
        // for when the pill is turned.
        var radius = image.Shape == ImageShape.Pill ? MathF.Min(size.X, size.Y) / 2 : image.CornerRadius * unitsToPixels;
        DrawShape(shape, centre, size, rotation, radius, tint);
    }

    /// <summary>Draws the lines the label's layout gives, centred vertically in its rectangle.</summary>
    private unsafe void DrawLabel(UiLabel label, Vector2 centre, Vector2 size, float unitsToPixels, Raylib_cs.Color tint)
    {
        if (label.Text.Length == 0)
            return;
        var layout = label.Layout;
        var pixelSize = layout.FontSize * unitsToPixels;
        var lineHeight = layout.LineHeight * unitsToPixels;
        var lines = layout.Lines;
        // Three lines of 20 pixels start 30 above the centre.
        var top = centre.Y - lineHeight * lines.Count / 2f;
        var font = fonts.For(pixelSize);
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var width = line.Width * unitsToPixels;
            var x = label.Alignment switch
            {
                TextAlignment.Left => centre.X - size.X / 2,
                TextAlignment.Right => centre.X + size.X / 2 - width,
                _ => centre.X - width / 2,
            };
            // Centres the text in its line: a height of 30 with a size of 24 moves it down 3. The
            // position is then rounded to whole pixels, which keeps the glyphs sharp.
            var y = top + i * lineHeight + (lineHeight - pixelSize) / 2;
            var position = new Vector2(MathF.Round(x), MathF.Round(y));
            // Raylib reads the bytes through a raw pointer, so they stay pinned during the call.
            // The spacing is 0 because FontCache measures bare advances; any other value would
            // make text wider than measured.
            fixed (byte* text = _utf8.Of(line.Text))
                Raylib.DrawTextEx(font, (sbyte*)text, position, pixelSize, 0, tint);
            recorder?.Text(line.Text, position, Vector2.Zero, 0, pixelSize, tint);
        }
    }

    private unsafe void DrawTextCentred(string text, Vector2 centre, float pixelWidth, float pixelSize, float rotation, Raylib_cs.Color tint)
    {
        if (text.Length == 0 || pixelSize < 1)
            return;
        // The origin lands on centre and is the point the text turns about, so half the given
        // width centres it only if that width is the text's real one.
        var origin = new Vector2(pixelWidth, pixelSize) / 2;
        fixed (byte* bytes = _utf8.Of(text))
            Raylib.DrawTextPro(fonts.For(pixelSize), (sbyte*)bytes, centre, origin, rotation, pixelSize, 0, tint);
        recorder?.Text(text, centre, origin, rotation, pixelSize, tint);
    }

    private void DrawTexture(string path, Texture2D texture, Vector2 centre, Vector2 size, float rotation, Raylib_cs.Color tint)
    {
        // Uses the texture's own size, not the picture's, since a coarser level may be loaded.
        var source = new Rectangle(0, 0, texture.Width, texture.Height);
        var dest = new Rectangle(centre.X, centre.Y, size.X, size.Y);
        Raylib.DrawTexturePro(texture, source, dest, size / 2, rotation, tint);
        recorder?.Picture(path, dest, size / 2, rotation, tint);
    }

    /// <summary>The middle <paramref name="shown"/> fraction of the texture, stretched over <paramref name="size"/>.</summary>
    private void DrawTextureCropped(string path, Texture2D texture, Vector2 centre, Vector2 size, Vector2 shown, float rotation, Raylib_cs.Color tint)
    {
        var texels = new Vector2(texture.Width, texture.Height);
        // Half of what is hidden lies on each side: shown (1, 0.5) of 512 by 256 texels starts at
        // (0, 64) and takes 512 by 128.
        var corner = (Vector2.One - shown) / 2 * texels;
        var source = new Rectangle(corner.X, corner.Y, shown.X * texels.X, shown.Y * texels.Y);
        var dest = new Rectangle(centre.X, centre.Y, size.X, size.Y);
        Raylib.DrawTexturePro(texture, source, dest, size / 2, rotation, tint);
        // the floor draws the whole picture there: the same texels sampled per pixel
        recorder?.Picture(path, dest, size / 2, rotation, tint);
    }

    private void DrawRectangle(Vector2 centre, Vector2 size, float rotation, Raylib_cs.Color tint)
    {
        var dest = new Rectangle(centre.X, centre.Y, size.X, size.Y);
        Raylib.DrawRectanglePro(dest, size / 2, rotation, tint);
        recorder?.Rectangle(dest, size / 2, rotation, tint);
    }

    private void DrawLine(Vector2 from, Vector2 to, float width, Raylib_cs.Color tint)
    {
        shapes.Line(from, to, width, tint);
        recorder?.Line(from, to, width, tint);
    }

    /// <summary>A plain shape; rounded ones are drawn upright (their rotation is not applied).</summary>
    private void DrawShape(SpriteShape shape, Vector2 centre, Vector2 size, float rotation, float radiusPixels, Raylib_cs.Color tint)
    {
        switch (shape)
        {
            case SpriteShape.Circle:
                shapes.Disc(centre, size, tint);
                recorder?.Disc(centre, size, tint);
                break;
            // Must stand before the next case, which would match turned shapes too and draw them
            // upright. A radius of half a pixel or less falls through to the plain rectangle.
            case SpriteShape.RoundedRectangle when radiusPixels > 0.5f && MathF.Abs(rotation) > 0.01f:
                DrawTurnedRoundedRectangle(centre, size, rotation, radiusPixels, tint);
                break;
            case SpriteShape.RoundedRectangle when radiusPixels > 0.5f:
                shapes.RoundedRectangle(centre, size, radiusPixels, tint);
                recorder?.RoundedRectangle(centre, size, radiusPixels, tint);
                break;
            default:
                DrawRectangle(centre, size, rotation, tint);
                break;
        }
    }

    /// <summary>
    /// A turned shape with fully rounded ends (a path line) is a thick line between its end
    /// centres; one with smaller corners is drawn as a turned plain rectangle.
    /// </summary>
    private void DrawTurnedRoundedRectangle(Vector2 centre, Vector2 size, float rotation, float radiusPixels, Raylib_cs.Color tint)
    {
        var thickness = MathF.Min(size.X, size.Y);
        // Half a pixel of slack lets rounding errors still count as fully round.
        if (radiusPixels * 2 < thickness - 0.5f)
        {
            DrawRectangle(centre, size, rotation, tint);
            return;
        }
        // The line follows the longer side, so a shape taller than wide gets a quarter turn more.
        // For 120 by 20 pixels, half is (120 - 20) / 2 = 50 long; a square gives 0 and both ends
        // meet.
        var radians = rotation * MathF.PI / 180f + (size.X >= size.Y ? 0 : MathF.PI / 2);
        var half = new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * (MathF.Max(size.X, size.Y) - thickness) / 2;
        DrawLine(centre - half, centre + half, thickness, tint);
    }

    /// <summary>
    /// Clamped before the cast, since a channel above 1 would not fit in a byte: 1.2 gives 306,
    /// held to 255.
    /// </summary>
    private static Raylib_cs.Color ToRaylib(EngineColor c) => new(
        (byte)Math.Clamp(MathF.Round(c.R * 255), 0, 255),
        (byte)Math.Clamp(MathF.Round(c.G * 255), 0, 255),
        (byte)Math.Clamp(MathF.Round(c.B * 255), 0, 255),
        (byte)Math.Clamp(MathF.Round(c.A * 255), 0, 255));

    /// <summary>
    /// Closes the recorder, and with it the file it writes; the fonts and shapes are left for their
    /// owner to dispose.
    /// </summary>
    public void Dispose() => recorder?.Dispose();
}
