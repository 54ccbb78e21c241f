/*
 * Pins which instance wins when a singleton component is added more than once, and when the place
 * becomes free again. The first live instance keeps it and a later one loses its whole object,
 * until the holder is destroyed.
 */
using Rota.Engine.Hosting;
using Rota.Game.Shared;

namespace Rota.Game.Tests.Shared;

public class SingletonTests
{
    private sealed class Manager : Singleton<Manager>;

    private static Host NewHost() => GameTestHost.Create();

    [Fact]
    public void A_second_instance_destroys_its_own_object_and_the_first_stays()
    {
        using var host = NewHost();
        // Both are added while the scene loads, so the order of creation decides the winner.
        host.Scenes.Register("A", s =>
        {
            s.CreateObject("first").AddComponent<Manager>();
            s.CreateObject("second").AddComponent<Manager>();
        });
        host.Scenes.Load("A");
        var scene = host.Scene!;
        Assert.Equal("first", Manager.Instance!.Owner.Name);
        Assert.Null(scene.Find("second"));

        // made at run time, a newcomer also loses
        var late = scene.CreateObject("late");
        late.AddComponent<Manager>();
        // The newcomer is already destroyed when AddComponent returns, without a frame in between.
        Assert.True(late.IsDestroyed);
        Assert.Equal("first", Manager.Instance!.Owner.Name);
    }

    [Fact]
    public void A_destroyed_instance_counts_as_absent_so_the_next_scene_takes_over()
    {
        using var host = NewHost();
        host.Scenes.Register("A", s => s.CreateObject("old").AddComponent<Manager>());
        host.Scenes.Register("B", s => s.CreateObject("new").AddComponent<Manager>());
        host.Scenes.Load("A");
        var old = Manager.Instance!;
        old.Owner.Destroy();
        // Destroying the owner frees the place at once, before another scene loads.
        Assert.Null(Manager.Instance);

        host.Scenes.Load("B");
        // The frame gives any delayed destruction a chance to run, so the checks below show that
        // the new instance survives it.
        host.Frame(0.1f);
        Assert.Equal("new", Manager.Instance!.Owner.Name);
        Assert.False(Manager.Instance.Owner.IsDestroyed);
    }
}
