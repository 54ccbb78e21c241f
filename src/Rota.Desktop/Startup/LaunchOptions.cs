namespace Rota.Desktop.Startup;

/// <summary>The command line, parsed.</summary>
public sealed record LaunchOptions
{
    public string? DataDirectory { get; init; }
    public string? ContentDirectory { get; init; }
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;

    /// <summary>"embedded", "offline" or an http(s) address of the self-hosted server.</summary>
    public string Backend { get; init; } = "embedded";

    public int? Seed { get; init; }
    public DateTime? Clock { get; init; }
    public bool Headless { get; init; }
    public string? Script { get; init; }

    /// <summary>The scene to open on; null for the game's first.</summary>
    public string? Scene { get; init; }
    public bool Help { get; init; }
}
