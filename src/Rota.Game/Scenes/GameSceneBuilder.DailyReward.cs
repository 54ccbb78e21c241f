/*
 * Builds the daily reward popup once and returns its parts in a record, leaving presses and
 * animation to the caller. The card hangs under the dim layer, and the gifts, light, coins, amount
 * and collect button hang under the card, so switching the dim layer off puts the whole popup
 * away. Showing it takes two steps: activate the layer, then bring up the parts that start at
 * scale 0 or inactive.
 */
using System.Numerics;
using Rota.Engine.Drawing;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Game.Shared;
using T = Rota.Game.Scenes.GameSceneTheme;

namespace Rota.Game.Scenes;

public static partial class GameSceneBuilder
{
    private sealed record DailyRewardRefs(ViewObject Blocking, ViewObject Popup, ViewObject Hint, Button Green, Button Yellow, Button Blue,
        ViewObject Light, ViewObject Coins, UiLabel Amount, Button Collect);

    /// <summary>
    /// The daily reward: a blocking layer holding the popup with three closed gifts; the revealed
    /// amount, its light and coins and the collect button wait at scale 0 or hidden.
    /// </summary>
    private static DailyRewardRefs BuildDailyReward(ViewObject canvas, UiKit kit)
    {
        var blocking = UiKit.DimLayer(canvas, "DailyRewardPopupBlockingImage");
        var card = kit.HeaderedCard(blocking, "DailyRewardPopup", T.DailyCardSize, T.Play, GameTexts.DailyRewardTitle);
        var hint = kit.Text(card, "DailyRewardHint", GameTexts.DailyRewardHint, 52, T.Ink, new Vector2(800, 90), new Vector2(0, 300));

        // Captures the card and kit, so the gifts differ in name, picture and x alone; at -290, 0
        // and 290 they stand evenly about the card's centre.
        Button Gift(string name, string picture, float x)
        {
            var gift = UiFactory.Button(card, name, UiKit.Centre, T.GiftSize, Color.White, ImageShape.Rectangle, new Vector2(x, 40));
            var image = gift.GetComponent<UiImage>()!;
            image.Texture = kit.Picture(picture);
            image.PreserveAspect = true;
            // The gift stays active at scale 0, so it must be scaled up after the layer is
            // activated or the popup opens without it.
            gift.Owner.LocalScale = Vector3.Zero;
            return gift;
        }
        var green = Gift("GreenReward", "Interface/gift-green", -290);
        var yellow = Gift("YellowReward", "Interface/gift-yellow", 0);
        var blue = Gift("BlueReward", "Interface/gift-blue", 290);

        var light = kit.Icon(card, "LightImage", "Interface/light-rays", 700, new Color(1, 0.85f, 0.35f, 0.9f), new Vector2(0, 60));
        var coins = kit.Icon(card, "CoinImage", "Interface/coin-stack", 320, Color.White, new Vector2(0, 80));
        light.Owner.LocalScale = Vector3.Zero;
        coins.Owner.LocalScale = Vector3.Zero;
        var amount = kit.Text(card, "DailyRewardText", "", 120, T.Ink, new Vector2(500, 150), new Vector2(0, -200));
        amount.Owner.SetActive(false);
        var collect = UiFactory.Button(card, "DailyRewardCollectButton", new Vector2(0.5f, 0), new Vector2(480, 150), T.Play, ImageShape.Pill,
            new Vector2(0, 60));
        kit.Text(collect.Owner, "DailyRewardCollectButtonText", GameTexts.Collect, 68, Color.White, new Vector2(440, 130));
        // Collect is held back twice, by scale and by activity; undoing one of them still leaves
        // it unseen.
        collect.Owner.LocalScale = Vector3.Zero;
        collect.Owner.SetActive(false);
        UiKit.AnswersEnterAndSpace(collect);
        blocking.SetActive(false);
        return new DailyRewardRefs(blocking, card, hint.Owner, green, yellow, blue, light.Owner, coins.Owner, amount, collect);
    }
}
