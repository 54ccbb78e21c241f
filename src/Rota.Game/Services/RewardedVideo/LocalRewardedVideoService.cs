/*
 * Initialize keeps the listener that the outcomes go to; until it accepts a key, Load and Show do
 * nothing. Load sets _loaded after a timed host callback. Show spends that video and opens a
 * RewardedVideoCard, whose callback clears _showing and reports the end to the listener.
 */
using System.Text.RegularExpressions;
using Rota.Engine.Hosting;

namespace Rota.Game.Services.RewardedVideo;

/// <summary>
/// A rewarded video made locally: a load "takes" a short delay, and showing opens a full-screen
/// card over the game with a countdown and a close button; closing before the end means the
/// video was not watched. Nothing leaves the machine.
/// </summary>
public sealed partial class LocalRewardedVideoService(Host host, LocalVideoOptions options) : IRewardedVideoService
{
    private IRewardedVideoListener? _listener;
    private bool _loaded;
    private bool _loading;
    private bool _showing;

    public bool Initialized => _listener != null;

    public void Initialize(string applicationKey, bool consentGiven, RewardedVideoSettings settings, IRewardedVideoListener listener)
    {
        if (!KeyPattern().IsMatch(applicationKey))
        {
            host.Log.Warn("rewarded videos: the application key is not 48 lower-case hexadecimal characters; no videos will load");
            _listener = null;
            return;
        }
        _listener = listener;
        _loaded = false;
        host.Log.Info($"rewarded videos: ready (consent {(consentGiven ? "given" : "refused")}, loading on request)");
    }

    public bool CanShow => Initialized && _loaded && !_showing;

    public void Load()
    {
        // A request made while a load is pending or a video is ready gets no answer of its own, so
        // repeated calls start no second timer.
        if (!Initialized || _loading || _loaded)
            return;
        _loading = true;
        var listener = _listener!;
        host.After(options.LoadSeconds, () =>
        {
            _loading = false;
            // Initialize has replaced or cleared the listener since this load began, so its result
            // is dropped unreported.
            if (listener != _listener)
                return;
            if (options.LoadsFail)
            {
                listener.FailedToLoad();
                return;
            }
            _loaded = true;
            listener.Loaded(false);
        });
    }

    public void Show()
    {
        var listener = _listener;
        if (listener == null || !_loaded || _showing)
            return;
        // Spent before the outcome is known: a failed show also needs a new Load.
        _loaded = false;
        if (options.ShowsFail || host.Scene == null)
        {
            host.Post(listener.ShowFailed);
            return;
        }
        _showing = true;
        RewardedVideoCard.Open(host.Scene, options.LengthSeconds, finished =>
        {
            _showing = false;
            if (finished)
                listener.Finished(1, "hint");
            listener.Closed(finished);
        });
        // Posted, so the listener is not called inside Show. A Load made in answer can finish
        // while the card is still open; CanShow stays false until _showing clears.
        host.Post(listener.Shown);
    }

    [GeneratedRegex("^[0-9a-f]{48}$")]
    private static partial Regex KeyPattern();
}
