using Rota.Engine.Hosting;
using Rota.Engine.World;
using Rota.Game.Board;

namespace Rota.Game.Tests.Support;

/// <summary>What a player sees of the board, read off the live scene.</summary>
internal static class BoardProbe
{
    public static GameController Game(this Host host) => host.Services.Get<GameController>()!;

    /// <summary>Open cells by number, each with the letters placed on it (in child order).</summary>
    public static SortedDictionary<int, string> OpenCells(this Host host)
    {
        var cells = new SortedDictionary<int, string>();
        foreach (var cell in host.Game().CrosswordBoxes)
        {
            var box = cell.GetComponent<CrosswordBox>()!;
            if (!box.IsOpened)
                continue;
            cells[box.Index] = string.Concat(cell.Children.Select(c => c.GetComponent<TextRenderer>()?.Text));
        }
        return cells;
    }

    /// <summary>Runs until the reward popup's collect button can be pressed, then presses it (the reward is credited at the press).</summary>
    public static void CollectReward(this Host host)
    {
        host.RunUntil(() => host.Shows("RewardPopup") && host.Game().CollectRewardButton.CanClick);
        host.Play("tap CollectRewardButton;frames 1");
    }

    /// <summary>Starts the level from the main menu and waits until the wheel takes input.</summary>
    public static void StartLevelFromMenu(this Host host)
    {
        host.Play("tap StartButton");
        WaitForPlay(host);
    }

    /// <summary>Runs until the wheel takes input and the grid's pop-in is over; the first level's lesson is answered on the way.</summary>
    public static void WaitForPlay(this Host host, float limitSeconds = 8)
    {
        var game = host.Game();
        host.RunUntil(() =>
        {
            // the first level's lesson holds play until its OK
            if (game.TutorialPopup.ActiveInHierarchy && game.TutorialPopup.LocalScale.X >= 1)
                host.Play("tap TutorialPopupOkButton");
            return game.GameStarted && !game.IsWaiting && !host.Routines.IsRunning(game, nameof(GameController.BoxAnimation));
        }, limitSeconds);
    }
}
