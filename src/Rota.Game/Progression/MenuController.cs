using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Game.Board;
using Rota.Game.Daily;
using Rota.Game.Shared;

namespace Rota.Game.Progression;

/// <summary>The main menu, whose play button reads "SEVİYE " and the current level and starts it, and which opens the daily puzzle.</summary>
public sealed class MenuController : Singleton<MenuController>
{
    public ViewObject MenuPage = null!;
    public ViewObject GamePage = null!;
    public UiLabel StartButtonText = null!;
    public bool IsOnMenu = true;

    private DailyPuzzles _dailyPuzzles = null!;
    private bool _dailyPuzzleComing;

    protected override void Awake()
    {
        base.Awake();
        if (!IsDuplicate)
            _dailyPuzzles = new DailyPuzzles(Host.Resources);
    }

    /// <summary>The play button names the level it starts; every screen that moves the level asks for it here.</summary>
    public void ShowLevel(int level) => StartButtonText.Text = GameTexts.Level(level);

    /// <summary>The play button. Before the counters are known (a back-end answer pending) it does nothing.</summary>
    public void StartGame()
    {
        var levels = LevelManager.Of(Host)!;
        if (levels.CurrentLevel < 1)
            return;
        ShowBoard();
        levels.SelectLevel(levels.CurrentLevel);
        GameController.Of(Host)!.StartGame(true);
    }

    /// <summary>
    /// The daily puzzle button: today's puzzle is made on a worker (the word list read the first
    /// time), so the menu keeps its frames, and opens when it is ready if the player is still on
    /// the menu. A puzzle that cannot be made is logged and the menu stays.
    /// </summary>
    public void OpenDailyPuzzle()
    {
        if (_dailyPuzzleComing || LevelManager.Of(Host)!.CurrentLevel < 1)
            return;
        _dailyPuzzleComing = true;
        var today = DateOnly.FromDateTime(Host.Clock.Now);
        Host.RunInBackground(() => _dailyPuzzles.For(today), puzzle =>
        {
            _dailyPuzzleComing = false;
            if (!IsOnMenu || !MenuPage.ActiveInHierarchy)
                return;
            ShowBoard();
            GameController.Of(Host)!.StartDailyPuzzle(puzzle);
        }, _ => _dailyPuzzleComing = false);
    }

    /// <summary>The menu gives way to the level screen.</summary>
    private void ShowBoard()
    {
        MenuPage.SetActive(false);
        GamePage.SetActive(true);
        IsOnMenu = false;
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
