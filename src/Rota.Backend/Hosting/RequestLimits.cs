namespace Rota.Backend.Hosting;

internal static class RequestLimits
{
    /// <summary>The largest body: a full statistics update is well under 1 KiB.</summary>
    public const long MaxBodyBytes = 4096;

    public const int MaxHeaderBytes = 8192;
}
