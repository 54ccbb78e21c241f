namespace Rota.Engine.Audio;

/// <summary>
/// Plays nothing: for a machine without a sound card and for the headless host. A looping voice
/// counts as playing until stopped; any other voice ends at once.
/// </summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private readonly HashSet<int> _looping = new();
    private int _nextVoice;

    public DecodedClip Load(string filePath) => new(null, 0f);

    public int Play(in VoiceStart start)
    {
        var voice = ++_nextVoice;
        if (start.Loop)
            _looping.Add(voice);
        return voice;
    }

    public void SetVolume(int voice, float volume) { }
    public void SetPitch(int voice, float pitch) { }
    public void Pause(int voice) { }
    public void Resume(int voice) { }
    public void Stop(int voice) => _looping.Remove(voice);
    public bool IsPlaying(int voice) => _looping.Contains(voice);
    public void Update() { }
    public void Dispose() { }
}
