namespace Rota.Engine.Audio;

/// <summary>
/// Plays decoded sounds as voices: the window's device over the sound card, a silent one when
/// there is none, or a recording one in tests. Called on the main thread only. Any method may
/// throw when the device fails; the audio system logs it once and goes silent.
/// </summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>Decodes a sound file (.wav or .ogg); throws when it cannot be read.</summary>
    DecodedClip Load(string filePath);

    /// <summary>Starts a voice of a decoded clip and returns its id, unique for the device's life.</summary>
    int Play(in VoiceStart start);

    /// <summary>Volume from 0 to 1.</summary>
    void SetVolume(int voice, float volume);

    /// <summary>Playback speed factor (1 is normal), always above 0.</summary>
    void SetPitch(int voice, float pitch);

    void Pause(int voice);
    void Resume(int voice);

    /// <summary>Silences the voice and frees it; also called once for a voice that ended by itself.</summary>
    void Stop(int voice);

    /// <summary>False once the voice has ended or was stopped. Not asked of paused voices.</summary>
    bool IsPlaying(int voice);

    /// <summary>Once per frame, before voices are polled: feed streams, restart looping voices.</summary>
    void Update();
}

/// <summary>A decoded sound: the device's handle for it and its length in seconds.</summary>
public readonly record struct DecodedClip(object? Handle, float LengthSeconds);

/// <summary>
/// How a voice starts. The clip and source names let a recording device say what played where;
/// a real device needs only the handle and the settings.
/// </summary>
public readonly record struct VoiceStart(
    object? ClipHandle, string ClipName, string SourceName, float Volume, float Pitch, bool Loop, bool OneShot);
