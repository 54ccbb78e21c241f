using Rota.Engine.Audio;
using Rota.Engine.Drawing;
using Rota.Engine.Hosting;
using Rota.Engine.Platform;

namespace Rota.Engine.Tests;

/// <summary>A headless host over a fresh temp data folder, with an empty scene "Test" loaded.</summary>
public static class TestHost
{
    public const string SceneName = "Test";

    public static Host Create(int seed = 1)
    {
        var root = Path.Combine(Path.GetTempPath(), "rota-tests", Guid.NewGuid().ToString("N"));
        var host = new Host(new HostOptions
        {
            DataDirectory = Path.Combine(root, "data"),
            ContentDirectory = Path.Combine(root, "content"),
            Seed = seed,
            ClockStart = new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local),
            AudioDevice = new SilentAudioDevice(),
            Textures = new NoTextures(),
            TextMeasurer = new FixedWidthText(),
            Platform = new NullPlatform(),
            LogToConsole = false,
        });
        host.Scenes.Register(SceneName, _ => { });
        host.Scenes.Load(SceneName);
        return host;
    }

    private sealed class SilentAudioDevice : IAudioDevice
    {
        public void Dispose()
        {
        }
    }

    private sealed class NoTextures : ITextureSource
    {
        public Texture? Load(string fullPath) => null;
    }

    /// <summary>Every character is half as wide as the glyph height.</summary>
    private sealed class FixedWidthText : ITextMeasurer
    {
        public float MeasureWidth(string text, float size) => text.Length * size * 0.5f;
    }

    private sealed class NullPlatform : IPlatform
    {
        public void Quit()
        {
        }

        public void OpenUrl(string url)
        {
        }

        public void SetNeverSleep(bool neverSleep)
        {
        }
    }
}
