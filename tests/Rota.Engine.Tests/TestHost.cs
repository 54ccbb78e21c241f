using Rota.Engine.Audio;
using Rota.Engine.Drawing;
using Rota.Engine.Hosting;
using Rota.Engine.Scenes;

namespace Rota.Engine.Tests;

/// <summary>
/// A headless host over a fresh temp data folder with a scene "Test" loaded (empty unless
/// built by the caller), recording its sounds unless given another audio device.
/// </summary>
public static class TestHost
{
    public const string SceneName = "Test";

    public static Host Create(int seed = 1, IAudioDevice? audio = null, Action<Scene>? build = null, System.Globalization.CultureInfo? culture = null)
    {
        var (data, content) = (TempFolder.Create(), TempFolder.Create());
        var host = new Host(new HostOptions
        {
            DataDirectory = data,
            ContentDirectory = content,
            Seed = seed,
            FramesWaitForBackgroundWork = true,
            ClockStart = new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local),
            Culture = culture ?? System.Globalization.CultureInfo.InvariantCulture,
            AudioDevice = audio ?? new RecordingAudioDevice(),
            Textures = new FakeTextures(),
            TextMeasurer = new FakeText(),
            Platform = new HeadlessPlatform(),
            LogToConsole = false,
        });
        host.Services.Set(new Rota.Tests.TestFolders.Lease(data, content));
        host.Scenes.Register(SceneName, build ?? (_ => { }));
        host.Scenes.Load(SceneName);
        return host;
    }

    /// <summary>A host whose "Test" scene is made by <paramref name="build"/>.</summary>
    public static Host WithScene(Action<Scene> build, int seed = 1) => Create(seed, build: build);

    public static RecordingAudioDevice Sounds(this Host host) => (RecordingAudioDevice)host.Audio.Device;

    /// <summary>Every existing file "loads" as a 1×1 picture; loads are counted.</summary>
    public sealed class FakeTextures : ITextureSource
    {
        public List<string> Loaded { get; } = new();

        public Texture? Load(string fullPath)
        {
            Loaded.Add(fullPath);
            return new Texture(fullPath, 1, 1, null);
        }
    }

    /// <summary>Every character is half as wide as the glyph height.</summary>
    public sealed class FakeText : ITextMeasurer
    {
        public float MeasureWidth(string text, float size) => text.Length * size * 0.5f;
    }
}

/// <summary>Fresh folders for a test, deleted with the test run.</summary>
public static class TempFolder
{
    public static string Create() => Rota.Tests.TestFolders.Create();
}
