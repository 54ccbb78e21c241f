/*
 * Rests a released pointer on the shuffle button and follows the tooltip as time passes, then
 * moves the pointer 300 pixels away and expects the tooltip to go.
 */
using Rota.Engine.Ui;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Board;

/// <summary>An icon-only button names itself when the pointer rests on it for half a second.</summary>
public class TooltipTests
{
    [Fact]
    public void The_pointer_resting_on_the_shuffle_button_shows_its_name_until_it_leaves()
    {
        using var host = Fixtures.StartOnLevel2(Fixtures.Crossing);
        host.StartLevelFromMenu();
        var tooltip = host.Scene!.Find("Tooltip")!;
        var shuffle = UiTree.ScreenCentreOf(host.Game().ShuffleButton.Owner);

        host.Input.SetPointer(shuffle, held: false);
        // The two waits bracket the half-second delay: 0.3 s is still too early, 0.6 s in total is
        // past it.
        host.Run(0.3f);
        Assert.False(tooltip.ActiveSelf);
        host.Run(0.3f);
        Assert.True(tooltip.ActiveSelf);
        Assert.Equal(Rota.Game.Shared.GameTexts.Tooltips["ShuffleButton"], host.Scene.Find("TooltipText")!.GetComponent<UiLabel>()!.Text);

        host.Input.SetPointer(shuffle + new System.Numerics.Vector2(0, -300), held: false);
        host.Run(0.1f);
        Assert.False(tooltip.ActiveSelf);
    }
}
