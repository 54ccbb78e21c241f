namespace Rota.Content.Words;

/// <summary>
/// blocklist.txt: the words never in a level nor in the dictionary, by category. A line "@category"
/// starts a category; then one upper-case word a line; "#" starts a comment.
/// </summary>
public static class Blocklist
{
    public static Dictionary<string, string> Read(string path)
    {
        var words = new Dictionary<string, string>(StringComparer.Ordinal);
        var category = "";
        foreach (var line in WordList.Read(path))
        {
            if (line.StartsWith('@'))
                category = line[1..].Trim();
            else if (category.Length == 0)
                throw new FormatException($"{path}: {line} comes before any @category line");
            else
                words[line] = category;
        }
        return words;
    }
}
