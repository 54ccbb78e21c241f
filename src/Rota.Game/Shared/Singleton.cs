using Rota.Engine.Hosting;
using Rota.Engine.Scenes;

namespace Rota.Game.Shared;

/// <summary>
/// Base of the long-lived components of the game scene: one instance per class and host, reached
/// through <see cref="Instance"/>. A newcomer that finds a live instance destroys its own view
/// object and stops; otherwise the instance becomes the first live object of the class the scene
/// holds. Instance is never cleared: a destroyed object counts as absent, so a newly loaded
/// scene's components take over. The instance lives in its host's registry, so hosts side by
/// side never see each other's components.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>
    /// The live instance of <paramref name="host"/>, or null when none exists (a destroyed one
    /// counts as none). The game's components ask with their own host, so a scene built on
    /// another thread can never reach another host's objects.
    /// </summary>
    public static T? Of(Host host) => Live(host);

    /// <summary>The live instance of the host that last ran on this thread: for code with no host at hand, such as tests.</summary>
    public static T? Instance => Live(Host.Current);

    /// <summary>True when this component lost the race and destroyed its own object.</summary>
    protected bool IsDuplicate { get; private set; }

    /// <summary>The creation step; classes that extend it call it first and stop when <see cref="IsDuplicate"/>.</summary>
    protected override void Awake()
    {
        var current = Live(Host);
        if (current != null && current != this)
        {
            IsDuplicate = true;
            Owner.Destroy();
            return;
        }
        Host.Services.Set(Scene.FindComponent<T>() ?? (T)this);
    }

    private static T? Live(Host? host) => host?.Services.Get<T>() is { IsDestroyed: false } t ? t : null;
}
