/*
 * Drives the settings panel and its switches through scripted taps and keys. Some tests check that
 * the panel pauses a running level and does no harm when opened before one; others check that the
 * consent, music and sound switches reach the store, the labels and the button pictures. The rest
 * cover a bad stored value, a restart, the back key and a return from the background.
 * AudioManager.Instance and DataCarrier are static, so tests read them while the game they belong
 * to is running.
 */
using Rota.Engine.Audio;
using Rota.Engine.Hosting;
using Rota.Game.Meta;
using Rota.Game.Shared;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Meta;

public class SettingsTests
{
    [Fact]
    public void The_panel_pauses_the_board_and_closing_it_resumes()
    {
        using var host = GameTestHost.StartGame(prepare: h => h.Settings.SetString("displayName", "Ab3"));
        host.StartLevelFromMenu();
        host.Play("tap SettingsButton;frames 2");
        Assert.False(host.Game().GameStarted);
        Assert.True(host.Scene!.Find("SettingsPopupDim")!.ActiveInHierarchy);
        Assert.Equal(Rota.Game.Shared.GameTexts.PlayerId("Ab3"), host.Label("UserIdText"));
        Assert.Single(host.Analytics().Events, e => e.Name == "showSettings");
        host.Play("wait 0.4;tap SettingsPopupCloseButton;frames 2");
        Assert.True(host.Game().GameStarted);
        Assert.False(host.Scene.Find("SettingsPopupDim")!.ActiveInHierarchy);
    }

    /// <summary>The panel looked at on the menu before any level leaves the first level playable, by mouse and by keys.</summary>
    [Theory]
    [InlineData("swipe MAT;wait 1;swipe TAM")]
    [InlineData("type MAT;key Enter;wait 1;type TAM;key Enter")]
    public void The_panel_opened_and_closed_on_the_menu_leaves_level_1_playable(string words)
    {
        using var host = GameTestHost.StartGame();
        host.Play("frames 2;tap MenuSettingsButton;wait 0.4;tap SettingsPopupCloseButton;frames 2");
        // Closing the panel sets GameStarted again in a level, but on the menu there is no level
        // to resume, so it has to stay false until one is started.
        Assert.False(host.Game().GameStarted);
        host.StartLevelFromMenu();
        host.Play(words + ";frames 1");
        host.RunUntil(() => host.Shows("LevelCompleteStartGameButton"));
        // Finding both words completes level 1, and the next level is already stored when the
        // button appears.
        Assert.Equal(2, host.Settings.GetInt("level"));
        Assert.False(host.Game().IsWaiting);
    }

    /// <summary>One value of the wrong kind in the settings file costs only that value: the level and the coins stay.</summary>
    [Theory]
    [InlineData("\"soundOn\": true", 12)]
    [InlineData("\"level\": 2.5", 1)]
    public void A_settings_file_with_one_bad_value_keeps_the_rest(string bad, int level)
    {
        var data = Rota.Tests.TestFolders.Create();
        // The bad entry comes last, so in the second case "level" occurs twice, as 12 and then as
        // 2.5. The later one counts and is rejected, which is why the level expected is the
        // default 1 and not 12.
        File.WriteAllText(Path.Combine(data, "settings.json"),
            "{\"level\": 12, \"coinAmount\": 450, \"privacy\": 1, \"consentAsked\": 0, \"musicOn\": 0, " + bad + "}");
        using var host = GameTestHost.StartGame(dataDirectory: data);
        host.Run(0.1f);
        Assert.Equal("SEVİYE " + level, host.Label("StartButtonText"));
        Assert.Equal("450", host.Label("CoinAmountText"));
        // The first case has a rejected "soundOn" and the second has none, and both end at the
        // default, which is on.
        Assert.True(AudioManager.Instance!.SoundOn);
        // a value off its default is kept too
        Assert.False(AudioManager.Instance.MusicOn);
        // One bad value does not make the whole file count as corrupt, so no copy of it is set
        // aside.
        Assert.Empty(Directory.GetFiles(data, "settings.json.corrupt-*"));
    }

    [Fact]
    public void The_consent_button_turns_the_decision_over_and_back()
    {
        using var host = GameTestHost.StartGame(prepare: _ => DataCarrier.ConsentGiven = true);
        host.Run(0.1f);
        Assert.Equal(UtilManager.ConsentGivenLabel, host.Label("IDFAButtonText"));
        host.Play("tap MenuSettingsButton;wait 0.4;tap IDFAButton");
        // Despite its name, "consentAsked" holds the decision itself, 0 for refused and 1 for
        // given. Comparing a tuple makes memory, store and label change together.
        Assert.Equal((false, 0, UtilManager.ConsentRefusedLabel), (DataCarrier.ConsentGiven, host.Settings.GetInt("consentAsked"), host.Label("IDFAButtonText")));
        host.Play("tap IDFAButton");
        Assert.Equal((true, 1, UtilManager.ConsentGivenLabel), (DataCarrier.ConsentGiven, host.Settings.GetInt("consentAsked"), host.Label("IDFAButtonText")));
    }

    [Fact]
    public void The_links_open_the_configured_pages()
    {
        using var host = GameTestHost.StartGame();
        host.Play("frames 2;tap MenuSettingsButton;wait 0.4;tap PrivacyPolicyButton;tap ContactButton");
        // Comparing the whole list also checks that each tap opened one page, in the order of the
        // taps.
        Assert.Equal(["https://kelimerotasi.example/gizlilik", "https://kelimerotasi.example/iletisim"], ((HeadlessPlatform)host.Platform).OpenedUrls);
    }

    [Fact]
    public void Music_switched_on_the_menu_fades_and_in_a_level_only_changes_the_switch_and_both_survive_a_restart()
    {
        var data = Rota.Tests.TestFolders.NewPath();
        using (var host = GameTestHost.StartGame(dataDirectory: data))
        {
            var audio = AudioManager.Instance!;
            host.Play("frames 2;tap MenuSettingsButton;wait 0.4;tap MusicButton;wait 1");
            Assert.Equal(0f, audio.BackgroundAudio.Volume, 3);
            Assert.Same(audio.OffSprite, audio.MusicButton.GetComponent<Rota.Engine.Ui.UiImage>()!.Texture);
            host.Play("tap MusicButton;wait 1");
            Assert.Equal(0.35f, audio.BackgroundAudio.Volume, 3);
            // The sound goes off here so that the restart below has both switches to bring back.
            host.Play("tap SoundButton;tap SettingsPopupCloseButton");

            host.StartLevelFromMenu();
            host.Play("tap SettingsButton;wait 0.4;tap MusicButton;wait 1");
            // Music is silent in a level anyway, so the volume says little here; the switch
            // checked next is what the tap changes.
            Assert.Equal(0f, audio.BackgroundAudio.Volume);
            Assert.False(audio.MusicOn);
        }
        // The first game is disposed before this one opens the same folder, so the switches can
        // come only from what was stored.
        using var again = GameTestHost.StartGame(dataDirectory: data);
        again.Run(0.1f);
        Assert.False(AudioManager.Instance!.MusicOn);
        Assert.False(AudioManager.Instance.SoundOn);
        // A music voice may exist at volume 0, so a play counts against the test only when it is
        // both playing and audible.
        Assert.DoesNotContain(again.Sounds().Plays, p => p.Source == "BackgroundAudio" && p.State == VoiceState.Playing && p.CurrentVolume > 0);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    public void A_stored_switch_that_is_not_0_or_1_reads_as_off(int stored)
    {
        // Only 1 reads as on; other numbers are not treated as true, and the button has to show
        // the same state as the switch.
        using var host = GameTestHost.StartGame(prepare: h => h.Settings.SetInt("soundOn", stored));
        Assert.False(AudioManager.Instance!.SoundOn);
        Assert.Same(AudioManager.Instance.OffSprite, AudioManager.Instance.SoundButton.GetComponent<Rota.Engine.Ui.UiImage>()!.Texture);
    }

    [Fact]
    public void Escape_quits_as_the_back_key_does_on_the_desktop()
    {
        using var host = GameTestHost.StartGame();
        host.Play("frames 2;key Escape");
        Assert.True(((HeadlessPlatform)host.Platform).QuitRequested);
    }

    [Theory]
    [InlineData(false, "StartScene")]
    [InlineData(true, "GameScene")]
    public void Coming_back_from_the_background_without_a_login_goes_through_the_start_screen(bool loggedIn, string scene)
    {
        // The two cases differ only in the login, so that alone decides between staying in the
        // game scene and going back to the start scene.
        using var host = GameTestHost.StartGame(prepare: h => h.Backend().LoggedIn = loggedIn);
        host.Play("frames 2;minimize;frames 3;restore;frames 2");
        Assert.Equal(scene, host.Scene!.Name);
        Assert.Contains(host.Log.Recent, l => l.Contains("back from pause"));
    }
}
