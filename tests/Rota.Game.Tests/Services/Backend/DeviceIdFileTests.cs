/*
 * Checks how the device id is read from its file, or made and stored when there is no usable one.
 * LoadOrCreate hands back an id in each of these cases, so the tests look at the file and the log
 * to tell which path was taken. xUnit builds a new instance for each test case, so each one has
 * its own folder and log.
 */
using Rota.Engine.Diagnostics;
using Rota.Game.Services.Backend;

namespace Rota.Game.Tests.Services.Backend;

public class DeviceIdFileTests
{
    private readonly string _folder = Rota.Tests.TestFolders.NewPath();
    private readonly Log _log = new() { EchoToConsole = false };

    private string IdFile => Path.Combine(_folder, DeviceIdFile.FileName);

    [Fact]
    public void The_first_start_makes_a_random_id_and_every_later_start_reads_it()
    {
        var first = DeviceIdFile.LoadOrCreate(_folder, _log);
        var again = DeviceIdFile.LoadOrCreate(_folder, _log);
        var elsewhere = DeviceIdFile.LoadOrCreate(_folder + "-other", _log);

        // A generated id is 32 lowercase hexadecimal digits, which tells it apart from one copied
        // in by hand.
        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.Equal(first, again);
        Assert.NotEqual(first, elsewhere);
        Assert.Equal(first, File.ReadAllText(IdFile).Trim());
    }

    [Fact]
    public void An_id_copied_in_by_hand_is_kept()
    {
        Directory.CreateDirectory(_folder);
        // The spaces and line end around the id are trimmed, as an editor may add them; an id in
        // another form than the generated one is accepted.
        File.WriteAllText(IdFile, "  my-old-phone.1-0123456789abcdefghij  \r\n");

        Assert.Equal("my-old-phone.1-0123456789abcdefghij", DeviceIdFile.LoadOrCreate(_folder, _log));
    }

    [Theory]
    [InlineData("not an id!")]
    [InlineData("my-old-phone.1")] // shorter than the back-end takes
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    public void A_garbled_file_is_moved_aside_and_replaced(string content)
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(IdFile, content);

        var id = DeviceIdFile.LoadOrCreate(_folder, _log);

        Assert.Matches("^[0-9a-f]{32}$", id);
        // A second load returns the same id, so the replacement was really stored. It must not
        // move anything aside again, or the single-file check below would fail.
        Assert.Equal(id, DeviceIdFile.LoadOrCreate(_folder, _log));
        var aside = Assert.Single(Directory.GetFiles(_folder, DeviceIdFile.FileName + ".corrupt-*"));
        // The old content survives unchanged in the file moved aside.
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(_log.Recent, line => line.Contains("held no device id"));
    }

    /// <summary>
    /// Read and write for the owner and nothing for group or others, which is mode 600.
    /// </summary>
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    [Rota.Tests.UnixFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void The_file_is_readable_by_its_owner_only_and_an_older_open_one_is_closed_up()
    {
        var made = DeviceIdFile.LoadOrCreate(_folder, _log);
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(IdFile));

        // An existing file opened up to others keeps its id, and loading it narrows the mode
        // again.
        File.SetUnixFileMode(IdFile, OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        Assert.Equal(made, DeviceIdFile.LoadOrCreate(_folder, _log));
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(IdFile));

        // a temp file a kill left behind, open to all, does not lend the new file its mode
        File.Delete(IdFile);
        File.WriteAllText(IdFile + ".tmp", "");
        File.SetUnixFileMode(IdFile + ".tmp", OwnerOnly | UnixFileMode.OtherRead);
        DeviceIdFile.LoadOrCreate(_folder, _log);
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(IdFile));
    }

    [Fact]
    public void A_place_that_cannot_hold_the_file_gives_an_id_for_this_run_and_touches_nothing()
    {
        // A folder under the file's name makes both reading and writing fail. The caller still
        // gets a well-formed id, the log says it could not be written, and the folder is left
        // alone.
        Directory.CreateDirectory(IdFile); // a folder where the file belongs

        var id = DeviceIdFile.LoadOrCreate(_folder, _log);

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.True(Directory.Exists(IdFile));
        Assert.Contains(_log.Recent, line => line.Contains("cannot be written"));
    }
}
