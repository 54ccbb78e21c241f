using System.Numerics;
using Rota.Engine.Scenes;
using Rota.Engine.Ui;

namespace Rota.Game.Scenes;

/// <summary>
/// Shows the name of the button the pointer rests on, once it has rested there for
/// <see cref="DelaySeconds"/>: a small dark pill just below the button (above it near the
/// window's foot), hidden as soon as the pointer leaves, presses or the button goes.
/// </summary>
internal sealed class TooltipView : Component
{
    public UiImage Plate = null!;
    public UiLabel Label = null!;
    public float DelaySeconds = 0.5f;
    public float Gap = 24;

    protected override void Update(float deltaSeconds)
    {
        var events = Host.UiEvents;
        var tip = events.Hovered?.GetComponent<Tooltip>();
        if (tip == null || tip.Text.Length == 0 || Host.Input.PointerHeld || events.HoveredSeconds < DelaySeconds || !OnTop(tip))
        {
            Plate.Owner.SetActive(false);
            return;
        }
        if (Label.Text != tip.Text)
        {
            Label.Text = tip.Text;
            var width = Label.PreferredWidth + 60;
            Plate.Owner.Rect!.SetSize(new Vector2(width, Plate.Owner.Rect.Size.Y));
            Label.Owner.Rect!.SetSize(new Vector2(width, Label.Owner.Rect.Size.Y));
        }
        var button = tip.Owner.Rect!;
        var plate = Plate.Owner.Rect!;
        var canvas = plate.Owner.Parent!.Rect!.Size;
        var below = button.CanvasCentre() - new Vector2(0, button.Size.Y / 2 + Gap + plate.Size.Y / 2);
        var place = below.Y - plate.Size.Y / 2 < -canvas.Y / 2
            ? button.CanvasCentre() + new Vector2(0, button.Size.Y / 2 + Gap + plate.Size.Y / 2)
            : below;
        var half = (canvas.X - plate.Size.X) / 2;
        plate.AnchoredPosition = new Vector2(Math.Clamp(place.X, -half, half), place.Y);
        Plate.Owner.SetActive(true);
    }

    /// <summary>Nothing has opened over the button since the pointer came to it (a popup it opened, say).</summary>
    private bool OnTop(Tooltip tip) =>
        UiTree.InParents<Button>(UiTree.HitTest(Scene, Host.Input.PointerPosition)?.Owner) == tip.GetComponent<Button>();
}
