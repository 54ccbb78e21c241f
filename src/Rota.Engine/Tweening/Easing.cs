/*
 * Turns a tween's linear progress into eased progress, and turns easing names into Ease values.
 * Evaluate settles both ends itself and passes only progress strictly between 0 and 1 to Curve,
 * which picks the formula and leans on the power and bounce helpers. Results between the ends are
 * not clamped, so the back and elastic curves can leave 0..1. TryParse strips a name down to a
 * direction and a family, then joins them into an enum member's name. Nothing here holds state.
 */
namespace Rota.Engine.Tweening;

/// <summary>Evaluates <see cref="Ease"/> curves and reads them from their standard names.</summary>
public static class Easing
{
    private const double BackC1 = 1.70158;
    /// <summary>
    /// Used by the two-sided back curve; at t = 0.5 its first half gives 1 * (BackC2 + 1 - BackC2)
    /// / 2 = 0.5, whatever the constant.
    /// </summary>
    private const double BackC2 = BackC1 * 1.525;
    /// <summary>
    /// One more than BackC1, so that InBack reaches BackC3 - BackC1 = 1 at t = 1.
    /// </summary>
    private const double BackC3 = BackC1 + 1;
    /// <summary>
    /// Makes the sine's angle a quarter turn at the end: InElastic at t = 1 has -0.75 * 2π/3 =
    /// -π/2, hence the value 1.
    /// </summary>
    private const double ElasticC4 = 2 * Math.PI / 3;
    private const double ElasticC5 = 2 * Math.PI / 4.5;

    /// <summary>
    /// The curve's value at <paramref name="progress"/> (clamped to 0..1): exactly 0 at 0 and
    /// exactly 1 at 1, so a tween always lands on its end value.
    /// </summary>
    public static float Evaluate(Ease ease, float progress)
    {
        // Written as a negated comparison so that NaN, which fails every comparison, also gives 0.
        if (!(progress > 0f))
            return 0f;
        // The formulas alone can miss the ends: OutExpo at 1 would give 1 - 2^-10, about 0.999.
        if (progress >= 1f)
            return 1f;
        return (float)Curve(ease, progress);
    }

    /// <summary>
    /// Expects t inside 0..1. An Ease value without an arm of its own falls through to linear.
    /// </summary>
    private static double Curve(Ease ease, double t) => ease switch
    {
        Ease.Linear => t,
        Ease.InSine => 1 - Math.Cos(t * Math.PI / 2),
        Ease.OutSine => Math.Sin(t * Math.PI / 2),
        Ease.InOutSine => -(Math.Cos(Math.PI * t) - 1) / 2,
        Ease.InQuad => InPower(t, 2),
        Ease.OutQuad => OutPower(t, 2),
        Ease.InOutQuad => InOutPower(t, 2),
        Ease.InCubic => InPower(t, 3),
        Ease.OutCubic => OutPower(t, 3),
        Ease.InOutCubic => InOutPower(t, 3),
        Ease.InQuart => InPower(t, 4),
        Ease.OutQuart => OutPower(t, 4),
        Ease.InOutQuart => InOutPower(t, 4),
        Ease.InQuint => InPower(t, 5),
        Ease.OutQuint => OutPower(t, 5),
        Ease.InOutQuint => InOutPower(t, 5),
        Ease.InExpo => Math.Pow(2, 10 * t - 10),
        Ease.OutExpo => 1 - Math.Pow(2, -10 * t),
        Ease.InOutExpo => t < 0.5 ? Math.Pow(2, 20 * t - 10) / 2 : (2 - Math.Pow(2, -20 * t + 10)) / 2,
        Ease.InCirc => 1 - Math.Sqrt(1 - t * t),
        Ease.OutCirc => Math.Sqrt(1 - (t - 1) * (t - 1)),
        Ease.InOutCirc => t < 0.5
            ? (1 - Math.Sqrt(1 - 4 * t * t)) / 2
            : (Math.Sqrt(1 - Math.Pow(-2 * t + 2, 2)) + 1) / 2,
        Ease.InBack => BackC3 * t * t * t - BackC1 * t * t,
        Ease.OutBack => 1 + BackC3 * Math.Pow(t - 1, 3) + BackC1 * Math.Pow(t - 1, 2),
        Ease.InOutBack => t < 0.5
            ? Math.Pow(2 * t, 2) * ((BackC2 + 1) * 2 * t - BackC2) / 2
            : (Math.Pow(2 * t - 2, 2) * ((BackC2 + 1) * (2 * t - 2) + BackC2) + 2) / 2,
        Ease.InElastic => -Math.Pow(2, 10 * t - 10) * Math.Sin((10 * t - 10.75) * ElasticC4),
        Ease.OutElastic => Math.Pow(2, -10 * t) * Math.Sin((10 * t - 0.75) * ElasticC4) + 1,
        Ease.InOutElastic => t < 0.5
            ? -(Math.Pow(2, 20 * t - 10) * Math.Sin((20 * t - 11.125) * ElasticC5)) / 2
            : Math.Pow(2, -20 * t + 10) * Math.Sin((20 * t - 11.125) * ElasticC5) / 2 + 1,
        Ease.InBounce => 1 - OutBounce(1 - t),
        Ease.OutBounce => OutBounce(t),
        Ease.InOutBounce => t < 0.5 ? (1 - OutBounce(1 - 2 * t)) / 2 : (1 + OutBounce(2 * t - 1)) / 2,
        _ => t,
    };

    private static double InPower(double t, int power) => Math.Pow(t, power);
    private static double OutPower(double t, int power) => 1 - Math.Pow(1 - t, power);

    /// <summary>
    /// The factor 2^(power - 1) makes the halves meet at 0.5: for power 3, 4 * 0.125 = 0.5, and the
    /// other side gives 1 - 1/2.
    /// </summary>
    private static double InOutPower(double t, int power) => t < 0.5
        ? Math.Pow(2, power - 1) * Math.Pow(t, power)
        : 1 - Math.Pow(-2 * t + 2, power) / 2;

    private static double OutBounce(double t)
    {
        // Equals d1 squared, so the first arc reaches exactly 1 at t = 1 / d1.
        const double n1 = 7.5625;
        const double d1 = 2.75;
        if (t < 1 / d1)
            return n1 * t * t;
        // The assignment runs before the right-hand factor is read, so both factors are the
        // shifted t. At t = 1 / d1 this gives 0.25 + 0.75 = 1, joining the arc before.
        if (t < 2 / d1)
            return n1 * (t -= 1.5 / d1) * t + 0.75;
        if (t < 2.5 / d1)
            return n1 * (t -= 2.25 / d1) * t + 0.9375;
        return n1 * (t -= 2.625 / d1) * t + 0.984375;
    }

    /// <summary>
    /// Reads an easing by its standard name: "linear", "ease-out-exponential",
    /// "ease-in-out-quadratic", "ease-out-back" …, or the short forms "OutExpo", "InOutQuad".
    /// Case, hyphens, underscores and spaces do not matter. False for anything else.
    /// </summary>
    public static bool TryParse(string? name, out Ease ease)
    {
        ease = Ease.Linear;
        if (name == null)
            return false;
        var key = Normalize(name);
        if (key.StartsWith("ease", StringComparison.Ordinal))
            key = key["ease".Length..];
        if (key == "linear")
            return true;

        // "inout" must be tested before "in", which is also its prefix. Each direction is as long
        // as the prefix it matched, so its length cuts the key correctly below.
        string direction;
        if (key.StartsWith("inout", StringComparison.Ordinal))
            direction = "InOut";
        else if (key.StartsWith("in", StringComparison.Ordinal))
            direction = "In";
        else if (key.StartsWith("out", StringComparison.Ordinal))
            direction = "Out";
        else
            return false;

        // "ease-in-out-quadratic" arrives as "inoutquadratic", leaves "quadratic" and parses as
        // "InOutQuad". A bare "ease-in" leaves an empty word, which has no family and fails.
        var family = FamilyName(key[direction.Length..]);
        return family != null && Enum.TryParse(direction + family, ignoreCase: false, out ease);
    }

    /// <summary>
    /// Lowercases independently of the culture, as the ordinal comparisons in TryParse need.
    /// </summary>
    private static string Normalize(string name)
    {
        var chars = new List<char>(name.Length);
        foreach (var c in name)
        {
            if (c is not ('-' or '_' or ' '))
                chars.Add(char.ToLowerInvariant(c));
        }
        return new string(chars.ToArray());
    }

    /// <summary>
    /// Expects a normalized word and matches it whole; null makes TryParse return false.
    /// </summary>
    private static string? FamilyName(string word) => word switch
    {
        "sine" => "Sine",
        "quad" or "quadratic" => "Quad",
        "cubic" => "Cubic",
        "quart" or "quartic" => "Quart",
        "quint" or "quintic" => "Quint",
        "expo" or "exponential" => "Expo",
        "circ" or "circular" => "Circ",
        "back" => "Back",
        "elastic" => "Elastic",
        "bounce" => "Bounce",
        _ => null,
    };
}
