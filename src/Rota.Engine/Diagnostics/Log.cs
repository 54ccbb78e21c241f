namespace Rota.Engine.Diagnostics;

/// <summary>The one log: every line goes to the console (stderr) and, when a file is set, to that file.</summary>
public sealed class Log : IDisposable
{
    private readonly object _gate = new();
    private StreamWriter? _file;

    /// <summary>Lines written so far, newest last; kept for tests and diagnostics (bounded).</summary>
    public IReadOnlyList<string> Recent => _recent;
    private readonly List<string> _recent = new();
    private const int RecentLimit = 500;

    public bool EchoToConsole { get; set; } = true;

    /// <summary>
    /// Appends to <paramref name="path"/> from now on, with the lines written so far; a file that
    /// cannot be opened is reported once.
    /// </summary>
    public void WriteTo(string path)
    {
        if (_file != null)
            return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            lock (_gate)
            {
                foreach (var line in _recent)
                    _file.WriteLine(line);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Warn($"log file {path} cannot be written: {e.Message}");
        }
    }

    public void Info(string message) => Write("info", message, null);
    public void Warn(string message) => Write("warn", message, null);

    /// <summary>The console gets the message; the log file also gets the exception's stack trace.</summary>
    public void Error(string message, Exception? exception = null) => Write("error", message, exception);

    private void Write(string level, string message, Exception? exception)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {level}: {message}";
        lock (_gate)
        {
            if (_recent.Count == RecentLimit)
                _recent.RemoveAt(0);
            _recent.Add(line);
            if (EchoToConsole)
                Console.Error.WriteLine(line);
            _file?.WriteLine(exception == null ? line : $"{line}\n{exception}");
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }
}
