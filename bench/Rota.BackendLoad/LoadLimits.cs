namespace Rota.BackendLoad;

/// <param name="Clients">Keep-alive connections, each sending one request after another.</param>
/// <param name="Length">How long a row is measured; it ends sooner at <see cref="MaxRequests"/>.</param>
internal sealed record LoadLimits(int Clients, TimeSpan Length)
{
    public int MaxRequests => 200_000;

    public TimeSpan WarmUp => TimeSpan.FromSeconds(1);
}
