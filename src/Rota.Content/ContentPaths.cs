namespace Rota.Content;

/// <summary>Default folders, found by walking up from the working directory to the repository root.</summary>
public static class ContentPaths
{
    public static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Rota.sln")))
                return dir.FullName;
        }
        return Directory.GetCurrentDirectory();
    }

    public static string ContentFolder() => Path.Combine(RepositoryRoot(), "content");

    /// <summary>The git-ignored cache that tools/fetch-content-sources.sh fills with unpacked npm packages.</summary>
    public static string SourcesFolder() => Path.Combine(RepositoryRoot(), ".content-cache");
}
