namespace Rota.Backend.Core;

public sealed record BackendSettings
{
    /// <summary>The "CO" balance a new account starts with.</summary>
    public int StartingBalance { get; init; }

    /// <summary>How long a session ticket is accepted after the login that issued it.</summary>
    public TimeSpan TicketLifetime { get; init; } = TimeSpan.FromHours(24);

    /// <summary>
    /// How long a currency change's request id is remembered; a client retries within seconds,
    /// so a day is ample, and forgetting keeps the table small.
    /// </summary>
    public TimeSpan RequestIdRetention { get; init; } = TimeSpan.FromDays(1);
}
