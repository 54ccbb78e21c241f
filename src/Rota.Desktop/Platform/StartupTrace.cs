using System.Diagnostics;
using System.Globalization;

namespace Rota.Desktop.Platform;

/// <summary>
/// A stopwatch log of the steps up to the first frame shown, printed only when ROTA_TRACE=1: for
/// each step its start and length in milliseconds since exec, the thread it ran on and the
/// resident memory when it ended. Static because it spans the whole start of the process, from
/// before any window or host exists, and steps run on several threads.
/// </summary>
public static class StartupTrace
{
    private static volatile bool _enabled = Environment.GetEnvironmentVariable("ROTA_TRACE") == "1";
    private static readonly DateTime Exec = _enabled ? Process.GetCurrentProcess().StartTime : default;

    /// <summary>Times a step until the returned span is disposed; costs nothing when tracing is off.</summary>
    public static Span Step(string name) => new(_enabled ? name : null);

    /// <summary>Ends the trace: what follows is no longer the start.</summary>
    public static void FirstFrameShown() => _enabled = false;

    private static double SinceExecMilliseconds() => (DateTime.Now - Exec).TotalMilliseconds;

    private static double ResidentMegabytes()
    {
        // the second field of statm is the resident size in pages
        var statm = File.ReadAllText("/proc/self/statm").Split(' ');
        return long.Parse(statm[1], CultureInfo.InvariantCulture) * Environment.SystemPageSize / 1048576.0;
    }

    public readonly struct Span : IDisposable
    {
        private readonly string? _name;
        private readonly double _start;

        internal Span(string? name)
        {
            _name = name;
            _start = name == null ? 0 : SinceExecMilliseconds();
        }

        public void Dispose()
        {
            if (_name == null)
                return;
            var end = SinceExecMilliseconds();
            var rss = OperatingSystem.IsLinux() ? ResidentMegabytes() : 0;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"trace {_start,7:F1} {end - _start,6:F1} ms  rss {rss,5:F0} MiB  thread {Environment.CurrentManagedThreadId,2}  {_name}"));
        }
    }
}
