using System.Numerics;
using Rota.Engine.Platform;
using Rota.Engine.Scenes;

namespace Rota.Engine.Tweening;

/// <summary>
/// Shakes the local position or rotation about its value at the start of play: a row of random
/// offsets, drawn when the shake is made, alternating in direction, each within the strength and
/// dying away linearly to none at the end. Between offsets the value moves in a straight line,
/// so it never leaves the strength and ends exactly at the start value.
/// </summary>
internal sealed class ShakeTween : Tween
{
    private readonly ViewObject _target;
    private readonly TransformProperty _property;
    private readonly Vector3[] _offsets;
    private Vector3 _from;

    public ShakeTween(TweenManager manager, ViewObject target, TransformProperty property, Vector3 strength, float seconds, int vibrato, GameRandom random)
        : base(manager, target, seconds)
    {
        _target = target;
        _property = property;
        var steps = Math.Max(2, (int)MathF.Round(Math.Max(0f, seconds) * Math.Max(1, vibrato)));
        _offsets = new Vector3[steps + 1];
        for (var k = 1; k < steps; k++)
        {
            var sign = k % 2 == 1 ? 1f : -1f;
            var envelope = sign * (steps - k) / (float)steps;
            _offsets[k] = strength * envelope * new Vector3(random.Range(0.3f, 1f), random.Range(0.3f, 1f), random.Range(0.3f, 1f));
        }
        // A shake moves at a steady rate; an easing would bunch it up at one end.
        SetEase(Ease.Linear);
    }

    private protected override void CaptureStart() => _from = TransformAccess.Get(_target, _property);

    private protected override void Apply(float eased, long completedPlays)
    {
        var steps = _offsets.Length - 1;
        var position = Math.Clamp(eased, 0f, 1f) * steps;
        var k = Math.Min((int)position, steps - 1);
        var offset = Vector3.Lerp(_offsets[k], _offsets[k + 1], position - k);
        TransformAccess.Set(_target, _property, eased >= 1f ? _from : _from + offset);
    }
}
