using System.Diagnostics;
using Rota.Engine.Diagnostics;
using Rota.Engine.Platform;

namespace Rota.Desktop.Platform;

/// <summary>The operating system as the game sees it on a desktop.</summary>
public sealed class DesktopPlatform(Log log) : IPlatform
{
    public Log Log => log;

    private bool _neverSleepLogged;
    // also set from a signal handler's thread
    private volatile bool _quitRequested;

    public bool QuitRequested => _quitRequested;

    public void Quit() => _quitRequested = true;

    /// <summary>
    /// Opens the address with the OS opener as one argument (never through a shell), and only
    /// for absolute http or https addresses.
    /// </summary>
    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            log.Warn($"refused to open '{url}': not an http or https address");
            return;
        }
        var opener = OperatingSystem.IsWindows() ? null : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            var start = opener == null
                ? new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }
                : new ProcessStartInfo(opener) { UseShellExecute = false, ArgumentList = { uri.AbsoluteUri } };
            using var _ = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Warn($"could not open '{uri.AbsoluteUri}': {e.Message}");
        }
    }

    public void SetNeverSleep(bool neverSleep)
    {
        if (_neverSleepLogged)
            return;
        _neverSleepLogged = true;
        log.Info($"keep-screen-on ({neverSleep}) is left to the desktop's own power settings");
    }
}
