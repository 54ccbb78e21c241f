namespace Rota.Game.Data;

/// <summary>"Regions": each region's name as the catalogue writes it and as the player reads it ("Dag=DAĞ"), one per line.</summary>
public static class RegionNamesFile
{
    public static Dictionary<string, string> Read(string text)
    {
        var names = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var pair = line.TrimEnd('\r').Split('=');
            if (pair.Length == 2)
                names[pair[0]] = pair[1];
        }
        return names;
    }
}
