/*
 * Measures three kinds of request against a server hosted in the same process and returns one set
 * of figures per row, in the order of the row names. The rows run one after another and build on
 * each other: the devices that the login row uses log in again to get the tickets for the credit
 * rows. A row starts its clients together, first for a warm-up whose latencies are dropped, then
 * for the measurement. The clients of a row share a budget of requests, while each keeps its own
 * list of latencies, so the lists need no lock.
 */
using System.Diagnostics;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using Microsoft.AspNetCore.Builder;
using Rota.Backend;
using Rota.Backend.Core.Protocol;

namespace Rota.BackendLoad;

/// <summary>
/// The server in this process on 127.0.0.1, and clients that each send one request after
/// another: logins of their own devices, credits of their own accounts, then credits all of one
/// account (each client with its own ticket), each with a fresh request id as the game sends.
/// </summary>
internal static class LoadRun
{
    public static readonly IReadOnlyList<string> RowNames = ["login", "change, own account", "change, one hot account"];

    public static async Task<IReadOnlyList<Figures>> MeasureAsync(string database, LoadLimits limits)
    {
        // Port 0 lets the system pick a free port, so a run can't collide with another server.
        await using var server = BackendApp.Create(["--db", database, "--urls", "http://127.0.0.1:0",
            "--rate-per-ticket", "1000000", "--rate-per-address", "1000000", "--Logging:LogLevel:Default", "Warning"]);
        await server.StartAsync();
        using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = limits.Clients })
        {
            // Read after StartAsync, because the real port is known once the server is listening.
            BaseAddress = new Uri(server.Urls.Single()),
        };
        var devices = Enumerable.Range(0, limits.Clients).Select(_ => Guid.NewGuid().ToString("N")).ToArray();
        var hotDevice = Guid.NewGuid().ToString("N");

        var logins = await RowAsync(limits, client => () => LoginAsync(http, devices[client]));
        var own = await Task.WhenAll(devices.Select(d => LoginAsync(http, d)));
        var changes = await RowAsync(limits, client => () => CreditAsync(http, own[client]));
        // One login per client, though the device is the same, gives each its own ticket for the
        // shared account.
        var hot = await Task.WhenAll(devices.Select(_ => LoginAsync(http, hotDevice)));
        var hotChanges = await RowAsync(limits, client => () => CreditAsync(http, hot[client]));

        await server.StopAsync();
        return [logins, changes, hotChanges];
    }

    /// <summary>A warm-up, then every client sending its request until the row's time or count is spent.</summary>
    private static async Task<Figures> RowAsync(LoadLimits limits, Func<int, Func<Task>> requestOf)
    {
        // With int.MaxValue the warm-up ends by time, and the row's real budget stays whole.
        var unbounded = new Budget(int.MaxValue);
        await Task.WhenAll(Enumerable.Range(0, limits.Clients).Select(c => ClientAsync(requestOf(c), limits.WarmUp, unbounded)));
        var budget = new Budget(limits.MaxRequests);
        var clock = Stopwatch.StartNew();
        var latencies = await Task.WhenAll(Enumerable.Range(0, limits.Clients).Select(c => ClientAsync(requestOf(c), limits.Length, budget)));
        // Uses the time really elapsed, since requests under way at the limit are still finished
        // and counted.
        return Figures.Of(latencies.SelectMany(l => l).ToList(), clock.Elapsed);
    }

    private static async Task<List<double>> ClientAsync(Func<Task> request, TimeSpan length, Budget budget)
    {
        var latencies = new List<double>();
        var clock = Stopwatch.StartNew();
        // The clock is tested first, so a client whose time is up takes nothing from the shared
        // budget.
        while (clock.Elapsed < length && budget.Take())
        {
            var started = Stopwatch.GetTimestamp();
            await request();
            latencies.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        return latencies;
    }

    /// <summary>Requests the clients of one row may still send between them.</summary>
    private sealed class Budget(int requests)
    {
        private int _left = requests;

        /// <summary>
        /// Decrementing atomically grants exactly the budget however the clients interleave: from
        /// 2, three calls leave 1, 0 and -1, so the third is refused.
        /// </summary>
        public bool Take() => Interlocked.Decrement(ref _left) >= 0;
    }

    private static async Task<string> LoginAsync(HttpClient http, string deviceId)
    {
        using var response = await http.PostAsJsonAsync(Routes.Login, new LoginRequest(deviceId, true), ProtocolJson.Options);
        response.EnsureSuccessStatusCode();
        return (await response.Content.ReadFromJsonAsync<LoginResponse>(ProtocolJson.Options))!.Ticket;
    }

    private static async Task CreditAsync(HttpClient http, string ticket)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Routes.AddCurrency)
        {
            Content = JsonContent.Create(new CurrencyChangeRequest("CO", 1, Guid.NewGuid().ToString("N")), options: ProtocolJson.Options),
        };
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", ticket);
        using var response = await http.SendAsync(request);
        response.EnsureSuccessStatusCode();
    }
}
