namespace Rota.Backend.Core.Rules;

/// <summary>Bounds on everything a client may send.</summary>
public static class BackendLimits
{
    /// <summary>The largest amount of one addition or subtraction.</summary>
    public const int MaxAmount = 1_000_000;

    /// <summary>No balance grows past this, so every balance fits a 32-bit client.</summary>
    public const int MaxBalance = 1_000_000_000;

    /// <summary>
    /// The device id is the account's only credential: none shorter than the game's own, 128
    /// random bits in hex, is taken, so no one can log in by guessing a short one.
    /// </summary>
    public const int MinDeviceIdLength = 32;

    public const int MaxDeviceIdLength = 128;
    public const int MaxRequestIdLength = 64;
    public const int MaxStatisticNameLength = 32;

    /// <summary>Statistics named or sent in one request.</summary>
    public const int MaxStatisticsPerRequest = 16;

    /// <summary>A statistic's value lies within ± this.</summary>
    public const int MaxStatisticMagnitude = 1_000_000_000;
}
