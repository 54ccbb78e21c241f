using Rota.Engine.Hosting;
using Rota.Game.Scenes;
using Rota.Game.Services.Backend;
using Rota.Game.Services.RewardedVideo;
using Rota.Game.Shared;

namespace Rota.Game.Tests.Support;

/// <summary>
/// The game from its start screen on a back-end the factory makes (embedded, offline or a
/// server's URL), the start's questions answered and the day's gift collected.
/// </summary>
internal static class RealBackendGame
{
    /// <param name="framesHoldForAnswers">Each embedded back-end answer comes on the next frame, so a test can wait in frames rather than real time.</param>
    public static Host Start(string choice, string data, bool framesHoldForAnswers = false)
    {
        var host = GameTestHost.Create(dataDirectory: data);
        host.Services.Set(BackendFactory.Create(choice, data, host.Post, host.Log, framesHoldForAnswers ? host.HoldNextFrameFor : null));
        host.Services.Set<IRewardedVideoService>(new LocalRewardedVideoService(host, new()));
        host.Settings.SetInt(StoredKeys.Privacy, 1);
        host.Settings.SetInt(StoredKeys.ConsentAsked, 1);
        host.Settings.SetString(StoredKeys.DailyRewardTime, host.Clock.Format(host.Clock.Now));
        GameScenes.Register(host);
        host.Scenes.Load(StartSceneBuilder.Name);
        return host;
    }
}
