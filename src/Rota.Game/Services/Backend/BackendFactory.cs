using Rota.Backend.Core;
using Rota.Engine.Diagnostics;

namespace Rota.Game.Services.Backend;

/// <summary>The back-end that --backend names.</summary>
public static class BackendFactory
{
    public const string Embedded = "embedded";
    public const string Offline = "offline";

    /// <summary>The embedded back-end's database, in the data folder.</summary>
    public const string EmbeddedDatabaseFile = "backend.db";

    /// <summary>The coins a new player starts with on the device.</summary>
    public const int NewPlayerCoins = 300;

    /// <summary>
    /// <paramref name="choice"/> is "embedded", "offline" or an absolute http(s) address of the
    /// server. Answers reach the game through <paramref name="postToMainThread"/> (the host's
    /// Post). The embedded back-end hands each request to <paramref name="holdFrameFor"/> (the
    /// host's HoldNextFrameFor), so in scripted play it answers on the same frames every run. Opens nothing yet: the first request does. The embedded and
    /// server back-ends are <see cref="IDisposable"/> (a database, connections); dispose them at exit.
    /// </summary>
    public static IBackend Create(string choice, string dataDirectory, Action<Action> postToMainThread, Log log, Action<Task>? holdFrameFor = null)
    {
        if (choice == Embedded)
        {
            var database = Path.Combine(dataDirectory, EmbeddedDatabaseFile);
            // a new player's device starts with 300 coins; the account on the device starts with the
            // same, so an account whose first alignment never happened still holds them
            return new EmbeddedBackend(() => EmbeddedDatabase.OpenAsync(database, log), new BackendSettings { StartingBalance = NewPlayerCoins },
                postToMainThread, log, holdFrameFor);
        }
        if (choice == Offline)
            return new OfflineBackend(postToMainThread);
        if (Uri.TryCreate(choice, UriKind.Absolute, out var server) && server.Scheme is "http" or "https")
            return new HttpBackend(server, postToMainThread, log);
        throw new ArgumentException($"back-end '{choice}' is not {Embedded}, {Offline} or an http(s) address", nameof(choice));
    }
}
