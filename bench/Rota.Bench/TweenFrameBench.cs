using System.Collections;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Rota.Engine.Audio;
using Rota.Engine.Drawing;
using Rota.Engine.Hosting;
using Rota.Engine.Platform;
using Rota.Engine.Routines;
using Rota.Engine.Scenes;
using Rota.Engine.Tweening;
using Rota.Engine.World;

namespace Rota.Bench;

/// <summary>
/// One headless frame of a busy scene: 200 view objects, 500 running tweens of every kind and
/// 50 step routines. Target: under 0.25 ms and 0 bytes allocated per frame.
/// </summary>
[MemoryDiagnoser]
public class TweenFrameBench
{
    private const int ObjectCount = 200;
    private const int RoutineCount = 50;
    private Host _host = null!;
    private string _dataDirectory = null!;

    [GlobalSetup]
    public void Setup()
    {
        _dataDirectory = Path.Combine(Path.GetTempPath(), "rota-bench", Guid.NewGuid().ToString("N"));
        _host = new Host(new HostOptions
        {
            DataDirectory = _dataDirectory,
            ContentDirectory = _dataDirectory,
            Seed = 1,
            AudioDevice = new SilentAudioDevice(),
            Textures = new NoTextures(),
            TextMeasurer = new FixedWidthText(),
            Platform = new NullPlatform(),
            LogToConsole = false,
        });
        _host.Scenes.Register("Bench", Build);
        _host.Scenes.Load("Bench");
        // Two simulated seconds let the routines start and the tweens get past their first cycles,
        // all but the ten-second rotation, so one-time costs fall outside the measurement.
        for (var i = 0; i < 120; i++)
            _host.Frame(1 / 60f);
        // Stops the run if the scene isn't the load described, since a figure for fewer tweens
        // would look like a gain. Changing the tweens in Build means changing 500 here too.
        if (_host.Tweens.Count != 500 || _host.Routines.Count != RoutineCount)
            throw new InvalidOperationException($"bench scene has {_host.Tweens.Count} tweens and {_host.Routines.Count} routines");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        // The host goes first, as it was given this directory for its data.
        Directory.Delete(_dataDirectory, recursive: true);
    }

    [Benchmark]
    public void Frame() => _host.Frame(1 / 60f);

    private static void Build(Scene scene)
    {
        // Shared by the float tweens' setters, to give them something to write.
        var sum = 0f;
        for (var i = 0; i < ObjectCount; i++)
        {
            var o = scene.CreateObject($"Cell{i}");
            // Integer division lays the objects out in rows of ten: number 37 lands at (7, 3).
            o.LocalPosition = new Vector3(i % 10, i / 10, 0);
            var sprite = o.AddComponent<SpriteRenderer>();
            // The first 50 objects carry one routine each, which gives the count that Setup
            // checks.
            if (i < RoutineCount)
                o.AddComponent<Ticker>();

            // Two or three tweens per object, 500 in all.
            switch (i % 4)
            {
                // Each case gets 50 of the 200 objects and starts 3, 2, 2 or 3 tweens, so 50 × 10
                // = 500.
                case 0:
                    o.ScaleTo(new Vector3(1.15f, 1.15f, 1), 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.PingPong);
                    o.RotateLoop(360, 10);
                    o.ShakePosition(0.5f, new Vector3(20, 0, 0)).SetLoops(-1);
                    break;
                case 1:
                    o.LocalMoveTo(o.LocalPosition + Vector3.UnitY, 0.7f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Restart);
                    sprite.FadeTo(0, 0.3f).SetLoops(-1, LoopType.PingPong);
                    break;
                case 2:
                    o.MovePath([new Vector3(1.5f, -1.5f, -1), new Vector3(3, 0, -1)], 0.5f).SetLoops(-1, LoopType.PingPong);
                    // Started from the host and not from an object, so its target is named
                    // explicitly.
                    scene.Host.Tweens.Float(0, 1, 0.5f, v => sum += v).SetLoops(-1).SetTarget(o);
                    break;
                default:
                    o.ShakeRotation(1.5f, new Vector3(0, 0, 20)).SetLoops(-1);
                    scene.Host.Tweens.Colour(Color.White, Color.Black, 0.3f, c => sprite.Color = c).SetLoops(-1, LoopType.PingPong).SetTarget(sprite);
                    o.ScaleTo(Vector3.One * 0.2f, 0.5f).SetEase(Ease.OutBack).SetLoops(-1, LoopType.PingPong);
                    break;
            }
        }
    }

    private sealed class Ticker : Component
    {
        protected override void Start() => StartRoutine(Tick(), "tick");

        private static IEnumerator Tick()
        {
            // Never finishes, which keeps the routine count steady. The loop goes through three
            // kinds of wait: a time, the next frame and the end of a frame.
            while (true)
            {
                // 0.05 s is about three frames at 1/60 s, so the routines resume often during a
                // run.
                yield return Wait.Seconds(0.05f);
                yield return null;
                yield return Wait.EndOfFrame;
            }
        }
    }

    private sealed class NoTextures : ITextureSource
    {
        public Texture? Load(string fullPath) => null;
    }

    private sealed class FixedWidthText : ITextMeasurer
    {
        /// <summary>
        /// Half the size per character, so four characters at size 10 measure 20, with no font
        /// needed.
        /// </summary>
        public float MeasureWidth(string text, float size) => text.Length * size * 0.5f;
    }

    private sealed class NullPlatform : IPlatform
    {
        public void Quit()
        {
        }

        public void OpenUrl(string url)
        {
        }

        public void SetNeverSleep(bool neverSleep)
        {
        }
    }
}
