/*
 * Swaps the category page for the main menu and sets IsOnMenu, which MenuController checks before
 * it opens a daily puzzle that became ready in the background.
 */
using Rota.Game.Board;
using Rota.Game.Meta;

namespace Rota.Game.Progression;

public sealed partial class LevelManager
{
    /// <summary>From the category page back to the main menu.</summary>
    public void BackToMainMenu()
    {
        var audio = AudioManager.Of(Host)!;
        if (audio.MusicOn)
            audio.ChangeBackgroundVolumeInTime(AudioManager.MenuMusicVolume);
        MenuController.Of(Host)!.IsOnMenu = true;
        CategoryPage.SetActive(false);
        GameController.Of(Host)!.GameUI.SetActive(false);
        MenuPage.SetActive(true);
        UtilManager.Of(Host)!.SetBackgroundImage(UtilManager.MenuBackground);
    }
}
