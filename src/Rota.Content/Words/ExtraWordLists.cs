namespace Rota.Content.Words;

/// <summary>
/// extra-words.txt: "+WORD" an everyday word the sources miss or score too low, paid wherever a wheel
/// spells it; "-WORD" a word the commonness signal lets through that players do not know, never paid.
/// </summary>
public static class ExtraWordLists
{
    public static (IReadOnlySet<string> Everyday, IReadOnlySet<string> Refused) Read(string path)
    {
        var everyday = new HashSet<string>(StringComparer.Ordinal);
        var refused = new HashSet<string>(StringComparer.Ordinal);
        foreach (var line in WordList.Read(path))
        {
            var target = line[0] switch
            {
                '+' => everyday,
                '-' => refused,
                _ => throw new FormatException($"{path}: \"{line}\" starts with neither + nor -"),
            };
            target.Add(line[1..].Trim());
        }
        return (everyday, refused);
    }
}
