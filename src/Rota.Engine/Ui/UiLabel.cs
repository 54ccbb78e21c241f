using System.Numerics;

namespace Rota.Engine.Ui;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}

/// <summary>A line (or wrapped lines) of text in the element's rectangle, laid out by <see cref="TextLayout"/>.</summary>
public sealed class UiLabel : UiGraphic
{
    private readonly TextLayout _layout = new();
    private string _text = "";
    private float _fontSize = 64f;
    private TextAlignment _alignment = TextAlignment.Center;
    private bool _wrap;
    private bool _shrinkToFit;
    private float _lineSpacing = 1.2f;
    private bool _fitWidthToText;

    public UiLabel() => RaycastTarget = false;

    public string Text
    {
        get => _text;
        set
        {
            SetVisual(ref _text, value ?? "");
            FitWidth();
        }
    }

    /// <summary>Glyph height in canvas units.</summary>
    public float FontSize
    {
        get => _fontSize;
        set
        {
            SetVisual(ref _fontSize, value);
            FitWidth();
        }
    }

    public TextAlignment Alignment
    {
        get => _alignment;
        set => SetVisual(ref _alignment, value);
    }

    /// <summary>Break lines at spaces to fit the rectangle's width.</summary>
    public bool Wrap
    {
        get => _wrap;
        set => SetVisual(ref _wrap, value);
    }

    /// <summary>Shrink the font until the lines fit the rectangle (never grow).</summary>
    public bool ShrinkToFit
    {
        get => _shrinkToFit;
        set => SetVisual(ref _shrinkToFit, value);
    }

    /// <summary>Distance between baselines as a multiple of the font size.</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set => SetVisual(ref _lineSpacing, value);
    }

    /// <summary>The rectangle's width follows the text as written (a plate sized by its word).</summary>
    public bool FitWidthToText
    {
        get => _fitWidthToText;
        set
        {
            SetVisual(ref _fitWidthToText, value);
            FitWidth();
        }
    }

    /// <summary>The lines as drawn now, in canvas units; laid out again only when the text, a setting or the rectangle changes.</summary>
    public TextLayout Layout
    {
        get
        {
            var size = Owner.Rect?.Size ?? default;
            _layout.Update(Host.Text, _text, _fontSize, size.X, size.Y, _wrap, _shrinkToFit, _lineSpacing);
            return _layout;
        }
    }

    /// <summary>Width of the text as written (line breaks only) at <see cref="FontSize"/>, in canvas units.</summary>
    public float PreferredWidth => Layout.NaturalWidth;

    private void FitWidth()
    {
        if (!_fitWidthToText || Owner.Rect is not { } rect)
            return;
        rect.SetSize(new Vector2(Layout.NaturalWidth, rect.Size.Y));
    }
}
