// Currency changes per second against the server on loopback, with p50/p99 latency:
//   dotnet run -c Release --project bench/Rota.BackendLoad -- --db sqlite:/tmp/load.db [--clients 50] [--seconds 10]
// Each client is its own player sending credits of 1 with a fresh request id, one at a time.
using System.Diagnostics;
using System.Globalization;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using Microsoft.AspNetCore.Builder;
using Rota.Backend;
using Rota.Backend.Core.Protocol;

var options = args.Chunk(2).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
if (!options.TryGetValue("--db", out var database))
{
    Console.Error.WriteLine("usage: --db sqlite:FILE|postgres:CONNECTION [--clients N] [--seconds S]");
    return 2;
}
var clients = int.Parse(options.GetValueOrDefault("--clients", "50"), CultureInfo.InvariantCulture);
var duration = TimeSpan.FromSeconds(double.Parse(options.GetValueOrDefault("--seconds", "10"), CultureInfo.InvariantCulture));

var server = BackendApp.Create(["--db", database, "--urls", "http://127.0.0.1:0",
    "--rate-per-ticket", "1000000", "--rate-per-address", "1000000", "--Logging:LogLevel:Default", "Warning"]);
await server.StartAsync();
using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = clients }) { BaseAddress = new Uri(server.Urls.Single()) };

var tickets = await Task.WhenAll(Enumerable.Range(0, clients).Select(async i =>
{
    using var login = await http.PostAsJsonAsync(Routes.Login, new LoginRequest($"load-{i}-{Guid.NewGuid():N}", true), ProtocolJson.Options);
    return (await login.Content.ReadFromJsonAsync<LoginResponse>(ProtocolJson.Options))!.Ticket;
}));

async Task<List<double>> Client(string ticket, TimeSpan length)
{
    var latencies = new List<double>();
    var clock = Stopwatch.StartNew();
    while (clock.Elapsed < length)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Routes.AddCurrency)
        {
            Content = JsonContent.Create(new CurrencyChangeRequest("CO", 1, Guid.NewGuid().ToString("N")), options: ProtocolJson.Options),
        };
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", ticket);
        var started = Stopwatch.GetTimestamp();
        using var response = await http.SendAsync(request);
        response.EnsureSuccessStatusCode();
        latencies.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
    }
    return latencies;
}

await Task.WhenAll(tickets.Select(t => Client(t, TimeSpan.FromSeconds(2)))); // warm-up
var run = Stopwatch.StartNew();
var all = (await Task.WhenAll(tickets.Select(t => Client(t, duration)))).SelectMany(l => l).Order().ToArray();
var seconds = run.Elapsed.TotalSeconds;
double Percentile(double p) => all[(int)Math.Min(all.Length - 1, Math.Ceiling(p * all.Length) - 1)];
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"{database.Split(':')[0]}: {clients} clients, {all.Length} changes in {seconds:F1} s = {all.Length / seconds:F0} per second; p50 {Percentile(0.50):F2} ms, p99 {Percentile(0.99):F2} ms"));
await server.StopAsync();
return 0;
