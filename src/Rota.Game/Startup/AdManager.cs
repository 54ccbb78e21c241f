using Rota.Game.Board;
using Rota.Game.Services.RewardedVideo;
using Rota.Game.Shared;

namespace Rota.Game.Startup;

/// <summary>
/// Keeps one rewarded video ready: it starts the advertising service with the player's consent,
/// asks for a video until one is loaded, shows it on request, and tells the board when a video
/// was watched to its end.
/// </summary>
public sealed class AdManager : Singleton<AdManager>, IRewardedVideoListener
{
    private const float ReloadSeconds = 8f;
    private const float RetrySeconds = 3f;

    public float loadRewardedCallTimer;
    public bool IsRewardedAvailable;

    /// <summary>The advertising service's key for this game (configuration: 48 lower-case hexadecimal characters).</summary>
    public string ApplicationKey = "";

    private IRewardedVideoService? Service => Host.Services.Get<IRewardedVideoService>();

    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate)
            return;
        loadRewardedCallTimer = 0;
        IsRewardedAvailable = false;
        var service = Service;
        if (service == null)
            return;
        service.Initialize(ApplicationKey, DataCarrier.ConsentGiven,
            new RewardedVideoSettings(Testing: false, DebugLog: true, MuteWhenCallsMuted: true, AutoLoad: false), this);
        service.Load();
    }

    /// <summary>While no video is ready, a load is asked for every 8 seconds.</summary>
    protected override void Update(float deltaSeconds)
    {
        if (IsRewardedAvailable)
            return;
        loadRewardedCallTimer += deltaSeconds;
        if (loadRewardedCallTimer <= ReloadSeconds)
            return;
        loadRewardedCallTimer = 0;
        Service?.Load();
        Host.Log.Info("Timer call");
    }

    public void ShowRewarded()
    {
        var service = Service;
        if (service is not { CanShow: true })
            Host.Log.Info("CANT SHOW");
        if (!IsRewardedAvailable)
        {
            service?.Load();
            return;
        }
        Host.Log.Info("show rewarded");
        service?.Show();
        IsRewardedAvailable = false;
    }

    public System.Collections.IEnumerator LoadRewardedWithDelay()
    {
        yield return Rota.Engine.Routines.Wait.Seconds(RetrySeconds);
        Service?.Load();
    }

    public void Loaded(bool precache)
    {
        Host.Log.Info("RewardedAdLoaded");
        loadRewardedCallTimer = 0;
        IsRewardedAvailable = true;
    }

    public void FailedToLoad()
    {
        loadRewardedCallTimer = 0;
        StartRoutine(LoadRewardedWithDelay(), nameof(LoadRewardedWithDelay));
    }

    public void Shown() => Service?.Load();

    public void Closed(bool finished)
    {
        if (GameController.Of(Host) is { } game)
            game.GiveRewardedHint = finished;
    }

    public void Finished(double amount, string currency) { }
    public void ShowFailed() { }
    public void Expired() { }
    public void Clicked() { }
}
