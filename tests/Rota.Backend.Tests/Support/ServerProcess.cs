/*
 * Runs the server's assembly in a dotnet process of its own and hands it out only once it has
 * printed the address it listens on. Start launches it and waits on a task that the output
 * callbacks complete when they see that line. The instance then owns the process: Kill ends it in
 * mid-work, and Dispose ends it if it still runs and frees the handle.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Rota.Backend.Tests.Support;

/// <summary>The server as its own process on a free port of 127.0.0.1, as it runs in production.</summary>
public sealed partial class ServerProcess : IDisposable
{
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(60);
    private readonly Process _process;

    private ServerProcess(Process process, Uri address)
    {
        _process = process;
        Address = address;
    }

    public Uri Address { get; }

    public static ServerProcess Start(string database)
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[]
                 {
                     "exec", typeof(Program).Assembly.Location, "--db", database, "--urls", "http://127.0.0.1:0",
                     "--rate-per-ticket", "1000000", "--rate-per-address", "1000000",
                 })
            info.ArgumentList.Add(arg);
        var process = Process.Start(info)!;
        // Continuations run elsewhere, so completing the task never holds up the callback that
        // reads output.
        var listening = new TaskCompletionSource<Uri>(TaskCreationOptions.RunContinuationsAsynchronously);
        var output = new List<string>();
        // Called from background threads for both streams, hence the lock on the list; null marks
        // the end of a stream.
        void Read(object? _, DataReceivedEventArgs line)
        {
            if (line.Data == null)
                return;
            lock (output)
                output.Add(line.Data);
            if (ListeningLine().Match(line.Data) is { Success: true } match)
                listening.TrySetResult(new Uri(match.Groups[1].Value));
        }
        process.OutputDataReceived += Read;
        process.ErrorDataReceived += Read;
        // Both pipes must be drained, or the child would block on writing once one filled up.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!listening.Task.Wait(StartTimeout))
        {
            process.Kill(entireProcessTree: true);
            lock (output)
                throw new InvalidOperationException("the server did not start:\n" + string.Join("\n", output));
        }
        return new ServerProcess(process, listening.Task.Result);
    }

    /// <summary>Ends the process at once (SIGKILL), in the middle of whatever it is doing.</summary>
    public void Kill()
    {
        _process.Kill(entireProcessTree: true);
        // Kill only asks for the end; waiting makes sure the process is gone when this returns.
        _process.WaitForExit();
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            Kill();
        _process.Dispose();
    }

    [GeneratedRegex(@"Now listening on: (http://\S+)")]
    private static partial Regex ListeningLine();
}
