using System.Buffers.Binary;
using Rota.Engine.Drawing;

namespace Rota.Engine.Hosting;

/// <summary>Pictures for the headless host: only the size, read from the PNG header; nothing is decoded.</summary>
public sealed class HeadlessTextures : ITextureSource
{
    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public Texture? Load(string fullPath)
    {
        try
        {
            Span<byte> header = stackalloc byte[24];
            using var file = File.OpenRead(fullPath);
            if (file.Read(header) < header.Length || !header[..8].SequenceEqual(PngSignature))
                return null;
            var width = BinaryPrimitives.ReadInt32BigEndian(header[16..20]);
            var height = BinaryPrimitives.ReadInt32BigEndian(header[20..24]);
            return new Texture(fullPath, width, height, null);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
