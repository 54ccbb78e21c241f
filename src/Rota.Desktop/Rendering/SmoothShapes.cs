using System.Numerics;
using Raylib_cs;
using Rota.Desktop.Platform;

namespace Rota.Desktop.Rendering;

/// <summary>
/// Antialiased discs, rounded rectangles and thick lines drawn from two small textures with
/// soft alpha edges. Multisampling would do the same for every pixel of the frame and costs
/// the software rasteriser more than twice the CPU, so edges are smoothed only where they are.
/// The textures and their mipmaps are worked out on a worker thread from the start and go up to
/// the GPU at the first shape drawn.
/// </summary>
public sealed class SmoothShapes : IDisposable
{
    private const int DiscSize = 256;
    private const int LineLength = 4;
    private const int LineWidth = 64;

    private readonly Task<(Image Disc, Image Line)> _images = Task.Run(() => (
        WithMipmaps(DiscSize, DiscSize, (x, y) =>
        {
            var c = DiscSize / 2f;
            var d = MathF.Sqrt((x + 0.5f - c) * (x + 0.5f - c) + (y + 0.5f - c) * (y + 0.5f - c));
            return Math.Clamp(c - d, 0f, 1f);
        }),
        WithMipmaps(LineLength, LineWidth, (_, y) =>
        {
            var edge = MathF.Min(y + 0.5f, LineWidth - y - 0.5f);
            return Math.Clamp(edge / 2f, 0f, 1f);
        })));

    private Texture2D _disc;
    private Texture2D _line;
    private bool _uploaded;

    public void Disc(Vector2 centre, Vector2 size, Color tint) =>
        Raylib.DrawTexturePro(DiscTexture, new Rectangle(0, 0, DiscSize, DiscSize),
            new Rectangle(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y), Vector2.Zero, 0, tint);

    /// <summary>A rectangle with quarter-disc corners of <paramref name="radius"/> pixels; pieces meet on whole pixels so no seam shows.</summary>
    public void RoundedRectangle(Vector2 centre, Vector2 size, float radius, Color tint)
    {
        var x0 = MathF.Round(centre.X - size.X / 2);
        var y0 = MathF.Round(centre.Y - size.Y / 2);
        var x1 = MathF.Round(centre.X + size.X / 2);
        var y1 = MathF.Round(centre.Y + size.Y / 2);
        var r = MathF.Floor(Math.Clamp(radius, 0, MathF.Min(x1 - x0, y1 - y0) / 2));
        if (r < 1)
        {
            Raylib.DrawRectangleRec(new Rectangle(x0, y0, x1 - x0, y1 - y0), tint);
            return;
        }
        const float half = DiscSize / 2f;
        Corner(new Rectangle(0, 0, half, half), x0, y0, r, tint);
        Corner(new Rectangle(half, 0, half, half), x1 - r, y0, r, tint);
        Corner(new Rectangle(0, half, half, half), x0, y1 - r, r, tint);
        Corner(new Rectangle(half, half, half, half), x1 - r, y1 - r, r, tint);
        Fill(x0 + r, y0, x1 - r, y0 + r, tint);
        Fill(x0, y0 + r, x1, y1 - r, tint);
        Fill(x0 + r, y1 - r, x1 - r, y1, tint);
    }

    /// <summary>A thick line with soft long edges and round ends.</summary>
    public void Line(Vector2 from, Vector2 to, float width, Color tint)
    {
        var length = Vector2.Distance(from, to);
        if (length > 0.5f)
        {
            var angle = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180f / MathF.PI;
            Raylib.DrawTexturePro(LineTexture, new Rectangle(0, 0, LineLength, LineWidth),
                new Rectangle(from.X, from.Y, length, width), new Vector2(0, width / 2), angle, tint);
        }
        Disc(from, new Vector2(width), tint);
        Disc(to, new Vector2(width), tint);
    }

    private void Corner(Rectangle source, float x, float y, float r, Color tint) =>
        Raylib.DrawTexturePro(DiscTexture, source, new Rectangle(x, y, r, r), Vector2.Zero, 0, tint);

    private static void Fill(float x0, float y0, float x1, float y1, Color tint)
    {
        if (x1 > x0 && y1 > y0)
            Raylib.DrawRectangleRec(new Rectangle(x0, y0, x1 - x0, y1 - y0), tint);
    }

    private Texture2D DiscTexture
    {
        get
        {
            UploadOnce();
            return _disc;
        }
    }

    private Texture2D LineTexture
    {
        get
        {
            UploadOnce();
            return _line;
        }
    }

    private void UploadOnce()
    {
        if (_uploaded)
            return;
        using var _ = StartupTrace.Step("upload shapes");
        var (disc, line) = _images.GetAwaiter().GetResult();
        _disc = Upload(disc);
        _line = Upload(line);
        _uploaded = true;
    }

    /// <summary>White pixels with the given alpha, with mipmaps so small shapes keep soft edges.</summary>
    private static unsafe Image WithMipmaps(int width, int height, Func<int, int, float> alpha)
    {
        var pixels = new Color[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                pixels[y * width + x] = new Color((byte)255, (byte)255, (byte)255, (byte)MathF.Round(alpha(x, y) * 255));
        }
        fixed (Color* data = pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var copy = Raylib.ImageCopy(image);
            Raylib.ImageMipmaps(ref copy);
            return copy;
        }
    }

    private static Texture2D Upload(Image image)
    {
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }

    public void Dispose()
    {
        if (!_uploaded)
        {
            if (_images.Wait(TimeSpan.FromSeconds(5)))
            {
                Raylib.UnloadImage(_images.Result.Disc);
                Raylib.UnloadImage(_images.Result.Line);
            }
            return;
        }
        Raylib.UnloadTexture(_disc);
        Raylib.UnloadTexture(_line);
        _uploaded = false;
    }
}
