namespace Rota.Content.Words;

/// <summary>The hand-kept word lists beside the tool: one upper-case word (or group of words) a line, "#" starts a comment.</summary>
public static class WordList
{
    public static IEnumerable<string> Read(string path) =>
        File.ReadLines(path)
            .Select(l => l.Split('#')[0].Trim())
            .Where(l => l.Length > 0);
}
