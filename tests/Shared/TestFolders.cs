using System.Diagnostics;

namespace Rota.Tests;

/// <summary>
/// Fresh folders for tests, all under one folder of this test run, which is deleted when the run
/// ends. The folders of runs that did not end cleanly (killed, crashed) go at the next run's start.
/// </summary>
public static class TestFolders
{
    private const string RunPrefix = "run-";
    private static readonly string Parent = Path.Combine(Path.GetTempPath(), "rota-tests");
    private static readonly Lazy<string> Run = new(StartRun);

    /// <summary>A new empty folder.</summary>
    public static string Create()
    {
        var path = Path.Combine(Run.Value, Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        return path;
    }

    /// <summary>A path for a folder not made yet, under this run's folder (for code that makes it itself).</summary>
    public static string NewPath() => Path.Combine(Run.Value, Guid.NewGuid().ToString("N"));

    /// <summary>Deletes the folders when disposed: hand it to whatever lives as long as they are used.</summary>
    public sealed class Lease(params string[] folders) : IDisposable
    {
        public void Dispose()
        {
            foreach (var folder in folders)
                TryDelete(folder);
        }
    }

    private static string StartRun()
    {
        DeleteLeftovers();
        var run = Path.Combine(Parent, $"{RunPrefix}{Environment.ProcessId}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(run);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => TryDelete(run);
        return run;
    }

    // the test runner may end the process without its exit handlers: the next run then clears it

    /// <summary>Folders of runs whose process is gone, and loose folders from before runs had their own.</summary>
    private static void DeleteLeftovers()
    {
        if (!Directory.Exists(Parent))
            return;
        foreach (var folder in Directory.EnumerateDirectories(Parent))
        {
            var name = Path.GetFileName(folder);
            var ended = name.StartsWith(RunPrefix, StringComparison.Ordinal)
                ? !IsRunning(name[RunPrefix.Length..].Split('-')[0])
                : Directory.GetLastWriteTimeUtc(folder) < DateTime.UtcNow.AddHours(-1);
            if (ended)
                TryDelete(folder);
        }
    }

    private static bool IsRunning(string processId)
    {
        if (!int.TryParse(processId, out var id))
            return false;
        try
        {
            using var process = Process.GetProcessById(id);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    // another run's files may be in use, or already gone: what cannot go now goes next time
    private static void TryDelete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
