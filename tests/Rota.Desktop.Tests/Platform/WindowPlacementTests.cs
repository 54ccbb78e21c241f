using System.Drawing;
using Rota.Desktop.Platform;

namespace Rota.Desktop.Tests.Platform;

public class WindowPlacementTests
{
    // a 1920×1080 primary monitor with a 1280×1024 one to its left
    private static readonly Rectangle[] Monitors = [new(0, 0, 1920, 1080), new(-1280, 0, 1280, 1024)];

    public static TheoryData<Rectangle, Rectangle> Places() => new()
    {
        // saved area, area restored
        { new(100, 50, 540, 960), new(100, 50, 540, 960) },
        { new(-1000, 10, 540, 960), new(-1000, 10, 540, 960) },
        // straddling the two monitors, or mostly off one but with a reachable corner: kept
        { new(-300, 0, 540, 960), new(-300, 0, 540, 960) },
        { new(1820, 1030, 540, 960), new(1820, 1030, 540, 960) },
        // a sliver on a monitor is not enough: back to the middle of the primary one
        { new(1880, 100, 540, 960), new(690, 60, 540, 960) },
        { new(5000, -3000, 700, 500), new(610, 290, 700, 500) },
        // below the shorter left monitor, where nothing shows
        { new(-900, 1030, 540, 960), new(690, 60, 540, 960) },
        // off every monitor and larger than the primary one: it is made to fit
        { new(9000, 9000, 2500, 1400), new(0, 0, 1920, 1080) },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_placement_off_every_monitor_comes_back_onto_the_primary_one(Rectangle saved, Rectangle restored)
    {
        var placement = new WindowPlacement(saved, Fullscreen: true);
        Assert.Equal(new WindowPlacement(restored, Fullscreen: true), placement.OnScreen(Monitors));
    }

    [Fact]
    public void Without_monitors_to_go_by_the_placement_stands() =>
        Assert.Equal(new Rectangle(9000, 9000, 540, 960), new WindowPlacement(new Rectangle(9000, 9000, 540, 960), false).OnScreen([]).Area);
}
