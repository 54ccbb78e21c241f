namespace Rota.Engine.Hosting;

/// <summary>
/// One host's shared objects by type (the game's long-lived components, loaded tables, the
/// services a front end hands the game). Nothing here is shared between hosts; those that are
/// <see cref="IDisposable"/> are disposed with the host.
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

    internal void DisposeAll(Diagnostics.Log log)
    {
        foreach (var service in _services.Values.Distinct())
        {
            if (service is not IDisposable disposable)
                continue;
            try
            {
                disposable.Dispose();
            }
            catch (Exception e)
            {
                log.Error($"{service.GetType().Name} could not be closed: {e.Message}", e);
            }
        }
        _services.Clear();
    }
}
