namespace Rota.Desktop.Startup;

/// <summary>The command line, parsed.</summary>
public sealed record LaunchOptions
{
    public string? DataDirectory { get; init; }
    public string? ContentDirectory { get; init; }
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;

    /// <summary>The size came from --size (it then wins over the remembered window).</summary>
    public bool SizeGiven { get; init; }

    /// <summary>"embedded", "offline" or an http(s) address of the self-hosted server.</summary>
    public string Backend { get; init; } = "embedded";

    /// <summary>A plain http:// back-end off this machine is taken (it is refused otherwise).</summary>
    public bool AllowInsecureBackend { get; init; }

    public int? Seed { get; init; }
    public DateTime? Clock { get; init; }

    /// <summary>How the local rewarded videos behave (load time, length, failures).</summary>
    public Rota.Game.Services.RewardedVideo.LocalVideoOptions Video { get; init; } = new();
    public bool Headless { get; init; }
    public string? Script { get; init; }

    public bool Help { get; init; }
}
