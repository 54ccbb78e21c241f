namespace Rota.Backend.Tests.Support;

public static class Loopback
{
    /// <summary>A client for many requests at once to one server on this machine.</summary>
    public static HttpClient Client(Uri server) => new(new SocketsHttpHandler { MaxConnectionsPerServer = 64 })
    {
        BaseAddress = server,
        Timeout = TimeSpan.FromSeconds(30),
    };
}
