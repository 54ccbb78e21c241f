using System.Collections;
using System.Globalization;
using System.Numerics;
using Rota.Engine.Routines;
using Rota.Engine.Scenes;
using Rota.Engine.Tweening;
using Rota.Engine.Ui;
using Rota.Engine.World;
using Rota.Game.Meta;
using Rota.Game.Progression;
using Rota.Game.Services;
using Rota.Game.Shared;

namespace Rota.Game.Board;

/// <summary>
/// What follows the last word of a level: the counters move on, the extra words are paid out as
/// flying coins, and the level-complete screen builds up with the country's progress and the way on.
/// </summary>
public sealed partial class GameController
{
    public const int CountryReward = GameRules.CountryReward;
    public const string GameCompleteMessage = GameTexts.GameComplete;

    public int MovedCoinCount;
    public Template CoinTemplate = null!;
    public Button CollectRewardButton = null!;
    public UiLabel LevelCompleteStartGameButtonText = null!;
    public UiLabel LevelCompleteNewCountryButtonText = null!;
    public Button LevelCompleteGameCompleteButton = null!;
    public UiLabel LevelCompleteGameCompleteButtonText = null!;

    /// <summary>The number of the level the completion screen is about.</summary>
    public int CompletedLevel { get; private set; }

    /// <summary>The completion of this level start has begun; it begins at most once, whatever asks for it.</summary>
    public bool IsLevelCompleting { get; private set; }

    internal void StartLevelCompletion()
    {
        if (IsLevelCompleting)
            return;
        IsLevelCompleting = true;
        // no hint is left to give, and none may start the completion again or be charged
        HintButton.Enabled = false;
        HideRewardedHintButton();
        StartRoutine(LevelCompleted(), nameof(LevelCompleted));
    }

    /// <summary>Closes the board, then after a second settles it (a tour level or a daily puzzle) and flies the extra words' coins.</summary>
    public IEnumerator LevelCompleted()
    {
        GameStarted = false;
        if (Daily == null)
        {
            var levels = LevelManager.Of(Host)!;
            CompletedLevel = levels.CurrentLevel;
            GiveReward = levels.MaxLevel == levels.CurrentLevel && !levels.TourCompleted;
        }
        yield return Wait.Seconds(1f);
        if (Daily == null)
            MoveCountersOn();
        else
            SettleDailyPuzzle();
        StartRoutine(MoveCoins(), nameof(MoveCoins));
    }

    /// <summary>
    /// The counters move on and the extra words are paid. A country finished for the first time
    /// has its reward marked due in the counters' save, so a kill before it is collected leaves it
    /// to be offered again.
    /// </summary>
    private void MoveCountersOn()
    {
        Host.Services.Get<IAnalytics>()?.Send("levelCompleted", new Dictionary<string, object> { ["level"] = CompletedLevel });
        if (GiveReward && SubCategoryController.Of(Host)!.CurrentSubCategory?.LastLevel == CompletedLevel)
            Host.Settings.SetInt(StoredKeys.CountryRewardDue, CompletedLevel);
        LevelManager.Of(Host)!.LevelCompleted();
        UtilManager.Of(Host)!.AddCoin(FoundExtraWords.Count);
    }

    /// <summary>One coin per extra word flies from the extra-word counter to the coin label, 0.1 s apart.</summary>
    public IEnumerator MoveCoins()
    {
        if (FoundExtraWords.Count == 0 || !GiveReward)
        {
            ShowNonUIElements(false);
            ShowGameUI(false);
            StartRoutine(ShowLevelCompletedUI(), nameof(ShowLevelCompletedUI));
            yield break;
        }
        for (var i = 0; i < FoundExtraWords.Count; i++)
        {
            var start = Host.Camera.WorldPointUnder(ExtraWordCountText.Owner);
            var target = CoinLabelPoint();
            var coin = LaunchCoin(start, ExtraWordCountText);
            var raised = (start + target) / 2 + new Vector3(0, 0.6f, 0);
            coin.MovePath([raised with { Z = -1 }, target], 0.5f).SetEase(Ease.Linear).OnComplete(() => CoinMoveComplete(coin));
            yield return Wait.Seconds(0.1f);
        }
    }

    public void CoinMoveComplete(ViewObject go)
    {
        if (!LandCoin(go, FoundExtraWords.Count))
            return;
        foreach (var letter in AllCopyLetters)
            letter.Destroy();
        AllCopyLetters.Clear();
        ShowNonUIElements(false);
        ShowGameUI(false);
        StartRoutine(ShowLevelCompletedUI(), nameof(ShowLevelCompletedUI));
    }

    /// <summary>
    /// The level-complete screen, one element every 0.4 s: logo, title, flag under its light, the
    /// country's progress (a daily puzzle's streak), the reward to collect, the way on.
    /// </summary>
    public IEnumerator ShowLevelCompletedUI()
    {
        Progress.Clear();
        AudioManager.Of(Host)!.PlayLevelCompleteSound();
        LevelCompletedUI.SetActive(true);
        Grow(LevelCompleteLogo);
        yield return Wait.Seconds(0.4f);

        LevelCompleteText.Text = Daily == null ? GameTexts.LevelCompleted(CompletedLevel) : GameTexts.DailySolved;
        Grow(LevelCompleteText.Owner);
        yield return Wait.Seconds(0.4f);

        var country = BoardCountry!;
        LevelCompleteFlagImage.Texture = Host.Resources.LoadTexture("Flags/" + country.Name);
        Grow(LevelCompleteFlagImage.Owner);
        // the turn of the last screen stops before this one's starts
        Host.Tweens.Kill(LevelCompleteLightImage.Owner);
        Grow(LevelCompleteLightImage.Owner);
        LevelCompleteLightImage.Owner.RotateLoop(360f, 10f);
        yield return Wait.Seconds(0.4f);

        if (Daily != null)
        {
            ShowDailyStreak();
            yield return Wait.Seconds(0.4f);
            if (_dailySettlement is { } paid)
                OfferReward(paid.Reward);
            else
                OfferWayOn();
            yield break;
        }

        var done = CompletedLevel - country.FirstLevel + 1;
        var count = country.LevelCount;
        ProgressBarText.Text = GameTexts.CountryProgress(country.Name, done, count);
        Grow(ProgressBarText.Owner);
        Grow(ProgressBar.Owner);
        Host.Tweens.Float((done - 1) / (float)count, done / (float)count, 0.5f, AnimateProgressBar).SetTarget(ProgressBar);
        yield return Wait.Seconds(0.4f);

        // a country finished for the first time pays first, even when the tour ends with it
        if (done == count && GiveReward)
            OfferReward(CountryReward);
        else
        {
            OfferWayOn();
        }
    }

    /// <summary>The reward popup with its amount and its collect button.</summary>
    private void OfferReward(int coins)
    {
        _rewardCoins = coins;
        RewardAmountText.Text = GameTexts.Coins(coins);
        CollectRewardButton.Enabled = true;
        Grow(RewardPopup);
    }

    private int _rewardCoins;

    /// <summary>
    /// After the level, or after its reward: from a daily puzzle back to the menu; at the tour's
    /// end the game-complete message; else the next country or the next level.
    /// </summary>
    private void OfferWayOn()
    {
        if (Daily != null)
        {
            OfferBackToMenu();
            return;
        }
        var country = SubCategoryController.Of(Host)!.CurrentSubCategory!;
        if (CompletedLevel >= LastLevel)
        {
            CompleteGame();
        }
        else if (CompletedLevel == country.LastLevel)
        {
            OfferNextCountry();
        }
        else
        {
            var next = LevelManager.Of(Host)!.CurrentLevel;
            LevelCompleteStartGameButtonText.Text = GameTexts.Level(next);
            LevelCompleteStartGameButton.Enabled = false;
            Grow(LevelCompleteStartGameButton.Owner).OnComplete(EnableLevelCompleteStartGameButton);
        }
    }

    /// <summary>The counters are already pinned to the last level; the screen says the tour is over and offers the way back.</summary>
    private void CompleteGame()
    {
        ProgressBarText.Text = GameCompleteMessage;
        LevelCompleteGameCompleteButtonText.Text = GameTexts.BackToStart;
        Grow(LevelCompleteGameCompleteButton.Owner);
    }

    /// <summary>
    /// At a start with a country's reward still due (the game ended before it was collected),
    /// the level-complete screen of that country's last level opens again and offers it, once.
    /// </summary>
    public void OfferDueCountryReward()
    {
        var settings = Host.Settings;
        var due = settings.GetInt(StoredKeys.CountryRewardDue);
        if (due == 0)
            return;
        var levels = LevelManager.Of(Host)!;
        var country = levels.SelectLevel(due);
        var region = levels.CurrentCategory;
        if (region == null || country == null || country.LastLevel != due)
        {
            Host.Log.Warn($"a country reward due for level {due} names no country's last level; dropped");
            settings.DeleteKey(StoredKeys.CountryRewardDue);
            settings.Save();
            levels.SelectLevel(levels.CurrentLevel);
            return;
        }
        CompletedLevel = due;
        GiveReward = true;
        MenuController.Of(Host)!.IsOnMenu = false;
        MenuUI.SetActive(false);
        ResetGame();
        GameUI.SetActive(true);
        ShowNonUIElements(false);
        ShowGameUI(false);
        UtilManager.Of(Host)!.SetBackgroundImage(UtilManager.BackgroundName(region, country));
        StartRoutine(ShowLevelCompletedUI(), nameof(ShowLevelCompletedUI));
    }

    private void OfferNextCountry()
    {
        LevelCompleteNewCountryButtonText.Text = GameTexts.NextCountry;
        Grow(LevelCompleteNewCountryButton.Owner);
    }

    public void AnimateProgressBar(float value) => ProgressBar.Value = value;

    public void EnableLevelCompleteStartGameButton() => LevelCompleteStartGameButton.Enabled = true;

    public void LevelCompleteStartGameButtonClick() => StartGame(true);

    public void NewCountryButtonClick()
    {
        ShowCategoryPage(true);
        GameUI.SetActive(false);
        ShowNonUIElements(false);
        ShowGameUI(false);
        ResetGame();
    }

    public void CollectRewardButtonClick()
    {
        CollectRewardButton.Enabled = false;
        StartRoutine(MoveRewardCoins(), nameof(MoveRewardCoins));
    }

    /// <summary>
    /// A country reward is credited at once (a daily puzzle's was, with its day); its coins fly
    /// from the popup to the coin label, 0.05 s apart.
    /// </summary>
    public IEnumerator MoveRewardCoins()
    {
        MovedCoinCount = 0;
        if (Daily == null)
        {
            // no longer due, in the same save as the coins
            Host.Settings.DeleteKey(StoredKeys.CountryRewardDue);
            UtilManager.Of(Host)!.AddCoin(CountryReward);
        }
        for (var i = 0; i < _rewardCoins; i++)
        {
            var coin = LaunchCoin(Host.Camera.WorldPointUnder(RewardPopup), RewardAmountText);
            coin.MoveTo(CoinLabelPoint(), 0.5f).SetEase(Ease.InOutQuad).OnComplete(() => RewardCoinMoveComplete(coin));
            yield return Wait.Seconds(0.05f);
        }
    }

    public void RewardCoinMoveComplete(ViewObject go)
    {
        if (!LandCoin(go, _rewardCoins))
            return;
        RewardPopup.SetActive(false);
        OfferWayOn();
    }

    /// <summary>A coin of a flight, made at <paramref name="from"/> with its sound, counted off <paramref name="countdown"/>.</summary>
    private ViewObject LaunchCoin(Vector3 from, UiLabel countdown)
    {
        var coin = CoinTemplate(Scene, null);
        coin.Position = from;
        AudioManager.Of(Host)!.PlayCoinSound();
        AddToLabel(countdown, -1);
        return coin;
    }

    /// <summary>A coin landed on the coin label: it goes and is counted there; true when it was the flight's last of <paramref name="count"/>.</summary>
    private bool LandCoin(ViewObject coin, int count)
    {
        coin.GetComponent<SpriteRenderer>()!.Visible = false;
        coin.Destroy();
        UtilManager.Of(Host)!.CountShownCoins(1);
        MovedCoinCount++;
        return MovedCoinCount == count;
    }

    /// <summary>Where coins fly: the coin label, in front of the board.</summary>
    private Vector3 CoinLabelPoint() => Host.Camera.WorldPointUnder(CoinAmountText.Owner) with { Z = -1 };

    /// <summary>Shown and grown from scale 0 in 0.4 s with a slight overshoot.</summary>
    private static Tween Grow(ViewObject element)
    {
        element.SetActive(true);
        element.LocalScale = Vector3.Zero;
        return element.ScaleTo(Vector3.One, 0.4f).SetEase(Ease.OutBack);
    }

    /// <summary>The countdown labels count coins as whole numbers; one that holds none counts from 0.</summary>
    private static void AddToLabel(UiLabel label, int delta)
    {
        int.TryParse(label.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value);
        label.Text = (value + delta).ToString(CultureInfo.InvariantCulture);
    }
}
