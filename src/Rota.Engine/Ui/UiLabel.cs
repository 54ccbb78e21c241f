namespace Rota.Engine.Ui;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}

/// <summary>A line (or wrapped lines) of text in the element's rectangle.</summary>
public sealed class UiLabel : UiGraphic
{
    private string _text = "";

    public UiLabel() => RaycastTarget = false;

    public string Text
    {
        get => _text;
        set => SetVisual(ref _text, value ?? "");
    }

    /// <summary>Glyph height in canvas units.</summary>
    public float FontSize { get; set; } = 64f;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Break lines at spaces to fit the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>Shrink the font until one line fits the width (never grow).</summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>Width of the text on one line at <see cref="FontSize"/>, in canvas units.</summary>
    public float PreferredWidth => Host.Text.MeasureWidth(_text, FontSize);
}
