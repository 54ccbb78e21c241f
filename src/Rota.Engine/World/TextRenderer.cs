namespace Rota.Engine.World;

/// <summary>Text drawn in the world, centred on its object.</summary>
public sealed class TextRenderer : WorldRenderer
{
    private string _text = "";

    public string Text
    {
        get => _text;
        set => SetVisual(ref _text, value ?? "");
    }

    /// <summary>Glyph height in world units (before the object's scale).</summary>
    public float Height { get; set; } = 0.5f;
}
