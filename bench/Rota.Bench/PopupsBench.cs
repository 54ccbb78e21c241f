/*
 * Times how long three overlays take to open, each on a game scene started afresh. The setup
 * replaces the host before an iteration, and the benchmarks reach the new scene through the
 * controllers' static instances.
 */
using BenchmarkDotNet.Attributes;
using Rota.Engine.Hosting;
using Rota.Engine.Resources;
using Rota.Game.Meta;
using Rota.Game.Services.RewardedVideo;
using Rota.Game.Startup;

namespace Rota.Bench;

/// <summary>Opening the daily-reward popup, the settings panel and the rewarded-video card, with the frame that shows each (budget: within one frame, 16 ms).</summary>
[MemoryDiagnoser]
public class PopupsBench
{
    private Host _host = null!;

    /// <summary>
    /// With an iteration setup BenchmarkDotNet makes one call per iteration by default, so no popup
    /// is opened over an earlier one.
    /// </summary>
    [IterationSetup]
    public void FreshGameScene()
    {
        // Null before the first iteration, hence the conditional call.
        _host?.Dispose();
        _host = GameHosts.Start(ContentRoot.Locate(), 10);
        // Zero load seconds keep a simulated loading delay out of the figure.
        _host.Services.Set<IRewardedVideoService>(new LocalRewardedVideoService(_host, new LocalVideoOptions { LoadSeconds = 0 }));
    }

    [Benchmark]
    public void OpenDailyReward()
    {
        UtilManager.Instance!.ShowDailyReward();
        _host.Frame(1 / 60f);
    }

    [Benchmark]
    public void OpenSettings()
    {
        UtilManager.Instance!.ShowSettings();
        _host.Frame(1 / 60f);
    }

    [Benchmark]
    public void OpenVideoCard()
    {
        var video = (LocalRewardedVideoService)_host.Services.Get<IRewardedVideoService>()!;
        video.Initialize(new string('a', 48), false, new RewardedVideoSettings(false, false, true, false), AdManager.Instance!);
        video.Load();
        // Gives the load a frame to be processed before the card is shown, so this benchmark
        // includes two frames.
        _host.Frame(1 / 60f);
        video.Show();
        _host.Frame(1 / 60f);
    }
}
