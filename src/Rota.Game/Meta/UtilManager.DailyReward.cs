using System.Globalization;
using System.Numerics;
using Rota.Engine.Scenes;
using Rota.Engine.Tweening;
using Rota.Engine.Ui;
using Rota.Engine.World;
using Rota.Game.Shared;

namespace Rota.Game.Meta;

/// <summary>The daily reward: once 22 hours have passed since the last collection, three closed rewards to pick from.</summary>
public sealed partial class UtilManager
{
    private const double RewardDueHours = 22.0;
    private static readonly int[] RewardTable = [40, 50, 60, 80, 100, 150];

    public ViewObject DailyRewardPopupBlockingImage = null!;
    public ViewObject DailyRewardPopup = null!;
    public Template CoinStackTemplate = null!;
    public ViewObject GreenReward = null!;
    public ViewObject YellowReward = null!;
    public ViewObject BlueReward = null!;
    public Button CollectRewardButton = null!;
    public int DailyRewardAmount;
    public ViewObject LightImage = null!;
    public ViewObject CoinImage = null!;
    public UiLabel DailyRewardText = null!;
    public ViewObject DailyRewardHint = null!;

    /// <summary>Offers the reward when the last collection is 22 hours or more ago.</summary>
    public void CheckForDailyReward()
    {
        var clock = Host.Clock;
        var text = Host.Settings.GetString(StoredKeys.DailyRewardTime, clock.Format(DateTime.MinValue));
        if (!TryParseRewardTime(text, out var last))
        {
            Host.Log.Warn($"dailyRewardTime \"{text}\" cannot be read as a date; the reward is due");
            ShowDailyReward();
            return;
        }
        if ((clock.Now - last).TotalHours >= RewardDueHours)
            ShowDailyReward();
    }

    /// <summary>The player's culture first, then the invariant one (the system's language may have changed since it was written).</summary>
    private bool TryParseRewardTime(string text, out DateTime value) =>
        Host.Clock.TryParse(text, out value)
        || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out value);

    public void ShowDailyReward()
    {
        DailyRewardPopup.LocalScale = FittedScale();
        DailyRewardHint.SetActive(true);
        DailyRewardPopupBlockingImage.SetActive(true);
        DailyRewardPopup.SetActive(true);
        GrowRewards(Vector3.One, Ease.OutBack);
    }

    /// <summary>Whichever reward is tapped, one amount is drawn from the table; a second tap draws again.</summary>
    public void DailyRewardClick(Button button)
    {
        DailyRewardAmount = RewardTable[Host.Random.Range(0, RewardTable.Length)];
        // chosen: the invitation to choose is done
        DailyRewardHint.SetActive(false);
        GrowRewards(Vector3.Zero, Ease.InBack);
        LightImage.ScaleTo(Vector3.One, 0.4f).SetDelay(0.4f).SetEase(Ease.OutBack);
        CoinImage.ScaleTo(Vector3.One, 0.4f).SetDelay(0.4f).SetEase(Ease.OutBack);
        if (!Host.Tweens.IsTweening(LightImage))
            LightImage.RotateLoop(360f, 10f);
        DailyRewardText.Text = GameTexts.Coins(DailyRewardAmount);
        DailyRewardText.Owner.LocalScale = Vector3.Zero;
        DailyRewardText.Owner.SetActive(true);
        DailyRewardText.Owner.ScaleTo(Vector3.One, 0.4f).SetDelay(0.45f).SetEase(Ease.OutBack);
        CollectRewardButton.Owner.SetActive(true);
        CollectRewardButton.Enabled = true;
        CollectRewardButton.Owner.ScaleTo(Vector3.One, 0.4f).SetDelay(0.5f).SetEase(Ease.OutBack);
    }

    /// <summary>
    /// Credits the drawn amount and sends a coin stack to the counter. The collection time goes
    /// into the same save as the coins, so a reward credited is never offered again early; the
    /// button takes one press.
    /// </summary>
    public void CollectRewardButtonClick()
    {
        if (!CollectRewardButton.Enabled || !DailyRewardPopup.ActiveInHierarchy)
            return;
        CollectRewardButton.Enabled = false;
        Host.Settings.SetString(StoredKeys.DailyRewardTime, Host.Clock.Format(Host.Clock.Now));
        AddCoin(DailyRewardAmount);
        AudioManager.Of(Host)!.PlayCoinSound();
        DailyRewardPopup.SetActive(false);
        MoveRewardCoins();
        Host.Settings.Save();
    }

    public void MoveRewardCoins()
    {
        var stack = CoinStackTemplate(Scene, null);
        stack.Position = Host.Camera.WorldPointUnder(DailyRewardPopupBlockingImage);
        var target = Host.Camera.WorldPointUnder(CoinAmountText.Owner);
        stack.MovePath([new Vector3(1.5f, -1.5f, -1), target with { Z = -1 }], 0.5f).SetEase(Ease.Linear)
            .OnComplete(() => RewardCoinMoveComplete(stack));
        stack.ScaleTo(new Vector3(0.2f, 0.2f, 1), 0.5f);
    }

    public void RewardCoinMoveComplete(ViewObject coin)
    {
        coin.GetComponent<SpriteRenderer>()!.Visible = false;
        coin.Destroy();
        CountShownCoins(DailyRewardAmount);
        DailyRewardPopupBlockingImage.SetActive(false);
    }

    /// <summary>Green at once, blue 0.05 s later, yellow 0.1 s later.</summary>
    private void GrowRewards(Vector3 to, Ease ease)
    {
        GreenReward.ScaleTo(to, 0.4f).SetEase(ease);
        BlueReward.ScaleTo(to, 0.4f).SetDelay(0.05f).SetEase(ease);
        YellowReward.ScaleTo(to, 0.4f).SetDelay(0.1f).SetEase(ease);
    }

    /// <summary>Popups shrink with a screen narrower than the 9:16 they are made for.</summary>
    private Vector3 FittedScale() =>
        DefaultAspectRatio > currentAspectRatio ? Vector3.One * (currentAspectRatio / DefaultAspectRatio) : Vector3.One;

}
