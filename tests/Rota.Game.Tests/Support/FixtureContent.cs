namespace Rota.Game.Tests.Support;

/// <summary>A content folder made for one test: a region of five countries, the given levels and their wheels.</summary>
internal static class FixtureContent
{
    /// <summary>
    /// Level i + 1 is <paramref name="levels"/>[i]: its wheel letters and its file text (line ends as
    /// given). The five countries own <paramref name="countrySizes"/> levels in turn (by default the
    /// first owns every level and the other four one level each after them).
    /// </summary>
    public static string Create(IReadOnlyList<(string Wheel, string File)> levels, string firstCountry = "Palau", string region = "Kumsal",
        int[]? countrySizes = null)
    {
        var dir = Rota.Tests.TestFolders.NewPath();
        Directory.CreateDirectory(Path.Combine(dir, "Levels"));
        // the shipped pictures, sounds and dictionary, so only the words differ
        foreach (var shared in new[] { "Audio", "Backgrounds", "Config", "Dictionary", "Flags", "Fonts", "Icons", "Interface" })
            Directory.CreateSymbolicLink(Path.Combine(dir, shared), Path.Combine(GameTestHost.ContentFolder, shared));
        var n = levels.Count;
        var sizes = countrySizes ?? [n, 1, 1, 1, 1];
        var category = $"1 {region}\r\n";
        var first = 1;
        for (var i = 0; i < 5; i++)
        {
            category += $"{(i == 0 ? firstCountry : "Ülke" + i)}*{first} {first + sizes[i] - 1}\r\n";
            first += sizes[i];
        }
        File.WriteAllText(Path.Combine(dir, "Category.txt"), category);
        File.WriteAllText(Path.Combine(dir, "levelLetters.txt"), string.Concat(levels.Select(l => l.Wheel + "*")));
        for (var i = 0; i < n; i++)
            File.WriteAllText(Path.Combine(dir, "Levels", $"level{i + 1}.txt"), levels[i].File);
        return dir;
    }

    /// <summary>A level file in the shipped form: two free lines, word lines, "***", the column count and the grid, CR LF.</summary>
    public static string Level(int columns, string grid, params string[] wordLines) =>
        "fixture\r\nfixture\r\n" + string.Concat(wordLines.Select(l => l + "\r\n")) + $"***\r\n{columns}\r\n{grid}\r\n";
}
