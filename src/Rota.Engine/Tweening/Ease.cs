namespace Rota.Engine.Tweening;

/// <summary>
/// Robert Penner's easing curves. Each maps progress 0..1 to a value that is exactly 0 at the
/// start and exactly 1 at the end; Back and Elastic overshoot in between. The standard names
/// read as "ease-out-exponential" for <see cref="OutExpo"/> (see <see cref="Easing.TryParse"/>).
/// </summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
