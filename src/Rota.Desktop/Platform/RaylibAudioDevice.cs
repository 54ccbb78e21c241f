/*
 * Plays effects and music through Raylib, or falls back to a silent device when the sound card
 * does not open. Load turns a path into a clip handle, Play turns that handle into a numbered
 * voice, and the other calls look the voice up by number. Update has to run regularly, since it
 * refills the music buffers and restarts looping effects. Dispose ends the voices before the
 * sounds whose samples they share, then closes the device.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Rota.Engine.Audio;
using Rota.Engine.Diagnostics;

namespace Rota.Desktop.Platform;

/// <summary>
/// Sound over Raylib: effects load whole and each voice is an alias sharing the samples;
/// music (Ogg) streams from its file, one stream per voice.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice
{
    /// <summary>
    /// A voice that has played to its end stays here, holding its alias or stream, until Stop or
    /// Dispose removes it.
    /// </summary>
    private readonly Dictionary<int, Voice> _voices = new();
    /// <summary>
    /// Owners of the samples the aliases point to, so they stay loaded until Dispose.
    /// </summary>
    private readonly List<Sound> _sounds = new();
    private int _nextId = 1;

    private RaylibAudioDevice()
    {
    }

    /// <summary>The device over the sound card, or a silent one (with one log line) when there is none.</summary>
    public static IAudioDevice OpenOrSilent(Log log)
    {
        // Comes before InitAudioDevice, because libasound complains while the device is being
        // opened.
        QuietAlsa();
        // Warning is the level in force afterwards, whatever was set earlier, so another level has
        // to be set after this call.
        var previous = TraceLogLevel.Warning;
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(previous);
        if (Raylib.IsAudioDeviceReady())
            return new RaylibAudioDevice();
        log.Warn("no sound device could be opened; the game plays silently");
        return new SilentAudioDevice();
    }

    /// <summary>Ogg files are music and stream from disk; anything else is decoded whole.</summary>
    public DecodedClip Load(string filePath)
    {
        if (filePath.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase))
        {
            // Opened only to check the file and measure it; every Play opens its own stream from
            // the path.
            var music = Raylib.LoadMusicStream(filePath);
            var frames = music.FrameCount;
            var rate = music.Stream.SampleRate;
            Raylib.UnloadMusicStream(music);
            if (frames == 0)
                throw new IOException($"{filePath} cannot be decoded");
            // Frames over rate gives seconds: 441000 frames at 44100 make 10. The floor of 1 keeps
            // a zero rate from dividing by zero.
            return new DecodedClip(new StreamedClip(filePath), frames / (float)Math.Max(1u, rate));
        }
        var wave = Raylib.LoadWave(filePath);
        if (wave.SampleCount == 0)
            throw new IOException($"{filePath} cannot be decoded");
        var length = wave.SampleCount / (float)Math.Max(1u, wave.SampleRate);
        // The sound gets its own copy of the samples, so the wave can be freed straight after.
        var sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        _sounds.Add(sound);
        return new DecodedClip(new LoadedClip(sound), length);
    }

    public int Play(in VoiceStart start)
    {
        // Numbers count up and are not recycled by Stop, so a stale one finds nothing instead of
        // someone else's voice.
        var id = _nextId++;
        Voice voice = start.ClipHandle switch
        {
            LoadedClip loaded => new SoundVoice(Raylib.LoadSoundAlias(loaded.Sound), start.Loop),
            StreamedClip streamed => new MusicVoice(Raylib.LoadMusicStream(streamed.Path), start.Loop),
            _ => throw new ArgumentException("the clip was not loaded by this device"),
        };
        // Volume and pitch are set before the start, so nothing is heard at the default level.
        voice.SetVolume(start.Volume);
        voice.SetPitch(start.Pitch);
        voice.Start();
        _voices[id] = voice;
        return id;
    }

    public void SetVolume(int voice, float volume) => Find(voice)?.SetVolume(volume);
    public void SetPitch(int voice, float pitch) => Find(voice)?.SetPitch(pitch);
    public void Pause(int voice) => Find(voice)?.Pause();
    public void Resume(int voice) => Find(voice)?.Resume();

    public void Stop(int voice)
    {
        if (_voices.Remove(voice, out var v))
            v.Dispose();
    }

    public bool IsPlaying(int voice) => Find(voice)?.IsPlaying ?? false;

    public void Update()
    {
        foreach (var voice in _voices.Values)
            voice.Update();
    }

    public void Dispose()
    {
        foreach (var voice in _voices.Values)
            voice.Dispose();
        _voices.Clear();
        foreach (var sound in _sounds)
            Raylib.UnloadSound(sound);
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    /// <summary>
    /// Null for a number that is unknown or already stopped, which the callers turn into no action,
    /// or false for IsPlaying.
    /// </summary>
    private Voice? Find(int id) => _voices.GetValueOrDefault(id);

    private sealed record LoadedClip(Sound Sound);

    private sealed record StreamedClip(string Path);

    private abstract class Voice : IDisposable
    {
        public abstract void Start();
        public abstract void SetVolume(float volume);
        public abstract void SetPitch(float pitch);
        public abstract void Pause();
        public abstract void Resume();
        public abstract bool IsPlaying { get; }
        public abstract void Update();
        public abstract void Dispose();
    }

    private sealed class SoundVoice(Sound sound, bool loop) : Voice
    {
        /// <summary>
        /// Raylib reports a paused sound as not playing, so this flag tells paused from finished;
        /// without it Update would restart a paused loop.
        /// </summary>
        private bool _paused;

        public override void Start() => Raylib.PlaySound(sound);
        public override void SetVolume(float volume) => Raylib.SetSoundVolume(sound, volume);
        public override void SetPitch(float pitch) => Raylib.SetSoundPitch(sound, pitch);

        public override void Pause()
        {
            _paused = true;
            Raylib.PauseSound(sound);
        }

        public override void Resume()
        {
            _paused = false;
            Raylib.ResumeSound(sound);
        }

        public override bool IsPlaying => _paused || Raylib.IsSoundPlaying(sound);

        public override void Update()
        {
            // An alias does not loop by itself, so it is started again at the first Update that
            // finds it ended.
            if (loop && !_paused && !Raylib.IsSoundPlaying(sound))
                Raylib.PlaySound(sound);
        }

        public override void Dispose()
        {
            Raylib.StopSound(sound);
            // Frees the alias alone; the shared samples belong to the sound in _sounds.
            Raylib.UnloadSoundAlias(sound);
        }
    }

    private sealed class MusicVoice : Voice
    {
        private Music _music;
        private bool _paused;

        public MusicVoice(Music music, bool loop)
        {
            // Music is a struct handed to Raylib by value, so Looping must be set on the stored
            // copy that later calls pass.
            _music = music;
            _music.Looping = loop;
        }

        public override void Start() => Raylib.PlayMusicStream(_music);
        public override void SetVolume(float volume) => Raylib.SetMusicVolume(_music, volume);
        public override void SetPitch(float pitch) => Raylib.SetMusicPitch(_music, pitch);

        public override void Pause()
        {
            _paused = true;
            Raylib.PauseMusicStream(_music);
        }

        public override void Resume()
        {
            _paused = false;
            Raylib.ResumeMusicStream(_music);
        }

        public override bool IsPlaying => _paused || Raylib.IsMusicStreamPlaying(_music);
        /// <summary>
        /// Decodes the next stretch of the file into the stream's buffers; the music runs dry if
        /// calls come too rarely.
        /// </summary>
        public override void Update() => Raylib.UpdateMusicStream(_music);

        public override void Dispose()
        {
            Raylib.StopMusicStream(_music);
            Raylib.UnloadMusicStream(_music);
        }
    }

    // libasound prints its own complaints to stderr when there is no sound card; the game says it once instead.
    private static unsafe void QuietAlsa()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            snd_lib_error_set_handler(&IgnoreAlsaError);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // no ALSA: nothing will complain
        }
    }

    /// <summary>
    /// The variadic arguments that follow format are left undeclared, which works because under
    /// cdecl the caller clears the stack.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void IgnoreAlsaError(IntPtr file, int line, IntPtr function, int error, IntPtr format) { }

    /// <summary>
    /// The library is looked up at the first call, not at start-up, so its absence surfaces inside
    /// QuietAlsa's try.
    /// </summary>
    [DllImport("libasound.so.2")]
    private static extern unsafe int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void> handler);
}
