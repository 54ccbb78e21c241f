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
    private ImageShape _shape = ImageShape.Rectangle;
    private float _cornerRadius = 24f;
    private bool _preserveAspect;
    private bool _cropToFill;
    private FillMethod _fillMethod = FillMethod.None;

    /// <summary>The picture; null draws the shape in the colour.</summary>
    public Texture? Texture
    {
        get => _texture;
        set => SetVisual(ref _texture, value);
    }

    public ImageShape Shape
    {
        get => _shape;
        set => SetVisual(ref _shape, value);
    }

    public float CornerRadius
    {
        get => _cornerRadius;
        set => SetVisual(ref _cornerRadius, value);
    }

    /// <summary>Keep the picture's proportions inside the rectangle.</summary>
    public bool PreserveAspect
    {
        get => _preserveAspect;
        set => SetVisual(ref _preserveAspect, value);
    }

    /// <summary>Keep the picture's proportions and fill the whole rectangle, cutting off what sticks out (a backdrop).</summary>
    public bool CropToFill
    {
        get => _cropToFill;
        set => SetVisual(ref _cropToFill, value);
    }

    public FillMethod FillMethod
    {
        get => _fillMethod;
        set => SetVisual(ref _fillMethod, value);
    }

    /// <summary>How much is drawn, 0 to 1 (with a fill method other than None).</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => SetVisual(ref _fillAmount, Math.Clamp(value, 0f, 1f));
    }
}
