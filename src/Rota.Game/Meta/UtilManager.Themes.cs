using System.Globalization;
using System.Text;
using Rota.Engine.Scenes;
using Rota.Engine.World;
using Rota.Game.Data;
using Rota.Game.Shared;

namespace Rota.Game.Meta;

/// <summary>Background themes: each country's picture, each region's level colour, and the fit of the background to wide screens.</summary>
public sealed partial class UtilManager
{
    private static readonly CultureInfo EnUs = CultureInfo.GetCultureInfo("en-US");

    /// <summary>The main menu's picture, also behind the start screen and the country list.</summary>
    public const string MenuBackground = "ana menu";

    public ViewObject BackgroundImage = null!;
    public IReadOnlyDictionary<string, Color32> ColorMap = new Dictionary<string, Color32>();

    /// <summary>The level colour of each region, keyed by its name in lower case.</summary>
    public static readonly IReadOnlyDictionary<string, Color32> LevelColours = new Dictionary<string, Color32>(StringComparer.Ordinal)
    {
        ["kumsal"] = new(255, 36, 85),
        ["dag"] = new(57, 182, 79),
        ["orman"] = new(133, 73, 186),
        ["col"] = new(0, 118, 255),
        ["kamp"] = new(255, 56, 36),
        ["cicek"] = new(184, 19, 101),
        ["magara"] = new(199, 177, 134),
        ["harikalar"] = new(50, 86, 246),
        ["sehir"] = new(224, 26, 79),
        ["yaz"] = new(255, 127, 80),
        ["selale"] = new(50, 205, 50),
        ["rengarenk"] = new(115, 0, 171),
    };

    private static Dictionary<string, Color32> BuildColorMap() => new(LevelColours, StringComparer.Ordinal);

    /// <summary>The name of a country's background picture, before folding.</summary>
    public static string BackgroundName(Category region, SubCategory country) =>
        region.Name.ToLowerInvariant() + " " + country.Name.ToLowerInvariant();

    /// <summary>
    /// Loads the picture of the folded name, in the window's shape, without showing it, so that
    /// showing it later finds it read and a level opens in one frame.
    /// </summary>
    public void PreloadBackground(string spriteName) => Host.Resources.LoadTexture(Background.PathFor(ToLowerCustom(spriteName)));

    /// <summary>Shows the picture of the folded name on the game's background; a missing picture leaves the one shown (the loader logs it).</summary>
    public void SetBackgroundImage(string spriteName) => Background.Show(ToLowerCustom(spriteName));

    /// <summary>Puts the folded picture, in the window's shape, on <paramref name="target"/>'s background picture.</summary>
    public void ShowBackground(BackgroundPicture target, string spriteName) => target.Show(ToLowerCustom(spriteName));

    private BackgroundPicture Background => BackgroundImage.GetComponent<BackgroundPicture>()!;

    /// <summary>Lower case by the en-US rules (İ and I both become i), then ç ş ı ğ ö ü as plain letters.</summary>
    public static string ToLowerCustom(string s)
    {
        var lower = s.ToLower(EnUs);
        var folded = new StringBuilder(lower.Length);
        foreach (var c in lower)
        {
            folded.Append(c switch
            {
                'ç' => 'c',
                'ş' => 's',
                'ı' => 'i',
                'ğ' => 'g',
                'ö' => 'o',
                'ü' => 'u',
                _ => c,
            });
        }
        return folded.ToString();
    }

    /// <summary>The background covers the window as it is now (it also follows every change by itself).</summary>
    public void SetBackgroundImageSize() => Background.Refit();
}
