namespace Rota.Backend.Core.Rules;

public static class Currencies
{
    /// <summary>The game's coins, the only virtual currency.</summary>
    public const string Coins = "CO";

    public static bool IsKnown(string? code) => code == Coins;
}
