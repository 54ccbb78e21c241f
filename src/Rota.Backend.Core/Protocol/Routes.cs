namespace Rota.Backend.Core.Protocol;

/// <summary>The server's paths. Every one but <see cref="Login"/> needs "Authorization: Bearer TICKET".</summary>
public static class Routes
{
    /// <summary>POST <see cref="LoginRequest"/> → <see cref="LoginResponse"/>.</summary>
    public const string Login = "/v1/login";

    /// <summary>GET → <see cref="AccountResponse"/>; only the ticket's own player id is found.</summary>
    public const string Account = "/v1/accounts/{playerId}";

    /// <summary>PUT <see cref="DisplayNameMessage"/> → the same, as stored.</summary>
    public const string DisplayName = "/v1/display-name";

    /// <summary>GET ?name=A&amp;name=B → <see cref="StatisticsMessage"/>; PUT <see cref="StatisticsMessage"/> → 204.</summary>
    public const string Statistics = "/v1/statistics";

    /// <summary>GET → <see cref="InventoryResponse"/>.</summary>
    public const string Inventory = "/v1/inventory";

    /// <summary>POST <see cref="CurrencyChangeRequest"/> → <see cref="BalanceResponse"/>.</summary>
    public const string AddCurrency = "/v1/currency/add";

    /// <summary>POST <see cref="CurrencyChangeRequest"/> → <see cref="BalanceResponse"/>; 409 when the balance is too small.</summary>
    public const string SubtractCurrency = "/v1/currency/subtract";

    public const string Health = "/health";

    public static string AccountOf(string playerId) => $"/v1/accounts/{Uri.EscapeDataString(playerId)}";
}
