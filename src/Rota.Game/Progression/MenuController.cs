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

    /// <summary>The play button. Before the counters are known (a back-end answer pending) it does nothing.</summary>
    public void StartGame()
    {
        var levels = LevelManager.Instance!;
        if (levels.CurrentLevel < 1)
            return;
        MenuPage.SetActive(false);
        GamePage.SetActive(true);
        IsOnMenu = false;
        levels.CurrentCategory = levels.GetCategoryFromLevel(levels.CurrentLevel, out SubCategoryController.Instance!.CurrentSubCategory);
        GameController.Instance!.StartGame(true);
    }

    /// <summary>The menu's map button: the category page without the unlock animation, in place of the menu.</summary>
    public void ShowCategoryPage()
    {
        if (LevelManager.Instance!.CurrentLevel < 1)
            return;
        MenuPage.SetActive(false);
        IsOnMenu = false;
        GameController.Instance!.ShowCategoryPage(false);
    }
}
