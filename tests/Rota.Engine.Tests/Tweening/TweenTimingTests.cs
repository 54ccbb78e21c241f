/*
 * Checks when tweens start, loop and complete, and which value they hold at a given time. Each
 * test starts a tween on a fresh host, steps the clock with fixed or uneven frames, and compares
 * the object with a value worked out from elapsed time. Advance is the shared stepping helper,
 * also called by the target tests, and it relies on host.Frame moving host.TimeSeconds forward.
 */
using System.Numerics;
using Rota.Engine.Hosting;
using Rota.Engine.Tweening;

namespace Rota.Engine.Tests.Tweening;

public class TweenTimingTests
{
    [Fact]
    public void A_delayed_tween_waits_then_completes_exactly_once_on_the_frame_it_ends()
    {
        using var host = TestHost.Create();
        var box = host.Scene!.CreateObject("Box");
        box.LocalScale = Vector3.Zero;
        var completedOnFrame = new List<long>();
        var updates = 0;
        // Delay and duration total 1.5 s, so with 0.1 s frames the tween ends on frame 15.
        box.ScaleTo(Vector3.One, 1f).SetDelay(0.5f).SetEase(Ease.Linear)
            .OnUpdate(() => updates++)
            .OnComplete(() => completedOnFrame.Add(host.FrameCount));

        for (var frame = 1; frame <= 4; frame++)
        {
            host.Frame(0.1f);
            Assert.Equal(Vector3.Zero, box.LocalScale);
        }
        Assert.Equal(0, updates);
        Assert.True(host.Tweens.IsTweening(box), "a tween waiting for its delay counts as tweening");

        // Frame 5 brings the clock to 0.5 s, just as the delay runs out: the first update happens
        // with practically no play time, so the scale is still about 0. Frame 6 then shows 0.1.
        host.Frame(0.1f);
        Assert.Equal(0f, box.LocalScale.X, 4);
        Assert.Equal(1, updates);
        host.Frame(0.1f);
        Assert.Equal(0.1f, box.LocalScale.X, 4);
        // Running on to frame 30, well past the end, would expose a second completion.
        for (var frame = 7; frame <= 30; frame++)
            host.Frame(0.1f);

        Assert.Equal([15L], completedOnFrame);
        Assert.Equal(Vector3.One, box.LocalScale);
        Assert.False(host.Tweens.IsTweening(box));
    }

    [Fact]
    public void Defaults_are_one_second_of_ease_out_exponential()
    {
        using var host = TestHost.Create();
        var box = host.Scene!.CreateObject("Box");
        box.LocalScale = Vector3.Zero;
        var tween = box.ScaleTo(Vector3.One);

        Advance(host, 0.5, 0.05f);
        // Exponential ease-out at half time is 1 - 2^(-10 × 0.5) = 1 - 1/32 = 0.96875.
        Assert.Equal(0.96875f, box.LocalScale.X, 4);
        Advance(host, 0.5, 0.05f);
        Assert.True(tween.IsComplete);
        Assert.Equal(Vector3.One, box.LocalScale);
    }

    [Fact]
    public void A_completion_subscribed_after_the_end_fires_once_at_once()
    {
        using var host = TestHost.Create();
        var box = host.Scene!.CreateObject("Box");
        var tween = box.MoveTo(new Vector3(1, 2, 0), 0.2f);
        Advance(host, 0.3, 0.1f);

        var calls = 0;
        // The tween has already ended, so the callback has to run inside this call, without
        // waiting for a frame.
        tween.OnComplete(() => calls++);
        Assert.Equal(1, calls);
        Advance(host, 1, 0.1f);
        Assert.Equal(1, calls);
    }

    // Irregular frame lengths: every frame's value must equal the curve at the clock's time.
    private static readonly float[] UnevenFrames = [0.016f, 0.034f, 0.0071f, 0.05f, 0.0169f, 0.1f, 0.0003f];

    [Theory]
    [InlineData(LoopType.PingPong)]
    [InlineData(LoopType.Restart)]
    public void Endless_loops_follow_absolute_time_without_drift(LoopType loopType)
    {
        using var host = TestHost.Create();
        var box = host.Scene!.CreateObject("Box");
        box.LocalPosition = Vector3.Zero;
        box.LocalMoveTo(new Vector3(10, 0, 0), 0.5f).SetEase(Ease.Linear).SetLoops(-1, loopType);

        for (var frame = 0; frame < 3000; frame++)
        {
            host.Frame(UnevenFrames[frame % UnevenFrames.Length]);
            // Derives the expected value from total time, not from the previous frame, so
            // accumulated error would show. At 0.6 s, plays is 1.2 and inPlay 0.2: play 1 is odd,
            // so PingPong runs backwards and gives 8, while Restart gives 2.
            var plays = host.TimeSeconds / 0.5;
            var inPlay = plays - Math.Floor(plays);
            var backwards = loopType == LoopType.PingPong && (long)Math.Floor(plays) % 2 == 1;
            var expected = 10 * (backwards ? 1 - inPlay : inPlay);
            Assert.Equal(expected, box.LocalPosition.X, 3);
        }
        Assert.True(host.Tweens.IsTweening(box));
    }

    [Theory]
    [InlineData(LoopType.PingPong, 2, 0f)]
    [InlineData(LoopType.PingPong, 3, 10f)]
    [InlineData(LoopType.Restart, 3, 10f)]
    [InlineData(LoopType.Incremental, 3, 30f)]
    public void Counted_loops_end_after_all_plays_on_the_right_value(LoopType loopType, int plays, float end)
    {
        using var host = TestHost.Create();
        var box = host.Scene!.CreateObject("Box");
        var completions = 0;
        box.LocalMoveTo(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear).SetLoops(plays, loopType).OnComplete(() => completions++);

        // Stops half a play before the end, where nothing may have completed; the next second
        // passes the end by half a play.
        Advance(host, plays - 0.5, 0.1f);
        Assert.Equal(0, completions);
        Advance(host, 1, 0.1f);
        Assert.Equal(1, completions);
        Assert.Equal(end, box.LocalPosition.X);
    }

    [Fact]
    public void An_endless_rotate_loop_keeps_turning_at_its_rate_and_never_completes()
    {
        using var host = TestHost.Create();
        var light = host.Scene!.CreateObject("Light");
        var completed = false;
        light.RotateLoop(360f, 10f).OnComplete(() => completed = true);

        Advance(host, 2.5, 0.1f);
        Assert.Equal(90f, light.LocalEulerAngles.Z, 2);
        // At 36 degrees a second, 2.5 s give 90. Another 3600 s are 360 whole turns, so the angle
        // must come back to 90, with a looser tolerance for the long run.
        Advance(host, 3600, 0.1f);
        Assert.Equal(90f, light.LocalEulerAngles.Z, 1);
        Assert.False(completed);
        Assert.True(host.Tweens.IsTweening(light));
    }

    [Fact]
    public void A_path_passes_through_its_points_and_ends_exactly_on_the_last()
    {
        using var host = TestHost.Create();
        var coin = host.Scene!.CreateObject("Coin");
        coin.Position = Vector3.Zero;
        var mid = new Vector3(1.5f, -1.5f, -1f);
        var end = new Vector3(3f, 0f, -2f); // both chords equally long: the middle point is reached halfway
        coin.MovePath([mid, end], 1f).SetEase(Ease.Linear);

        Advance(host, 0.5, 0.05f);
        Assert.True(Vector3.Distance(mid, coin.Position) < 1e-4f, $"at {coin.Position}");
        Advance(host, 0.25, 0.05f);
        // Three quarters through, the coin must be past the middle point and on its way up from
        // -1.5 to 0.
        Assert.True(coin.Position.Y > -1.5f && coin.Position.Y < 0f && coin.Position.X > 1.5f, $"on the curve at {coin.Position}");
        Advance(host, 0.25, 0.05f);
        Assert.Equal(end, coin.Position);
    }

    /// <summary>
    /// Runs whole frames until the given time has passed, so it can overshoot by part of a frame.
    /// The 1e-9 slack keeps a rounding shortfall in the summed time from costing one extra frame.
    /// </summary>
    internal static void Advance(Host host, double seconds, float frameSeconds)
    {
        var until = host.TimeSeconds + seconds - 1e-9;
        while (host.TimeSeconds < until)
            host.Frame(frameSeconds);
    }
}
