/*
 * Interpolates between two ends fixed at construction, so it captures no start value, and passes
 * each result to a callback.
 */
namespace Rota.Engine.Tweening;

/// <summary>A plain value handed to a callback each frame.</summary>
internal sealed class FloatTween : Tween
{
    private readonly float _from;
    private readonly float _to;
    private readonly Action<float> _onValue;

    public FloatTween(TweenManager manager, float from, float to, float seconds, Action<float> onValue)
        : base(manager, null, seconds)
    {
        _from = from;
        _to = to;
        _onValue = onValue;
    }

    /// <summary>
    /// Report catches and logs what the callback throws, so the tween carries on.
    /// </summary>
    private protected override void Apply(float eased, long completedPlays) =>
        Report(_onValue, Between(_from, _to, eased, completedPlays));
}
