/*
 * Puts eight endless tweens on each of 20 objects and requires that stepping them allocates no
 * memory on the current thread. Building the scene and running ten warm-up frames come before the
 * first reading, so one-time allocations stay out of the measured span.
 */
using System.Numerics;
using Rota.Engine.Audio;
using Rota.Engine.Tweening;
using Rota.Engine.World;

namespace Rota.Engine.Tests.Tweening;

public class TweenAllocationTests
{
    [Fact]
    public void Running_tweens_of_every_kind_allocate_nothing_per_frame()
    {
        using var host = TestHost.Create();
        var scene = host.Scene!;
        var sum = 0f;
        for (var i = 0; i < 20; i++)
        {
            var o = scene.CreateObject($"O{i}");
            var sprite = o.AddComponent<SpriteRenderer>();
            var source = o.AddComponent<AudioSource>();
            o.ScaleTo(new Vector3(1.15f, 1.15f, 1), 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.PingPong).OnUpdate(() => sum++);
            o.RotateLoop(360, 10);
            o.ShakePosition(0.5f, new Vector3(20, 0, 0)).SetLoops(-1);
            o.MovePath([new Vector3(1, 1, 0), new Vector3(2, 0, 0)], 0.7f).SetLoops(-1, LoopType.PingPong);
            sprite.FadeTo(0, 0.3f).SetLoops(-1, LoopType.PingPong);
            source.VolumeTo(0, 0.4f).SetLoops(-1);
            host.Tweens.Float(0, 1, 0.6f, v => sum += v).SetLoops(-1).SetTarget(o);
            host.Tweens.Colour(default, default, 0.6f, c => sum += c.A).SetLoops(-1);
        }
        for (var i = 0; i < 10; i++)
            host.Frame(1 / 60f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 300; i++)
            host.Frame(1 / 60f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // 20 objects with 8 tweens each give 160. The measured 300 frames last 5 s, longer than
        // each finite play, so a full count shows that the tweens looped and did not end early.
        Assert.Equal(160, host.Tweens.Count);
    }
}
