using System.Runtime.InteropServices;

namespace Rota.Desktop.Platform;

/// <summary>
/// Ctrl+C in a terminal, a hang-up or the session's SIGTERM end the game as its close button
/// does: the frame loop stops and the window's placement is remembered. A second signal, for a
/// game that does not stop, ends the process at once.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = new();

    public QuitSignals(DesktopPlatform platform)
    {
        foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP })
        {
            _registrations.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = !platform.QuitRequested;
                platform.Quit();
            }));
        }
    }

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }
}
