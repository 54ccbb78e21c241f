namespace Rota.Engine.Audio;

/// <summary>One voice a <see cref="RecordingAudioDevice"/> was asked to play, with how it started and how it stands now.</summary>
public sealed class RecordedVoice
{
    internal RecordedVoice(int id, in VoiceStart start)
    {
        Id = id;
        Clip = start.ClipName;
        Source = start.SourceName;
        Volume = CurrentVolume = start.Volume;
        Pitch = CurrentPitch = start.Pitch;
        Loop = start.Loop;
        OneShot = start.OneShot;
    }

    public int Id { get; }

    /// <summary>The clip's name ("Correct").</summary>
    public string Clip { get; }

    /// <summary>The name of the view object that holds the audio source ("MainAudio").</summary>
    public string Source { get; }

    /// <summary>Volume at the start (source volume × one-shot scale).</summary>
    public float Volume { get; }

    public float Pitch { get; }
    public bool Loop { get; }
    public bool OneShot { get; }

    public float CurrentVolume { get; internal set; }
    public float CurrentPitch { get; internal set; }
    public VoiceState State { get; internal set; }

    public override string ToString() =>
        $"{Clip} on {Source}{(OneShot ? " (one-shot)" : "")}{(Loop ? " (loop)" : "")} at {Volume:0.###}, {State}";
}
