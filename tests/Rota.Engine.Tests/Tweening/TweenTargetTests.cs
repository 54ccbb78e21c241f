/*
 * Checks how tweens behave towards the thing they act on: being killed by target, losing it to
 * destruction, reporting errors under its name and landing on its end values. Each test builds its
 * own host, starts tweens through object, component or host calls, and steps time with
 * TweenTimingTests.Advance. Callbacks write to captured locals, which the assertions then read
 * together with the object's state.
 */
using System.Numerics;
using Rota.Engine.Audio;
using Rota.Engine.Drawing;
using Rota.Engine.Tweening;
using Rota.Engine.World;

namespace Rota.Engine.Tests.Tweening;

public class TweenTargetTests
{
    [Fact]
    public void Kill_stops_only_that_targets_tweens_without_completion()
    {
        using var host = TestHost.Create();
        var a = host.Scene!.CreateObject("A");
        var b = host.Scene.CreateObject("B");
        var completions = new List<string>();
        a.MoveTo(new Vector3(10, 0, 0)).OnComplete(() => completions.Add("a move"));
        // Still waiting for its 0.5 s delay when the kill comes at 0.2 s, so the scale must remain
        // one; this covers killing a tween that has not begun to play.
        a.ScaleTo(Vector3.Zero).SetDelay(0.5f).OnComplete(() => completions.Add("a scale"));
        b.MoveTo(new Vector3(10, 0, 0)).OnComplete(() => completions.Add("b move"));
        host.Frame(0.2f);
        // Sampled in mid-move, before the kill, because a killed tween must leave the object where
        // it stood rather than at either end.
        var where = a.Position;

        host.Tweens.Kill(a);

        Assert.False(host.Tweens.IsTweening(a));
        Assert.True(host.Tweens.IsTweening(b));
        // Two seconds outlast the default one-second move, so b completes while any surviving
        // tween of a would show in its position, scale or completions.
        TweenTimingTests.Advance(host, 2, 0.1f);
        Assert.Equal(where, a.Position);
        Assert.Equal(Vector3.One, a.LocalScale);
        Assert.Equal(["b move"], completions);
    }

    [Fact]
    public void Kill_with_completion_jumps_to_the_end_and_completes_once()
    {
        using var host = TestHost.Create();
        var a = host.Scene!.CreateObject("A");
        var completions = 0;
        a.LocalMoveTo(new Vector3(4, 0, 0), 1f).SetDelay(0.5f).OnComplete(() => completions++);
        host.Frame(0.1f);

        // At 0.1 s the tween is still inside its 0.5 s delay, so completing it has to skip both
        // the rest of the delay and the whole play.
        host.Tweens.Kill(a, complete: true);
        TweenTimingTests.Advance(host, 2, 0.1f);

        Assert.Equal(new Vector3(4, 0, 0), a.LocalPosition);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_tween_on_a_destroyed_object_stops_silently()
    {
        using var host = TestHost.Create();
        var parent = host.Scene!.CreateObject("Popup");
        var child = host.Scene.CreateObject("Coin", parent);
        var sprite = child.AddComponent<SpriteRenderer>();
        var calls = 0;
        child.MoveTo(new Vector3(3, 3, 0), 0.5f).OnUpdate(() => calls++).OnComplete(() => calls++);
        sprite.FadeTo(0f, 0.5f).OnUpdate(() => calls++).OnComplete(() => calls++);
        host.Frame(0.1f);
        // The first frame rightly ran the update callbacks; clearing the count leaves just the
        // calls made after the destruction.
        calls = 0;

        // Destroying the parent must also end tweens on its child and on the child's sprite
        // component.
        parent.Destroy();
        TweenTimingTests.Advance(host, 1, 0.1f);

        Assert.Equal(0, calls);
        Assert.Equal(0, host.Tweens.Count);
        Assert.False(host.Tweens.IsTweening(child));
        Assert.DoesNotContain(host.Log.Recent, line => line.Contains("error"));
        Assert.False(child.MovePath([Vector3.One]).IsAlive, "a tween made on a destroyed object never runs");
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_with_the_target_and_stops_nothing_else()
    {
        using var host = TestHost.Create();
        var faulty = host.Scene!.CreateObject("FaultyBox");
        var other = host.Scene.CreateObject("OtherBox");
        // Throws on each update, yet the scale must still reach zero: a failing callback does not
        // end its own tween.
        faulty.ScaleTo(Vector3.Zero, 0.3f).OnUpdate(() => throw new InvalidOperationException("boom"));
        var otherDone = false;
        other.ScaleTo(Vector3.Zero, 0.3f).OnComplete(() => otherDone = true);
        // A value tween is given its target here by SetTarget, and that is what lets the log line
        // name OtherBox.
        host.Tweens.Float(0, 1, 0.3f, _ => throw new InvalidOperationException("bang")).SetTarget(other);

        TweenTimingTests.Advance(host, 0.5, 0.1f);

        Assert.True(otherDone);
        Assert.Equal(Vector3.Zero, faulty.LocalScale);
        Assert.Contains(host.Log.Recent, line => line.Contains("FaultyBox") && line.Contains("boom"));
        Assert.Contains(host.Log.Recent, line => line.Contains("OtherBox") && line.Contains("bang"));
    }

    [Fact]
    public void Colour_audio_and_value_tweens_land_on_their_end_values()
    {
        using var host = TestHost.Create();
        var obj = host.Scene!.CreateObject("GazImage");
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        var source = obj.AddComponent<AudioSource>();
        var values = new List<float>();
        var colours = new List<Color>();
        var from = Color.FromBytes(255, 255, 255);
        var to = Color.FromBytes(18, 160, 90, 200);

        sprite.FadeTo(0f, 0.5f).SetEase(Ease.Linear);
        source.VolumeTo(0.25f, 0.8f);
        source.PitchTo(1.5f, 0.8f);
        host.Tweens.Float(1f, 0f, 0.5f, values.Add);
        host.Tweens.Colour(from, to, 0.3f, colours.Add).SetEase(Ease.Linear);

        // Halfway through the linear 0.5 s fade alpha goes from 1 to 0.5, while red, green and
        // blue must stay exactly as set.
        TweenTimingTests.Advance(host, 0.25, 0.05f);
        Assert.Equal((0.2f, 0.4f, 0.6f), (sprite.Color.R, sprite.Color.G, sprite.Color.B));
        Assert.Equal(0.5f, sprite.Color.A, 4);
        TweenTimingTests.Advance(host, 1, 0.05f);

        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0f), sprite.Color);
        Assert.Equal(0.25f, source.Volume);
        Assert.Equal(1.5f, source.Pitch);
        Assert.Equal(0f, values[^1]);
        // Pairs each value with its successor; equal neighbours pass, a rise fails.
        Assert.True(values.Zip(values.Skip(1)).All(p => p.Second <= p.First), "a value tween from 1 to 0 only falls");
        Assert.Equal(to, colours[^1]);
        Assert.Equal(0, host.Tweens.Count);
    }
}
