namespace Rota.Desktop.Startup;

/// <summary>
/// "game.lock" in the data folder, held with an OS lock for as long as the game runs, so that a
/// second game on the same folder is turned away before it writes anything. The lock goes with
/// the process however it ends: a kill leaves none behind.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <summary>
    /// The folder's lock, or null when another running game holds it. Makes the folder and the
    /// file when they are missing and writes nothing else. A lock that cannot be taken for
    /// another reason (a folder that cannot be written) is reported on
    /// <paramref name="warnings"/>, and the game plays without it.
    /// </summary>
    public static DataFolderLock? TryAcquire(string folder, TextWriter warnings)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            DataFolder.Create(folder);
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (HeldElsewhere(e))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warnings.WriteLine($"kelime-rotasi: {path} cannot be locked ({e.Message}); nothing keeps a second game off this folder");
            return new DataFolderLock(null);
        }
    }

    // FileShare.None is an exclusive lock of the OS (flock on Unix); .NET reports another
    // holder's as a sharing violation, whose HResult is Windows's error code, or elsewhere the
    // errno flock gave (EWOULDBLOCK)
    private static bool HeldElsewhere(IOException e) => OperatingSystem.IsWindows()
        ? (e.HResult & 0xFFFF) is 32 or 33
        : e.HResult == (OperatingSystem.IsLinux() ? 11 : 35);

    public void Dispose() => _file?.Dispose();
}
