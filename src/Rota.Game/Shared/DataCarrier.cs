using Rota.Engine.Hosting;

namespace Rota.Game.Shared;

/// <summary>
/// Flags that survive scene changes for the whole run of the app; both false at launch. They
/// belong to the running host, so hosts side by side (tests) never share them.
/// </summary>
public static class DataCarrier
{
    private sealed class Flags
    {
        public bool IsNewPlayer;
        public bool ConsentGiven;
    }

    /// <summary>The back-end login of this start created the account.</summary>
    public static bool IsNewPlayer
    {
        get => Current.IsNewPlayer;
        set => Current.IsNewPlayer = value;
    }

    /// <summary>The player's advertising consent.</summary>
    public static bool ConsentGiven
    {
        get => Current.ConsentGiven;
        set => Current.ConsentGiven = value;
    }

    private static Flags Current =>
        (Host.Current ?? throw new InvalidOperationException("no host is running")).Services.GetOrAdd(() => new Flags());
}
