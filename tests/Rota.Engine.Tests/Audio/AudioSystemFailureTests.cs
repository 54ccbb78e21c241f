/*
 * Checks that sound trouble stays contained: one file that won't decode, or a device that starts
 * throwing, costs one log line each and leaves the game running. FlakyDevice sits between the
 * engine and a RecordingAudioDevice, so a test can set a fault and then read from Inner what still
 * got through. Build wires such a device into a host with a loaded scene and one AudioSource, and
 * Errors counts the log lines that hold "error:".
 */
using Rota.Engine.Audio;
using Rota.Engine.Diagnostics;
using Rota.Engine.Hosting;

namespace Rota.Engine.Tests.Audio;

public class AudioSystemFailureTests
{
    /// <summary>Decodes through a recording device, fails to decode one file, and can break outright.</summary>
    private sealed class FlakyDevice : IAudioDevice
    {
        public readonly RecordingAudioDevice Inner = new();
        public string? Undecodable;
        public bool Broken;

        /// <summary>
        /// The fault is chosen by exact path, so one clip fails to decode while the others load
        /// through Inner.
        /// </summary>
        public DecodedClip Load(string filePath) =>
            filePath == Undecodable ? throw new InvalidDataException("not a sound") : Inner.Load(filePath);

        public int Play(in VoiceStart start) => Broken ? throw new InvalidOperationException("no sound card") : Inner.Play(start);
        public void SetVolume(int voice, float volume) => Check(() => Inner.SetVolume(voice, volume));
        public void SetPitch(int voice, float pitch) => Check(() => Inner.SetPitch(voice, pitch));
        public void Pause(int voice) => Check(() => Inner.Pause(voice));
        public void Resume(int voice) => Check(() => Inner.Resume(voice));
        public void Stop(int voice) => Check(() => Inner.Stop(voice));
        public bool IsPlaying(int voice) => Broken ? throw new InvalidOperationException("no sound card") : Inner.IsPlaying(voice);
        public void Update() => Check(() => { });
        public void Dispose() { }

        /// <summary>
        /// Broken is tested on each call, not once at creation, so a test can break the device
        /// while a sound is already playing.
        /// </summary>
        private void Check(Action call)
        {
            if (Broken)
                throw new InvalidOperationException("no sound card");
            call();
        }
    }

    private static readonly AudioClip Correct = new("Correct", "/content/Audio/Correct.wav");
    private static readonly AudioClip Broken = new("Broken", "/content/Audio/Broken.ogg");

    private static (Host, FlakyDevice, AudioSource) Build()
    {
        var device = new FlakyDevice { Undecodable = Broken.FilePath };
        var host = TestHost.Create(audio: device);
        host.Scenes.Register("Test", _ => { });
        host.Scenes.Load("Test");
        return (host, device, host.Scene!.CreateObject("MainAudio").AddComponent<AudioSource>());
    }

    private static int Errors(Log log) => log.Recent.Count(line => line.Contains("error:"));

    [Fact]
    public void A_clip_that_cannot_be_decoded_is_logged_once_and_the_others_still_play()
    {
        var (host, device, source) = Build();

        source.PlayOneShot(Broken);
        source.PlayOneShot(Broken);
        source.PlayOneShot(Correct);

        Assert.Equal(1, Errors(host.Log));
        // Single throws unless exactly one line matches, so this also holds the repeated play to
        // one error.
        Assert.Contains("Broken", host.Log.Recent.Single(line => line.Contains("error:")));
        Assert.Equal(["Correct"], device.Inner.Plays.Select(v => v.Clip));
        // The filter must leave exactly one entry, so the good clip was decoded once.
        Assert.Equal([Correct.FilePath], device.Inner.LoadedFiles.Where(f => f == Correct.FilePath));
    }

    [Fact]
    public void A_failing_device_is_logged_once_and_the_game_goes_on_silently()
    {
        var (host, device, source) = Build();
        source.Clip = Correct;
        source.Play();

        device.Broken = true;
        source.Volume = 0.5f;
        source.Pause();
        source.Play();
        for (var i = 0; i < 3; i++)
            host.Frame(1 / 60f);
        // Disposing comes before the count so that errors logged during shutdown would be counted
        // too.
        host.Dispose();

        Assert.Equal(1, Errors(host.Log));
        Assert.False(source.IsPlaying);
    }
}
