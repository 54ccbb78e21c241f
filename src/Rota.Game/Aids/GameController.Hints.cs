using Rota.Engine.Ui;

namespace Rota.Game.Board;

/// <summary>Hints: one closed cell opened for coins, or free after a rewarded video; and the nudge of idle buttons.</summary>
public sealed partial class GameController
{
    public Button RewardedHintButton = null!;
    public float canShowRewardedTimer;
    public bool rewardedHintButtonShown;
    public float rewardedFillAmount = 1;

    public void HideRewardedHintButton()
    {
        RewardedHintButton.Owner.SetActive(false);
        rewardedHintButtonShown = false;
        RewardedHintButton.GetComponent<UiImage>()!.FillAmount = 1;
        rewardedFillAmount = 1;
        canShowRewardedTimer = 0;
    }
}
