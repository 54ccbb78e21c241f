namespace Rota.Game.Shared;

/// <summary>Numbers of the game's rules that several parts must agree on.</summary>
public static class GameRules
{
    /// <summary>The number of the tour's last level.</summary>
    public const int LastLevel = 1157;

    /// <summary>Coins for finishing a country for the first time.</summary>
    public const int CountryReward = 25;

    /// <summary>Coins a hint costs.</summary>
    public const int HintPrice = 50;

    /// <summary>The balance of a new player.</summary>
    public const int StartingCoins = 300;
}
