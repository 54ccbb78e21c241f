using Rota.Engine.Diagnostics;
using Rota.Engine.Drawing;

namespace Rota.Engine.Resources;

/// <summary>Text, picture and sound resources by path under the content folder ("Levels/level12", "Flags/İtalya").</summary>
public sealed class ResourceLoader
{
    private readonly ITextureSource _textures;
    private readonly Log _log;

    public ResourceLoader(string contentDirectory, ITextureSource textures, Log log)
    {
        ContentDirectory = contentDirectory;
        _textures = textures;
        _log = log;
    }

    public string ContentDirectory { get; }

    public string? LoadText(string path)
    {
        var file = System.IO.Path.Combine(ContentDirectory, path + ".txt");
        if (File.Exists(file))
            return File.ReadAllText(file);
        _log.Warn($"resource '{path}' not found");
        return null;
    }

    public Texture? LoadTexture(string path)
    {
        var file = System.IO.Path.Combine(ContentDirectory, path + ".png");
        var texture = File.Exists(file) ? _textures.Load(file) : null;
        if (texture == null)
            _log.Warn($"picture '{path}' not found");
        return texture;
    }
}
