/*
 * Moves either the volume or the pitch of one audio source: CaptureStart reads the current value
 * as the start, and Apply blends from there to the end value and writes the result back to the
 * same property.
 */
using Rota.Engine.Audio;

namespace Rota.Engine.Tweening;

/// <summary>Takes the volume or pitch of an audio source to an end value.</summary>
internal sealed class AudioTween : Tween
{
    private readonly AudioSource _target;
    private readonly AudioProperty _property;
    private readonly float _to;
    /// <summary>
    /// Holds no real start until CaptureStart has run, so Apply relies on that coming first.
    /// </summary>
    private float _from;

    public AudioTween(TweenManager manager, AudioSource target, AudioProperty property, float to, float seconds)
        : base(manager, target, seconds)
    {
        _target = target;
        _property = property;
        _to = to;
    }

    private protected override void CaptureStart() =>
        _from = _property == AudioProperty.Volume ? _target.Volume : _target.Pitch;

    private protected override void Apply(float eased, long completedPlays)
    {
        var value = Between(_from, _to, eased, completedPlays);
        if (_property == AudioProperty.Volume)
            _target.Volume = value;
        else
            _target.Pitch = value;
    }
}
