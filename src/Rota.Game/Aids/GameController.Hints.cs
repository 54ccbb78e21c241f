using System.Collections;
using System.Globalization;
using System.Numerics;
using Rota.Engine.Routines;
using Rota.Engine.Tweening;
using Rota.Engine.Ui;
using Rota.Engine.World;
using Rota.Game.Meta;
using Rota.Game.Progression;
using Rota.Game.Services;
using Rota.Game.Shared;
using Rota.Game.Startup;

namespace Rota.Game.Board;

/// <summary>Hints: one closed cell opened for coins, or free after a rewarded video; and the nudge of idle buttons.</summary>
public sealed partial class GameController
{
    public const int HintPrice = GameRules.HintPrice;
    private const float NudgeSeconds = 20f;
    private const float FreeHintDrainSeconds = 10f;

    public Button RewardedHintButton = null!;
    public float canShowRewardedTimer;
    public bool rewardedHintButtonShown;
    public float rewardedFillAmount = 1;

    /// <summary>The paid hint: given only when the balance covers its price.</summary>
    public void HintButtonClick()
    {
        if (UtilManager.Of(Host)!.CoinAmount < HintPrice)
            return;
        Host.Services.Get<IAnalytics>()?.Send("hintClicked");
        ShowHint(true);
    }

    public void RewardedHintButtonClick()
    {
        HideRewardedHintButton();
        AdManager.Of(Host)?.ShowRewarded();
    }

    /// <summary>
    /// Opens the first closed cell of the last unfound word; <paramref name="spendCoin"/> charges
    /// the price, otherwise it is the free hint. Once the level's completion has begun it does
    /// nothing: there is no word left to help with.
    /// </summary>
    public void ShowHint(bool spendCoin)
    {
        if (IsLevelCompleting)
            return;
        var chosen = CrosswordWords.LastOrDefault(w => !w.Found);
        if (chosen == null)
        {
            StartLevelCompletion();
            return;
        }
        var position = Array.FindIndex(chosen.Indexes, i => GetCrosswordBoxFromIndex(i)?.GetComponent<CrosswordBox>() is { IsOpened: false });
        if (position < 0)
            return;
        var cell = GetCrosswordBoxFromIndex(chosen.Indexes[position])!;
        var box = cell.GetComponent<CrosswordBox>()!;
        box.IsOpened = true;

        var completes = position == chosen.Indexes.Length - 1
            || chosen.Indexes.Skip(position + 1).All(i => GetCrosswordBoxFromIndex(i)?.GetComponent<CrosswordBox>()?.IsOpened == true);
        if (completes)
        {
            chosen.Found = true;
            Progress.AddHintedWord(chosen.Word);
            GetMeaningOffline(chosen.Word);
            FoundWords.Add(chosen.Word);
            if (AllCrosswordWordsFound())
                StartLevelCompletion();
        }

        var letter = CopyWordTextLetter(Scene, null);
        letter.GetComponent<TextRenderer>()!.Text = box.Letter;
        AllCopyLetters.Add(letter);
        letter.Position = cell.Position - new Vector3(0, 0, 0.01f);
        letter.LocalScale = new Vector3(CopyWordScale);
        letter.SetParent(cell, keepWorld: true);

        var sprite = cell.GetComponent<SpriteRenderer>()!;
        Host.Tweens.Colour(CurrentBoxColor, LevelColor, 0.3f, c => sprite.Color = c).SetTarget(sprite);
        AudioManager.Of(Host)!.PlayHintSound();
        // the letter is recorded before the charge, so the charge's save holds both: a paid letter is never lost
        Progress.AddLetter(new CopyLetterStoredData(box.Letter, letter.Position, box.Index), ProgressOwner);
        var util = UtilManager.Of(Host)!;
        if (spendCoin)
        {
            util.SpendCoin(HintPrice);
            util.ShowCoins();
        }
        else
        {
            HintButton.Owner.SetActive(true);
        }
        if (HintButton.Owner.ActiveInHierarchy)
        {
            HintButton.Enabled = false;
            StartRoutine(EnableHintButton(), nameof(EnableHintButton));
        }

        Progress.Save();
    }

    /// <summary>The hint button rests 0.3 s after a hint; once the level's completion has begun it stays off.</summary>
    public IEnumerator EnableHintButton()
    {
        yield return Wait.Seconds(0.3f);
        if (!IsLevelCompleting)
            HintButton.Enabled = true;
    }

    public void ShowRewardedHintButtonRadial()
    {
        RewardedHintButton.Owner.SetActive(true);
        rewardedHintButtonShown = true;
        rewardedFillAmount = 1;
    }

    public void HideRewardedHintButton()
    {
        RewardedHintButton.Owner.SetActive(false);
        rewardedHintButtonShown = false;
        RewardedHintButton.GetComponent<UiImage>()!.FillAmount = 1;
        rewardedFillAmount = 1;
        canShowRewardedTimer = 0;
    }

    /// <summary>Shakes the shuffle and the hint button sideways, each only while it can be pressed.</summary>
    public void ShakePowerUpButtons()
    {
        foreach (var button in new[] { ShuffleButton, HintButton })
        {
            if (button.Interactable)
                Shake(button.Owner, 0.5f, new Vector3(20, 0, 0));
        }
    }

    /// <summary>The free-hint offer gathers time while a video is ready and drains over 10 s once shown; the nudge comes after 20 s without a new word.</summary>
    private void AdvanceHintTimers(float deltaSeconds)
    {
        if (AdManager.Of(Host) is { IsRewardedAvailable: true })
            canShowRewardedTimer += deltaSeconds;
        if (canShowRewardedTimer > showRewardedTimeInterval && !rewardedHintButtonShown)
            ShowRewardedHintButtonRadial();
        if (rewardedHintButtonShown)
        {
            rewardedFillAmount -= deltaSeconds / FreeHintDrainSeconds;
            RewardedHintButton.GetComponent<UiImage>()!.FillAmount = rewardedFillAmount;
            if (rewardedFillAmount <= 0)
                HideRewardedHintButton();
        }
        if (WordFoundTimer > NudgeSeconds)
        {
            ShakePowerUpButtons();
            WordFoundTimer = 0;
        }
        else
        {
            WordFoundTimer += deltaSeconds;
        }
    }
}
