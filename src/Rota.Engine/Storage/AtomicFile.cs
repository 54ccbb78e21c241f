namespace Rota.Engine.Storage;

/// <summary>Replaces a file so that a reader (or a restart after a kill) sees the old content or the new, never a mix.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Writes <paramref name="bytes"/> to a temp file beside <paramref name="path"/>, flushes it to
    /// the disk and renames it over <paramref name="path"/>. On failure the temp file is removed and
    /// the exception passes on; <paramref name="path"/> is untouched unless the rename happened.
    /// </summary>
    public static void Write(string path, byte[] bytes) => Write(path, bytes, null);

    /// <summary>The same, with <paramref name="fault"/> called between the steps (tests fail it there as a kill would).</summary>
    internal static void Write(string path, byte[] bytes, Action<SaveStep>? fault)
    {
        var temp = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fault?.Invoke(SaveStep.TempCreated);
                stream.Write(bytes);
                fault?.Invoke(SaveStep.TempWritten);
                stream.Flush(flushToDisk: true);
                fault?.Invoke(SaveStep.TempFlushed);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            throw;
        }
        fault?.Invoke(SaveStep.Replaced);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The next save overwrites it; a stale temp file never counts as settings.
        }
    }
}
