using System.Security.Cryptography;
using Rota.Backend.Core.Rules;
using Rota.Engine.Diagnostics;

namespace Rota.Game.Services.Backend;

/// <summary>
/// The device's id for the back-end login: 128 random bits, made on the first start and kept in
/// "device-id" in the data folder, so every later start finds the same account. It is the
/// account's only key, so on Unix the file is readable by its owner only.
/// </summary>
public static class DeviceIdFile
{
    public const string FileName = "device-id";

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// The stored id, or a new one written there when the file is missing. A file whose content
    /// is not an id is moved aside as "device-id.corrupt-&lt;UTC time&gt;" (the old id may still
    /// be read from it by hand) and replaced. A file that exists but cannot be read is left alone
    /// and this run uses a new id it does not store, so a passing fault never costs the account.
    /// Never throws for a file problem; each is logged.
    /// </summary>
    public static string LoadOrCreate(string dataDirectory, Log log)
    {
        var path = Path.Combine(dataDirectory, FileName);
        string? stored;
        try
        {
            stored = File.Exists(path) ? File.ReadAllText(path).Trim() : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{path} cannot be read ({e.Message}); this run logs in with a new device id, and the file is left as it is");
            return NewId();
        }

        if (stored != null && InputRules.IsDeviceId(stored))
        {
            KeepPrivate(path, log);
            return stored;
        }
        if (stored != null)
            MoveAside(path, log);
        var id = NewId();
        Write(path, id, log);
        return id;
    }

    private static string NewId() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    // a file written before it was made private, or opened up by hand
    private static void KeepPrivate(string path, Log log)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            if ((File.GetUnixFileMode(path) & ~OwnerOnly) == 0)
                return;
            File.SetUnixFileMode(path, OwnerOnly);
            log.Info($"{path} was readable by others; now by its owner only");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"{path} is readable by others and cannot be made private: {e.Message}");
        }
    }

    private static void MoveAside(string path, Log log)
    {
        var aside = $"{path}.corrupt-{DateTime.UtcNow:yyyyMMddTHHmmssZ}";
        try
        {
            File.Move(path, aside, overwrite: true);
            log.Warn($"{path} held no device id; kept as {aside}, and a new id is made (the back-end will see a new player)");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{path} held no device id and cannot be moved aside: {e.Message}");
        }
    }

    // temp file, flush, rename: a kill midway leaves no file or the whole id, never half of one
    private static void Write(string path, string id, Log log)
    {
        var temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // made anew, so it is born private: a temp file left by a kill keeps the mode it had
            File.Delete(temp);
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = OwnerOnly;
            using (var stream = new FileStream(temp, options))
            {
                stream.Write(System.Text.Encoding.ASCII.GetBytes(id + "\n"));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{path} cannot be written ({e.Message}); the next start makes another device id");
        }
    }
}
