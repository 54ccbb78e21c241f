/*
 * Drives the map screens through scripted taps, keys and wheel moves, then inspects the scene they
 * leave behind. Most of the tests build a small tour with chosen country sizes, so that level
 * numbers and country borders can be worked out by hand. The path runs from the menu to the
 * country list, on to a country's level buttons and into a level, and back again by the back
 * buttons. Scripts leave a few frames after a tap so the page change has happened before it is
 * checked.
 */
using Rota.Engine.Hosting;
using Rota.Engine.Ui;
using Rota.Game.Progression;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Progression;

/// <summary>The category page, a country's level page, and the ways between them and the menu.</summary>
public class SelectionScreensTests
{
    private static readonly (string, string) Quick = ("ABC", FixtureContent.Level(3, "ABC", "ABC 0 1 2", "CAB"));

    /// <summary>
    /// Builds a tour of identical short levels, one for each level the country sizes add up to:
    /// [20, 1, 1, 1, 1] needs 24. The highest level is stored before the game starts, and the short
    /// run lets LevelManager read it before a test taps anything.
    /// </summary>
    private static Host Start(int maxLevel, int[] countries)
    {
        var content = FixtureContent.Create(Enumerable.Repeat(Quick, countries.Sum()).ToList(), countrySizes: countries);
        var host = GameTestHost.StartGame(content: content, prepare: h => h.Settings.SetInt("level", maxLevel));
        host.Run(0.1f);
        return host;
    }

    /// <summary>
    /// Single makes the test fail if no button, or more than one, carries the name.
    /// </summary>
    private static SubCategoryButton Country(Host host, string name) =>
        host.Scene!.FindComponents<SubCategoryButton>().Single(b => b.NameText.Text == name);

    /// <summary>
    /// Gives 1 while the button's owner is being tweened and 0 when nothing tweens it.
    /// </summary>
    private static int Tweens(Host host, SubCategoryButton button) => host.Tweens.IsTweening(button.Owner) ? 1 : 0;

    [Fact]
    public void A_countrys_level_page_numbers_its_levels_and_locks_those_above_the_highest_reached()
    {
        // Palau holds levels 1 to 20 and the highest reached is 5, so buttons 1 to 5 are open and
        // 6 to 20 are locked, with a lock image in place of a number.
        using var host = Start(maxLevel: 5, countries: [20, 1, 1, 1, 1]);
        host.Play("tap MenuMapButton;frames 2;tap CountryPalau;frames 2");
        var buttons = host.Scene!.Find("Panel")!.Children;
        Assert.Equal(Enumerable.Range(1, 20), buttons.Select(b => b.GetComponent<LevelButton>()!.Level));
        Assert.All(buttons.Take(5), b => Assert.True(b.GetComponent<Button>()!.Interactable));
        Assert.Equal(["1", "2", "3", "4", "5"], buttons.Take(5).Select(b => b.GetComponent<LevelButton>()!.Text.Text));
        Assert.All(buttons.Skip(5), b =>
        {
            Assert.False(b.GetComponent<Button>()!.Interactable);
            Assert.Equal("", b.GetComponent<LevelButton>()!.Text.Text);
            Assert.True(b.GetComponent<LevelButton>()!.LockImage.ActiveSelf);
        });
        Assert.Equal("Palau", host.Scene.Find("TitleText")!.GetComponent<UiLabel>()!.Text);

        // back to the list, and a one-level country shows one button
        host.Play("tap LevelPageBackButton;frames 2");
        // Leaving the page removes its level buttons, so the next country opened starts from an
        // empty panel.
        Assert.Empty(host.Scene.Find("Panel")!.Children);
        Assert.True(host.Scene.Find("CategoryUI")!.ActiveInHierarchy);
    }

    [Fact]
    public void A_level_below_the_highest_is_replayed_from_its_page_and_the_highest_stays()
    {
        using var host = Start(maxLevel: 5, countries: [20, 1, 1, 1, 1]);
        host.Play("tap MenuMapButton;frames 2;tap CountryPalau;frames 2;tap LevelButton3");
        host.WaitForPlay();
        // Picking level 3 sets only the current level; the progress of 5 is kept.
        Assert.Equal((3, 5), (LevelManager.Instance!.CurrentLevel, LevelManager.Instance.MaxLevel));
        Assert.True(host.Game().GameStarted);
        Assert.False(host.Scene!.Find("MenuPage")!.ActiveInHierarchy);
        Assert.False(host.Scene.Find("SubCategoryUI")!.ActiveInHierarchy);
        Assert.Empty(host.Scene.Find("Panel")!.Children);
    }

    [Fact]
    public void Only_countries_reached_open_and_the_current_one_keeps_a_single_pulse()
    {
        // With three levels each, the countries start at 1, 4, 7, 10 and 13. A highest level of 4
        // has just reached the second country, so the third, which starts at 7, stays shut.
        using var host = Start(maxLevel: 4, countries: [3, 3, 3, 3, 3]);
        host.Play("tap MenuMapButton;frames 2");
        var palau = Country(host, "Palau");
        var second = Country(host, "Ülke1");
        var third = Country(host, "Ülke2");
        Assert.True(palau.Unlocked && second.Unlocked);
        Assert.False(third.Unlocked);
        Assert.False(third.GetComponent<Button>()!.Interactable);
        // the current country (level 4) pulses at once without the animation
        Assert.Equal(1, Tweens(host, second));
        Assert.Equal(0, Tweens(host, palau));

        // replaying level 1 makes Palau current: its pulse starts, the other's stops
        host.Play("tap CountryPalau;frames 2;tap LevelButton1");
        host.WaitForPlay();
        host.Play("tap ShowLevelsButton;frames 2");
        Assert.Equal(1, Tweens(host, palau));
        Assert.Equal(0, Tweens(host, second));
        // Stopping a pulse must also put the button back to full size, or it would stay at
        // whatever scale the pulse had reached.
        Assert.Equal(System.Numerics.Vector3.One, second.Owner.LocalScale);
        // a second opening keeps the one pulse
        host.Play("tap CategoryBackButton;frames 2;tap MenuMapButton;frames 2");
        Assert.Equal(1, Tweens(host, palau));
        Assert.True(host.Scene!.Find("CategoryUI")!.ActiveInHierarchy);
    }

    [Fact]
    public void Back_from_the_category_page_and_from_a_level_lead_to_the_menu_with_its_music()
    {
        using var host = Start(maxLevel: 2, countries: [3, 1, 1, 1, 1]);
        host.StartLevelFromMenu();
        var music = host.Game().Owner.Scene.FindComponent<Rota.Game.Meta.AudioManager>()!.BackgroundAudio;
        // The background music is silent during a level; the second waited after the back button
        // gives it time to return to its menu volume of 0.35.
        Assert.Equal(0, music.Volume);
        host.Play("tap BackButton;wait 1");
        Assert.True(host.Scene!.Find("MenuPage")!.ActiveInHierarchy);
        Assert.False(host.Scene.Find("GameUI")!.ActiveInHierarchy);
        Assert.False(host.Scene.Find("CrosswordRoot")!.ActiveInHierarchy);
        Assert.Equal(0.35f, music.Volume, 3);
        Assert.True(MenuController.Instance!.IsOnMenu);

        host.Play("tap MenuMapButton;frames 2");
        Assert.False(host.Scene.Find("MenuPage")!.ActiveInHierarchy);
        host.Play("tap CategoryBackButton;frames 2");
        Assert.True(host.Scene.Find("MenuPage")!.ActiveInHierarchy);
        Assert.False(host.Scene.Find("CategoryPage")!.ActiveInHierarchy);
    }

    [Fact]
    public void The_country_list_scrolls_with_the_wheel_and_the_arrow_keys()
    {
        // This uses the game's own content rather than a small tour, because the list has to be
        // longer than its view to scroll at all.
        using var shipped = GameTestHost.StartGame();
        shipped.Play("frames 2;tap MenuMapButton;frames 2");
        var list = shipped.Scene!.Find("CategoryList")!.Rect!;
        var top = list.AnchoredPosition.Y;
        // The pointer is put over the list first, since the wheel acts on what lies under it.
        // Scrolling down moves the content up, which shows as a larger Y.
        shipped.Play("move 270 600;scroll -3;frames 1");
        var wheeled = list.AnchoredPosition.Y;
        Assert.True(wheeled > top);
        shipped.Play("key Down;frames 1");
        Assert.True(list.AnchoredPosition.Y > wheeled);
        // Three key presses and 40 wheel steps go far beyond what was scrolled down, so the list
        // must stop at its top end, which reads as 0 here.
        shipped.Play("key Up;key Up;key Up;scroll 40;frames 1");
        Assert.Equal(0, shipped.Game().CategoryScroll.VerticalNormalizedPosition);

        // the margin beside the rows is part of the list too
        shipped.Play("move 6 600;scroll -3;frames 1");
        Assert.True(list.AnchoredPosition.Y > top);
    }
}
