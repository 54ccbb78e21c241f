namespace Rota.Backend.Tests.Support;

/// <summary>One server on Kestrel over loopback (SQLite) for a test class to share.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly ServerFactory _factory = new(TestDatabases.NewDatabase(TestDatabases.Sqlite));

    public LoopbackServer()
    {
        Address = _factory.StartOnLoopback();
        Http = new HttpClient { BaseAddress = Address };
    }

    public Uri Address { get; }
    public HttpClient Http { get; }

    public void Dispose()
    {
        Http.Dispose();
        _factory.Dispose();
    }
}
