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
    private Vector2 _size = Vector2.One;
    private SpriteShape _shape = SpriteShape.Rectangle;
    private float _cornerRadius = 0.2f;
    private bool _isBackground;

    public Texture? Texture
    {
        get => _texture;
        set => SetVisual(ref _texture, value);
    }

    public Vector2 Size
    {
        get => _size;
        set => SetVisual(ref _size, value);
    }

    public SpriteShape Shape
    {
        get => _shape;
        set => SetVisual(ref _shape, value);
    }

    public float CornerRadius
    {
        get => _cornerRadius;
        set => SetVisual(ref _cornerRadius, value);
    }

    /// <summary>The background quad: drawn first, behind every other world renderable.</summary>
    public bool IsBackground
    {
        get => _isBackground;
        set => SetVisual(ref _isBackground, value);
    }
}
