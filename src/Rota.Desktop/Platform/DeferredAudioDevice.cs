using Rota.Engine.Audio;
using Rota.Engine.Diagnostics;

namespace Rota.Desktop.Platform;

/// <summary>
/// The sound device, opened ahead on the thread pool so that neither the window nor the first
/// scene waits for the sound system; a call that needs the device before it is open waits for it.
/// </summary>
public sealed class DeferredAudioDevice(Log log) : IAudioDevice
{
    private readonly Lazy<IAudioDevice> _device = new(() =>
    {
        using var _ = StartupTrace.Step("audio device");
        return RaylibAudioDevice.OpenOrSilent(log);
    });

    private IAudioDevice Device => _device.Value;

    public void OpenAhead() => ThreadPool.QueueUserWorkItem(_ => _ = _device.Value);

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
