namespace Rota.Engine.Resources;

/// <summary>Where the shipped content lies when no folder is given on the command line.</summary>
public static class ContentRoot
{
    /// <summary>
    /// The first "content" folder with CREDITS.md in it, walking up from the program's folder,
    /// then from the working folder; else "content" under the working folder.
    /// </summary>
    public static string Locate()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "content");
                if (File.Exists(Path.Combine(candidate, "CREDITS.md")))
                    return candidate;
            }
        }
        return Path.Combine(Directory.GetCurrentDirectory(), "content");
    }
}
