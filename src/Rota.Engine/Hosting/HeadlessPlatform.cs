using Rota.Engine.Platform;

namespace Rota.Engine.Hosting;

/// <summary>The platform of the headless host: remembers what the game asked for instead of doing it.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    private readonly List<string> _openedUrls = new();

    public bool QuitRequested { get; private set; }
    public bool NeverSleep { get; private set; }
    public IReadOnlyList<string> OpenedUrls => _openedUrls;

    public void Quit() => QuitRequested = true;

    public void OpenUrl(string url) => _openedUrls.Add(url);

    public void SetNeverSleep(bool neverSleep) => NeverSleep = neverSleep;
}
