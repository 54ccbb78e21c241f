/*
 * Checks the easing curves and the parsing of their names. Easing.Evaluate is run for all members
 * of the Ease enum at both ends, at the midpoint against a table of expected values, and outside
 * the range 0 to 1. Easing.TryParse is given spellings it must accept and others it must refuse.
 */
using Rota.Engine.Tweening;

namespace Rota.Engine.Tests.Tweening;

public class EasingTests
{
    // Values at the midpoint from the published Penner curves; every easing must have one.
    private static readonly Dictionary<Ease, double> AtHalf = new()
    {
        [Ease.Linear] = 0.5,
        [Ease.InSine] = 0.2928932, [Ease.OutSine] = 0.7071068, [Ease.InOutSine] = 0.5,
        [Ease.InQuad] = 0.25, [Ease.OutQuad] = 0.75, [Ease.InOutQuad] = 0.5,
        [Ease.InCubic] = 0.125, [Ease.OutCubic] = 0.875, [Ease.InOutCubic] = 0.5,
        [Ease.InQuart] = 0.0625, [Ease.OutQuart] = 0.9375, [Ease.InOutQuart] = 0.5,
        [Ease.InQuint] = 0.03125, [Ease.OutQuint] = 0.96875, [Ease.InOutQuint] = 0.5,
        [Ease.InExpo] = 0.03125, [Ease.OutExpo] = 0.96875, [Ease.InOutExpo] = 0.5,
        [Ease.InCirc] = 0.1339746, [Ease.OutCirc] = 0.8660254, [Ease.InOutCirc] = 0.5,
        [Ease.InBack] = -0.0876975, [Ease.OutBack] = 1.0876975, [Ease.InOutBack] = 0.5,
        [Ease.InElastic] = -0.015625, [Ease.OutElastic] = 1.015625, [Ease.InOutElastic] = 0.5,
        [Ease.InBounce] = 0.234375, [Ease.OutBounce] = 0.765625, [Ease.InOutBounce] = 0.5,
    };

    /// <summary>
    /// Taken from the enum itself, so a new member is tested without being listed. If it has no
    /// entry in AtHalf, the lookup throws and its case fails.
    /// </summary>
    public static TheoryData<Ease> AllEasings => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEasings))]
    public void Curves_start_at_exactly_0_pass_the_midpoint_and_end_at_exactly_1(Ease ease)
    {
        // Compared without tolerance, so that a finished tween lands on its target value and not
        // just beside it.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(AtHalf[ease], Easing.Evaluate(ease, 0.5f), 5);
        // Input outside 0 to 1 is held at the nearer end, even for curves such as OutBack that
        // overshoot in between.
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
        // Catches a curve that falls short and is merely forced to 1 at the end. The limit leaves
        // room for steep finishes: InCirc at 0.999 is 1 - √(1 - 0.998001), about 0.0447 below 1.
        Assert.True(Math.Abs(Easing.Evaluate(ease, 0.999f) - 1f) < 0.05f, "no jump at the end");
    }

    /// <summary>
    /// Long hyphenated names, enum member names and camel case are all accepted, and "Ease-In-Sine"
    /// shows that capitals do not matter. The long curve words map to the short ones, such as
    /// "exponential" to Expo.
    /// </summary>
    [Theory]
    [InlineData("linear", Ease.Linear)]
    [InlineData("ease-out-exponential", Ease.OutExpo)]
    [InlineData("ease-in-out-quadratic", Ease.InOutQuad)]
    [InlineData("ease-out-back", Ease.OutBack)]
    [InlineData("ease-in-back", Ease.InBack)]
    [InlineData("ease-out-cubic", Ease.OutCubic)]
    [InlineData("ease-in-out-circular", Ease.InOutCirc)]
    [InlineData("ease-in-quintic", Ease.InQuint)]
    [InlineData("ease-out-quartic", Ease.OutQuart)]
    [InlineData("Ease-In-Sine", Ease.InSine)]
    [InlineData("OutExpo", Ease.OutExpo)]
    [InlineData("InOutBounce", Ease.InOutBounce)]
    [InlineData("easeOutElastic", Ease.OutElastic)]
    public void Standard_and_short_names_parse(string name, Ease expected)
    {
        Assert.True(Easing.TryParse(name, out var ease));
        Assert.Equal(expected, ease);
    }

    /// <summary>
    /// A direction without a curve is not enough, and the doubled last letter rules out matching by
    /// prefix. Null is refused with false like the rest, without an exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("ease-out")]
    [InlineData("ease-sideways-quadratic")]
    [InlineData("ease-in-wobbly")]
    [InlineData("ease-out-exponentiall")]
    [InlineData(null)]
    public void Other_names_are_refused(string? name) => Assert.False(Easing.TryParse(name, out _));
}
