namespace Rota.Engine.Audio;

/// <summary>
/// Plays nothing and records every voice, so tests can say which clip played on which source,
/// how loud, and what became of it. Voices play until stopped, or until the test lets them run
/// out with <see cref="FinishPlaying"/>.
/// </summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    private readonly List<RecordedVoice> _plays = new();
    private readonly Dictionary<int, RecordedVoice> _voices = new();
    private readonly List<string> _loaded = new();
    private int _nextVoice;

    /// <summary>Every voice started since the last <see cref="Clear"/>, oldest first.</summary>
    public IReadOnlyList<RecordedVoice> Plays => _plays;

    /// <summary>Every file decoded, in order.</summary>
    public IReadOnlyList<string> LoadedFiles => _loaded;

    /// <summary>The voices started since the last <see cref="Clear"/> that are playing now.</summary>
    public IEnumerable<RecordedVoice> Playing => _plays.Where(v => v.State == VoiceState.Playing);

    public DecodedClip Load(string filePath)
    {
        _loaded.Add(filePath);
        return new DecodedClip(filePath, 0f);
    }

    public int Play(in VoiceStart start)
    {
        var voice = new RecordedVoice(++_nextVoice, start);
        _voices[voice.Id] = voice;
        _plays.Add(voice);
        return voice.Id;
    }

    public void SetVolume(int voice, float volume) => Voice(voice).CurrentVolume = volume;
    public void SetPitch(int voice, float pitch) => Voice(voice).CurrentPitch = pitch;

    public void Pause(int voice)
    {
        var v = Voice(voice);
        if (v.State == VoiceState.Playing)
            v.State = VoiceState.Paused;
    }

    public void Resume(int voice)
    {
        var v = Voice(voice);
        if (v.State == VoiceState.Paused)
            v.State = VoiceState.Playing;
    }

    public void Stop(int voice)
    {
        var v = Voice(voice);
        if (v.State is VoiceState.Playing or VoiceState.Paused)
            v.State = VoiceState.Stopped;
        _voices.Remove(voice);
    }

    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var v) && v.State == VoiceState.Playing;

    /// <summary>Every playing voice that does not loop ends, as when its clip runs out.</summary>
    public void FinishPlaying()
    {
        foreach (var v in _voices.Values)
        {
            if (v.State == VoiceState.Playing && !v.Loop)
                v.State = VoiceState.Ended;
        }
    }

    /// <summary>Forgets the recorded plays (the voices go on).</summary>
    public void Clear() => _plays.Clear();

    public void Update() { }
    public void Dispose() { }

    private RecordedVoice Voice(int id) =>
        _voices.TryGetValue(id, out var v) ? v : throw new InvalidOperationException($"voice {id} is not playing");
}
