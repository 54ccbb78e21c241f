using Rota.Engine.Scenes;

namespace Rota.Engine.Audio;

/// <summary>
/// Plays clips on a view object: the clip set and started by <see cref="Play"/> (one at a time),
/// plus one-shots on top. Volume and pitch changes reach every voice of the source at once.
/// Destroying the object stops its voices.
/// </summary>
public sealed class AudioSource : Component
{
    private const float MinPitch = 0.05f;
    private const float MaxPitch = 3f;

    private float _volume = 1f;
    private float _pitch = 1f;

    /// <summary>The clip <see cref="Play"/> starts; changing it leaves the voice that plays alone.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>0 to 1 (values outside are clamped, NaN counts as 0). One-shots sound at this times their scale.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            ApplyToVoices();
        }
    }

    /// <summary>Playback speed factor, 1 normal; clamped to 0.05..3 (NaN counts as 1). Applies to one-shots too.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = float.IsNaN(value) ? 1f : Math.Clamp(value, MinPitch, MaxPitch);
            ApplyToVoices();
        }
    }

    /// <summary>Whether the clip started by <see cref="Play"/> repeats; read when it starts. One-shots never loop.</summary>
    public bool Loop { get; set; }

    /// <summary>Starts <see cref="Clip"/> when the component awakes (for a scene's music, after the scene is built).</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>True while any voice of this source (one-shots included) sounds; paused voices do not count.</summary>
    public bool IsPlaying => !IsDestroyed && Host.Audio.IsPlaying(this);

    /// <summary>
    /// Starts <see cref="Clip"/> from its beginning, replacing the clip this source was playing
    /// (paused or not); one-shots go on. Without a clip it only stops, and logs.
    /// </summary>
    public void Play()
    {
        if (IsDestroyed)
            return;
        Host.Audio.Stop(this, onlyMain: true);
        if (Clip == null)
        {
            Host.Log.Warn($"{this} has no clip to play");
            return;
        }
        Host.Audio.Play(this, Clip, oneShot: false, volumeScale: 1f);
    }

    /// <summary>Plays <paramref name="clip"/> once on top of whatever plays, at <see cref="Volume"/> × <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (IsDestroyed)
            return;
        if (clip == null)
        {
            Host.Log.Warn($"{this} was given no clip for a one-shot");
            return;
        }
        Host.Audio.Play(this, clip, oneShot: true, volumeScale: float.IsNaN(volumeScale) ? 0f : Math.Max(0f, volumeScale));
    }

    /// <summary>Stops every voice of this source, one-shots included.</summary>
    public void Stop()
    {
        if (!IsDestroyed)
            Host.Audio.Stop(this, onlyMain: false);
    }

    /// <summary>Holds every voice of this source where it is, until <see cref="UnPause"/>.</summary>
    public void Pause()
    {
        if (!IsDestroyed)
            Host.Audio.SetPaused(this, paused: true);
    }

    /// <summary>Resumes the voices that <see cref="Pause"/> held; does nothing for a source not paused.</summary>
    public void UnPause()
    {
        if (!IsDestroyed)
            Host.Audio.SetPaused(this, paused: false);
    }

    protected internal override void Awake()
    {
        if (PlayOnAwake)
            Play();
    }

    protected internal override void OnDestroy() => Host.Audio.Stop(this, onlyMain: false);

    private void ApplyToVoices()
    {
        if (!IsDestroyed)
            Host.Audio.Apply(this);
    }
}
