/*
 * Checks that a scene can be built ahead of its load. Prepare runs the registered builder on
 * another thread, the next frame makes the result ready, and Load plus one more frame puts the
 * scene in place and wakes its components. A private component writes its label to a static list
 * when it wakes, which lets the test tell building from waking. The second test takes the two
 * other paths: a load with nothing prepared, and a builder that throws.
 */
using Rota.Engine.Scenes;

namespace Rota.Engine.Tests.Scenes;

/// <summary>A scene built ahead on the thread pool: built off the main thread once, woken only by its load, ready on a known frame.</summary>
public class PreparedSceneTests
{
    private sealed class Marker : Component
    {
        /// <summary>
        /// Static because the components are created inside the builder and the test keeps no
        /// reference to them, so it has to be cleared before use.
        /// </summary>
        public static readonly List<string> WokenLabels = new();
        public string Label = "";

        protected internal override void Awake()
        {
            lock (WokenLabels)
                WokenLabels.Add(Label);
        }
    }

    [Fact]
    public void The_builder_runs_once_off_the_main_thread_and_the_load_wakes_its_objects_in_creation_order()
    {
        using var host = TestHost.Create();
        var builds = 0;
        var mainThread = Environment.CurrentManagedThreadId;
        var builtOn = mainThread;
        host.Scenes.Register("Next", scene =>
        {
            builds++;
            builtOn = Environment.CurrentManagedThreadId;
            // the builder runs with the host current, as on the main thread
            Assert.Same(host, Rota.Engine.Hosting.Host.Current);
            foreach (var label in new[] { "first", "second" })
                scene.CreateObject(label).AddComponent<Marker>(m => m.Label = label);
        });
        lock (Marker.WokenLabels)
            Marker.WokenLabels.Clear();

        host.Scenes.Prepare("Next");
        host.Scenes.Prepare("Next");
        // Readiness shows from the next frame on, however fast the builder is. TestHost sets
        // FramesWaitForBackgroundWork, so one frame is enough and no sleep is needed.
        Assert.False(host.Scenes.IsPrepared("Next"));
        host.Frame(1 / 60f);
        Assert.True(host.Scenes.IsPrepared("Next"));
        Assert.NotEqual(mainThread, builtOn);
        Assert.Empty(Marker.WokenLabels);

        host.Scenes.Load("Next");
        host.Frame(1 / 60f);
        Assert.Equal("Next", host.Scene!.Name);
        Assert.Equal(["first", "second"], Marker.WokenLabels);
        Assert.Equal(1, builds);
        // The load uses up the prepared scene, so the name is free to be prepared again.
        Assert.False(host.Scenes.IsPrepared("Next"));
    }

    [Fact]
    public void A_load_of_a_scene_never_prepared_builds_it_there_and_a_failed_build_ahead_fails_its_load()
    {
        using var host = TestHost.Create();
        host.Scenes.Register("Plain", scene => scene.CreateObject("plain"));
        host.Scenes.Register("Broken", _ => throw new InvalidOperationException("no such picture"));

        host.Scenes.Load("Plain");
        host.Frame(1 / 60f);
        Assert.NotNull(host.Scene!.Find("plain"));

        host.Scenes.Prepare("Broken");
        host.Frame(1 / 60f);
        // A builder that threw still counts as prepared. Its exception is kept and comes out of
        // the frame that carries out the load, not out of Prepare or Load.
        Assert.True(host.Scenes.IsPrepared("Broken"));
        host.Scenes.Load("Broken");
        var failure = Assert.Throws<InvalidOperationException>(() => host.Frame(1 / 60f));
        Assert.Equal("no such picture", failure.Message);
    }
}
