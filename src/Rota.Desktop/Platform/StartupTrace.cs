using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Rota.Desktop.Platform;

/// <summary>
/// A stopwatch log of the steps up to the first frame shown, printed when that frame is shown and
/// only when ROTA_TRACE=1: for each step its start and length in milliseconds since exec, the
/// thread it ran on and the resident memory when it ended. Steps are kept in memory until then,
/// so the log itself does not slow the start it measures. Static because it spans the whole
/// start of the process, from before any window or host exists, and steps run on several threads.
/// </summary>
public static class StartupTrace
{
    private static volatile bool _enabled = Environment.GetEnvironmentVariable("ROTA_TRACE") == "1";
    private static readonly ConcurrentQueue<Record> Records = new();
    private static readonly long ExecTimestamp = _enabled ? ExecToTimestamp() : 0;

    /// <summary>Times a step until the returned span is disposed; costs nothing when tracing is off.</summary>
    public static Span Step(string name) => new(_enabled ? name : null);

    /// <summary>Ends the trace and prints it: what follows is no longer the start.</summary>
    public static void FirstFrameShown()
    {
        if (!_enabled)
            return;
        _enabled = false;
        foreach (var r in Records.OrderBy(r => r.Start))
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"trace {Milliseconds(r.Start),7:F1} {Milliseconds(r.End) - Milliseconds(r.Start),6:F1} ms  rss {r.ResidentMegabytes,5:F0} MiB  thread {r.Thread,2}  {r.Name}"));
        }
    }

    private static double Milliseconds(long timestamp) => Stopwatch.GetElapsedTime(ExecTimestamp, timestamp).TotalMilliseconds;

    // the process's start as a stopwatch timestamp, so steps need only a timestamp each
    private static long ExecToTimestamp()
    {
        var sinceExec = DateTime.Now - Process.GetCurrentProcess().StartTime;
        return Stopwatch.GetTimestamp() - (long)(sinceExec.TotalSeconds * Stopwatch.Frequency);
    }

    private static double ResidentMegabytes()
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        // the second field of statm is the resident size in pages
        var statm = File.ReadAllText("/proc/self/statm").Split(' ');
        return long.Parse(statm[1], CultureInfo.InvariantCulture) * Environment.SystemPageSize / 1048576.0;
    }

    private readonly record struct Record(string Name, long Start, long End, int Thread, double ResidentMegabytes);

    public readonly struct Span : IDisposable
    {
        private readonly string? _name;
        private readonly long _start;

        internal Span(string? name)
        {
            _name = name;
            _start = name == null ? 0 : Stopwatch.GetTimestamp();
        }

        public void Dispose()
        {
            if (_name != null)
                Records.Enqueue(new Record(_name, _start, Stopwatch.GetTimestamp(), Environment.CurrentManagedThreadId, ResidentMegabytes()));
        }
    }
}
