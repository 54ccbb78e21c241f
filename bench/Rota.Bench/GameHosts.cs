using Rota.Engine.Audio;
using Rota.Engine.Hosting;
using Rota.Game.Scenes;

namespace Rota.Bench;

/// <summary>The game scene on the headless host, as the benchmarks start it.</summary>
internal static class GameHosts
{
    public static Host Start(string content, int maxLevel)
    {
        var data = Path.Combine(Path.GetTempPath(), "rota-bench", Guid.NewGuid().ToString("N"));
        var host = new Host(new HostOptions
        {
            DataDirectory = data,
            ContentDirectory = content,
            Seed = 1,
            Culture = Rota.Game.Shared.GameTexts.Culture,
            AudioDevice = new SilentAudioDevice(),
            Textures = new HeadlessTextures(),
            TextMeasurer = new ApproximateTextMeasurer(),
            Platform = new HeadlessPlatform(),
            LogToConsole = false,
        });
        GameScenes.Register(host);
        host.Settings.SetInt("level", maxLevel);
        // the daily reward was just collected: its popup would cover the board
        host.Settings.SetString("dailyRewardTime", host.Clock.Format(host.Clock.Now));
        host.Scenes.Load(GameSceneBuilder.Name);
        host.Frame(1 / 60f);
        return host;
    }
}
