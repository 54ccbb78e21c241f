namespace Rota.Backend.Hosting;

internal static class RequestLimits
{
    /// <summary>The largest body, in its own bytes whatever its framing: a full statistics update is well under 1 KiB.</summary>
    public const int MaxBodyBytes = 4096;

    /// <summary>The largest header block, names and values with their separators.</summary>
    public const int MaxHeaderBytes = 8192;

    /// <summary>
    /// Kestrel's own limit on a body as it comes, framing included: it refuses past it with an
    /// empty answer, so it stays well above <see cref="MaxBodyBytes"/> (a body of that size sent
    /// a byte per chunk is six times as long).
    /// </summary>
    public const long KestrelBodyBytes = 64 * 1024;

    /// <summary>Kestrel's own limit on the header block; past it Kestrel answers an empty 431 and closes.</summary>
    public const int KestrelHeaderBytes = 32 * 1024;
}
