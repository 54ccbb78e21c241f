using System.Globalization;
using Rota.Engine.Scenes;
using Rota.Game.Board;
using Rota.Game.Data;
using Rota.Game.Meta;
using Rota.Game.Services;
using Rota.Game.Shared;

namespace Rota.Game.Progression;

/// <summary>
/// How far the player has come: the highest level reached (stored, and mirrored to the back-end
/// as "maxLevel") and the level being played or offered; at its creation it reads them and then
/// the catalogue.
/// </summary>
public sealed partial class LevelManager : Singleton<LevelManager>
{
    public const string MaxLevelStatistic = "maxLevel";

    public int MaxLevel;
    public int CurrentLevel;
    public ViewObject CategoryPage = null!;
    public ViewObject MenuPage = null!;

    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate)
            return;
        MaxLevel = Host.Settings.GetInt("level", 1);
        var backend = Host.Services.Get<IBackend>();
        if (backend is { IsClientLoggedIn: true })
        {
            backend.GetPlayerStatistics([MaxLevelStatistic], MaxLevelRetrieved, FailedRetrievingMaxLevel);
            return;
        }
        CommonTail();
    }

    /// <summary>The back-end's value counts when it is higher; it is held in memory only.</summary>
    public void MaxLevelRetrieved(IReadOnlyList<PlayerStatistic> result)
    {
        var remote = result.Count > 0 ? result[0].Value : 1;
        if (remote > MaxLevel)
            MaxLevel = remote;
        CommonTail();
    }

    public void FailedRetrievingMaxLevel(BackendError error)
    {
        Host.Log.Info("Max level retrieve failed.");
        CommonTail();
    }

    private void CommonTail()
    {
        CurrentLevel = MaxLevel;
        ShowStartButtonText();
        ParseLettersFile();
        ParseCategoryFile();
        CurrentCategory = GetCategoryFromLevel(CurrentLevel, out SubCategoryController.Instance!.CurrentSubCategory);
        GetUnlockedCategories();
        PreloadBackground(CurrentCategory, SubCategoryController.Instance.CurrentSubCategory);
    }

    /// <summary>One level completed: the current level moves on, the highest level follows at the frontier, both stored.</summary>
    public void LevelCompleted()
    {
        var settings = Host.Settings;
        CurrentLevel++;
        settings.SetInt("currentLevel", CurrentLevel);
        settings.Save();
        if (MaxLevel < CurrentLevel)
        {
            MaxLevel++;
            settings.SetInt("level", CurrentLevel);
            settings.Save();
        }
        ShowStartButtonText();
        // past the tour's last level there is no next background to read
        if (CurrentLevel <= GameController.Instance!.LastLevel)
            PreloadBackground(GetCategoryFromLevel(CurrentLevel, out var country), country);
        if (GameController.Instance.LastLevel < MaxLevel)
            return;
        var backend = Host.Services.Get<IBackend>();
        if (backend is { IsClientLoggedIn: true })
            backend.UpdatePlayerStatistics([new PlayerStatistic(MaxLevelStatistic, MaxLevel)], null, null);
    }

    /// <summary>The background of the level the play button starts is read ahead, so the level opens without waiting for it.</summary>
    private static void PreloadBackground(Category? region, SubCategory? country)
    {
        if (region != null && country != null)
            UtilManager.Instance?.PreloadBackground(UtilManager.BackgroundName(region, country));
    }

    private void ShowStartButtonText() =>
        MenuController.Instance!.StartButtonText.Text = "SEVİYE " + CurrentLevel.ToString(CultureInfo.InvariantCulture);
}
