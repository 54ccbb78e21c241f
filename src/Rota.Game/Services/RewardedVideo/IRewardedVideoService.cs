namespace Rota.Game.Services.RewardedVideo;

/// <summary>How the advertising service is set up before it starts.</summary>
public sealed record RewardedVideoSettings(bool Testing, bool DebugLog, bool MuteWhenCallsMuted, bool AutoLoad);

/// <summary>
/// Rewarded videos: loaded on request, shown on request, and reported back through the listener
/// on the main thread (never inside the call that caused them).
/// </summary>
public interface IRewardedVideoService
{
    /// <summary>Starts the service with its application key and the player's consent; a bad key leaves it without videos (logged).</summary>
    void Initialize(string applicationKey, bool consentGiven, RewardedVideoSettings settings, IRewardedVideoListener listener);

    /// <summary>Asks for a video; answered by <see cref="IRewardedVideoListener.Loaded"/> or <see cref="IRewardedVideoListener.FailedToLoad"/>.</summary>
    void Load();

    /// <summary>Whether a video could be shown now; answered at once.</summary>
    bool CanShow { get; }

    /// <summary>Shows the loaded video; answered by shown (or show failed) and then closed.</summary>
    void Show();
}

/// <summary>What the service reports about rewarded videos.</summary>
public interface IRewardedVideoListener
{
    void Loaded(bool precache);
    void FailedToLoad();
    void Shown();
    void ShowFailed();
    void Closed(bool finished);
    void Finished(double amount, string currency);
    void Expired();
    void Clicked();
}
