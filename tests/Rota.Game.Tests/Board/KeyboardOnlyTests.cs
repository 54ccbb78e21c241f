/*
 * Plays the game through scripted keys on a headless host and checks that lessons, level end and
 * popups can be answered without a pointer. A test starts a host, plays a script of
 * semicolon-separated steps, runs until an awaited object shows, then reads scene state. That wait
 * matters, because a key sent before the button is there would not answer it. Quitting is observed
 * as a request recorded by the headless platform, so a test can go on after an Escape.
 */
using Rota.Engine.Hosting;
using Rota.Game.Meta;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Board;

/// <summary>The game from the keyboard alone: the lessons, the level's end and the way on; Escape closes popups before it quits.</summary>
public class KeyboardOnlyTests
{
    /// <summary>
    /// False both for an inactive object and for a name the scene does not hold, so a negative
    /// check passes in either case.
    /// </summary>
    private static bool Shown(Host host, string name) => host.Scene!.Find(name) is { ActiveInHierarchy: true };
    private static bool QuitAsked(Host host) => ((HeadlessPlatform)host.Platform).QuitRequested;

    [Theory]
    [InlineData("Enter")]
    [InlineData("Space")]
    public void Level_1_is_played_from_the_menu_to_the_next_level_with_keys_only(string answer)
    {
        using var host = GameTestHost.StartGame();
        host.Play("frames 2;key Enter;frames 1");
        host.RunUntil(() => host.Shows("TutorialPopupOkButton"));
        host.Play($"key {answer};frames 2");
        Assert.False(Shown(host, "TutorialPopup"));
        // MAT and TAM are the crossword words of level 1, so the second Enter finishes it; the
        // wait lets the first word settle before more keys are typed.
        host.Play("type mat;key Enter;wait 1;type tam;key Enter;frames 1");
        // the button takes presses once it has grown in
        host.RunUntil(() => host.Shows("LevelCompleteStartGameButton") && host.Game().LevelCompleteStartGameButton.CanClick);
        host.Play($"key {answer};frames 1");
        host.RunUntil(() => host.Game().GameStarted);
        Assert.Equal(2, Rota.Game.Progression.LevelManager.Instance!.CurrentLevel);
        Assert.True(host.Game().GameStarted);
    }

    [Fact]
    public void The_hint_lesson_is_answered_with_keys()
    {
        var content = FixtureContent.Create(Enumerable.Repeat(Fixtures.Crossing, 5).ToList(), countrySizes: [9, 1, 1, 1, 1]);
        // The level is stored before the game starts, so the menu's Enter opens level 4 directly.
        using var host = GameTestHost.StartGame(content: content, prepare: h => h.Settings.SetInt("level", 4));
        host.Play("frames 2;key Enter;frames 1");
        host.RunUntil(() => host.Shows("HintTutorialPopupOkButton"));
        // Escape neither quits nor skips the lesson's own steps
        host.Play("key Escape;frames 2");
        Assert.False(QuitAsked(host));
        Assert.True(Shown(host, "TutorialHintButton"));
        // The second Escape is pressed with the lesson still showing its hint button; Space then
        // answers that step, and the coin balance and running game are read afterwards.
        host.Play("key Escape;frames 2;key Space;frames 2");
        Assert.False(QuitAsked(host));
        Assert.Equal(250, UtilManager.Instance!.CoinAmount);
        Assert.True(host.Game().GameStarted);
    }

    /// <summary>Escape closes the popup on top, as its close button would; only with none open does it quit.</summary>
    [Theory]
    [InlineData("tap MenuSettingsButton", "SettingsPopup")]
    [InlineData("tap StartButton;wait 2;tap SettingsButton", "SettingsPopup")]
    [InlineData("tap StartButton;wait 2;swipe GAB;wait 0.5;tap ExtraWordsButton", "ExtraWordsPopup")]
    [InlineData("tap StartButton;wait 2;swipe ABC;wait 0.5;tap ShowWordMeaningsButton", "WordMeaningsPopup")]
    public void Escape_closes_the_open_popup_first_and_quits_only_from_a_screen_without_one(string open, string popup)
    {
        using var host = Fixtures.StartOnLevel2(Fixtures.Crossing);
        host.Play("frames 2;" + open + ";wait 0.5");
        Assert.True(Shown(host, popup));
        host.Play("key Escape;frames 2");
        Assert.False(Shown(host, popup));
        Assert.False(QuitAsked(host));
        // The same key is pressed again with nothing open, so the quit request can only come from
        // this second press.
        host.Play("key Escape;frames 1");
        Assert.True(QuitAsked(host));
    }

    [Fact]
    public void Escape_on_the_first_lesson_answers_it_like_its_ok()
    {
        using var host = GameTestHost.StartGame();
        host.Play("frames 2;key Enter;frames 1");
        host.RunUntil(() => host.Shows("TutorialPopupOkButton"));
        host.Play("key Escape;frames 2");
        Assert.False(Shown(host, "TutorialPopup"));
        Assert.False(QuitAsked(host));
        Assert.True(host.Game().GameStarted);
    }
}
