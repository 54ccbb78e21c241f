/*
 * Steps a seeded test host frame by frame and checks how position and rotation shakes move an
 * object. The theory plays one half-second shake per data row and measures the offset from the
 * start after each frame. The fact runs a longer shake on separately created hosts and compares
 * where the object stands partway through, so the seed alone decides whether two results agree.
 */
using System.Numerics;
using Rota.Engine.Scenes;
using Rota.Engine.Tweening;

namespace Rota.Engine.Tests.Tweening;

public class ShakeTests
{
    public static TheoryData<string, Vector3> Shakes => new()
    {
        { "position", new Vector3(20, 0, 0) },
        { "rotation", new Vector3(0, 0, 20) },
        { "position", new Vector3(0.3f, 0.2f, 0) },
    };

    [Theory]
    [MemberData(nameof(Shakes))]
    public void A_shake_stays_within_its_strength_dies_away_and_ends_at_the_start(string kind, Vector3 strength)
    {
        using var host = TestHost.Create(seed: 7);
        var button = host.Scene!.CreateObject("HintButton");
        var start = new Vector3(100, -40, 2);
        Func<Vector3> read = kind == "position" ? () => button.LocalPosition : () => button.LocalEulerAngles;
        if (kind == "position")
        {
            button.LocalPosition = start;
            button.ShakePosition(0.5f, strength);
        }
        else
        {
            button.LocalEulerAngles = start;
            button.ShakeRotation(0.5f, strength);
        }

        var largest = Vector3.Zero;
        var inLastFifth = Vector3.Zero;
        // Thirty frames of 1/60 s add up to the shake's 0.5 s, so the last frame is its end and
        // the value must then equal the start exactly.
        for (var frame = 1; frame <= 30; frame++)
        {
            host.Frame(1 / 60f);
            var offset = Vector3.Abs(read() - start);
            Assert.True(offset.X <= strength.X + 1e-4f && offset.Y <= strength.Y + 1e-4f && offset.Z <= strength.Z + 1e-4f,
                $"frame {frame}: offset {offset} beyond {strength}");
            largest = Vector3.Max(largest, offset);
            // Frames 25 to 30 form the last fifth; with a strength of 20 the offset there may be
            // at most 4.
            if (frame > 24)
                inLastFifth = Vector3.Max(inLastFifth, offset);
        }

        Assert.Equal(start, read());
        Assert.False(host.Tweens.IsTweening(button));
        var axis = strength.X > 0 ? 0 : 2;
        Assert.True(largest[axis] > strength[axis] * 0.3f, $"hardly moved: {largest}");
        Assert.True(inLastFifth[axis] <= strength[axis] * 0.2f + 1e-4f, $"not dying away: {inLastFifth}");
    }

    [Fact]
    public void The_same_seed_shakes_the_same_way()
    {
        Vector3 After(int seed)
        {
            using var host = TestHost.Create(seed);
            var o = host.Scene!.CreateObject("O");
            o.ShakePosition(1f, new Vector3(5, 5, 0));
            // Thirteen frames are about 0.22 s of a 1 s shake, so it is still away from the start,
            // where different seeds would agree.
            for (var i = 0; i < 13; i++)
                host.Frame(1 / 60f);
            return o.LocalPosition;
        }

        Assert.Equal(After(3), After(3));
        Assert.NotEqual(After(3), After(4));
    }
}
