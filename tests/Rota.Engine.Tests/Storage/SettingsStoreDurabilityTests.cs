/*
 * Checks that a save of the settings file is all or nothing. The first test throws out of Save at
 * a chosen step through FaultHook, the second makes the disk refuse the write, and the third kills
 * a real child process that saves in a loop. In each case a new SettingsStore is opened on the
 * same path afterwards to see what reached the disk.
 */
using Rota.Engine.Diagnostics;
using Rota.Engine.Storage;

namespace Rota.Engine.Tests.Storage;

public class SettingsStoreDurabilityTests
{
    /// <summary>
    /// A type of its own, so a genuine I/O error cannot pass for the simulated kill.
    /// </summary>
    private sealed class SimulatedKill : Exception;

    /// <summary>
    /// The new values count from the moment the temp file has replaced the real one; at the three
    /// earlier steps the old file is still in place.
    /// </summary>
    [Theory]
    [InlineData(nameof(SaveStep.TempCreated), "old")]
    [InlineData(nameof(SaveStep.TempWritten), "old")]
    [InlineData(nameof(SaveStep.TempFlushed), "old")]
    [InlineData(nameof(SaveStep.Replaced), "new")]
    public void A_save_cut_short_at_any_step_leaves_the_old_file_or_the_new(string stepName, string expected)
    {
        var step = Enum.Parse<SaveStep>(stepName);
        var path = Path.Combine(TempFolder.Create(), "settings.json");
        var first = new SettingsStore(path, new Log { EchoToConsole = false });
        first.SetString("state", "old");
        first.SetInt("level", 3);
        first.Save();

        first.SetString("state", "new");
        first.SetInt("level", 4);
        // Set after the first complete save, so the interruption hits an overwrite and there is an
        // old state to fall back on.
        first.FaultHook = at =>
        {
            if (at == step)
                throw new SimulatedKill();
        };
        Assert.Throws<SimulatedKill>(first.Save);

        var log = new Log { EchoToConsole = false };
        var reopened = new SettingsStore(path, log);
        Assert.Equal(expected, reopened.GetString("state"));
        Assert.Equal(expected == "old" ? 3 : 4, reopened.GetInt("level"));
        // A leftover temp file is no reason to report a problem on opening.
        Assert.Empty(log.Recent);

        // The temp file a kill leaves behind does not stand in the way of the next save.
        reopened.SetString("state", "after");
        reopened.Save();
        Assert.Equal("after", new SettingsStore(path, log).GetString("state"));
    }

    [Fact]
    public void A_failing_disk_is_logged_keeps_the_values_and_the_next_save_writes_them()
    {
        // This folder is not created yet, so the save has nowhere to write. Save must log that and
        // return without throwing.
        var folder = Path.Combine(TempFolder.Create(), "not-yet");
        var path = Path.Combine(folder, "settings.json");
        var log = new Log { EchoToConsole = false };
        var store = new SettingsStore(path, log);
        store.SetInt("coinAmount", 350);

        store.Save();

        Assert.Contains(log.Recent, line => line.Contains("could not be saved") && line.Contains(path));
        Assert.Equal(350, store.GetInt("coinAmount"));

        Directory.CreateDirectory(folder);
        store.Save();
        Assert.Equal(350, new SettingsStore(path, log).GetInt("coinAmount"));
    }

    [Fact]
    public void Killing_a_process_in_the_middle_of_saving_never_leaves_a_torn_file()
    {
        var path = Path.Combine(TempFolder.Create(), "settings.json");
        // The fixed seed repeats the same delays, though where in a save the kill lands still
        // depends on the machine.
        var random = new Random(7);
        for (var round = 0; round < 12; round++)
        {
            using (var child = SaveLoopProgram.Start(path))
            {
                Thread.Sleep(random.Next(0, 40));
                child.Kill(entireProcessTree: true);
                child.WaitForExit();
            }

            var log = new Log { EchoToConsole = false };
            var store = new SettingsStore(path, log);
            Assert.Empty(log.Recent);
            var n = store.GetInt("n", -1);
            // Start returns after the first save is on disk, so some value must be there even with
            // a delay of 0. Later rounds carry on from the surviving n.
            Assert.True(n > 0, $"round {round}: no save survived");
            // The payload's letter and length both follow from n, so parts of two different saves
            // would not match.
            Assert.Equal(SaveLoopProgram.PayloadFor(n), store.GetString("payload"));
        }
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(path)!, "*.corrupt-*"));
    }
}
