/*
 * Holds the fixed numbers and colours that the scene builder and its templates read through the
 * alias T. Two scales are mixed here: sprites are measured in world units, interface elements in
 * canvas units, at 192 canvas units to one world unit. A size below about 20 is therefore usually
 * in world or letter-local units, and one in the tens or hundreds in canvas units. Some values are
 * worked out from others by hand, so changing one can mean changing its partners.
 */
using System.Numerics;
using Rota.Engine.Drawing;

namespace Rota.Game.Scenes;

/// <summary>The designer's values of the game scene: colours, sizes, places and intervals (its texts are in <see cref="Shared.GameTexts"/>).</summary>
internal static class GameSceneTheme
{
    // palette
    public static readonly Color Ink = Color.FromHex("#2B2D42");
    public static readonly Color Play = Color.FromHex("#39B64F");
    public static readonly Color Accent = Color.FromHex("#FF7F50");
    public static readonly Color Gold = Color.FromHex("#FFC93C");
    /// <summary>
    /// Almost opaque white, used as the tile colour of the level buttons.
    /// </summary>
    public static readonly Color Plate = new(1, 1, 1, 0.92f);
    public static readonly Color Shade = new(0, 0, 0, 0.35f);
    public static readonly Color Dim = new(0, 0, 0, 0.55f);
    /// <summary>
    /// Shown on the background quad only when its picture has not loaded; otherwise the builder
    /// sets the quad to white.
    /// </summary>
    public static readonly Color MissingBackground = Color.FromHex("#7FB7E6");

    // world
    public const float BackgroundDepth = 10;
    /// <summary>
    /// A 9:16 shape: at 192 canvas units to a world unit, 5.625 by 10 equals 1080 by 1920.
    /// </summary>
    public static readonly Vector3 BackgroundScale = new(5.625f, 10f, 1);
    public static readonly Vector3 WheelPosition = new(0, -2, 0);
    /// <summary>
    /// Centred at y -2, the wheel reaches from -3.625 to -0.375, so it stays wholly in the lower
    /// half of the world.
    /// </summary>
    public static readonly Vector2 WheelSize = new(3.25f, 3.25f);
    public static readonly Color WheelColor = new(1, 1, 1, 0.6f);

    // grid cells: one world unit apart before fitting
    public static readonly Vector2 CellSize = new(0.92f, 0.92f);
    public static readonly Color LightBoxColor = new(1, 1, 1, 0.93f);
    public static readonly Color DarkBoxColor = new(0.17f, 0.18f, 0.26f, 0.88f);

    // a wheel letter is drawn at 0.06 of these local units once it has popped in
    public const float LetterHeight = 9.5f;
    /// <summary>
    /// At the drawn scale of 0.06 this is a radius of 0.432 world units. The highlight's radius is
    /// 6.75 local units, so the pointer hits a letter slightly outside the circle it sees.
    /// </summary>
    public const float LetterColliderRadius = 7.2f;
    public static readonly Vector2 LetterHighlightSize = new(13.5f, 13.5f);

    // a path line: its sprite is (length, 0.5) high, thinned by the object's scale
    public static readonly Vector3 LineScale = new(1, 0.34f, 1);

    // flying and placed letters: drawn at 0.15 of these local units (times the grid's fit)
    public const float CopyLetterHeight = 4.2f;
    /// <summary>
    /// The flying tile's size is divided by this, because the letter's scale shrinks its child too:
    /// 0.92 / 0.15 is about 6.13, which is drawn at 0.92 again, the size of a grid cell. It must
    /// match the scale the letter is really given.
    /// </summary>
    public const float CopyLetterScale = 0.15f;
    public static readonly Color CopyLetterColor = Color.White;

    // main menu
    public static readonly Vector2 LogoSize = new(920, 460);
    public static readonly Vector2 LogoPosition = new(0, -430);
    public static readonly Vector2 StartButtonSize = new(660, 180);
    public static readonly Vector2 StartButtonPosition = new(0, 560);
    public const float StartButtonFontSize = 84;
    public static readonly Color DailyPuzzleColor = Color.FromHex("#7B5CF0");
    public static readonly Vector2 DailyPuzzleButtonSize = new(660, 150);
    /// <summary>
    /// Measured from the same anchor as the start button, the centres are 190 apart. Half heights
    /// of 90 and 75 leave a gap of 25, so a taller button needs a new position as well.
    /// </summary>
    public static readonly Vector2 DailyPuzzleButtonPosition = new(0, 370);
    public const float DailyPuzzleFontSize = 54;
    public const float DailyPuzzleDateFontSize = 40;

    // level screen: top bar
    public const float TopBarY = -100;
    public const float IconButtonSize = 130;
    /// <summary>
    /// Centred in a button of 130, an icon of 78 leaves 26 on each side.
    /// </summary>
    public const float IconSize = 78;
    public const float EdgeMargin = 95;
    public static readonly Vector2 CoinPillSize = new(300, 104);
    public const float CoinFontSize = 60;

    // level screen: around the wheel (placed by the board's layout; 192 canvas units are one world unit)
    public const float WordPlateHeight = 112;
    public const float WordFontSize = 76;
    public const float SideButtonSize = 140;
    public const float CornerButtonSize = 150;
    public static readonly Vector2 LevelTitleSize = new(640, 84);
    public static readonly Color RejectedPlate = Color.FromHex("#8A8D99");
    public static readonly Vector2 NoteSize = new(420, 84);
    public const float NoteFontSize = 54;
    public static readonly Vector2 FreeHintLabelSize = new(230, 60);
    public const float FreeHintFontSize = 40;
    /// <summary>
    /// Used for both the pill and its label, so a longer tip has to fit this width.
    /// </summary>
    public static readonly Vector2 TooltipSize = new(300, 76);
    public const float TooltipFontSize = 42;
    public const float LevelTitleFontSize = 50;
    public static readonly Vector2 BadgeSize = new(74, 74);
    public const float BadgeFontSize = 44;

    // praise popup, over the word plate: between the grid and the wheel
    public static readonly Vector2 GazSize = new(640, 130);
    public const float GazFontSize = 84;

    // popups
    public static readonly Vector2 CardSize = new(920, 1100);
    public const float CardCornerRadius = 52;
    public const float HeaderHeight = 150;
    public const float HeaderFontSize = 64;
    public static readonly Vector2 CloseButtonSize = new(96, 96);
    public static readonly Vector2 ExtraWordCell = new(260, 84);
    /// <summary>
    /// An upper limit: the label shrinks its text when a word is too long for the 260 by 84 cell.
    /// </summary>
    public const float ExtraWordFontSize = 52;
    public static readonly Vector2 MeaningsCardSize = new(920, 880);
    public const float MeaningPageRowHeight = 120;
    public const float MeaningArrowSpread = 200;
    public const float InfoFontSize = 42;
    public const float InfoHeight = 110;
    /// <summary>
    /// The card's text box is 20 lower, so 340 here, and its width comes from the game controller's
    /// page width. The text wraps first and shrinks if it still does not fit.
    /// </summary>
    public const float MeaningCardHeight = 360;
    public const float MeaningScale = 1.35f;
    public const float MeaningFontSize = 40;
    public static readonly Vector2 ArrowButtonSize = new(110, 110);

    // level complete
    public static readonly Vector2 CompleteLogoSize = new(760, 380);
    public static readonly Vector2 CompleteLogoPosition = new(0, -300);
    public const float CompleteTitleFontSize = 76;
    public static readonly Vector2 FlagSize = new(420, 280);
    public static readonly Vector2 FlagPosition = new(0, 170);
    public static readonly Vector2 LightSize = new(900, 900);
    public static readonly Vector2 ProgressBarSize = new(760, 56);
    public static readonly Vector2 ProgressBarPosition = new(0, -200);
    public const float ProgressFontSize = 48;
    public static readonly Vector2 WayOnButtonSize = new(620, 170);
    public static readonly Vector2 WayOnButtonPosition = new(0, -520);
    public const float WayOnFontSize = 70;
    public static readonly Vector2 RewardPopupSize = new(700, 520);
    public static readonly Vector2 RewardPopupPosition = new(0, -560);

    public static readonly Color CompleteShade = new(0.08f, 0.09f, 0.16f, 0.55f);
    /// <summary>
    /// In world units although the coin is drawn over the interface, because it is a sprite: 0.42
    /// is about 81 canvas units.
    /// </summary>
    public static readonly Vector2 CoinSize = new(0.42f, 0.42f);

    // category page: a list of regions, each a header in its colour and a row of five countries
    public static readonly Color PageHeader = new(0.1f, 0.11f, 0.2f, 0.72f);
    public const float PageHeaderHeight = 200;
    public const float CategoryWheelStep = 160;
    public const float CategoryKeyStep = 380;
    public static readonly Vector2 RegionHeaderSize = new(1000, 96);
    public const float RegionFontSize = 54;
    /// <summary>
    /// Three buttons of 320 with two gaps of 20 make 1000, exactly the width of a region's header.
    /// Changing the count, the button width or the spacing breaks that match.
    /// </summary>
    public const int CountryColumns = 3;
    public static readonly Vector2 CountryButtonSize = new(320, 236);
    public const float CountrySpacing = 20;
    /// <summary>
    /// The height is a header of 96, a gap of 16, two button rows of 236 and 20 between the rows,
    /// 604 in all. The numbers are written out, so they must follow any change to the header,
    /// button or spacing values above.
    /// </summary>
    public static readonly Vector2 RegionBlockSize = new(1000, 96 + 16 + 2 * 236 + 20);
    public const float RegionSpacing = 40;
    public const int MaxRegionColumns = 3;
    public static readonly Vector2 CountryFlagSize = new(220, 140);
    public const float CountryFontSize = 44;
    public static readonly Vector2 LockSize = new(96, 96);
    public const float DoneMarkSize = 60;
    /// <summary>
    /// The level buttons use this as their tint while disabled.
    /// </summary>
    public static readonly Color LockedTint = new(0.78f, 0.79f, 0.83f, 1);

    // level page
    public static readonly Vector2 LevelPageTitleSize = new(760, 140);
    public const float LevelPageTitleFontSize = 72;
    /// <summary>
    /// The starting size of a level button; the page's grid resizes it afterwards. The lock's
    /// margin is a quarter of this width, 42.5, and does not follow the grid.
    /// </summary>
    public static readonly Vector2 LevelButtonSize = new(170, 170);
    public const float LevelFontSize = 72;
    /// <summary>
    /// The done mark's centre sits 44 / 2 + 6 = 28 in from the top right corner, which keeps its
    /// edge 6 away from both sides. The check inside is 0.7 of this, 30.8.
    /// </summary>
    public const float LevelDoneSize = 44;
    public const float LevelGridGap = 24;
    public const float MaxLevelButton = 260;
    public static readonly Vector2 MenuMapButtonPosition = new(0, 200);
    /// <summary>
    /// As wide as the start and daily puzzle buttons, so the three line up as a column.
    /// </summary>
    public static readonly Vector2 MenuMapButtonSize = new(660, 130);

    // lessons
    public static readonly Vector2 LessonCardSize = new(900, 560);
    /// <summary>
    /// World units, about 173 canvas units across.
    /// </summary>
    public static readonly Vector2 FingerSize = new(0.9f, 0.9f);
    /// <summary>
    /// The same value as Shade but a separate field, so changing one leaves the other as it is.
    /// </summary>
    public static readonly Color Blocking = new(0, 0, 0, 0.35f);

    // daily reward
    public static readonly Vector2 DailyCardSize = new(940, 1100);
    public static readonly Vector2 GiftSize = new(250, 250);
    /// <summary>
    /// World units again: 1.3 is about 250 canvas units, so the flying stack is as large as a gift.
    /// </summary>
    public static readonly Vector2 CoinStackSize = new(1.3f, 1.3f);

    // settings
    public static readonly Vector2 SettingsCardSize = new(900, 1180);
    public const float SettingsRowHeight = 150;
    public const float SettingsFontSize = 56;
    public static readonly Vector2 LinkButtonSize = new(700, 130);
}
