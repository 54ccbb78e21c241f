namespace Rota.Game.Services.Backend;

public sealed record HttpBackendOptions
{
    /// <summary>One attempt of one request, connecting included.</summary>
    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Attempts of a currency change that failed without a refusal (timeout, dropped or refused
    /// connection, server error, rate limit); each repeats the first one's request id, so the
    /// server applies it once.
    /// </summary>
    public int CurrencyAttempts { get; init; } = 3;

    /// <summary>Wait before the second attempt; the n-th waits n − 1 times as long.</summary>
    public TimeSpan RetryDelay { get; init; } = TimeSpan.FromMilliseconds(300);
}
