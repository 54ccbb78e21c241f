using System.Diagnostics;
using System.Globalization;

namespace Rota.Desktop.Platform;

/// <summary>
/// Figures for the benchmarks, printed only when ROTA_REPORT=1: time from exec to the end of
/// the first drawn frame, our own work per drawn frame after the first ten and the slowest of them (update plus issuing the draw calls,
/// without the GL rasterising at the buffer swap), the process's CPU time and frames drawn at
/// exit (two runs that differ by a stretch of frames give that stretch's CPU per frame), and
/// the peak resident memory at exit. In free play, each frame that answers input (a press, a
/// release, or anything on a still screen) prints the wall-clock time it was shown, to set
/// beside the time the input was sent; and the slowest turn of the window's loop from the one
/// after the first frame to the 30th in the scene after the first (the start screen's switch to
/// the main menu).
/// </summary>
public sealed class RunReport
{
    private readonly bool _enabled = Environment.GetEnvironmentVariable("ROTA_REPORT") == "1";
    private long _shown;
    private double _workSeconds;
    private double _slowestSeconds;
    private long _frames;

    // the first frames pay for loading and the JIT; the figure is about the steady state
    private const int WarmUpFrames = 10;
    private long _seen;

    // the start: turns of the loop measured until this many have run in the next scene
    private const int TurnsAfterSwitch = 30;
    private string? _firstScene;
    private int _turnsAfterSwitch = -1;
    private double _slowestStartTurn;
    private bool _startMeasured;

    public void FrameWork(double seconds)
    {
        if (!_enabled || ++_seen <= WarmUpFrames)
            return;
        _workSeconds += seconds;
        _slowestSeconds = Math.Max(_slowestSeconds, seconds);
        _frames++;
    }

    public void FrameShown()
    {
        if (!_enabled || _shown++ > 0)
            return;
        var sinceExec = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first-frame-ms {sinceExec.TotalMilliseconds:F0}"));
    }

    /// <summary>In free play: the last turn of the window's loop took <paramref name="seconds"/>, and <paramref name="scene"/> is loaded.</summary>
    public void LoopTurn(double seconds, string? scene)
    {
        // the turn that drew the first frame is the start-up figure, not one of these
        if (!_enabled || _startMeasured || _shown == 0)
            return;
        if (_firstScene == null)
        {
            _firstScene = scene ?? "";
            return;
        }
        _slowestStartTurn = Math.Max(_slowestStartTurn, seconds);
        if (scene != _firstScene && ++_turnsAfterSwitch >= TurnsAfterSwitch)
            _startMeasured = true;
    }

    /// <summary>The frame just shown answers a press, a release or input on a still screen.</summary>
    public void InputAnswered()
    {
        if (!_enabled)
            return;
        var sinceEpoch = DateTime.UtcNow - DateTime.UnixEpoch;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"input-answered-at-ms {sinceEpoch.TotalMilliseconds:F1}"));
    }

    public void Finish()
    {
        if (!_enabled)
            return;
        if (_frames > 0)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frame-work-ms {_workSeconds * 1000 / _frames:F3} over {_frames} frames"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frame-work-slowest-ms {_slowestSeconds * 1000:F3}"));
        }
        if (_firstScene != null)
        {
            var reach = _startMeasured ? "to the next scene's 30th" : "the next scene not reached";
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"start-slowest-frame-ms {_slowestStartTurn * 1000:F1} ({reach})"));
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"cpu-ms {Environment.CpuUsage.TotalTime.TotalMilliseconds:F1} frames {_shown}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"peak-rss-mb {PeakResidentMegabytes():F0}"));
    }

    private static double PeakResidentMegabytes()
    {
        if (!File.Exists("/proc/self/status"))
            return Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0;
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024;
        }
        return 0;
    }
}
