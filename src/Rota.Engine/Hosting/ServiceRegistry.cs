namespace Rota.Engine.Hosting;

/// <summary>
/// One host's shared objects by type (the game's long-lived components, loaded tables, the
/// services a front end hands the game). Nothing here is shared between hosts.
/// </summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> _services = new();

    /// <summary>Registers <paramref name="service"/> under T, replacing what was there.</summary>
    public void Set<T>(T service) where T : class => _services[typeof(T)] = service;

    public T? Get<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>The registered T, made by <paramref name="create"/> on first use.</summary>
    public T GetOrAdd<T>(Func<T> create) where T : class
    {
        if (_services.TryGetValue(typeof(T), out var s))
            return (T)s;
        var made = create();
        _services[typeof(T)] = made;
        return made;
    }
}
