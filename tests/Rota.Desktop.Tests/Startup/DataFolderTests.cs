/*
 * Covers the making of the data folder and the lock that keeps a second game out of it. The lock
 * is tried first within this process, then between two real game processes started through Game.
 * There the first game's log tells when it is up, and snapshots of the folder before and after the
 * second game show that it wrote nothing.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Rota.Desktop.Startup;

namespace Rota.Desktop.Tests.Startup;

/// <summary>The data folder: private on Unix, and one running game's at a time.</summary>
public class DataFolderTests
{
    /// <summary>
    /// Limits each wait on a game process, so one that hangs fails the test.
    /// </summary>
    private static readonly TimeSpan ProcessWait = TimeSpan.FromSeconds(60);

    /// <summary>
    /// File.GetUnixFileMode throws on Windows; the platform attribute tells the analyzer that this
    /// method isn't for it.
    /// </summary>
    [Rota.Tests.UnixFact]
    [UnsupportedOSPlatform("windows")]
    public void A_folder_the_game_makes_is_its_owners_only_and_one_that_exists_is_left_as_it_is()
    {
        var made = Path.Combine(Rota.Tests.TestFolders.NewPath(), "kelime-rotasi");
        DataFolder.Create(made);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(made));

        var given = Rota.Tests.TestFolders.Create();
        // The mode of a new folder depends on the user's umask, so it is compared with itself and
        // not with a fixed value.
        var mode = File.GetUnixFileMode(given);
        DataFolder.Create(given);
        Assert.Equal(mode, File.GetUnixFileMode(given));
    }

    [Fact]
    public void A_folder_has_one_lock_holder_at_a_time()
    {
        var folder = Rota.Tests.TestFolders.NewPath();
        // The block's end releases the first lock, which the last acquisition below depends on.
        using (var first = DataFolderLock.TryAcquire(folder, TextWriter.Null))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryAcquire(folder, TextWriter.Null));
            // A different folder can be locked meanwhile: the lock is per folder, not per process.
            using var elsewhere = DataFolderLock.TryAcquire(Rota.Tests.TestFolders.NewPath(), TextWriter.Null);
            Assert.NotNull(elsewhere);
        }
        using var after = DataFolderLock.TryAcquire(folder, TextWriter.Null);
        Assert.NotNull(after);
    }

    [Fact]
    public void A_second_game_on_a_running_games_folder_says_so_exits_with_4_and_writes_nothing_and_a_killed_game_leaves_no_lock()
    {
        var folder = Rota.Tests.TestFolders.NewPath();
        using var first = Game("--headless", "--data-dir", folder, "--backend", "offline");
        try
        {
            // the first game has started and its login has failed: it waits on the privacy question, writing nothing
            var log = Path.Combine(folder, "game.log");
            var clock = Stopwatch.StartNew();
            while (!(File.Exists(log) && ReadShared(log).Contains("started with --backend offline")))
            {
                // A game that ended early will never write the line, so fail at once with its own
                // error text instead of waiting out the limit.
                if (first.HasExited)
                    Assert.Fail("the first game ended: " + first.StandardError.ReadToEnd());
                Assert.True(clock.Elapsed < ProcessWait, "the first game did not start");
                Thread.Sleep(50);
            }
            // Taken only once the first game's log shows it has started, so that its start-up
            // writes aren't blamed on the second.
            var files = Snapshot(folder);

            using var second = Game("--headless", "--data-dir", folder, "--backend", "offline");
            Assert.True(second.WaitForExit(ProcessWait));

            // The number itself is written out, so renumbering the exit codes fails here.
            Assert.Equal(4, second.ExitCode);
            Assert.Contains($"the data folder '{folder}' is in use by another running game", second.StandardError.ReadToEnd());
            Assert.Equal(files, Snapshot(folder));
            Assert.False(first.HasExited);
        }
        finally
        {
            // A killed process runs no clean-up of its own, so the lock must go with the process.
            // Kill may return before it has ended, hence the wait.
            first.Kill();
            first.WaitForExit();
        }
        using var afterKill = DataFolderLock.TryAcquire(folder, TextWriter.Null);
        Assert.NotNull(afterKill);
    }

    private static Process Game(params string[] args)
    {
        // The dotnet command line sets DOTNET_HOST_PATH to the host it runs on; without it, dotnet
        // is looked up on the PATH.
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // "dotnet exec" runs the launcher's assembly as loaded by the tests. ArgumentList does the
        // quoting, so a folder with spaces stays one argument.
        info.ArgumentList.Add("exec");
        info.ArgumentList.Add(typeof(GameLauncher).Assembly.Location);
        foreach (var arg in args)
            info.ArgumentList.Add(arg);
        var process = Process.Start(info)!;
        // the game's console lines are not looked at; read them so it never blocks on a full pipe
        process.OutputDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        return process;
    }

    private static string ReadShared(string path)
    {
        // The running game may hold its log open for writing; File.ReadAllText shares the file for
        // reading only and could be refused.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(stream).ReadToEnd();
    }

    /// <summary>Every file of the folder with its length and last write.</summary>
    private static List<string> Snapshot(string folder) =>
        Directory.GetFiles(folder).Order(StringComparer.Ordinal)
            .Select(f => new FileInfo(f))
            .Select(f => $"{f.Name} {f.Length} {f.LastWriteTimeUtc:O}")
            .ToList();
}
