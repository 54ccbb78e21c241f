namespace Rota.Backend.Core;

public sealed record BackendSettings
{
    /// <summary>The "CO" balance a new account starts with.</summary>
    public int StartingBalance { get; init; }

    /// <summary>How long a session ticket is accepted after the login that issued it.</summary>
    public TimeSpan TicketLifetime { get; init; } = TimeSpan.FromHours(24);

    /// <summary>
    /// How long a currency change's request id is remembered. A client that never learned a
    /// change's outcome keeps it and sends it again with the same id at its next start, which
    /// may be weeks away; past this the id is forgotten and the repeat would count again.
    /// </summary>
    public TimeSpan RequestIdRetention { get; init; } = TimeSpan.FromDays(30);
}
