using Rota.Engine.Scenes;

namespace Rota.Game.Shared;

/// <summary>
/// Base of the long-lived components of the game scene: one instance per class, reached through
/// <see cref="Instance"/>. A newcomer that finds a live instance destroys its own view object and
/// stops; otherwise the instance becomes the first live object of the class the scene holds.
/// Instance is never cleared: a destroyed object counts as absent, so a newly loaded scene's
/// components take over.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? _instance;

    /// <summary>The live instance, or null when none exists (a destroyed one counts as none).</summary>
    public static T? Instance => _instance is { IsDestroyed: false } ? _instance : null;

    /// <summary>True when this component lost the race and destroyed its own object.</summary>
    protected bool IsDuplicate { get; private set; }

    /// <summary>The creation step; classes that extend it call it first and stop when <see cref="IsDuplicate"/>.</summary>
    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            IsDuplicate = true;
            Owner.Destroy();
            return;
        }
        _instance = Scene.FindComponent<T>() ?? (T)this;
    }
}
