/*
 * Climbs from the test binaries' folder until a parent holds content/relative, so the build
 * output's depth doesn't matter.
 */
namespace Rota.Desktop.Tests;

internal static class Content
{
    /// <summary>A file of the shipped content folder.</summary>
    public static string File(string relative)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content", relative);
            // Written in full because File alone means this method here.
            if (System.IO.File.Exists(candidate))
                return candidate;
        }
        throw new FileNotFoundException($"content/{relative} not found above {AppContext.BaseDirectory}");
    }
}
