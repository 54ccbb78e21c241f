using Raylib_cs;
using Rota.Engine.Drawing;
using Texture = Rota.Engine.Drawing.Texture;

namespace Rota.Desktop.Rendering;

/// <summary>Loads pictures into GPU textures with mipmaps and trilinear filtering (smooth when scaled down).</summary>
public sealed class RaylibTextures : ITextureSource, IDisposable
{
    private readonly List<Texture2D> _loaded = new();

    public Texture? Load(string fullPath)
    {
        var image = Raylib.LoadImage(fullPath);
        if (image.Width == 0)
            return null;
        // mipmaps made on the CPU: the software GL's own generation is several times slower
        Raylib.ImageMipmaps(ref image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        _loaded.Add(texture);
        return new Texture(fullPath, texture.Width, texture.Height, texture);
    }

    public void Dispose()
    {
        foreach (var t in _loaded)
            Raylib.UnloadTexture(t);
        _loaded.Clear();
    }
}
