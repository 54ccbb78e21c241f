namespace Rota.Backend.Core.Protocol;

// The JSON bodies (camelCase on the wire). Every field is required unless it is nullable.

public sealed record LoginRequest(string DeviceId, bool CreateAccount);

/// <param name="PlayerId">The account's id, as text.</param>
/// <param name="Ticket">Goes in "Authorization: Bearer …" on every later request, until <paramref name="ExpiresAt"/>.</param>
public sealed record LoginResponse(string PlayerId, bool NewlyCreated, string Ticket, DateTimeOffset ExpiresAt);

public sealed record AccountResponse(string PlayerId, string DisplayName);

public sealed record DisplayNameMessage(string DisplayName);

public sealed record StatisticsMessage(IReadOnlyList<Statistic> Statistics);

/// <param name="VirtualCurrency">Balance by currency code.</param>
public sealed record InventoryResponse(IReadOnlyDictionary<string, int> VirtualCurrency);

/// <param name="RequestId">Optional; the server applies a change with a given id at most once, and answers a repeat with the first outcome.</param>
public sealed record CurrencyChangeRequest(string Currency, int Amount, string? RequestId = null);

public sealed record BalanceResponse(string Currency, int Balance);

/// <summary>The body of every 4xx and 5xx answer.</summary>
public sealed record ErrorResponse(string Error);
