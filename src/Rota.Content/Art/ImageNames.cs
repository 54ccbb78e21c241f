using System.Text;

namespace Rota.Content.Art;

/// <summary>How the game turns a picture name into a file name under Backgrounds/.</summary>
public static class ImageNames
{
    public const string MainMenu = "ana menu";

    /// <summary>The folder under Backgrounds/ with the landscape twin of every background, under the same file name.</summary>
    public const string LandscapeFolder = "Landscape";

    /// <summary>
    /// Lower-cases by the en-US rules (İ and I both become i, never ı), then writes
    /// ç ş ı ğ ö ü as plain letters; every other character is kept. The game's own folding, so a
    /// picture is always named as the game will ask for it.
    /// </summary>
    public static string Fold(string name) => Rota.Game.Meta.UtilManager.ToLowerCustom(name);

    /// <summary>The background file of a country: region name, a space, country name, folded.</summary>
    public static string BackgroundFile(string region, string country) => Fold(region + " " + country) + ".png";

    /// <summary>The flag file of a country: its name exactly, in NFC like every shipped file name.</summary>
    public static string FlagFile(string country) => country.Normalize(NormalizationForm.FormC) + ".png";
}
