/*
 * Checks how StartingWindow.Choose combines the parsed command line with the remembered placement,
 * and which sizes the parser refuses.
 */
using System.Drawing;
using Rota.Desktop.Platform;
using Rota.Desktop.Startup;

namespace Rota.Desktop.Tests.Startup;

public class StartingWindowTests
{
    private static readonly WindowPlacement Remembered = new(new Rectangle(300, 200, 1280, 720), Fullscreen: true);

    [Fact]
    public void The_remembered_window_comes_back_unless_size_is_given_which_wins_over_its_size_and_fullscreen()
    {
        Assert.Equal(Remembered, StartingWindow.Choose(CommandLine.Parse([]), Remembered));
        Assert.Null(StartingWindow.Choose(CommandLine.Parse([]), null));
        var sized = CommandLine.Parse(["--size", "600x900"]);
        // The position 300,200 stays, while size and fullscreen give way. With nothing remembered
        // there is no position to keep, so even a given size yields null.
        Assert.Equal(new WindowPlacement(new Rectangle(300, 200, 600, 900), false), StartingWindow.Choose(sized, Remembered));
        Assert.Null(StartingWindow.Choose(sized, null));
    }

    [Theory]
    [InlineData("199x900")]
    [InlineData("600x8193")]
    [InlineData("600x")]
    public void A_size_the_window_cannot_have_is_refused(string size) =>
        Assert.Throws<UsageError>(() => CommandLine.Parse(["--size", size]));
}
