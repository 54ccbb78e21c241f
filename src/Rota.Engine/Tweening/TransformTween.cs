using System.Numerics;
using Rota.Engine.Scenes;

namespace Rota.Engine.Tweening;

/// <summary>Takes a transform property from its value at the start of play to an end value (or by a change).</summary>
internal sealed class TransformTween : Tween
{
    private readonly ViewObject _target;
    private readonly TransformProperty _property;
    private readonly Vector3 _endOrChange;
    private readonly bool _relative;
    private Vector3 _from;
    private Vector3 _change;

    public TransformTween(TweenManager manager, ViewObject target, TransformProperty property, Vector3 endOrChange, bool relative, float seconds)
        : base(manager, target, seconds)
    {
        _target = target;
        _property = property;
        _endOrChange = endOrChange;
        _relative = relative;
    }

    private protected override void CaptureStart()
    {
        _from = TransformAccess.Get(_target, _property);
        _change = _relative ? _endOrChange : _endOrChange - _from;
    }

    private protected override void Apply(float eased, long completedPlays)
    {
        if (completedPlays == 0 && eased == 1f && !_relative)
        {
            TransformAccess.Set(_target, _property, _endOrChange);
            return;
        }
        // In double, so that hours of endless turning keep their precision; angles of later
        // incremental plays are brought back under a full turn.
        var amount = completedPlays + (double)eased;
        var wrap = completedPlays != 0 && _property == TransformProperty.LocalEulerAngles;
        TransformAccess.Set(_target, _property, new Vector3(
            Along(_from.X, _change.X, amount, wrap),
            Along(_from.Y, _change.Y, amount, wrap),
            Along(_from.Z, _change.Z, amount, wrap)));
    }

    private static float Along(float from, float change, double amount, bool wrap)
    {
        var value = from + change * amount;
        return (float)(wrap ? value % 360.0 : value);
    }
}
