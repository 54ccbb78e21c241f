using Rota.Engine.Hosting;
using Rota.Game.Services.RewardedVideo;
using Rota.Game.Shared;
using Rota.Game.Startup;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Startup;

public class AdManagerTests
{
    /// <summary>
    /// The service and the consent are put in place by prepare, as the manager needs both when it
    /// starts. The caller disposes the returned host.
    /// </summary>
    private static (Host Host, ScriptedVideoService Video) Start(bool consent = false)
    {
        var video = new ScriptedVideoService();
        var host = GameTestHost.StartGame(prepare: h =>
        {
            h.Services.Set<IRewardedVideoService>(video);
            DataCarrier.ConsentGiven = consent;
        });
        return (host, video);
    }

    [Fact]
    public void While_no_video_loads_a_load_is_asked_for_every_8_seconds_and_3_seconds_after_each_failure()
    {
        var (host, video) = Start(consent: true);
        using var _ = host;
        // The first load is asked for at the start, without waiting for the timer.
        Assert.Equal(1, video.Loads);
        Assert.True(video.Consent);
        host.Run(8.2f);
        Assert.Equal(2, video.Loads);
        video.Listener!.FailedToLoad();
        host.Run(3.1f);
        // the retry 3 s after the failure; the failure also restarted the 8 s count
        Assert.Equal(3, video.Loads);
        // The failure came at 8.2 s, so the clock reads 11.3 s before this run and 16.5 s after
        // it, just past 8.2 + 8 = 16.2 s.
        host.Run(5.2f);
        Assert.Equal(4, video.Loads);
        Assert.Contains(host.Log.Recent, l => l.Contains("Timer call"));
    }

    [Fact]
    public void A_loaded_video_stops_the_timer_until_it_is_shown()
    {
        var (host, video) = Start();
        using var _ = host;
        video.Listener!.Loaded(false);
        video.Ready = true;
        // Long enough for two 8 s periods, so a timer still running would have raised the count.
        host.Run(20f);
        Assert.Equal(1, video.Loads);
        Assert.True(AdManager.Instance!.IsRewardedAvailable);

        AdManager.Instance.ShowRewarded();
        Assert.Equal(1, video.Shows);
        Assert.False(AdManager.Instance.IsRewardedAvailable);
        video.Listener.Shown();
        // The next load follows from the Shown callback itself, with no frame run in between; the
        // timer then adds the third.
        Assert.Equal(2, video.Loads);
        host.Run(8.2f);
        Assert.Equal(3, video.Loads);
    }

    [Fact]
    public void Showing_without_a_video_only_asks_for_one()
    {
        var (host, video) = Start();
        using var _ = host;
        AdManager.Instance!.ShowRewarded();
        // One load from the start and one from the failed attempt to show; no show reaches the
        // service.
        Assert.Equal((2, 0), (video.Loads, video.Shows));
        Assert.Contains(host.Log.Recent, l => l.Contains("CANT SHOW"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_closed_video_tells_the_board_whether_it_was_watched(bool finished, bool hint)
    {
        var (host, video) = Start();
        using var _ = host;
        video.Listener!.Closed(finished);
        Assert.Equal(hint, host.Game().GiveRewardedHint);
    }

    /// <summary>
    /// The first key has 47 characters and the second has 48 but in capitals, while the theory
    /// below gets through with 48 small letters.
    /// </summary>
    [Theory]
    [InlineData("e8cacab5a039938373fe02b7c4aefa61ef271ed28b53380")]
    [InlineData("E8CACAB5A039938373FE02B7C4AEFA61EF271ED28B533801")]
    [InlineData("")]
    public void A_bad_application_key_leaves_the_stand_in_without_videos(string key)
    {
        using var host = GameTestHost.Create();
        var service = new LocalRewardedVideoService(host, new LocalVideoOptions { LoadSeconds = 0.1f });
        var listener = new Listener();
        service.Initialize(key, false, new RewardedVideoSettings(false, true, true, false), listener);
        service.Load();
        host.Run(1f);
        // The run is ten times the load time, so a load that had started would have been heard.
        // Not even a failure is reported to the listener, only to the log.
        Assert.Empty(listener.Heard);
        Assert.Contains(host.Log.Recent, l => l.Contains("application key"));
    }

    [Theory]
    // options, heard after a load and a show closed at once
    [InlineData(false, false, "loaded shown closed:False")]
    [InlineData(true, false, "failed")]
    [InlineData(false, true, "loaded showFailed")]
    public void The_stand_in_plays_every_path(bool loadsFail, bool showsFail, string heard)
    {
        // A started game is needed here, because a successful show puts a close button into the
        // current scene.
        using var host = GameTestHost.StartGame();
        var service = new LocalRewardedVideoService(host, new LocalVideoOptions { LoadSeconds = 0.2f, LoadsFail = loadsFail, ShowsFail = showsFail });
        var listener = new Listener();
        service.Initialize(new string('a', 48), true, new RewardedVideoSettings(false, true, true, false), listener);
        service.Load();
        host.Run(0.3f);
        // Called in each row, also after a failed load, where it must add nothing to "failed".
        service.Show();
        host.Run(0.1f);
        // The button is there only when the show succeeded. Tapping it at once closes the video
        // before its end, hence closed:False.
        if (host.Scene!.Find("RewardedVideoCloseButton") != null)
            host.Play("tap RewardedVideoCloseButton;frames 2");
        Assert.Equal(heard, string.Join(" ", listener.Heard));
    }

    private sealed class Listener : IRewardedVideoListener
    {
        /// <summary>
        /// Kept in order of arrival, so the joined words pin the sequence of callbacks and not just
        /// their number.
        /// </summary>
        public List<string> Heard { get; } = new();
        public void Loaded(bool precache) => Heard.Add("loaded");
        public void FailedToLoad() => Heard.Add("failed");
        public void Shown() => Heard.Add("shown");
        public void ShowFailed() => Heard.Add("showFailed");
        public void Closed(bool finished) => Heard.Add("closed:" + finished);
        public void Finished(double amount, string currency) => Heard.Add("finished");
        public void Expired() => Heard.Add("expired");
        public void Clicked() => Heard.Add("clicked");
    }
}
