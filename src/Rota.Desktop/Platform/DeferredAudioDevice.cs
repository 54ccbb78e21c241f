using Rota.Engine.Audio;
using Rota.Engine.Diagnostics;

namespace Rota.Desktop.Platform;

/// <summary>
/// The sound device, opened on a worker thread so that neither the window nor the first scene
/// waits for the sound system; a call that needs the device before it is open waits for it.
/// </summary>
public sealed class DeferredAudioDevice(Log log) : IAudioDevice
{
    private readonly Task<IAudioDevice> _opening = Task.Run(() =>
    {
        using var _ = StartupTrace.Step("audio device");
        return RaylibAudioDevice.OpenOrSilent(log);
    });

    private IAudioDevice Device => _opening.GetAwaiter().GetResult();

    public DecodedClip Load(string filePath) => Device.Load(filePath);
    public int Play(in VoiceStart start) => Device.Play(start);
    public void SetVolume(int voice, float volume) => Device.SetVolume(voice, volume);
    public void SetPitch(int voice, float pitch) => Device.SetPitch(voice, pitch);
    public void Pause(int voice) => Device.Pause(voice);
    public void Resume(int voice) => Device.Resume(voice);
    public void Stop(int voice) => Device.Stop(voice);
    public bool IsPlaying(int voice) => Device.IsPlaying(voice);
    public void Update() => Device.Update();
    public void Dispose() => Device.Dispose();
}
