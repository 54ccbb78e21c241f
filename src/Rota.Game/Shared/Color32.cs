using Rota.Engine.Drawing;

namespace Rota.Game.Shared;

/// <summary>A colour of 8-bit components, as the colour tables give them; applied divided by 255.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public Color ToColor() => Color.FromBytes(R, G, B, A);
}
