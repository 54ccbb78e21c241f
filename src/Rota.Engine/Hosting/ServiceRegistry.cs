namespace Rota.Engine.Hosting;

/// <summary>
/// One host's shared objects by type (the game's long-lived components, loaded tables, the
/// services a front end hands the game). Nothing here is shared between hosts; those that are
/// <see cref="IDisposable"/> are disposed with the host. Safe on any thread (a scene built
/// ahead reads it beside the frame).
/// </summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> _services = new();
    private readonly Lock _gate = new();

    /// <summary>Registers <paramref name="service"/> under T, replacing what was there.</summary>
    public void Set<T>(T service) where T : class
    {
        lock (_gate)
            _services[typeof(T)] = service;
    }

    public T? Get<T>() where T : class
    {
        lock (_gate)
            return _services.TryGetValue(typeof(T), out var s) ? (T)s : null;
    }

    /// <summary>The registered T, made by <paramref name="create"/> on first use (on one thread at a time).</summary>
    public T GetOrAdd<T>(Func<T> create) where T : class
    {
        lock (_gate)
        {
            if (_services.TryGetValue(typeof(T), out var s))
                return (T)s;
            var made = create();
            _services[typeof(T)] = made;
            return made;
        }
    }

    internal void DisposeAll(Diagnostics.Log log)
    {
        object[] services;
        lock (_gate)
        {
            services = _services.Values.Distinct().ToArray();
            _services.Clear();
        }
        foreach (var service in services)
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
    }
}
