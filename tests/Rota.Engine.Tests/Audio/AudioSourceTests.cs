/*
 * Plays clips through AudioSource components in a test host whose audio device records each voice
 * instead of sounding it. Tests act on a source, run a host frame where the audio update matters,
 * and then read the recorded voices' state, volume and pitch. A source has one main voice, which
 * Play replaces, and any number of one-shots on top. Voices stay in the record after they stop, in
 * the order they were started.
 */
using Rota.Engine.Audio;
using Rota.Engine.Hosting;
using Rota.Engine.Scenes;

namespace Rota.Engine.Tests.Audio;

public class AudioSourceTests
{
    private static readonly AudioClip Music = new("Menu", "/content/Audio/Menu.ogg");
    private static readonly AudioClip Correct = new("Correct", "/content/Audio/Correct.wav");
    private static readonly AudioClip Wrong = new("Wrong", "/content/Audio/Wrong.wav");
    private static readonly AudioClip Coin = new("Coin", "/content/Audio/Coin.wav");

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each starts with its own host and
    /// an empty record.
    /// </summary>
    private readonly Host _host = TestHost.Create();
    private readonly Scene _scene;

    public AudioSourceTests()
    {
        _scene = _host.Scene!;
    }

    private RecordingAudioDevice Sounds => _host.Sounds();

    private AudioSource Source(string name, Action<AudioSource>? configure = null) =>
        _scene.CreateObject(name).AddComponent(configure);

    /// <summary>
    /// The latest voice of the clip, since stopped ones stay in the record; it throws if the clip
    /// was never played.
    /// </summary>
    private RecordedVoice Voice(string clip) => Sounds.Plays.Last(v => v.Clip == clip);

    [Fact]
    public void Set_and_play_replaces_what_the_source_played_and_one_shots_play_on_top()
    {
        var main = Source("MainAudio", s => s.Clip = Correct);
        main.Play();
        main.PlayOneShot(Coin);

        main.Clip = Wrong;
        main.Play();
        main.PlayOneShot(Coin);

        // The second Play stopped only the main voice: the first Coin is still playing beside the
        // new clip.
        Assert.Equal(
            ["Correct on MainAudio at 1, Stopped", "Coin on MainAudio (one-shot) at 1, Playing",
             "Wrong on MainAudio at 1, Playing", "Coin on MainAudio (one-shot) at 1, Playing"],
            Sounds.Plays.Select(v => v.ToString()));
        Assert.True(main.IsPlaying);
    }

    [Fact]
    public void A_looping_source_keeps_its_loop_but_its_one_shots_do_not_loop()
    {
        var music = Source("BackgroundAudio", s => { s.Clip = Music; s.Loop = true; s.Volume = 0.35f; });
        music.Play();
        music.PlayOneShot(Coin, 0.5f);

        // Lets the voices run out: the looping one carries on and the Coin ends, so after a frame
        // one voice is left.
        Sounds.FinishPlaying();
        _host.Frame(1 / 60f);

        Assert.True(Voice("Menu").Loop);
        Assert.Equal(VoiceState.Playing, Voice("Menu").State);
        // 0.35 of the source times the one-shot's 0.5 gives 0.175.
        Assert.Equal((false, 0.175f), (Voice("Coin").Loop, Voice("Coin").Volume));
        Assert.Equal(1, _host.Audio.VoiceCount);
    }

    [Fact]
    public void Volume_and_pitch_changes_reach_every_voice_and_one_shots_keep_their_scale()
    {
        var letters = Source("LettersAudio", s => { s.Clip = Correct; s.Volume = 0.8f; });
        letters.Play();
        letters.PlayOneShot(Coin, 0.5f);

        letters.Volume = 0.2f;
        letters.Pitch = 1.5f;

        // Volume is what the voice started with, CurrentVolume what it has now. The Coin keeps its
        // scale of 0.5: 0.8 gives 0.4 at the start, and 0.2 gives 0.1 after the change.
        Assert.Equal((0.8f, 0.2f, 1.5f), (Voice("Correct").Volume, Voice("Correct").CurrentVolume, Voice("Correct").CurrentPitch));
        Assert.Equal((0.4f, 0.1f, 1.5f), (Voice("Coin").Volume, Voice("Coin").CurrentVolume, Voice("Coin").CurrentPitch));
    }

    /// <summary>
    /// NaN needs its own case: it fails every comparison, so Math.Clamp would let it through, but
    /// here it must become 0.
    /// </summary>
    [Theory]
    [InlineData(1.7f, 1f)]
    [InlineData(-0.3f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void Volume_is_kept_between_0_and_1(float set, float expected)
    {
        var source = Source("ExtraAudio", s => s.Clip = Correct);
        source.Play();

        source.Volume = set;

        // Both the property and the voice already playing must get the limited value.
        Assert.Equal((expected, expected), (source.Volume, Voice("Correct").CurrentVolume));
    }

    [Fact]
    public void Pause_holds_every_voice_of_the_source_across_frames_and_unpause_resumes_them()
    {
        var music = Source("BackgroundAudio", s => s.Clip = Music);
        var other = Source("ButtonAudio", s => s.Clip = Correct);
        music.Play();
        music.PlayOneShot(Coin);
        other.Play();

        music.Pause();
        // Several frames pass so that the audio update has the chance to mistake paused voices for
        // finished ones and drop them.
        for (var i = 0; i < 5; i++)
            _host.Frame(1 / 60f);

        Assert.False(music.IsPlaying);
        Assert.Equal([VoiceState.Paused, VoiceState.Paused, VoiceState.Playing], Sounds.Plays.Select(v => v.State));

        music.UnPause();

        Assert.True(music.IsPlaying);
        Assert.All(Sounds.Plays, v => Assert.Equal(VoiceState.Playing, v.State));
    }

    [Fact]
    public void Voices_that_ran_out_are_noticed_at_the_next_audio_update()
    {
        var main = Source("MainAudio", s => s.Clip = Correct);
        main.Play();

        Sounds.FinishPlaying();
        // Still true although the voice has ended: the source learns of it in the audio update
        // that the next frame runs.
        Assert.True(main.IsPlaying);
        _host.Frame(1 / 60f);

        Assert.False(main.IsPlaying);
        Assert.Equal(0, _host.Audio.VoiceCount);
    }

    [Fact]
    public void Destroying_the_object_stops_its_voices_and_no_others()
    {
        var parent = _scene.CreateObject("Popup");
        // The source sits on a child object, so destroying the parent has to reach down to it.
        var popupAudio = _scene.CreateObject("PopupAudio", parent).AddComponent<AudioSource>(s => s.Clip = Wrong);
        var main = Source("MainAudio", s => s.Clip = Correct);
        popupAudio.Play();
        popupAudio.PlayOneShot(Coin);
        main.Play();

        parent.Destroy();

        Assert.Equal([VoiceState.Stopped, VoiceState.Stopped, VoiceState.Playing], Sounds.Plays.Select(v => v.State));
        Assert.False(popupAudio.IsPlaying);
        // Play on a destroyed source must start nothing: the record stays at the three voices from
        // before.
        popupAudio.Play();
        Assert.Equal(3, Sounds.Plays.Count);
    }

    [Fact]
    public void A_music_source_marked_play_on_awake_starts_when_its_scene_is_built()
    {
        _host.Scenes.Register("Menu", scene =>
            scene.CreateObject("BackgroundAudio").AddComponent<AudioSource>(s => { s.Clip = Music; s.Loop = true; s.PlayOnAwake = true; s.Volume = 0f; }));
        _host.Scenes.Load("Menu");
        _host.Frame(1 / 60f);

        var voice = Assert.Single(Sounds.Playing);
        // A volume of 0 still starts a voice, so it is there to be made louder later.
        Assert.Equal("Menu on BackgroundAudio (loop) at 0, Playing", voice.ToString());
    }

    [Fact]
    public void Stop_silences_the_source_and_a_play_without_a_clip_only_logs()
    {
        var button = Source("ButtonAudio", s => s.Clip = Correct);
        button.Play();
        button.PlayOneShot(Coin);

        button.Stop();
        button.Clip = null;
        button.Play();

        // Also shows that the Play without a clip started no voice, as that one would be playing.
        Assert.All(Sounds.Plays, v => Assert.Equal(VoiceState.Stopped, v.State));
        Assert.Contains(_host.Log.Recent, line => line.Contains("ButtonAudio") && line.Contains("no clip"));
    }

    [Fact]
    public void Setting_volume_every_frame_does_not_allocate()
    {
        var music = Source("BackgroundAudio", s => s.Clip = Music);
        music.Play();
        music.PlayOneShot(Coin);
        // Set once before measuring, so that anything allocated only on first use isn't counted.
        music.Volume = 0.5f;

        // Counts this thread's allocations only, so tests running in parallel don't disturb it. A
        // main voice and a one-shot are both playing, so each change has two voices to reach.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
        {
            music.Volume = i / 1000f;
            music.Pitch = 1f + i / 1000f;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
