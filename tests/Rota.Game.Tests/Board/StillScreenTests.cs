using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Board;

/// <summary>A screen where nothing moves marks nothing changed, so the window presents no frames.</summary>
public class StillScreenTests
{
    [Theory]
    // the main menu; the level screen once its lesson is over (its finger moves until a word is found) and the +1 of the word has faded
    [InlineData("frames 30")]
    [InlineData("tap StartButton;wait 3;tap TutorialPopupOkButton;wait 0.3;swipe AT;wait 2")]
    public void A_still_screen_marks_nothing_changed(string reach)
    {
        using var host = GameTestHost.StartGame();
        host.Play(reach);
        Assert.False(host.Game().IsTutorial);
        host.Scene!.VisualChanged = false;
        host.Run(1f);
        Assert.False(host.Scene.VisualChanged);
    }
}
