using Rota.Engine.Hosting;
using Rota.Engine.Ui;
using Rota.Game.Board;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Board;

/// <summary>A word found while the grid still pops in, or right after, is counted, listed, carded and paid once.</summary>
public class EarlyWordTests
{
    /// <summary>
    /// Wheel A B C D over a 9×4 grid: ABC (row 0) and DAB (row 1) are its words, the other cells
    /// belong to none, so the pop-in outlasts the wheel's opening; CAB and BAD are extra words.
    /// </summary>
    private static readonly (string Wheel, string File) LongPopIn = ("ABCD",
        FixtureContent.Level(9, "ABCXXXXXX" + "DABXXXXXX" + new string('X', 18), "ABC 0 1 2", "DAB 9 10 11", "CAB", "BAD"));

    private const string AbcStored = "A*0,3*0+++B*1,3*1+++C*2,3*2+++";

    public static TheoryData<bool, string, bool> Cases()
    {
        var cases = new TheoryData<bool, string, bool>();
        foreach (var stored in new[] { false, true })
        foreach (var word in new[] { "BAD", "DAB" })
        foreach (var duringPopIn in new[] { true, false })
            cases.Add(stored, word, duringPopIn);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_word_found_during_or_after_the_pop_in_counts_once(bool stored, string word, bool duringPopIn)
    {
        using var host = Fixtures.StartOnLevel2(LongPopIn, prepare: s =>
        {
            if (!stored)
                return;
            s.SetString("copyLetters", AbcStored);
            s.SetString("foundCWString", "ABC*");
            s.SetString("foundExtraWordsString", "CAB*");
            s.SetInt("lastSavedLevel", 2);
        });
        var game = host.Game();
        host.Play("tap StartButton;frames 1");
        if (duringPopIn)
        {
            host.RunUntil(() => game.GameStarted);
            Assert.True(host.Routines.IsRunning(game, nameof(GameController.BoxAnimation)), "the wheel should open before the grid's pop-in ends");
        }
        else
        {
            host.WaitForPlay();
        }
        host.Play($"swipe {word};wait 0.6");

        var extras = (stored ? new[] { "CAB" } : []).Concat(word == "BAD" ? ["BAD"] : []).ToArray();
        var cards = (stored ? new[] { "ABC" } : []).Concat(word == "DAB" ? ["DAB"] : []).ToArray();
        Assert.Equal(extras, game.FoundExtraWords);
        Assert.Equal(extras.Length.ToString(), game.ExtraWordCountText.Text);
        Assert.Equal(extras, game.ExtraWordsPanel.Children.Select(e => e.GetComponentInChildren<UiLabel>()!.Text));
        Assert.Equal(cards, game.MeaningScrollContent.Children.Select(c => c.GetComponentInChildren<UiLabel>()!.Text.Split(':')[0]));
        Assert.Equal(string.Concat(extras.Select(e => e + "*")), host.Settings.GetString("foundExtraWordsString"));
        Assert.Equal(string.Concat(cards.Select(c => c + "*")), host.Settings.GetString("foundCWString"));

        // the rest of the crossword, then the pay: one coin per extra word
        var coins = host.Settings.GetInt("coinAmount", 300);
        foreach (var rest in new[] { "ABC", "DAB" }.Except(cards))
            host.Play($"swipe {rest};wait 0.5");
        host.RunUntil(() => host.Settings.GetInt("level") == 3);
        Assert.Equal(coins + extras.Length, host.Settings.GetInt("coinAmount"));
    }
}
