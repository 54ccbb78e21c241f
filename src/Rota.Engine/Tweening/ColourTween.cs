/*
 * Blends red, green, blue and alpha separately with the same eased value and play count, then
 * passes the combined colour to the callback through Report.
 */
using Rota.Engine.Drawing;

namespace Rota.Engine.Tweening;

/// <summary>A colour handed to a callback each frame; all four channels follow the same curve.</summary>
internal sealed class ColourTween : Tween
{
    private readonly Color _from;
    private readonly Color _to;
    private readonly Action<Color> _onValue;

    /// <summary>
    /// Both ends are fixed here, so no start is captured, and the base gets null as its target.
    /// </summary>
    public ColourTween(TweenManager manager, Color from, Color to, float seconds, Action<Color> onValue)
        : base(manager, null, seconds)
    {
        _from = from;
        _to = to;
        _onValue = onValue;
    }

    private protected override void Apply(float eased, long completedPlays) => Report(_onValue, new Color(
        Between(_from.R, _to.R, eased, completedPlays),
        Between(_from.G, _to.G, eased, completedPlays),
        Between(_from.B, _to.B, eased, completedPlays),
        Between(_from.A, _to.A, eased, completedPlays)));
}
