/*
 * Checks what SettingsStore does with a file it cannot use in full. A file that is not a JSON
 * object is renamed with a ".corrupt-" suffix and the store starts empty, while a single value of
 * an unsupported kind costs just that key. Reading a value as the wrong type gives the caller's
 * default, and a file that could not be opened at all is left alone by later saves. The Log passed
 * to the store is how the tests see that each problem was reported.
 */
using System.Text;
using Rota.Engine.Diagnostics;
using Rota.Engine.Storage;

namespace Rota.Engine.Tests.Storage;

public class SettingsStoreRecoveryTests
{
    /// <summary>
    /// The cases are an empty file, an object cut off midway, three valid JSON texts whose root is
    /// not an object, and bytes that are no JSON at all.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 12")]
    [InlineData("[1, 2]")]
    [InlineData("12")]
    [InlineData("null")]
    [InlineData("\u00ff\u00fe garbage")]
    public void An_unreadable_file_is_moved_aside_logged_and_play_starts_from_defaults(string content)
    {
        var folder = TempFolder.Create();
        var path = Path.Combine(folder, "settings.json");
        var bytes = Encoding.Latin1.GetBytes(content);
        File.WriteAllBytes(path, bytes);
        // Two neighbours that must survive: an unrelated file and one set aside earlier, whose
        // name the new one must not reuse.
        File.WriteAllText(Path.Combine(folder, "game.log"), "earlier lines");
        File.WriteAllText(Path.Combine(folder, "settings.json.corrupt-20250101T000000.000Z"), "an older one");
        var log = new Log { EchoToConsole = false };

        var store = new SettingsStore(path, log);

        Assert.Empty(store.All);
        Assert.Equal(300, store.GetInt("coinAmount", 300));
        // The move happens in the constructor, before anything is saved, and keeps the bytes as
        // they were for later inspection.
        Assert.False(File.Exists(path));
        var aside = Directory.GetFiles(folder, "settings.json.corrupt-*").Single(f => !f.EndsWith("20250101T000000.000Z"));
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        Assert.Contains(log.Recent, line => line.Contains(path) && line.Contains(aside));
        Assert.Equal("earlier lines", File.ReadAllText(Path.Combine(folder, "game.log")));
        Assert.Equal("an older one", File.ReadAllText(Path.Combine(folder, "settings.json.corrupt-20250101T000000.000Z")));

        store.SetInt("level", 2);
        store.Save();
        Assert.Equal(2, new SettingsStore(path, log).GetInt("level"));
        string[] expected = ["game.log", "settings.json", "settings.json.corrupt-20250101T000000.000Z", Path.GetFileName(aside)];
        // Comparing the full file list also shows that the save leaves no temp file behind.
        Assert.Equal(expected.Order(), Directory.GetFiles(folder).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// Stored settings are 32-bit integers or strings. A boolean, a fraction, a number above
    /// 2147483647, null, an array and an object are neither.
    /// </summary>
    [Theory]
    [InlineData("soundOn", "true")]
    [InlineData("level", "1.5")]
    [InlineData("coinAmount", "99999999999")]
    [InlineData("copyLetters", "null")]
    [InlineData("copyLetters", "[\"A\"]")]
    [InlineData("level", "{\"n\": 3}")]
    public void A_value_of_another_kind_reads_as_missing_and_every_other_key_is_kept(string key, string bad)
    {
        var folder = TempFolder.Create();
        var path = Path.Combine(folder, "settings.json");
        // The bad value stands between good ones, so reading must go on past it and not stop
        // there.
        File.WriteAllText(path, $"{{\"musicOn\": 0, \"{key}\": {bad}, \"displayName\": \"Ab3\", \"offlineCoinChange\": -50}}");
        var log = new Log { EchoToConsole = false };

        var store = new SettingsStore(path, log);

        Assert.Equal((0, "Ab3", -50), (store.GetInt("musicOn", 1), store.GetString("displayName"), store.GetInt("offlineCoinChange")));
        // Neither getter converts the bad value; both fall back to the default given, and together
        // they leave one log line for the key.
        Assert.Equal((7, "d"), (store.GetInt(key, 7), store.GetString(key, "d")));
        Assert.Single(log.Recent, line => line.Contains($"'{key}'"));
        Assert.Empty(Directory.GetFiles(folder, "settings.json.corrupt-*"));

        // Setting the key again replaces the unusable value, and the save keeps the keys around
        // it.
        store.SetInt(key, 1);
        store.Save();
        var again = new SettingsStore(path, log);
        Assert.Equal((1, 0, "Ab3"), (again.GetInt(key), again.GetInt("musicOn", 1), again.GetString("displayName")));
    }

    [Fact]
    public void A_value_read_as_the_other_type_is_the_default_with_one_log_line()
    {
        var folder = TempFolder.Create();
        var log = new Log { EchoToConsole = false };
        var store = new SettingsStore(Path.Combine(folder, "settings.json"), log);
        store.SetString("level", "12");

        Assert.Equal(1, store.GetInt("level", 1));
        // The second read checks that a setting read each frame would not flood the log.
        Assert.Equal(1, store.GetInt("level", 1));
        Assert.Single(log.Recent, line => line.Contains("'level'"));
        // The failed integer read leaves the stored string as it was; "12" is not turned into a
        // number.
        Assert.Equal("12", store.GetString("level"));
    }

    [Fact]
    public void A_file_that_cannot_be_read_at_start_is_never_overwritten()
    {
        var folder = TempFolder.Create();
        var path = Path.Combine(folder, "settings.json");
        File.WriteAllText(path, "{\"level\": 40}");
        var log = new Log { EchoToConsole = false };
        SettingsStore store;
        // another process holding the file exclusively makes the read fail
        using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            store = new SettingsStore(path, log);

        // The lock is gone by now, so the file could be written. The store must still refuse,
        // because it never saw the old values and would replace level 40 with its own.
        store.SetInt("level", 1);
        store.Save();

        Assert.Equal("{\"level\": 40}", File.ReadAllText(path));
        Assert.Contains(log.Recent, line => line.Contains("not saved"));
    }
}
