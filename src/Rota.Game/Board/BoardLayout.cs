using System.Numerics;

namespace Rota.Game.Board;

/// <summary>
/// Where the board and its controls go on a window of a given shape. A window up to
/// <see cref="LandscapeAspect"/> keeps the phone's arrangement (the grid above the wheel); a wider
/// one puts the grid on the left in the larger share and the wheel with its buttons on the
/// right, the top bar over both. World points are in world units from the centre; canvas points
/// in canvas units from the canvas centre (192 of them to a world unit, on every window).
/// </summary>
public sealed record BoardLayout
{
    /// <summary>Width to height from which the board is laid out side by side.</summary>
    public const float LandscapeAspect = 1.25f;

    public const float CanvasUnitsPerWorldUnit = 192f;

    // the phone's arrangement, as the designer placed it
    private static readonly Vector2 PortraitGridCentre = new(0, 2.25f);
    private const float PortraitGridHeight = 3.5f;
    private const float PortraitGridSideMargin = 0.8f;
    private static readonly Vector2 PortraitWheelCentre = new(0, -2);

    /// <summary>The wheel's letter circle at scale 1, in world units.</summary>
    public const float WheelRadius = 1.15f;

    /// <summary>The wheel disc's diameter at scale 1, in canvas units.</summary>
    public const float WheelDiameter = 3.25f * CanvasUnitsPerWorldUnit;

    // side by side: the content is at most this wide for its height, so ultra-wide windows keep the play together
    private const float MaxContentAspect = 2.2f;
    private const float EdgeMargin = 70;
    private const float TopBarHeight = 200;
    private const float BottomMargin = 90;
    private const float SideButtonRoom = 210;
    private const float MinLandscapeWheel = 700;
    private const float MaxLandscapeWheel = 900;
    private const float GridGap = 60;

    public bool Landscape { get; init; }

    /// <summary>The centre of the space the grid fits in, world units.</summary>
    public Vector2 GridCentre { get; init; }

    /// <summary>The space the grid fits in, world units.</summary>
    public Vector2 GridArea { get; init; }

    /// <summary>The largest cell, world units (a cell is one unit before the fit).</summary>
    public float MaxCellSize { get; init; } = 1;

    public Vector2 WheelCentre { get; init; }

    /// <summary>The wheel's size against the phone's: letters, circle and lines grow with it.</summary>
    public float WheelScale { get; init; } = 1;

    // canvas points
    public Vector2 WordPlate { get; init; }
    public Vector2 Shuffle { get; init; }
    public Vector2 Meanings { get; init; }
    public Vector2 ExtraWords { get; init; }
    public Vector2 Hint { get; init; }
    public Vector2 RewardedHint { get; init; }
    public Vector2 Praise { get; init; }
    public Vector2 LevelTitle { get; init; }

    /// <summary>How far in from each side of the window the top bar's outer buttons sit, canvas units (0: at the window's edges).</summary>
    public float TopBarInset { get; init; }

    public static BoardLayout For(int screenWidth, int screenHeight)
    {
        var aspect = screenHeight == 0 ? 1 : (float)screenWidth / screenHeight;
        return aspect >= LandscapeAspect ? SideBySide(aspect) : Phone(aspect);
    }

    /// <summary>The grid above the wheel, the buttons around the wheel, the level's name under it.</summary>
    private static BoardLayout Phone(float aspect)
    {
        var viewWidth = 10f * MathF.Max(aspect, 9f / 16f);
        return new BoardLayout
        {
            GridCentre = PortraitGridCentre,
            GridArea = new Vector2(viewWidth - PortraitGridSideMargin, PortraitGridHeight),
            WheelCentre = PortraitWheelCentre,
            WordPlate = new Vector2(0, 10),
            Shuffle = new Vector2(-425, -384),
            Meanings = new Vector2(425, -384),
            ExtraWords = new Vector2(-432, -768),
            Hint = new Vector2(432, -768),
            RewardedHint = new Vector2(432, -590),
            Praise = new Vector2(0, 10),
            LevelTitle = new Vector2(0, -860),
        };
    }

    /// <summary>The grid on the left in the larger share; the wheel on the right with the word above it and its buttons around it.</summary>
    private static BoardLayout SideBySide(float aspect)
    {
        const float height = 1920;
        var width = height * aspect;
        var content = MathF.Min(width, height * MaxContentAspect);
        var left = -content / 2 + EdgeMargin;
        var right = content / 2 - EdgeMargin;
        var top = height / 2 - TopBarHeight;
        var bottom = -height / 2 + BottomMargin;

        var panel = Math.Clamp(content * 0.36f, MinLandscapeWheel + 2 * SideButtonRoom, MaxLandscapeWheel + 2 * SideButtonRoom);
        var wheel = Math.Clamp(panel - 2 * SideButtonRoom, MinLandscapeWheel, MaxLandscapeWheel);
        var wheelX = right - panel / 2;
        const float wheelY = -120;
        var gridRight = right - panel - GridGap;
        var belowWheel = wheelY - wheel / 2 - 120;
        var plate = wheelY + wheel / 2 + 95;
        return new BoardLayout
        {
            Landscape = true,
            GridCentre = new Vector2((left + gridRight) / 2, (top + bottom) / 2) / CanvasUnitsPerWorldUnit,
            GridArea = new Vector2(gridRight - left, top - bottom) / CanvasUnitsPerWorldUnit,
            MaxCellSize = 1.25f,
            WheelCentre = new Vector2(wheelX, wheelY) / CanvasUnitsPerWorldUnit,
            WheelScale = wheel / WheelDiameter,
            WordPlate = new Vector2(wheelX, plate),
            Shuffle = new Vector2(wheelX - wheel / 2 - SideButtonRoom / 2 - 10, wheelY),
            Meanings = new Vector2(wheelX + wheel / 2 + SideButtonRoom / 2 + 10, wheelY),
            ExtraWords = new Vector2(wheelX - wheel / 2, belowWheel),
            Hint = new Vector2(wheelX + wheel / 2, belowWheel),
            RewardedHint = new Vector2(wheelX + wheel / 2 + SideButtonRoom / 2 + 10, belowWheel + 190),
            Praise = new Vector2(wheelX, plate),
            LevelTitle = new Vector2((left + gridRight) / 2, height / 2 - 100),
            TopBarInset = (width - content) / 2,
        };
    }
}
