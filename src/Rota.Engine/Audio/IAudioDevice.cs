namespace Rota.Engine.Audio;

/// <summary>Plays decoded sound files; the window's device over the sound card, or a recording one in tests.</summary>
public interface IAudioDevice : IDisposable
{
}
