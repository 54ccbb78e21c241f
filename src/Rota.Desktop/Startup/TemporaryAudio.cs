/*
 * An audio device holding no state, so closing it through AudioSystem.Dispose releases nothing.
 */
using Rota.Engine.Audio;

namespace Rota.Desktop.Startup;

internal sealed class TemporaryAudio : IAudioDevice
{
    public void Dispose() { }
}
