/*
 * Checks that two hosts living in one process do not share state that is reached through static
 * members. Both load a scene with the same singleton type, their frames are run in turn, and each
 * must keep its own instance, tick count and word meanings.
 */
using Rota.Engine.Hosting;
using Rota.Game.Data;
using Rota.Game.Shared;

namespace Rota.Game.Tests.Shared;

public class HostIsolationTests
{
    private sealed class Manager : Singleton<Manager>
    {
        public int Ticks;
        protected override void Update(float deltaSeconds) => Ticks++;
    }

    private static Host WithManager(string name)
    {
        var host = GameTestHost.Create();
        host.Scenes.Register("S", s => s.CreateObject(name).AddComponent<Manager>());
        host.Scenes.Load("S");
        return host;
    }

    [Fact]
    public void Two_hosts_side_by_side_keep_their_own_singletons_and_meanings()
    {
        using var a = WithManager("a");
        using var b = WithManager("b");
        Assert.NotNull(a.Scene!.Find("a"));
        Assert.NotNull(b.Scene!.Find("b"));

        for (var i = 0; i < 3; i++)
        {
            // Instance is one static property for both hosts, so the answer must follow the host
            // whose frame ran last.
            a.Frame(1 / 60f);
            Assert.Equal("a", Manager.Instance!.Owner.Name);
            b.Frame(1 / 60f);
            Assert.Equal("b", Manager.Instance!.Owner.Name);
        }
        // Three frames each give exactly 3; an update that reached the other host's manager would
        // raise its count.
        Assert.Equal(3, a.Services.Get<Manager>()!.Ticks);
        Assert.Equal(3, b.Services.Get<Manager>()!.Ticks);

        var meaningsA = WordMeanings.Of(a);
        Assert.Same(meaningsA, WordMeanings.Of(a));
        // Separate objects per host, yet with equal content for the same word.
        Assert.NotSame(meaningsA, WordMeanings.Of(b));
        Assert.Equal(meaningsA.Find("MAT"), WordMeanings.Of(b).Find("MAT"));
    }
}
