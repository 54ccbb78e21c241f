using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Game.Board;
using Rota.Game.Shared;

namespace Rota.Game.Progression;

/// <summary>The main menu, whose play button reads "SEVİYE " and the current level and starts it.</summary>
public sealed class MenuController : Singleton<MenuController>
{
    public ViewObject MenuPage = null!;
    public ViewObject GamePage = null!;
    public UiLabel StartButtonText = null!;
    public bool IsOnMenu = true;

    /// <summary>The play button names the level it starts; every screen that moves the level asks for it here.</summary>
    public void ShowLevel(int level) => StartButtonText.Text = GameTexts.Level(level);

    /// <summary>The play button. Before the counters are known (a back-end answer pending) it does nothing.</summary>
    public void StartGame()
    {
        var levels = LevelManager.Of(Host)!;
        if (levels.CurrentLevel < 1)
            return;
        MenuPage.SetActive(false);
        GamePage.SetActive(true);
        IsOnMenu = false;
        levels.SelectLevel(levels.CurrentLevel);
        GameController.Of(Host)!.StartGame(true);
    }

    /// <summary>The menu's map button: the category page without the unlock animation, in place of the menu.</summary>
    public void ShowCategoryPage()
    {
        if (LevelManager.Of(Host)!.CurrentLevel < 1)
            return;
        MenuPage.SetActive(false);
        IsOnMenu = false;
        GameController.Of(Host)!.ShowCategoryPage(false);
    }
}
