using Rota.Engine.Scenes;

namespace Rota.Engine.Audio;

/// <summary>Plays clips on a view object: one clip set and played, plus one-shots on top.</summary>
public sealed class AudioSource : Component
{
    /// <summary>0 to 1.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Playback speed factor; 1 is normal.</summary>
    public float Pitch { get; set; } = 1f;
}
