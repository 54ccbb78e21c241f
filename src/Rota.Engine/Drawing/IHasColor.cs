namespace Rota.Engine.Drawing;

/// <summary>Anything drawn in a settable colour (fade tweens work on its alpha).</summary>
public interface IHasColor
{
    Color Color { get; set; }
}
