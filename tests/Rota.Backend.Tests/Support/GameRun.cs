using System.Diagnostics;
using System.Runtime.CompilerServices;
using Rota.Engine.Audio;
using Rota.Engine.Hosting;
using Rota.Engine.Resources;
using Rota.Game.Scenes;
using Rota.Game.Services;
using Rota.Game.Services.RewardedVideo;
using Rota.Game.Shared;

namespace Rota.Backend.Tests.Support;

/// <summary>The whole game on the headless host over the shipped content, from its start screen, on a data folder and a back-end the test gives.</summary>
internal static class GameRun
{
    public static Host Start(string dataDirectory, Func<Host, IBackend> backend)
    {
        var host = new Host(new HostOptions
        {
            DataDirectory = dataDirectory,
            ContentDirectory = ContentRoot.Locate(),
            Seed = 1,
            Culture = GameTexts.Culture,
            AudioDevice = new RecordingAudioDevice(),
            Textures = new HeadlessTextures(),
            TextMeasurer = new ApproximateTextMeasurer(),
            Platform = new HeadlessPlatform(),
            LogToConsole = false,
        });
        host.Services.Set(backend(host));
        host.Services.Set<IRewardedVideoService>(new LocalRewardedVideoService(host, new LocalVideoOptions()));
        // the first start's questions answered and the daily gift just collected: the way to the game screen is the login alone
        host.Settings.SetInt(StoredKeys.Privacy, 1);
        host.Settings.SetInt(StoredKeys.ConsentAsked, 1);
        host.Settings.SetString(StoredKeys.DailyRewardTime, host.Clock.Format(host.Clock.Now));
        GameScenes.Register(host);
        host.Scenes.Load(GameScenes.First);
        return host;
    }

    /// <summary>Frames of 1/60 s until <paramref name="condition"/> holds; back-ends answer from other threads, so real time passes too (30 s at most).</summary>
    public static void RunUntil(this Host host, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(30))
                Assert.Fail($"not reached in 30 s: {what}");
            host.Frame(1 / 60f);
            Thread.Sleep(2);
        }
    }

    public static void RunFor(this Host host, TimeSpan time)
    {
        var clock = Stopwatch.StartNew();
        host.RunUntil(() => clock.Elapsed >= time);
    }
}
