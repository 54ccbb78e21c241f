namespace Rota.Backend.Hosting;

/// <summary>The "Backend" configuration section; each has a command-line switch (see <see cref="Switches"/>).</summary>
public sealed class ServerOptions
{
    /// <summary>"sqlite:FILE" or "postgres:CONNECTION-STRING"; required.</summary>
    public string Db { get; set; } = "";

    public int StartingBalance { get; set; }
    public double TicketLifetimeHours { get; set; } = 24;

    /// <summary>Requests per second one ticket may send; bursts of twice as many pass.</summary>
    public int RatePerTicket { get; set; } = 10;

    /// <summary>Requests per second one client address may send; bursts of twice as many pass.</summary>
    public int RatePerAddress { get; set; } = 100;

    public static readonly IReadOnlyDictionary<string, string> Switches = new Dictionary<string, string>
    {
        ["--db"] = "Backend:Db",
        ["--starting-balance"] = "Backend:StartingBalance",
        ["--ticket-lifetime-hours"] = "Backend:TicketLifetimeHours",
        ["--rate-per-ticket"] = "Backend:RatePerTicket",
        ["--rate-per-address"] = "Backend:RatePerAddress",
    };
}
