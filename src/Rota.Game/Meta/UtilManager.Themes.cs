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
    /// Loads the picture "Backgrounds/" + the folded name without showing it, so that showing it
    /// later finds it read and a level opens in one frame.
    /// </summary>
    public void PreloadBackground(string spriteName) => Host.Resources.LoadTexture("Backgrounds/" + ToLowerCustom(spriteName));

    /// <summary>Shows the picture "Backgrounds/" + the folded name; a missing picture leaves the one shown (the loader logs it).</summary>
    public void SetBackgroundImage(string spriteName) => ShowBackground(BackgroundImage, spriteName);

    /// <summary>Puts the folded picture on <paramref name="target"/>'s sprite or image, as the game's background gets it.</summary>
    public void ShowBackground(ViewObject target, string spriteName)
    {
        var texture = Host.Resources.LoadTexture("Backgrounds/" + ToLowerCustom(spriteName));
        if (texture == null)
            return;
        if (target.GetComponent<SpriteRenderer>() is { } sprite)
            sprite.Texture = texture;
        else if (target.GetComponent<Rota.Engine.Ui.UiImage>() is { } image)
            image.Texture = texture;
    }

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

    /// <summary>On a screen wider than 9:16 the background widens to the visible world width, keeping its proportions.</summary>
    public void SetBackgroundImageSize() => FitBackground(BackgroundImage, DefaultAspectRatio, Host);

    /// <summary>The fitting rule, shared with the start screen.</summary>
    public static void FitBackground(ViewObject background, float defaultAspectRatio, Rota.Engine.Hosting.Host host)
    {
        var ratio = (float)host.Screen.Width / host.Screen.Height;
        if (ratio <= defaultAspectRatio)
            return;
        var multiplier = 2 * host.Camera.OrthographicSize / host.Screen.Height * host.Screen.Width / background.LocalScale.X;
        background.LocalScale *= multiplier;
    }
}
