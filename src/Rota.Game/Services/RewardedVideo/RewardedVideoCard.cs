/*
 * Builds a full-screen countdown card and reports through one callback whether it ran to its end.
 * The static Open creates the canvas and its controls, then adds the card component to that same
 * canvas and wires the close button to it. Update runs the count down and sets _done at zero, but
 * the card stays open until Close, which destroys the canvas and passes _done on.
 */
using System.Globalization;
using System.Numerics;
using Rota.Engine.Drawing;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;
using Rota.Game.Shared;

namespace Rota.Game.Services.RewardedVideo;

/// <summary>
/// The stand-in's video: a card over the whole screen that counts down; its close button ends it
/// early (not watched) or, once the count is over, with the reward.
/// </summary>
internal sealed class RewardedVideoCard : Component
{
    private static readonly Color Backdrop = Color.FromHex("#1B1D2E");
    private static readonly Color Accent = Color.FromHex("#FF7F50");

    private float _left;
    private UiLabel _count = null!;
    private UiLabel _caption = null!;
    private Action<bool> _closed = null!;
    /// <summary>
    /// Set once, when the count reaches zero; it stops further counting and is what Close reports
    /// as watched.
    /// </summary>
    private bool _done;

    /// <summary>Opens the card on top of everything in <paramref name="scene"/>.</summary>
    public static void Open(Scene scene, float lengthSeconds, Action<bool> closed)
    {
        var canvas = UiFactory.Canvas(scene, "RewardedVideo");
        canvas.AddComponent<UiImage>(i => i.Color = Backdrop);
        var centre = new Vector2(0.5f, 0.5f);
        var title = UiFactory.Label(canvas, "RewardedVideoTitle", GameTexts.VideoTitle, 80, Color.White, centre, new Vector2(900, 140), new Vector2(0, 420));
        title.ShrinkToFit = true;
        var ring = UiFactory.Image(canvas, "RewardedVideoRing", centre, new Vector2(360, 360), Accent);
        ring.Shape = ImageShape.Ellipse;
        ring.RaycastTarget = false;
        var count = UiFactory.Label(ring.Owner, "RewardedVideoCountdown", "", 150, Color.White, centre, new Vector2(300, 200));
        var caption = UiFactory.Label(canvas, "RewardedVideoCaption", GameTexts.VideoWatch, 52, Color.White, centre,
            new Vector2(900, 160), new Vector2(0, -330));
        caption.Wrap = true;
        // the same close as every other popup: a pale disc with the cross
        var close = UiFactory.Button(canvas, "RewardedVideoCloseButton", new Vector2(1, 1), new Vector2(120, 120), new Color(1, 1, 1, 0.25f),
            ImageShape.Ellipse, new Vector2(-90, -90));
        var cross = UiFactory.Image(close.Owner, "RewardedVideoCloseIcon", centre, new Vector2(72, 72), Color.White);
        cross.Texture = scene.Host.Resources.LoadTexture("Icons/close");
        cross.PreserveAspect = true;
        // The cross lies over the button, so it is kept from taking the clicks meant for it.
        cross.RaycastTarget = false;
        close.Owner.AddComponent<Tooltip>(t => t.Text = GameTexts.Tooltips["ExtraWordsPopupCloseButton"]);
        // Added after the labels and the button exist, because the component needs them: its null!
        // fields are filled here, before ShowCount or Update reads them.
        var card = canvas.AddComponent<RewardedVideoCard>(c =>
        {
            c._left = lengthSeconds;
            c._count = count;
            c._caption = caption;
            c._closed = closed;
        });
        close.Clicked += card.Close;
        canvas.AddComponent<Modal>(m => m.Close = close);
        close.Owner.AddComponent<ButtonShortcut>(k => k.Keys = [Rota.Engine.Input.KeyNames.Enter, Rota.Engine.Input.KeyNames.Space]);
        // The label was made empty; this shows the full length before the first Update.
        card.ShowCount();
    }

    protected override void Update(float deltaSeconds)
    {
        if (_done)
            return;
        _left -= deltaSeconds;
        if (_left <= 0)
        {
            _done = true;
            _count.Text = "0";
            _caption.Text = GameTexts.VideoDone;
            return;
        }
        ShowCount();
    }

    /// <summary>
    /// Rounded up, so a 5-second video starts at 5, still reads 5 with 4.2 seconds left and 1 with
    /// 0.3 left; 0 appears only when the count is over.
    /// </summary>
    private void ShowCount() => _count.Text = MathF.Ceiling(_left).ToString(CultureInfo.InvariantCulture);

    private void Close()
    {
        var finished = _done;
        Owner.Destroy();
        // Called after the card's owner is marked for destruction, with the result read
        // beforehand; closing at 2 seconds left passes false.
        _closed(finished);
    }
}
