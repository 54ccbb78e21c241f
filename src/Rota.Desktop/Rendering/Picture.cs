using System.Numerics;
using Raylib_cs;
using Rota.Desktop.Platform;

namespace Rota.Desktop.Rendering;

/// <summary>
/// A picture from a PNG file: decoded on a worker thread (see <see cref="RaylibTextures"/> for
/// when), at the coarsest mipmap level that covers the window (no finer one would be sampled),
/// and uploaded to the GPU on the main thread at its first draw or in a quiet moment before. Drawn as the
/// background at exactly its decoded size, it goes up without mipmaps and is sampled one texel
/// per pixel, the cheapest way for the software rasteriser; drawn any other way it has its
/// mipmaps and trilinear filtering. Drawn bigger than its decoded level, it is decoded again
/// finer while the coarser one is shown.
/// </summary>
internal sealed class Picture
{
    private readonly RaylibTextures _owner;
    private DecodeJob? _decoding;
    private int _decodingLevel;
    private Texture2D _texture;
    private int _level;
    private bool _uploaded;
    private bool _withoutMipmaps;
    private bool _failed;

    public Picture(string path, int width, int height, RaylibTextures owner)
    {
        Path = path;
        Width = width;
        Height = height;
        _owner = owner;
    }

    public string Path { get; }

    /// <summary>The picture's own size in pixels.</summary>
    public int Width { get; }
    public int Height { get; }

    /// <summary>Queues the decoding of the level that covers the window; <paramref name="urgent"/> starts it at once beside the queue.</summary>
    public void Decode(bool urgent = false) => Decode(_owner.Window, urgent);

    /// <summary>As <see cref="Decode(bool)"/>, for a picture that will be drawn at <paramref name="drawn"/> pixels.</summary>
    public void Decode(Vector2 drawn, bool urgent) => StartDecode(PictureLevel.Covering(Width, Height, drawn), urgent);

    /// <summary>Decoded and not yet on the GPU.</summary>
    public bool Waiting => !_uploaded && _decoding is { IsCompleted: true };

    /// <summary>A redecode asked for by a draw is ready: the window should draw again to show it.</summary>
    public bool ReplacementReady => _uploaded && _decoding is { IsCompleted: true };

    /// <summary>The GPU texture to draw at <paramref name="drawn"/> pixels; null when the file cannot be decoded. Main thread.</summary>
    public Texture2D? TextureFor(Vector2 drawn, bool background)
    {
        if (_failed)
            return null;
        if (!_uploaded)
        {
            if (_decoding == null)
                Decode();
            Upload(exactBackground: background && IsExactly(drawn, _decodingLevel));
            return _failed ? null : _texture;
        }
        if (_decoding is { IsCompleted: true })
            Replace();
        if (_decoding == null)
        {
            var needed = Math.Min(_level, PictureLevel.Covering(Width, Height, drawn));
            var bigger = drawn.X > _texture.Width * 1.01f || drawn.Y > _texture.Height * 1.01f;
            // drawn bigger it needs a finer level; drawn other than one texel per pixel, its mipmaps
            if ((needed < _level && bigger) || (_withoutMipmaps && !(background && IsExactly(drawn, _level))))
                StartDecode(needed);
        }
        return _texture;
    }

    /// <summary>
    /// Uploads the decoded picture before its first draw: with its mipmaps, or, when it is exactly
    /// the window's size, as the background alone (a draw another way brings the mipmaps). Main thread.
    /// </summary>
    public void UploadEarly() => Upload(exactBackground: IsExactly(_owner.Window, _decodingLevel));

    /// <summary>Puts a ready redecode in place of what is shown, drawn or not, so the queue goes on. Main thread.</summary>
    public void TakeReplacement()
    {
        if (ReplacementReady)
            Replace();
    }

    public void Dispose()
    {
        if (_uploaded)
            Raylib.UnloadTexture(_texture);
        _uploaded = false;
        _decoding?.Discard();
        _decoding = null;
    }

    private bool IsExactly(Vector2 drawn, int level)
    {
        var (w, h) = PictureLevel.Size(Width, Height, level);
        return MathF.Abs(drawn.X - w) < 0.5f && MathF.Abs(drawn.Y - h) < 0.5f;
    }

    private void StartDecode(int level, bool urgent = false)
    {
        _decodingLevel = level;
        var path = Path;
        _decoding = _owner.Queue.Enqueue(() => DecodeLevel(path, level), urgent);
    }

    private void Upload(bool exactBackground)
    {
        if (TryTakeDecoded(out var image))
            Put(image, exactBackground);
        else
            _failed = true;
    }

    private void Replace()
    {
        if (TryTakeDecoded(out var image))
        {
            Raylib.UnloadTexture(_texture);
            Put(image, exactBackground: false);
            return;
        }
        // the file no longer decodes: keep what is shown and stop asking
        _level = 0;
        _withoutMipmaps = false;
    }

    private bool TryTakeDecoded(out Image image)
    {
        var decoding = _decoding!;
        _decoding = null;
        try
        {
            image = decoding.Result();
            return true;
        }
        catch (IOException e)
        {
            _owner.Log.Warn($"picture {Path} cannot be decoded: {e.Message}");
            image = default;
            return false;
        }
    }

    private void Put(Image image, bool exactBackground)
    {
        using var _ = StartupTrace.Step($"upload {System.IO.Path.GetFileName(Path)}");
        _level = _decodingLevel;
        _withoutMipmaps = exactBackground;
        // the image's own level comes first in its data; with one level it goes up alone
        _texture = Raylib.LoadTextureFromImage(exactBackground ? image with { Mipmaps = 1 } : image);
        Raylib.SetTextureFilter(_texture, exactBackground ? TextureFilter.Bilinear : TextureFilter.Trilinear);
        Raylib.UnloadImage(image);
        _uploaded = true;
    }

    /// <summary>
    /// The picture halved <paramref name="level"/> times, with its mipmaps below, made on the CPU
    /// the way the mipmap chain is (the software GL's own generation is several times slower). Any thread.
    /// </summary>
    internal static Image DecodeLevel(string path, int level)
    {
        using var _ = StartupTrace.Step($"decode {System.IO.Path.GetFileName(path)} at level {level}");
        var image = Raylib.LoadImage(path);
        if (image.Width == 0)
            throw new IOException("not a picture Raylib can read");
        for (var i = 0; i < level; i++)
        {
            var (w, h) = PictureLevel.Size(image.Width, image.Height, 1);
            Raylib.ImageResize(ref image, w, h);
        }
        Raylib.ImageMipmaps(ref image);
        return image;
    }
}
