namespace Rota.Game.Shared;

/// <summary>Flags that survive scene changes for the whole run of the app; both false at launch.</summary>
public static class DataCarrier
{
    /// <summary>The back-end login of this start created the account.</summary>
    public static bool IsNewPlayer { get; set; }

    /// <summary>The player's advertising consent.</summary>
    public static bool ConsentGiven { get; set; }
}
