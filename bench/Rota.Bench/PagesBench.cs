using System.Numerics;
using BenchmarkDotNet.Attributes;
using Rota.Engine.Hosting;
using Rota.Engine.Resources;
using Rota.Engine.Tweening;
using Rota.Game.Board;
using Rota.Game.Progression;

namespace Rota.Bench;

/// <summary>
/// Opening the category page of a player who has seen every country (sixty buttons, every flag
/// read), a level page of 25 buttons (budget 16 ms each, so no frame is dropped), and a frame of
/// the level-complete screen with its light turning and 25 reward coins in flight (budget 0.3 ms).
/// </summary>
[MemoryDiagnoser]
public class PagesBench
{
    private Host _pages = null!;
    private Host _complete = null!;
    private string _largestCountry = "";

    [IterationSetup(Targets = [nameof(OpenCategoryPage), nameof(OpenLevelPage)])]
    public void FreshGameScene()
    {
        _pages?.Dispose();
        _pages = GameHosts.Start(ContentRoot.Locate(), 1157);
        _largestCountry = LevelManager.Instance!.SubCategories.MaxBy(s => s.LevelCount)!.Name;
    }

    [Benchmark]
    public void OpenCategoryPage()
    {
        MenuController.Instance!.ShowCategoryPage();
        _pages.Frame(1 / 60f);
    }

    [Benchmark]
    public void OpenLevelPage()
    {
        SubCategoryController.Instance!.Show(_largestCountry);
        _pages.Frame(1 / 60f);
    }

    [GlobalSetup(Target = nameof(LevelCompleteFrame))]
    public void LevelCompleteScreen()
    {
        _complete = GameHosts.Start(ContentRoot.Locate(), 10);
        MenuController.Instance!.StartGame();
        var game = GameController.Instance!;
        game.Owner.Scene.Find("LevelCompletedUI")!.SetActive(true);
        game.LevelCompleteLightImage.Owner.SetActive(true);
        game.LevelCompleteLightImage.Owner.LocalScale = Vector3.One;
        game.LevelCompleteLightImage.Owner.RotateLoop(360f, 10f);
        for (var i = 0; i < 25; i++)
        {
            var coin = game.CoinTemplate(game.Owner.Scene, null);
            coin.Position = new Vector3(0, -3, -1);
            coin.MoveTo(new Vector3(2, 4.5f, -1), 0.5f + i * 0.05f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Restart);
        }
    }

    [Benchmark]
    public void LevelCompleteFrame() => _complete.Frame(1 / 60f);
}
