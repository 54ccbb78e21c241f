using Rota.Engine.Audio;
using Rota.Engine.Drawing;
using Rota.Engine.Hosting;
using Rota.Engine.Scenes;

namespace Rota.Engine.Tests;

/// <summary>A headless host over a fresh temp data folder, recording its sounds unless given another audio device.</summary>
public static class TestHost
{
    public static Host Create(int seed = 1, IAudioDevice? audio = null) => new(new HostOptions
    {
        DataDirectory = TempFolder.Create(),
        ContentDirectory = TempFolder.Create(),
        Seed = seed,
        ClockStart = new DateTime(2026, 1, 1, 12, 0, 0),
        AudioDevice = audio ?? new RecordingAudioDevice(),
        Textures = new FakeTextures(),
        TextMeasurer = new FakeText(),
        Platform = new HeadlessPlatform(),
        LogToConsole = false,
    });

    /// <summary>A host with a scene made by <paramref name="build"/> loaded under the name "Test".</summary>
    public static Host WithScene(Action<Scene> build, int seed = 1)
    {
        var host = Create(seed);
        host.Scenes.Register("Test", build);
        host.Scenes.Load("Test");
        return host;
    }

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

    private sealed class FakeText : ITextMeasurer
    {
        public float MeasureWidth(string text, float size) => text.Length * size * 0.5f;
    }
}

/// <summary>Fresh folders under the system temp folder, one per call.</summary>
public static class TempFolder
{
    public static string Create()
    {
        var path = Path.Combine(Path.GetTempPath(), "rota-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        return path;
    }
}
