/*
 * Checks that settings come back from disk exactly as they were set, by saving with one
 * SettingsStore and reading with a second one on the same path. The first test covers difficult
 * text, the limits of int and the order of keys; the second covers the split between integers and
 * strings, deletion and a change of type.
 */
using System.Text;
using Rota.Engine.Diagnostics;
using Rota.Engine.Storage;

namespace Rota.Engine.Tests.Storage;

public class SettingsStoreValuesTests
{
    public static TheoryData<string, string> AwkwardText => new()
    {
        { "İıĞğŞşÇçÖöÜü", "SEVİYE 12" },
        { "I", "ı" },
        { "İ".Normalize(NormalizationForm.FormD), "decomposed İ is its own key" },
        { "a*b+c", "*+*++**" },
        { "\"quoted\"", "say \"merhaba\" and 'hi'" },
        { "line\nbreak", "one\r\ntwo\nthree\r" },
        { "", "" },
        { "back\\slash/and slash", "C:\\temp\\x" },
        { "tab\tand nul\0", "\u0001\u001f\u007f" },
        { "🙂 emoji", "𝄞 beyond the basic plane" },
        { "{\"json\":1}", "[\"not\", \"parsed\"]" },
        { "foundCWString", "ELMA*ARMUT*+KİRAZ" },
    };

    [Fact]
    public void Awkward_keys_and_values_come_back_unchanged_after_a_save_and_reload()
    {
        var path = Path.Combine(TempFolder.Create(), "settings.json");
        var store = new SettingsStore(path, new Log { EchoToConsole = false });
        foreach (var row in AwkwardText)
            store.SetString((string)row[0], (string)row[1]);
        store.SetInt("min", int.MinValue);
        store.SetInt("max", int.MaxValue);
        store.Save();

        var reopened = new SettingsStore(path, new Log { EchoToConsole = false });

        // The default "<absent>" tells a lost key from the row whose key and value are both empty.
        foreach (var row in AwkwardText)
            Assert.Equal((string)row[1], reopened.GetString((string)row[0], "<absent>"));
        Assert.Equal(int.MinValue, reopened.GetInt("min"));
        Assert.Equal(int.MaxValue, reopened.GetInt("max"));
        // Twelve rows and the two integers make 14 entries, so no two similar keys were merged.
        Assert.Equal(AwkwardText.Count() + 2, reopened.All.Count);
        var keys = reopened.All.Select(kv => kv.Key).ToList();
        // Order goes by character code, not by culture, so it is the same on a Turkish system as
        // elsewhere.
        Assert.Equal(keys.Order(StringComparer.Ordinal), keys);
    }

    [Fact]
    public void Integers_and_strings_stay_apart_across_a_reload()
    {
        var path = Path.Combine(TempFolder.Create(), "settings.json");
        var store = new SettingsStore(path, new Log { EchoToConsole = false });
        store.SetInt("level", 5);
        store.SetString("displayName", "7");
        store.SetInt("gone", 1);
        store.Save();
        // The key is already on disk from the first save, so the second has to drop it, not merge
        // with the old file.
        store.DeleteKey("gone");
        store.Save();

        var reopened = new SettingsStore(path, new Log { EchoToConsole = false });

        Assert.Equal(5, reopened.GetInt("level", 1));
        Assert.Equal("default", reopened.GetString("level", "default"));
        Assert.Equal("7", reopened.GetString("displayName"));
        // A string of digits stays a string after the reload, so the integer read gives its
        // default.
        Assert.Equal(-1, reopened.GetInt("displayName", -1));
        Assert.True(reopened.HasKey("level") && reopened.HasKey("displayName"));
        Assert.False(reopened.HasKey("gone"));

        // A key holds one value of one type; setting the text discards the integer 5.
        reopened.SetString("level", "now text");
        Assert.Equal(1, reopened.GetInt("level", 1));
    }
}
