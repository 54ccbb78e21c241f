/*
 * Starts the game and inspects the host's list of sound plays, to check which clips were started,
 * at what volume, and that a stored sound switch of 0 keeps effects out of that list.
 */
using Rota.Engine.Audio;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Meta;

public class AudioTests
{
    [Fact]
    public void Music_plays_on_the_menu_at_035_and_is_silent_in_a_level()
    {
        using var host = GameTestHost.StartGame();
        host.Run(0.1f);
        var music = Assert.Single(host.Sounds().Plays, p => p.Source == "BackgroundAudio");
        Assert.Equal(("Music1", true), (music.Clip, music.Loop));
        Assert.Equal(0.35f, music.CurrentVolume, 3);
        host.StartLevelFromMenu();
        // Silence in a level means volume 0 on a voice that goes on playing, so the play found on
        // the menu is checked again here.
        Assert.Equal(0f, music.CurrentVolume);
        Assert.Equal(VoiceState.Playing, music.State);
    }

    [Fact]
    public void Effects_play_at_the_main_volume_from_the_start_and_not_at_all_with_sound_off()
    {
        using var host = GameTestHost.StartGame();
        host.StartLevelFromMenu();
        host.Play("swipe MA;wait 0.3");
        Assert.Equal(0.2f, Assert.Single(host.Sounds().Plays, p => p.Clip == "Wrong").Volume, 3);

        using var quiet = GameTestHost.StartGame(prepare: h => h.Settings.SetInt("soundOn", 0));
        quiet.StartLevelFromMenu();
        quiet.Play("swipe MA;wait 0.3;swipe MAT;wait 0.3");
        // The music is left out of the check because the stored "soundOn" of 0 concerns effects
        // alone.
        Assert.DoesNotContain(quiet.Sounds().Plays, p => p.Source != "BackgroundAudio");
    }
}
