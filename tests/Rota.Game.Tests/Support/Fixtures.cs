namespace Rota.Game.Tests.Support;

/// <summary>Fixture levels shared by the board's tests.</summary>
internal static class Fixtures
{
    /// <summary>
    /// A 3×3 grid (row 0 ABC, row 1 DEF, row 2 G): ABC and DEF across, ADG, BE and CF down; GAB and
    /// FACE are extra words. Once ABC and DEF are found, BE and CF are complete through crossing.
    /// </summary>
    public static readonly (string Wheel, string File) Crossing = ("ABCDEFG",
        FixtureContent.Level(3, "ABCDEFG00", "ABC 0 1 2", "DEF 3 4 5", "ADG 0 3 6", "BE 1 4", "CF 2 5", "GAB", "FACE"));

    /// <summary>A dull first level, so that the level under test is level 2 (level 1 has its lesson).</summary>
    public static readonly (string Wheel, string File) Opening = ("ABC", FixtureContent.Level(3, "ABC", "ABC 0 1 2"));

    /// <summary>Content whose level 2 is <paramref name="level"/>, and a host started on it (highest level 2).</summary>
    public static Rota.Engine.Hosting.Host StartOnLevel2((string Wheel, string File) level, string country = "Palau", string region = "Kumsal",
        string? dataDirectory = null, Action<Rota.Engine.Storage.SettingsStore>? prepare = null)
    {
        var content = FixtureContent.Create([Opening, level], country, region);
        return GameTestHost.StartGame(content: content, dataDirectory: dataDirectory, prepare: h =>
        {
            h.Settings.SetInt("level", 2);
            prepare?.Invoke(h.Settings);
        });
    }

    /// <summary>Content whose level <paramref name="number"/> is <paramref name="level"/> (the ones before it dull), started on it as the highest level.</summary>
    public static Rota.Engine.Hosting.Host StartOn(int number, (string Wheel, string File) level, Action<Rota.Engine.Hosting.Host>? prepare = null)
    {
        var levels = Enumerable.Repeat(Opening, number - 1).Append(level).ToList();
        var content = FixtureContent.Create(levels, countrySizes: [number + 4, 1, 1, 1, 1]);
        return GameTestHost.StartGame(content: content, prepare: h =>
        {
            h.Settings.SetInt("level", number);
            h.Settings.SetInt("hintTutorialShown", 1);
            prepare?.Invoke(h);
        });
    }
}
