using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Rota.Engine.Hosting;
using Rota.Game.Meta;
using Rota.Game.Services;
using Rota.Game.Services.Backend;
using Rota.Game.Shared;
using Rota.Game.Tests.Support;

namespace Rota.Game.Tests.Meta;

/// <summary>The embedded back-end's account lost, damaged or locked after the first start: the coins stay the device's.</summary>
public class LostAccountTests
{
    private static string Database(string data) => Path.Combine(data, BackendFactory.EmbeddedDatabaseFile);

    /// <summary>A start of the game on the embedded back-end, each of its answers on the next frame, up to the game screen's sync.</summary>
    private static Host Start(string data)
    {
        var host = RealBackendGame.Start(BackendFactory.Embedded, data, framesHoldForAnswers: true);
        host.RunUntil(() => host.Scene!.Name == "GameScene");
        host.Run(0.5f);
        return host;
    }

    /// <summary>A first start that earned 50 coins, after which "firstOpen" is 0.</summary>
    private static string PlayedOnce()
    {
        var data = Rota.Tests.TestFolders.NewPath();
        using var first = Start(data);
        Assert.True(DataCarrier.IsNewPlayer);
        UtilManager.Instance!.AddCoin(50);
        first.Settings.SetInt(StoredKeys.FirstOpen, 0);
        first.Settings.Save();
        first.Run(0.1f);
        return data;
    }

    /// <summary>What was lost, how, and whether SQLite finds the file damaged (it is then kept aside).</summary>
    public static TheoryData<string, Action<string>, bool> Losses => new()
    {
        { "backend.db deleted", data => File.Delete(Database(data)), false },
        { "device-id damaged", data => File.WriteAllText(Path.Combine(data, DeviceIdFile.FileName), "not an id"), false },
        { "backend.db truncated", data =>
            {
                using var file = File.Open(Database(data), FileMode.Open);
                file.SetLength(file.Length / 2);
            }, true
        },
        { "backend.db overwritten", data => File.WriteAllBytes(Database(data), Enumerable.Repeat((byte)'x', 8192).ToArray()), true },
    };

    [Theory]
    [MemberData(nameof(Losses))]
    public void A_lost_account_is_made_anew_and_takes_the_devices_coins(string loss, Action<string> lose, bool damaged)
    {
        var data = PlayedOnce();
        lose(data);

        using (var second = Start(data))
        {
            Assert.True(DataCarrier.IsNewPlayer, loss);
            Assert.True(second.Services.Get<IBackend>()!.IsClientLoggedIn, loss);
            Assert.Equal(350, UtilManager.Instance!.CoinAmount);
            if (damaged)
            {
                Assert.Single(Directory.GetFiles(data, "backend.db.corrupt-*"));
                Assert.Contains(second.Log.Recent, l => l.Contains("is damaged") && l.Contains("a fresh one is made"));
            }
        }

        // the new account counts from now on, and holds what the device had
        using var third = Start(data);
        Assert.False(DataCarrier.IsNewPlayer, loss);
        Assert.Equal(350, UtilManager.Instance!.CoinAmount);
        Assert.Equal((350, 0), (third.Settings.GetInt(StoredKeys.CoinAmount), third.Settings.GetInt(StoredKeys.OfflineCoinChange)));
    }

    [Theory]
    [InlineData("BEGIN EXCLUSIVE; UPDATE balances SET amount = amount;")] // a writer's lock
    [InlineData("PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE; UPDATE balances SET amount = amount;")] // no reader either
    public void A_backend_db_another_process_holds_keeps_the_start_screen_a_few_seconds_then_the_game_plays_offline(string lockSql)
    {
        Assert.InRange(EmbeddedDatabase.LockWait, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(5));
        var data = PlayedOnce();
        using var holder = new SqliteConnection($"Data Source={Database(data)};Pooling=False");
        holder.Open();
        using (var command = holder.CreateCommand())
        {
            command.CommandText = lockSql;
            command.ExecuteNonQuery();
        }

        var clock = Stopwatch.StartNew();
        using var locked = Start(data);

        // the file's first two statements may each wait the bound; the rest is the game's start, with room
        // for a loaded machine (it used to wait 30 s)
        Assert.InRange(clock.Elapsed, EmbeddedDatabase.LockWait, 2 * EmbeddedDatabase.LockWait + TimeSpan.FromSeconds(15));
        Assert.False(locked.Services.Get<IBackend>()!.IsClientLoggedIn);
        Assert.Contains(locked.Log.Recent, l => l.Contains("database is locked"));
        Assert.Equal(350, UtilManager.Instance!.CoinAmount);
        UtilManager.Instance.AddCoin(10);
        Assert.Equal(10, locked.Settings.GetInt(StoredKeys.OfflineCoinChange));
        // a lock is no damage: the file stays where it is
        Assert.Empty(Directory.GetFiles(data, "backend.db.corrupt-*"));
    }
}
