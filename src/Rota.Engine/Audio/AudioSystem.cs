using Rota.Engine.Diagnostics;

namespace Rota.Engine.Audio;

/// <summary>
/// The voices of every audio source over one device. Clips are decoded on first use, once each.
/// The device fails soft: its first error is logged and from then on nothing plays; a clip
/// that cannot be decoded is logged once and stays silent while other clips play.
/// </summary>
public sealed class AudioSystem : IDisposable
{
    private readonly Log _log;
    private readonly List<Voice> _voices = new();
    private readonly Dictionary<AudioClip, DecodedClip?> _decoded = new();
    private bool _failed;

    public AudioSystem(IAudioDevice device, Log log)
    {
        Device = device;
        _log = log;
    }

    public IAudioDevice Device { get; }

    /// <summary>Voices playing or paused, one-shots included.</summary>
    public int VoiceCount => _voices.Count;

    /// <summary>The clip's length in seconds (decoding it if need be); 0 when it cannot be decoded.</summary>
    public float LengthSeconds(AudioClip clip) => Decode(clip)?.LengthSeconds ?? 0f;

    internal void Play(AudioSource source, AudioClip clip, bool oneShot, float volumeScale)
    {
        var decoded = Decode(clip);
        if (decoded == null || _failed)
            return;
        var voice = new Voice(source, oneShot, volumeScale);
        try
        {
            voice.Id = Device.Play(new VoiceStart(
                decoded.Value.Handle, clip.Name, source.Owner.Name, voice.Volume, source.Pitch, !oneShot && source.Loop, oneShot));
        }
        catch (Exception e)
        {
            Fail(e);
            return;
        }
        _voices.Add(voice);
    }

    /// <summary>Stops the source's voices: all of them, or only the one started by Play.</summary>
    internal void Stop(AudioSource source, bool onlyMain)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            if (voice.Source != source || (onlyMain && voice.OneShot))
                continue;
            _voices.RemoveAt(i);
            Call(DeviceCall.Stop, voice.Id, 0f);
            if (_failed)
                return;
        }
    }

    internal void SetPaused(AudioSource source, bool paused)
    {
        // Index loops: a failing device clears the list mid-way.
        for (var i = 0; i < _voices.Count; i++)
        {
            var voice = _voices[i];
            if (voice.Source != source || voice.Paused == paused)
                continue;
            voice.Paused = paused;
            Call(paused ? DeviceCall.Pause : DeviceCall.Resume, voice.Id, 0f);
        }
    }

    /// <summary>Sends the source's volume and pitch to its voices (called on every change, so a tween reaches them each frame).</summary>
    internal void Apply(AudioSource source)
    {
        for (var i = 0; i < _voices.Count; i++)
        {
            var voice = _voices[i];
            if (voice.Source != source)
                continue;
            Call(DeviceCall.SetVolume, voice.Id, voice.Volume);
            Call(DeviceCall.SetPitch, voice.Id, source.Pitch);
        }
    }

    /// <summary>True while a voice of the source plays and is not paused, as of the last audio update.</summary>
    internal bool IsPlaying(AudioSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source == source && !voice.Paused)
                return true;
        }
        return false;
    }

    /// <summary>Once per frame, after the tweens: lets the device do its work and forgets voices that ended.</summary>
    internal void Update()
    {
        if (_failed)
            return;
        try
        {
            Device.Update();
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                var voice = _voices[i];
                if (voice.Paused || Device.IsPlaying(voice.Id))
                    continue;
                _voices.RemoveAt(i);
                Device.Stop(voice.Id);
            }
        }
        catch (Exception e)
        {
            Fail(e);
        }
    }

    public void Dispose()
    {
        for (var i = 0; i < _voices.Count; i++)
            Call(DeviceCall.Stop, _voices[i].Id, 0f);
        _voices.Clear();
        try
        {
            Device.Dispose();
        }
        catch (Exception e)
        {
            _log.Error($"audio device could not be closed: {e.Message}");
        }
    }

    private DecodedClip? Decode(AudioClip clip)
    {
        if (_decoded.TryGetValue(clip, out var known))
            return known;
        DecodedClip? decoded = null;
        if (!_failed)
        {
            try
            {
                decoded = Device.Load(clip.FilePath);
            }
            catch (Exception e)
            {
                _log.Error($"sound '{clip.Name}' ({clip.FilePath}) cannot be played: {e.Message}");
            }
        }
        _decoded[clip] = decoded;
        return decoded;
    }

    private enum DeviceCall
    {
        SetVolume,
        SetPitch,
        Pause,
        Resume,
        Stop,
    }

    // One switch instead of delegates: volume tweens call this every frame and must not allocate.
    private void Call(DeviceCall call, int voice, float value)
    {
        if (_failed)
            return;
        try
        {
            switch (call)
            {
                case DeviceCall.SetVolume: Device.SetVolume(voice, value); break;
                case DeviceCall.SetPitch: Device.SetPitch(voice, value); break;
                case DeviceCall.Pause: Device.Pause(voice); break;
                case DeviceCall.Resume: Device.Resume(voice); break;
                case DeviceCall.Stop: Device.Stop(voice); break;
            }
        }
        catch (Exception e)
        {
            Fail(e);
        }
    }

    private void Fail(Exception e)
    {
        _failed = true;
        _voices.Clear();
        _log.Error($"audio device failed, playing silently from now on: {e.Message}");
    }

    private sealed class Voice(AudioSource source, bool oneShot, float volumeScale)
    {
        public AudioSource Source { get; } = source;
        public bool OneShot { get; } = oneShot;
        public int Id { get; set; }
        public bool Paused { get; set; }

        /// <summary>The source's volume times the one-shot scale, so later source volume changes keep the ratio.</summary>
        public float Volume => Math.Clamp(Source.Volume * volumeScale, 0f, 1f);
    }
}
