using Rota.Engine.Drawing;

namespace Rota.Engine.Ui;

public enum ImageShape
{
    Rectangle,
    /// <summary>Rounded corners of <see cref="UiImage.CornerRadius"/> canvas units.</summary>
    RoundedRectangle,
    /// <summary>Fully rounded ends (a pill, or a circle when square).</summary>
    Pill,
    Ellipse,
}

public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    /// <summary>Clockwise from the top, like a clock hand.</summary>
    Radial360,
}

/// <summary>A coloured shape or a picture (tinted by the colour), optionally partly filled.</summary>
public sealed class UiImage : UiGraphic
{
    private Texture? _texture;
    private float _fillAmount = 1f;

    /// <summary>The picture; null draws the shape in the colour.</summary>
    public Texture? Texture
    {
        get => _texture;
        set => SetVisual(ref _texture, value);
    }

    public ImageShape Shape { get; set; } = ImageShape.Rectangle;
    public float CornerRadius { get; set; } = 24f;

    /// <summary>Keep the picture's proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.None;

    /// <summary>How much is drawn, 0 to 1 (with a fill method other than None).</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => SetVisual(ref _fillAmount, Math.Clamp(value, 0f, 1f));
    }
}
