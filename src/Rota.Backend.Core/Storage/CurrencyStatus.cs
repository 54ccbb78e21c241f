namespace Rota.Backend.Core.Storage;

/// <summary>What became of one currency change; stored with its request id, so the numbers never change.</summary>
public enum CurrencyStatus
{
    Applied = 0,
    InsufficientFunds = 1,
    BalanceLimit = 2,
    RequestIdReused = 3,
    NoSuchBalance = 4,
}

/// <param name="Balance">The balance after the change, or as it stood when the change was refused.</param>
public sealed record CurrencyOutcome(CurrencyStatus Status, long Balance);
