namespace Rota.Game.Services.RewardedVideo;

/// <summary>
/// The stand-in's behaviour, so that every path can be played: how long a load takes, how long a
/// video runs, and whether loads or shows fail.
/// </summary>
public sealed record LocalVideoOptions
{
    public float LoadSeconds { get; init; } = 2;
    public float LengthSeconds { get; init; } = 5;
    public bool LoadsFail { get; init; }
    public bool ShowsFail { get; init; }
}
