using Rota.Engine.Drawing;

namespace Rota.Engine.Ui;

/// <summary>One laid-out line: its text and width in the layout's units.</summary>
public readonly record struct TextLine(string Text, float Width);

/// <summary>
/// A text broken into lines for a box: at line breaks, and at spaces where a line would be wider
/// than the box (with wrapping); with shrink-to-fit the font gets smaller (never larger) until
/// every line fits the width and the lines fit the height. Units are the caller's (canvas units
/// for labels). Rebuilt only when an input changes, so drawing it every frame allocates nothing.
/// </summary>
public sealed class TextLayout
{
    // Shrinking re-wraps at the new size; a few rounds settle it.
    private const int ShrinkRounds = 6;

    private readonly List<TextLine> _lines = new();
    private string? _text;
    private float _fontSize;
    private Vector2Key _box;
    private bool _wrap;
    private bool _shrink;
    private float _lineSpacing;
    private ITextMeasurer? _measurer;

    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>The glyph height the lines are drawn at (the asked size, or smaller after shrinking).</summary>
    public float FontSize { get; private set; }

    /// <summary>Distance between baselines.</summary>
    public float LineHeight => FontSize * _lineSpacing;

    /// <summary>Width of the widest line of the text as written (line breaks only) at the asked size.</summary>
    public float NaturalWidth { get; private set; }

    /// <summary>Lays the text out again unless every input is what it was last time.</summary>
    public void Update(ITextMeasurer measurer, string text, float fontSize, float width, float height,
        bool wrap, bool shrinkToFit, float lineSpacing)
    {
        var box = new Vector2Key(width, height);
        if (ReferenceEquals(text, _text) && fontSize == _fontSize && box == _box && wrap == _wrap
            && shrinkToFit == _shrink && lineSpacing == _lineSpacing && measurer == _measurer)
            return;
        _text = text;
        _fontSize = fontSize;
        _box = box;
        _wrap = wrap;
        _shrink = shrinkToFit;
        _lineSpacing = lineSpacing;
        _measurer = measurer;
        Build(measurer, text, fontSize, width, height);
    }

    private void Build(ITextMeasurer measurer, string text, float fontSize, float width, float height)
    {
        NaturalWidth = 0;
        foreach (var paragraph in text.Split('\n'))
            NaturalWidth = MathF.Max(NaturalWidth, measurer.MeasureWidth(paragraph, fontSize));

        var size = fontSize;
        for (var round = 0; ; round++)
        {
            BreakLines(measurer, text, size, width);
            if (!_shrink || round == ShrinkRounds || size <= 1)
                break;
            var widest = 0f;
            foreach (var line in _lines)
                widest = MathF.Max(widest, line.Width);
            var fit = 1f;
            if (widest > width && widest > 0)
                fit = width / widest;
            var total = _lines.Count * size * _lineSpacing;
            if (height > 0 && total > height)
                fit = MathF.Min(fit, height / total);
            if (fit >= 0.999f)
                break;
            // wrapped text re-flows at the smaller size, so approach the fit in steps
            size *= _wrap ? MathF.Max(fit, 0.9f) : fit;
        }
        FontSize = size;
    }

    private void BreakLines(ITextMeasurer measurer, string text, float size, float width)
    {
        _lines.Clear();
        foreach (var paragraph in text.Split('\n'))
        {
            if (!_wrap)
            {
                _lines.Add(new TextLine(paragraph, measurer.MeasureWidth(paragraph, size)));
                continue;
            }
            var current = "";
            var currentWidth = 0f;
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = current.Length == 0 ? word : current + " " + word;
                var candidateWidth = measurer.MeasureWidth(candidate, size);
                if (current.Length > 0 && candidateWidth > width)
                {
                    _lines.Add(new TextLine(current, currentWidth));
                    current = word;
                    currentWidth = measurer.MeasureWidth(word, size);
                }
                else
                {
                    current = candidate;
                    currentWidth = candidateWidth;
                }
            }
            _lines.Add(new TextLine(current, currentWidth));
        }
    }

    private readonly record struct Vector2Key(float Width, float Height);
}
