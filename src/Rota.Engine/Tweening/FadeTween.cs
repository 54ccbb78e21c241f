using Rota.Engine.Drawing;

namespace Rota.Engine.Tweening;

/// <summary>Takes the alpha of a colour to an end value; red, green and blue stay as they are each frame.</summary>
internal sealed class FadeTween : Tween
{
    private readonly IHasColor _target;
    private readonly float _to;
    private float _from;

    public FadeTween(TweenManager manager, IHasColor target, float toAlpha, float seconds)
        : base(manager, target, seconds)
    {
        _target = target;
        _to = toAlpha;
    }

    private protected override void CaptureStart() => _from = _target.Color.A;

    private protected override void Apply(float eased, long completedPlays) =>
        _target.Color = _target.Color.WithAlpha(Between(_from, _to, eased, completedPlays));
}
