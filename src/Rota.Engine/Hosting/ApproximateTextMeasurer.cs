using Rota.Engine.Drawing;

namespace Rota.Engine.Hosting;

/// <summary>
/// Text widths without a font: a fixed share of the glyph height per character (narrower for
/// spaces and thin letters), close to a rounded sans-serif. Used where no window exists.
/// </summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public float MeasureWidth(string text, float size)
    {
        var width = 0f;
        foreach (var c in text)
            width += c switch
            {
                ' ' => 0.26f,
                'I' or 'İ' or 'i' or 'ı' or 'l' or '.' or ',' or ':' or '!' or '\'' => 0.3f,
                'M' or 'W' or 'm' or 'w' => 0.85f,
                _ => 0.6f,
            };
        return width * size;
    }
}
