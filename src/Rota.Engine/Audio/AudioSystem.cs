using Rota.Engine.Diagnostics;

namespace Rota.Engine.Audio;

/// <summary>Clips and voices over the device.</summary>
public sealed class AudioSystem(IAudioDevice device, Log log) : IDisposable
{
    public IAudioDevice Device { get; } = device;
    private readonly Log _log = log;

    internal void Update()
    {
    }

    public void Dispose() => Device.Dispose();
}
