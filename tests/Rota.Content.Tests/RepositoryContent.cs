namespace Rota.Content.Tests;

/// <summary>The committed content folder, found by walking up from the test binaries to Rota.sln.</summary>
internal static class RepositoryContent
{
    public static string Root { get; } = FindRoot();

    public static string Folder => Path.Combine(Root, "content");

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Rota.sln")))
                return dir.FullName;
        }
        throw new InvalidOperationException("Rota.sln not found above " + AppContext.BaseDirectory);
    }
}
