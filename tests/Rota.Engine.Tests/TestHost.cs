using Rota.Engine.Audio;
using Rota.Engine.Hosting;

namespace Rota.Engine.Tests;

/// <summary>A headless host rooted in a fresh temp folder, 540×960, silent.</summary>
internal static class TestHost
{
    public static Host Create(int seed = 1)
    {
        var root = Path.Combine(Path.GetTempPath(), "rota-tests", Guid.NewGuid().ToString("N"));
        return new Host(new HostOptions
        {
            DataDirectory = Path.Combine(root, "data"),
            ContentDirectory = Path.Combine(root, "content"),
            Seed = seed,
            AudioDevice = new NoAudio(),
            Textures = new HeadlessTextures(),
            TextMeasurer = new ApproximateTextMeasurer(),
            Platform = new HeadlessPlatform(),
            LogToConsole = false,
        });
    }

    /// <summary>Loads a scene made by <paramref name="build"/> under the name "Test".</summary>
    public static Host WithScene(Action<Rota.Engine.Scenes.Scene> build, int seed = 1)
    {
        var host = Create(seed);
        host.Scenes.Register("Test", build);
        host.Scenes.Load("Test");
        return host;
    }

    private sealed class NoAudio : IAudioDevice
    {
        public void Dispose() { }
    }
}
