namespace Rota.Engine.Resources;

/// <summary>
/// The folder that holds the shipped content (levels, pictures, sounds, dictionary).
/// Set once at start-up from the command line; otherwise found by walking up from the
/// program's folder, then the working folder, to a "content" folder with CREDITS.md in it.
/// </summary>
public static class ContentRoot
{
    private static string? _path;

    public static string Path
    {
        get => _path ??= Locate();
        set => _path = System.IO.Path.GetFullPath(value);
    }

    private static string Locate()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                var candidate = System.IO.Path.Combine(dir.FullName, "content");
                if (File.Exists(System.IO.Path.Combine(candidate, "CREDITS.md")))
                    return candidate;
            }
        }
        return System.IO.Path.Combine(Directory.GetCurrentDirectory(), "content");
    }
}
