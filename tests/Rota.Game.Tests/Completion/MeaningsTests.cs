/*
 * Checks the cards that explain found words: their text, paging through them in the popup and
 * clearing them for the next level. Cards reads the texts from the scroll content, and the other
 * state comes from the game controller.
 */
using Rota.Engine.Ui;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Completion;

public class MeaningsTests
{
    /// <summary>
    /// Takes the first label inside each card, in the order of the cards.
    /// </summary>
    private static string[] Cards(Rota.Engine.Hosting.Host host) =>
        host.Game().MeaningScrollContent.Children.Select(c => c.GetComponentInChildren<UiLabel>()!.Text).ToArray();

    [Fact]
    public void A_found_word_gets_a_card_with_its_meaning_and_a_word_without_one_says_so()
    {
        using var host = GameTestHost.StartGame();
        host.StartLevelFromMenu();
        host.Play("swipe MAT;wait 0.3");
        Assert.Equal(["MAT: Satranç oyununda taraflardan birinin yenilgisi"], Cards(host));

        // Asks for a meaning directly, without a swipe; the new card is added at the end of the
        // list.
        host.Game().GetMeaningOffline("ZZZ");
        Assert.Equal("ZZZ: Anlam bulunamadı.", Cards(host)[^1]);
    }

    [Fact]
    public void Three_cards_page_one_at_a_time_with_the_arrows()
    {
        using var host = Fixtures.StartOnLevel2(Fixtures.Crossing);
        host.StartLevelFromMenu();
        // Each found word adds one card, so the three pages have the indexes 0 to 2.
        host.Play("swipe ABC;wait 0.3;swipe DEF;wait 0.3;swipe BE;wait 0.5");
        var game = host.Game();
        Assert.Equal(3, Cards(host).Length);

        host.Play("tap ShowWordMeaningsButton;wait 0.3");
        Assert.False(game.GameStarted);
        Assert.False(game.LeftScrollButton.Owner.ActiveSelf);
        Assert.True(game.RightScrollButton.Owner.ActiveSelf);

        host.Play("tap RightScrollButton;tap RightScrollButton");
        Assert.Equal(2, game.CurrentScrollIndex);
        // The position is the index divided by the number of cards less one: index 2 of three
        // cards gives 1, index 1 gives 0.5.
        Assert.Equal(1f, game.MeaningsScroll.HorizontalNormalizedPosition, 3);
        Assert.False(game.RightScrollButton.Owner.ActiveSelf);
        Assert.True(game.LeftScrollButton.Owner.ActiveSelf);

        host.Play("tap LeftScrollButton");
        Assert.Equal(0.5f, game.MeaningsScroll.HorizontalNormalizedPosition, 3);
        Assert.True(game.RightScrollButton.Owner.ActiveSelf);

        // closing during play opens the board again; reopening keeps the page
        host.Play("tap WordMeaningsPopupCloseButton;tap ShowWordMeaningsButton;wait 0.3");
        Assert.Equal(1, game.CurrentScrollIndex);
        host.Play("tap WordMeaningsPopupCloseButton");
        Assert.True(game.GameStarted);
    }

    [Fact]
    public void One_card_hides_both_arrows_and_the_next_level_empties_the_list()
    {
        using var host = GameTestHost.StartGame();
        host.StartLevelFromMenu();
        var game = host.Game();
        // Switched on beforehand, so the check below proves that opening the popup hides it.
        game.RightScrollButton.Owner.SetActive(true);
        host.Play("swipe MAT;wait 0.3;tap ShowWordMeaningsButton;wait 0.3");
        Assert.False(game.LeftScrollButton.Owner.ActiveSelf);
        Assert.False(game.RightScrollButton.Owner.ActiveSelf);

        host.Play("tap WordMeaningsPopupCloseButton");
        // Goes straight to level 2 without completing level 1, so it is StartGame that must clear
        // the cards and the page index.
        Rota.Game.Progression.LevelManager.Instance!.CurrentLevel = 2;
        game.StartGame(true);
        Assert.Empty(Cards(host));
        Assert.Equal(0, game.CurrentScrollIndex);
        Assert.False(game.ShowWordMeaningsButton.Owner.ActiveSelf);
    }
}
