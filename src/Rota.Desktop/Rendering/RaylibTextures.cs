using System.Numerics;
using Rota.Engine.Diagnostics;
using Rota.Engine.Drawing;
using Rota.Engine.Scenes;
using Rota.Engine.Scripting;
using Rota.Engine.Ui;
using Rota.Engine.World;
using Texture = Rota.Engine.Drawing.Texture;

namespace Rota.Desktop.Rendering;

/// <summary>
/// The game's pictures as <see cref="Picture"/>s: asking for one reads only its size from the
/// file, so building a scene never waits for pixels and needs no GPU. Until the first frame is
/// shown only the pictures it shows are decoded (at once, side by side); the others wait, then
/// decode one after another in the order asked for. Pictures go up to the GPU on the main
/// thread when drawn or in quiet moments.
/// </summary>
public sealed class RaylibTextures(Vector2 window, Log log) : ITextureSource, IDisposable
{
    private readonly List<Picture> _pictures = new();
    private readonly List<Picture> _held = new();
    private readonly object _gate = new();
    private bool _holding = true;
    private bool _replaced;

    /// <summary>The window's size in pixels, which decides how finely pictures are decoded.</summary>
    public Vector2 Window { get; set; } = window;

    internal DecodeQueue Queue { get; } = new();
    internal Log Log { get; } = log;

    public Texture? Load(string fullPath)
    {
        if (!PngSize.TryRead(fullPath, out var width, out var height))
            return null;
        var picture = new Picture(fullPath, width, height, this);
        lock (_gate)
        {
            _pictures.Add(picture);
            if (_holding)
                _held.Add(picture);
            else
                picture.Decode();
        }
        return new Texture(fullPath, width, height, picture);
    }

    /// <summary>
    /// Starts decoding every held picture that <paramref name="scene"/> shows as it stands: on an
    /// active sprite or image (whether or not it ends up drawn, which only the draw can tell). An
    /// image decodes at the level that covers its place on the window, which may be coarser than
    /// the window's (the logo on the start screen is half its picture's size).
    /// </summary>
    public void DecodeShown(Scene scene)
    {
        foreach (var sprite in scene.FindComponents<SpriteRenderer>())
        {
            if (sprite.Visible && sprite.Owner.ActiveInHierarchy)
                DecodeNow(sprite.Texture, Window);
        }
        foreach (var image in scene.FindComponents<UiImage>())
        {
            if (image.Owner.ActiveInHierarchy)
                DecodeNow(image.Texture, PlaceOf(scene, image));
        }
    }

    private Vector2 PlaceOf(Scene scene, UiImage image) =>
        ScreenGeometry.Rect(scene.Host, image.Owner) is { Width: >= 1, Height: >= 1 } place
            ? Vector2.Min(new Vector2(place.Width, place.Height), Window)
            : Window;

    /// <summary>The first frame is shown: the held pictures decode now, in the order asked for.</summary>
    public void DecodeRest()
    {
        lock (_gate)
        {
            if (!_holding)
                return;
            _holding = false;
            foreach (var picture in _held)
                picture.Decode();
            _held.Clear();
        }
    }

    /// <summary>
    /// True when a picture decoded again for a bigger draw is ready to be shown, or was put in
    /// place since the last time this was asked: the window should draw again.
    /// </summary>
    public bool ReplacementReady()
    {
        lock (_gate)
        {
            if (_replaced)
            {
                _replaced = false;
                return true;
            }
            foreach (var picture in _pictures)
            {
                if (picture.ReplacementReady)
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// Uploads one decoded picture that has not been drawn yet, so the screen that first shows it
    /// does not wait for it, or puts in place one decoded again, so that the queue decodes the
    /// next even when the picture is no longer drawn. Main thread.
    /// </summary>
    public void UploadOneWaiting()
    {
        lock (_gate)
        {
            foreach (var picture in _pictures)
            {
                if (picture.Waiting)
                {
                    picture.UploadEarly();
                    return;
                }
                if (picture.ReplacementReady)
                {
                    picture.TakeReplacement();
                    _replaced = true;
                    return;
                }
            }
        }
    }

    public void Dispose()
    {
        Queue.Dispose();
        lock (_gate)
        {
            foreach (var picture in _pictures)
                picture.Dispose();
            _pictures.Clear();
            _held.Clear();
        }
    }

    private void DecodeNow(Texture? texture, Vector2 drawn)
    {
        if (texture?.Handle is not Picture picture)
            return;
        lock (_gate)
        {
            if (_held.Remove(picture))
                picture.Decode(drawn, urgent: true);
        }
    }
}
