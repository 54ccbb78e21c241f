using Rota.Game.Board;
using Rota.Game.Meta;

namespace Rota.Game.Progression;

public sealed partial class LevelManager
{
    /// <summary>From the category page back to the main menu.</summary>
    public void BackToMainMenu()
    {
        var audio = AudioManager.Instance!;
        if (audio.MusicOn)
            audio.ChangeBackgroundVolumeInTime(AudioManager.MenuMusicVolume);
        MenuController.Instance!.IsOnMenu = true;
        CategoryPage.SetActive(false);
        GameController.Instance!.GameUI.SetActive(false);
        MenuPage.SetActive(true);
        UtilManager.Instance!.SetBackgroundImage("ana menu");
    }
}
