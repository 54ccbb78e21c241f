using System.Numerics;
using Rota.Engine.Drawing;

namespace Rota.Engine.World;

public enum SpriteShape
{
    Rectangle,
    /// <summary>Corners rounded by <see cref="SpriteRenderer.CornerRadius"/> as a fraction of the shorter side.</summary>
    RoundedRectangle,
    Circle,
}

/// <summary>A world quad of <see cref="Size"/> local units: a picture tinted by the colour, or a plain shape.</summary>
public sealed class SpriteRenderer : WorldRenderer
{
    private Texture? _texture;

    public Texture? Texture
    {
        get => _texture;
        set => SetVisual(ref _texture, value);
    }

    public Vector2 Size { get; set; } = Vector2.One;
    public SpriteShape Shape { get; set; } = SpriteShape.Rectangle;
    public float CornerRadius { get; set; } = 0.2f;

    /// <summary>The background quad: drawn first, behind every other world renderable.</summary>
    public bool IsBackground { get; set; }
}
