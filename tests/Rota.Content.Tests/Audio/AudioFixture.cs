namespace Rota.Content.Tests.Audio;

/// <summary>A throw-away content folder with an empty Audio folder, removed when the test ends.</summary>
internal sealed class AudioFixture : IDisposable
{
    public string ContentDir { get; } = Directory.CreateTempSubdirectory("rota-audio-").FullName;

    public AudioFixture() => Directory.CreateDirectory(AudioDir);

    public string AudioDir => Path.Combine(ContentDir, "Audio");

    public static string Shipped(string file) => Path.Combine(RepositoryContent.Folder, "Audio", file);

    /// <summary>Copies a shipped clip in and returns its path in the fixture.</summary>
    public string CopyShipped(string file)
    {
        var path = Path.Combine(AudioDir, file);
        File.Copy(Shipped(file), path);
        return path;
    }

    public void Dispose() => Directory.Delete(ContentDir, recursive: true);
}
