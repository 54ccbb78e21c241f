using Rota.Engine.Drawing;

namespace Rota.Engine.Hosting;

/// <summary>Pictures for the headless host: only the size, read from the PNG header; nothing is decoded.</summary>
public sealed class HeadlessTextures : ITextureSource
{
    public Texture? Load(string fullPath) =>
        PngSize.TryRead(fullPath, out var width, out var height) ? new Texture(fullPath, width, height, null) : null;
}
