using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Rota.Backend.Core.Storage;

namespace Rota.Backend.Core;

/// <param name="Ticket">Given to the client once; the store keeps only its hash.</param>
public sealed record IssuedTicket(string Ticket, DateTimeOffset ExpiresAt);

/// <summary>
/// Session tickets: 256 random bits, written as base64url; stored only as their SHA-256, so
/// a copy of the database lets no one in. A ticket is accepted until its expiry.
/// </summary>
public sealed class SessionTickets(IBackendStore store, BackendSettings settings, TimeProvider time)
{
    private const int TicketBytes = 32;

    public async Task<IssuedTicket> IssueAsync(long playerId, CancellationToken cancellation = default)
    {
        var ticket = Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(TicketBytes));
        var expiresAt = time.GetUtcNow() + settings.TicketLifetime;
        await store.AddTicketAsync(Hash(ticket), playerId, expiresAt.ToUnixTimeMilliseconds(), cancellation);
        return new IssuedTicket(ticket, expiresAt);
    }

    /// <summary>The ticket's player; null for a ticket unknown, expired or not even of the right shape.</summary>
    public async Task<long?> FindPlayerAsync(string? ticket, CancellationToken cancellation = default)
    {
        if (ticket is not { Length: > 0 and <= 64 })
            return null;
        return await store.FindTicketAsync(Hash(ticket), time.GetUtcNow().ToUnixTimeMilliseconds(), cancellation);
    }

    private static string Hash(string ticket) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(ticket)));
}
