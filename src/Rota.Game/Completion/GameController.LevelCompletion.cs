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
    private const string CountryRewardDueKey = "countryRewardDue";
    public const string GameCompleteMessage = "TEBRİKLER BÜTÜN SEVİYELERİ TAMAMLADIN! ÇOK YAKINDA YENİ SEVİYELER SİZLERLE";
    private static readonly CultureInfo Turkish = CultureInfo.GetCultureInfo("tr-TR");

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

    /// <summary>
    /// Closes the board, then after a second moves the counters on and pays the extra words. A
    /// country finished for the first time has its reward marked due in the counters' save, so a
    /// kill before it is collected leaves it to be offered again.
    /// </summary>
    public IEnumerator LevelCompleted()
    {
        GameStarted = false;
        var levels = LevelManager.Instance!;
        CompletedLevel = levels.CurrentLevel;
        GiveReward = levels.MaxLevel == levels.CurrentLevel && !levels.TourCompleted;
        yield return Wait.Seconds(1f);
        Host.Services.Get<IAnalytics>()?.Send("levelCompleted", new Dictionary<string, object> { ["level"] = CompletedLevel });
        if (GiveReward && SubCategoryController.Instance!.CurrentSubCategory?.LastLevel == CompletedLevel)
            Host.Settings.SetInt(CountryRewardDueKey, CompletedLevel);
        levels.LevelCompleted();
        UtilManager.Instance!.AddCoin(FoundExtraWords.Count);
        StartRoutine(MoveCoins(), nameof(MoveCoins));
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
        var audio = AudioManager.Instance!;
        for (var i = 0; i < FoundExtraWords.Count; i++)
        {
            var start = WorldPointUnder(ExtraWordCountText);
            var target = WorldPointUnder(CoinAmountText) with { Z = -1 };
            var coin = CoinTemplate(Scene, null);
            coin.Position = start;
            audio.PlayCoinSound();
            AddToLabel(ExtraWordCountText, -1);
            var raised = (start + target) / 2 + new Vector3(0, 0.6f, 0);
            coin.MovePath([raised with { Z = -1 }, target], 0.5f).SetEase(Ease.Linear).OnComplete(() => CoinMoveComplete(coin));
            yield return Wait.Seconds(0.1f);
        }
    }

    public void CoinMoveComplete(ViewObject go)
    {
        go.GetComponent<SpriteRenderer>()!.Visible = false;
        go.Destroy();
        AddToLabel(CoinAmountText, 1);
        MovedCoinCount++;
        if (MovedCoinCount != FoundExtraWords.Count)
            return;
        foreach (var letter in AllCopyLetters)
            letter.Destroy();
        AllCopyLetters.Clear();
        ShowNonUIElements(false);
        ShowGameUI(false);
        StartRoutine(ShowLevelCompletedUI(), nameof(ShowLevelCompletedUI));
    }

    /// <summary>The level-complete screen, one element every 0.4 s: logo, title, flag under its light, progress, the way on.</summary>
    public IEnumerator ShowLevelCompletedUI()
    {
        ClearStoredProgress();
        AudioManager.Instance!.PlayLevelCompleteSound();
        LevelCompletedUI.SetActive(true);
        Grow(LevelCompleteLogo);
        yield return Wait.Seconds(0.4f);

        LevelCompleteText.Text = "SEVİYE " + CompletedLevel.ToString(CultureInfo.InvariantCulture) + " TAMAMLANDI";
        Grow(LevelCompleteText.Owner);
        yield return Wait.Seconds(0.4f);

        var country = SubCategoryController.Instance!.CurrentSubCategory!;
        LevelCompleteFlagImage.Texture = Host.Resources.LoadTexture("Flags/" + country.Name);
        Grow(LevelCompleteFlagImage.Owner);
        // the turn of the last screen stops before this one's starts
        Host.Tweens.Kill(LevelCompleteLightImage.Owner);
        Grow(LevelCompleteLightImage.Owner);
        LevelCompleteLightImage.Owner.RotateLoop(360f, 10f);
        yield return Wait.Seconds(0.4f);

        var done = CompletedLevel - country.FirstLevel + 1;
        var count = country.LevelCount;
        // Turkish casing: Şili reads ŞİLİ, not ŞILI
        ProgressBarText.Text = country.Name.ToUpper(Turkish) + " - " + done.ToString(CultureInfo.InvariantCulture) + "/"
            + count.ToString(CultureInfo.InvariantCulture) + " DURAK GÖRÜLDÜ!";
        Grow(ProgressBarText.Owner);
        Grow(ProgressBar.Owner);
        Host.Tweens.Float((done - 1) / (float)count, done / (float)count, 0.5f, AnimateProgressBar).SetTarget(ProgressBar);
        yield return Wait.Seconds(0.4f);

        // a country finished for the first time pays first, even when the tour ends with it
        if (done == count && GiveReward)
        {
            CollectRewardButton.Enabled = true;
            Grow(RewardPopup);
        }
        else
        {
            OfferWayOn();
        }
    }

    /// <summary>After the level, or after the country's reward: the game-complete message at the tour's end, else the next country or the next level.</summary>
    private void OfferWayOn()
    {
        var country = SubCategoryController.Instance!.CurrentSubCategory!;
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
            var next = LevelManager.Instance!.CurrentLevel;
            LevelCompleteStartGameButtonText.Text = "SEVİYE " + next.ToString(CultureInfo.InvariantCulture);
            LevelCompleteStartGameButton.Enabled = false;
            Grow(LevelCompleteStartGameButton.Owner).OnComplete(EnableLevelCompleteStartGameButton);
        }
    }

    /// <summary>The counters are already pinned to the last level; the screen says the tour is over and offers the way back.</summary>
    private void CompleteGame()
    {
        ProgressBarText.Text = GameCompleteMessage;
        LevelCompleteGameCompleteButtonText.Text = "BAŞA DÖN";
        Grow(LevelCompleteGameCompleteButton.Owner);
    }

    /// <summary>
    /// At a start with a country's reward still due (the game ended before it was collected),
    /// the level-complete screen of that country's last level opens again and offers it, once.
    /// </summary>
    public void OfferDueCountryReward()
    {
        var settings = Host.Settings;
        var due = settings.GetInt(CountryRewardDueKey);
        if (due == 0)
            return;
        var levels = LevelManager.Instance!;
        var region = levels.GetCategoryFromLevel(due, out var country);
        if (region == null || country == null || country.LastLevel != due)
        {
            Host.Log.Warn($"a country reward due for level {due} names no country's last level; dropped");
            settings.DeleteKey(CountryRewardDueKey);
            settings.Save();
            return;
        }
        levels.CurrentCategory = region;
        SubCategoryController.Instance!.CurrentSubCategory = country;
        CompletedLevel = due;
        GiveReward = true;
        MenuController.Instance!.IsOnMenu = false;
        MenuUI.SetActive(false);
        ResetGame();
        GameUI.SetActive(true);
        ShowNonUIElements(false);
        ShowGameUI(false);
        UtilManager.Instance!.SetBackgroundImage(UtilManager.BackgroundName(region, country));
        StartRoutine(ShowLevelCompletedUI(), nameof(ShowLevelCompletedUI));
    }

    private void OfferNextCountry()
    {
        LevelCompleteNewCountryButtonText.Text = "SONRAKİ ÜLKE";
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

    /// <summary>The country reward is credited at once; 25 coins fly from the popup to the coin label, 0.05 s apart.</summary>
    public IEnumerator MoveRewardCoins()
    {
        MovedCoinCount = 0;
        // no longer due, in the same save as the coins
        Host.Settings.DeleteKey(CountryRewardDueKey);
        UtilManager.Instance!.AddCoin(CountryReward);
        var audio = AudioManager.Instance!;
        for (var i = 0; i < CountryReward; i++)
        {
            var coin = CoinTemplate(Scene, null);
            coin.Position = WorldPointUnder(RewardPopup);
            var target = WorldPointUnder(CoinAmountText) with { Z = -1 };
            audio.PlayCoinSound();
            AddToLabel(RewardAmountText, -1);
            coin.MoveTo(target, 0.5f).SetEase(Ease.InOutQuad).OnComplete(() => RewardCoinMoveComplete(coin));
            yield return Wait.Seconds(0.05f);
        }
    }

    public void RewardCoinMoveComplete(ViewObject go)
    {
        go.GetComponent<SpriteRenderer>()!.Visible = false;
        go.Destroy();
        AddToLabel(CoinAmountText, 1);
        MovedCoinCount++;
        if (MovedCoinCount != CountryReward)
            return;
        RewardPopup.SetActive(false);
        OfferWayOn();
    }

    /// <summary>Shown and grown from scale 0 in 0.4 s with a slight overshoot.</summary>
    private static Tween Grow(ViewObject element)
    {
        element.SetActive(true);
        element.LocalScale = Vector3.Zero;
        return element.ScaleTo(Vector3.One, 0.4f).SetEase(Ease.OutBack);
    }

    /// <summary>The world point under a canvas element's centre (z 0).</summary>
    private Vector3 WorldPointUnder(UiLabel label) => WorldPointUnder(label.Owner);

    private Vector3 WorldPointUnder(ViewObject element)
    {
        var canvas = UiTree.InParents<Canvas>(element)!;
        return Host.Camera.ScreenToWorld(canvas.CanvasToScreen(element.Rect!.CanvasCentre()));
    }

    /// <summary>The labels count coins as whole numbers; one that holds none counts from 0.</summary>
    private static void AddToLabel(UiLabel label, int delta)
    {
        int.TryParse(label.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value);
        label.Text = (value + delta).ToString(CultureInfo.InvariantCulture);
    }
}
