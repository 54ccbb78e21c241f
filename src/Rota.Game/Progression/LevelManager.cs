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

    /// <summary>The number of the tour's last level; no counter ever goes past it.</summary>
    public int LastLevel = GameRules.LastLevel;

    /// <summary>The tour's last level has been finished: replaying it is no longer the frontier, so it pays no first-time reward.</summary>
    public bool TourCompleted { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate)
            return;
        var stored = Host.Settings.GetInt(StoredKeys.Level, 1);
        // a counter stored past the end (by older saves) means the tour was finished
        TourCompleted = Host.Settings.GetInt(StoredKeys.TourCompleted) == 1 || stored > LastLevel;
        MaxLevel = WithinTour(stored, "the stored level");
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
        var remote = WithinTour(result.Count > 0 ? result[0].Value : 1, "the back-end's level");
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
        var country = SelectLevel(CurrentLevel);
        GetUnlockedCategories();
        PreloadBackground(CurrentCategory, country);
        // on the next frame, when every component of the scene is there
        Host.Post(() => GameController.Of(Host)?.OfferDueCountryReward());
    }

    /// <summary>
    /// One level completed: the current level moves on, the highest level follows at the frontier,
    /// both stored. The tour's last level moves neither past it: both are pinned there, with the
    /// tour marked finished, in one save.
    /// </summary>
    public void LevelCompleted()
    {
        var settings = Host.Settings;
        if (CurrentLevel >= LastLevel)
        {
            CompleteTour();
            return;
        }
        CurrentLevel++;
        settings.SetInt(StoredKeys.CurrentLevel, CurrentLevel);
        settings.Save();
        if (MaxLevel < CurrentLevel)
        {
            MaxLevel++;
            settings.SetInt(StoredKeys.Level, CurrentLevel);
            settings.Save();
        }
        ShowStartButtonText();
        PreloadBackground(GetCategoryFromLevel(CurrentLevel, out var country), country);
        var backend = Host.Services.Get<IBackend>();
        if (backend is { IsClientLoggedIn: true })
            backend.UpdatePlayerStatistics([new PlayerStatistic(MaxLevelStatistic, MaxLevel)], null, null);
    }

    /// <summary>The last level finished: both counters stay on it, stored with the tour's end; no statistic is sent for it.</summary>
    private void CompleteTour()
    {
        MaxLevel = LastLevel;
        CurrentLevel = LastLevel;
        TourCompleted = true;
        var settings = Host.Settings;
        settings.SetInt(StoredKeys.Level, MaxLevel);
        settings.SetInt(StoredKeys.CurrentLevel, CurrentLevel);
        settings.SetInt(StoredKeys.TourCompleted, 1);
        settings.Save();
        ShowStartButtonText();
    }

    /// <summary>A level counter outside 1…<see cref="LastLevel"/> is read as the nearest bound, with a log line.</summary>
    private int WithinTour(int level, string what)
    {
        var bounded = Math.Clamp(level, 1, LastLevel);
        if (bounded != level)
            Host.Log.Warn($"{what} {level} is outside 1…{LastLevel}; read as {bounded}");
        return bounded;
    }

    /// <summary>The background of the level the play button starts is read ahead, so the level opens without waiting for it.</summary>
    private void PreloadBackground(Category? region, SubCategory? country)
    {
        if (region != null && country != null)
            UtilManager.Of(Host)?.PreloadBackground(UtilManager.BackgroundName(region, country));
    }

    /// <summary>
    /// The region and the country that own <paramref name="level"/> become the current ones (none
    /// when no country owns it); the country is returned.
    /// </summary>
    public SubCategory? SelectLevel(int level)
    {
        CurrentCategory = GetCategoryFromLevel(level, out var country);
        SubCategoryController.Of(Host)!.Select(country);
        return country;
    }

    private void ShowStartButtonText() => MenuController.Of(Host)!.ShowLevel(CurrentLevel);
}
