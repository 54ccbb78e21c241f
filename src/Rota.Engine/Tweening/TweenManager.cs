using Rota.Engine.Hosting;

namespace Rota.Engine.Tweening;

/// <summary>Runs every tween once per frame, each computed from the current time.</summary>
public sealed class TweenManager
{
    private readonly Host _host;

    internal TweenManager(Host host) => _host = host;

    public int Count => 0;

    internal void Step(double nowSeconds)
    {
    }

    internal void KillAll()
    {
    }
}
