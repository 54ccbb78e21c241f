using System.Runtime.CompilerServices;
using System.Text;

namespace Rota.Desktop.Rendering;

/// <summary>
/// Null-terminated UTF-8 copies of the strings drawn, kept for as long as each string lives: a
/// laid-out line or a letter is the same string every frame, so it is encoded once instead of
/// at every draw call.
/// </summary>
internal sealed class Utf8Texts
{
    private static readonly ConditionalWeakTable<string, byte[]>.CreateValueCallback Encode = text =>
    {
        var bytes = new byte[Encoding.UTF8.GetByteCount(text) + 1];
        Encoding.UTF8.GetBytes(text, bytes);
        return bytes;
    };

    private readonly ConditionalWeakTable<string, byte[]> _bytes = new();

    public byte[] Of(string text) => _bytes.GetValue(text, Encode);
}
