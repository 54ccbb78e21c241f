/*
 * Saves and loads window placements through WindowMemory in a folder of each test's own. A good
 * placement must come back equal, while a missing, broken or unwritable file must end in a log
 * line and never in an exception.
 */
using System.Drawing;
using Rota.Desktop.Platform;
using Rota.Engine.Diagnostics;

namespace Rota.Desktop.Tests.Platform;

public class WindowMemoryTests
{
    /// <summary>
    /// The folder is only named, not made: Save has to create it, and a test that writes the file
    /// by hand must create it first.
    /// </summary>
    private static (WindowMemory Memory, string Path, Log Log) Fresh()
    {
        var folder = Rota.Tests.TestFolders.NewPath();
        var path = System.IO.Path.Combine(folder, WindowMemory.FileName);
        var log = new Log { EchoToConsole = false };
        return (new WindowMemory(path, log), path, log);
    }

    [Fact]
    public void A_saved_placement_comes_back_as_it_was()
    {
        var (memory, path, _) = Fresh();
        // The negative X is what a window on a monitor left of the primary one has, so it must
        // survive the trip.
        var placement = new WindowPlacement(new Rectangle(-1700, 40, 800, 1200), Fullscreen: true);
        memory.Save(placement);
        Assert.Equal(placement, memory.Load());
        Assert.False(File.Exists(path + ".tmp"));
    }

    /// <summary>
    /// The texts marked "cannot be read" are cut short, of the wrong shape, lack the height or hold
    /// a value of the wrong type. The last three read well but give a size no window can have, so
    /// their log line quotes that size.
    /// </summary>
    public static TheoryData<string?, string> Unusable() => new()
    {
        // file text (null: no file), what the log line says
        { null, "no window placement remembered yet" },
        { "", "cannot be read" },
        { "{\"x\": 10, \"y\": 20, \"width\": 800, \"height\"", "cannot be read" },
        { "[1, 2, 3]", "cannot be read" },
        { "{\"x\": 10, \"y\": 20, \"width\": 800, \"fullscreen\": false}", "cannot be read" },
        { "{\"x\": 10, \"y\": 20, \"width\": \"800\", \"height\": 600, \"fullscreen\": false}", "cannot be read" },
        { "{\"x\": 10.5, \"y\": 20, \"width\": 800, \"height\": 600, \"fullscreen\": false}", "cannot be read" },
        { "{\"x\": 10, \"y\": 20, \"width\": 800, \"height\": 600, \"fullscreen\": 1}", "cannot be read" },
        { "{\"x\": 10, \"y\": 20, \"width\": 0, \"height\": 600, \"fullscreen\": false}", "0x600 is not a window size" },
        { "{\"x\": 10, \"y\": 20, \"width\": 800, \"height\": -5, \"fullscreen\": false}", "800x-5 is not a window size" },
        { "{\"x\": 10, \"y\": 20, \"width\": 90000, \"height\": 600, \"fullscreen\": false}", "90000x600 is not a window size" },
    };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void A_missing_unreadable_or_impossible_memory_is_ignored_with_a_log_line(string? text, string logged)
    {
        var (memory, path, log) = Fresh();
        if (text != null)
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
        Assert.Null(memory.Load());
        // One and the same line must give both the reason and the file's path.
        Assert.Contains(log.Recent, line => line.Contains(logged, StringComparison.Ordinal) && line.Contains(path, StringComparison.Ordinal));
    }

    [Fact]
    public void A_memory_that_cannot_be_written_is_logged_and_the_game_goes_on()
    {
        var (_, path, log) = Fresh();
        // a folder where the file should be
        Directory.CreateDirectory(path);
        // Save has to swallow the failed write: an exception escaping here would fail the test
        // before the log is looked at.
        new WindowMemory(path, log).Save(new WindowPlacement(new Rectangle(0, 0, 540, 960), false));
        Assert.Contains(log.Recent, line => line.Contains("window placement not remembered", StringComparison.Ordinal));
    }
}
