// Logins and currency changes per second against the server on loopback, SQLite beside PostgreSQL:
//   dotnet run -c Release --project bench/Rota.BackendLoad -- [--postgres CONNECTION] [--clients 32] [--seconds 5]
// CONNECTION (or ROTA_TEST_POSTGRES) names a PostgreSQL server on this machine, where a scratch
// database is made and dropped; without one only SQLite is measured.
using System.Globalization;
using Rota.BackendLoad;

var options = args.Chunk(2).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
var clients = int.Parse(options.GetValueOrDefault("--clients", "32"), CultureInfo.InvariantCulture);
var seconds = double.Parse(options.GetValueOrDefault("--seconds", "5"), CultureInfo.InvariantCulture);
var postgres = options.GetValueOrDefault("--postgres") ?? Environment.GetEnvironmentVariable("ROTA_TEST_POSTGRES");
if (clients is < 1 or > 256 || seconds is <= 0 or > 60)
{
    Console.Error.WriteLine("usage: [--postgres CONNECTION] [--clients 1-256] [--seconds 0-60]");
    return 2;
}
var limits = new LoadLimits(clients, TimeSpan.FromSeconds(seconds));

var columns = new List<(string Name, IReadOnlyList<Figures> Rows)>();
await using (var sqlite = ScratchDatabase.Sqlite())
    columns.Add(("SQLite", await LoadRun.MeasureAsync(sqlite.Choice, limits)));
if (postgres != null)
{
    await using var scratch = await ScratchDatabase.PostgresAsync(postgres);
    columns.Add(("PostgreSQL", await LoadRun.MeasureAsync(scratch.Choice, limits)));
}

Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"{clients} keep-alive clients on loopback, {seconds:0.#} s a row (at most {limits.MaxRequests:N0} requests), after a warm-up"));
Console.WriteLine($"{"",-24}" + string.Concat(columns.Select(c => $"{c.Name,-38}")));
for (var row = 0; row < LoadRun.RowNames.Count; row++)
    Console.WriteLine($"{LoadRun.RowNames[row],-24}" + string.Concat(columns.Select(c => $"{c.Rows[row],-38}")));
return 0;
