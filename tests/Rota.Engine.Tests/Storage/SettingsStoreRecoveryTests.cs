using System.Text;
using Rota.Engine.Diagnostics;
using Rota.Engine.Storage;

namespace Rota.Engine.Tests.Storage;

public class SettingsStoreRecoveryTests
{
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 12")]
    [InlineData("[1, 2]")]
    [InlineData("{\"level\": 1.5}")]
    [InlineData("{\"soundOn\": true}")]
    [InlineData("{\"coinAmount\": 99999999999}")]
    [InlineData("{\"copyLetters\": null}")]
    [InlineData("\u00ff\u00fe garbage")]
    public void An_unreadable_file_is_moved_aside_logged_and_play_starts_from_defaults(string content)
    {
        var folder = TempFolder.Create();
        var path = Path.Combine(folder, "settings.json");
        var bytes = Encoding.Latin1.GetBytes(content);
        File.WriteAllBytes(path, bytes);
        File.WriteAllText(Path.Combine(folder, "game.log"), "earlier lines");
        File.WriteAllText(Path.Combine(folder, "settings.json.corrupt-20250101T000000.000Z"), "an older one");
        var log = new Log { EchoToConsole = false };

        var store = new SettingsStore(path, log);

        Assert.Empty(store.All);
        Assert.Equal(300, store.GetInt("coinAmount", 300));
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
        Assert.Equal(expected.Order(), Directory.GetFiles(folder).Select(Path.GetFileName).Order());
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

        store.SetInt("level", 1);
        store.Save();

        Assert.Equal("{\"level\": 40}", File.ReadAllText(path));
        Assert.Contains(log.Recent, line => line.Contains("not saved"));
    }
}
