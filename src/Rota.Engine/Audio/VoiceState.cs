namespace Rota.Engine.Audio;

/// <summary>Where a recorded voice stands.</summary>
public enum VoiceState
{
    Playing,
    Paused,

    /// <summary>Stopped by the game (Stop, a replacing Play, or its source destroyed).</summary>
    Stopped,

    /// <summary>Ran out by itself (see <see cref="RecordingAudioDevice.FinishPlaying"/>).</summary>
    Ended,
}
