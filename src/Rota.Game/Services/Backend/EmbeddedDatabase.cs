using Rota.Backend.Core.Storage;
using Rota.Engine.Diagnostics;

namespace Rota.Game.Services.Backend;

/// <summary>
/// The embedded back-end's SQLite file, opened at its first request. A file SQLite finds damaged
/// (truncated, overwritten) is moved aside with its journal as "backend.db.corrupt-&lt;UTC time&gt;"
/// and a fresh one is made: otherwise every start fails on it and the game stays offline for
/// good. The login then makes a new account, which takes the device's coins.
/// </summary>
public static class EmbeddedDatabase
{
    /// <summary>
    /// How long a statement waits while another process holds the file's lock, then fails: the
    /// start screen waits for the login (whose first two statements may each wait this long),
    /// and a login that fails goes on offline.
    /// </summary>
    public static readonly TimeSpan LockWait = TimeSpan.FromSeconds(2);

    public static async Task<IBackendStore> OpenAsync(string path, Log log)
    {
        var store = new SqliteBackendStore(path, LockWait);
        string? damage;
        try
        {
            damage = await store.FindDamageAsync(CancellationToken.None);
        }
        catch
        {
            store.Dispose();
            throw;
        }
        if (damage == null)
            return store;
        store.Dispose();
        MoveAside(path, damage, log);
        return new SqliteBackendStore(path, LockWait);
    }

    private static void MoveAside(string path, string damage, Log log)
    {
        var aside = $"{path}.corrupt-{DateTime.UtcNow:yyyyMMdd'T'HHmmss.fff'Z'}";
        // the journal keeps the name SQLite looks for beside it, so the old file still opens by hand
        foreach (var suffix in new[] { "", "-wal", "-shm" })
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix);
        }
        log.Error($"{path} is damaged ({damage}); kept as {aside}, and a fresh one is made (the back-end will see a new player, who keeps this device's coins)");
    }
}
