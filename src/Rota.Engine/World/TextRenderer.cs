namespace Rota.Engine.World;

/// <summary>Text drawn in the world on one line, centred on its object.</summary>
public sealed class TextRenderer : WorldRenderer
{
    private string _text = "";
    private float _height = 0.5f;
    private string? _measuredText;
    private float _measuredHeight;
    private float _width;

    public string Text
    {
        get => _text;
        set => SetVisual(ref _text, value ?? "");
    }

    /// <summary>Glyph height in world units (before the object's scale).</summary>
    public float Height
    {
        get => _height;
        set => SetVisual(ref _height, value);
    }

    /// <summary>Width of the text in world units (before the object's scale); measured again only when the text or height changes.</summary>
    public float Width
    {
        get
        {
            if (!ReferenceEquals(_measuredText, _text) || _measuredHeight != _height)
            {
                _measuredText = _text;
                _measuredHeight = _height;
                _width = Host.Text.MeasureWidth(_text, _height);
            }
            return _width;
        }
    }
}
