using Rota.Game.Services.RewardedVideo;

namespace Rota.Game.Tests.Support;

/// <summary>A rewarded-video service the test drives: it counts requests, and the test sends its notifications.</summary>
internal sealed class ScriptedVideoService : IRewardedVideoService
{
    public IRewardedVideoListener? Listener { get; private set; }
    public int Loads { get; private set; }
    public int Shows { get; private set; }
    public bool Ready { get; set; }
    public bool? Consent { get; private set; }

    public void Initialize(string applicationKey, bool consentGiven, RewardedVideoSettings settings, IRewardedVideoListener listener)
    {
        Listener = listener;
        Consent = consentGiven;
    }

    public void Load() => Loads++;

    public bool CanShow => Ready;

    public void Show() => Shows++;
}
