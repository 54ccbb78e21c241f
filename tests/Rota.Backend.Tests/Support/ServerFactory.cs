using System.Net;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Mvc.Testing;
using Microsoft.AspNetCore.TestHost;
using Microsoft.Extensions.DependencyInjection;

namespace Rota.Backend.Tests.Support;

/// <summary>
/// The server in the test process on <paramref name="database"/>, in memory; rate limits are
/// lifted unless <paramref name="settings"/> names them.
/// </summary>
public sealed class ServerFactory(string database, IReadOnlyDictionary<string, string>? settings = null, TimeProvider? time = null)
    : WebApplicationFactory<Program>
{
    protected override void ConfigureWebHost(IWebHostBuilder builder)
    {
        builder.UseSetting("Backend:Db", database);
        builder.UseSetting("Backend:RatePerTicket", "1000000");
        builder.UseSetting("Backend:RatePerAddress", "1000000");
        foreach (var (key, value) in settings ?? new Dictionary<string, string>())
            builder.UseSetting(key, value);
        if (time != null)
            builder.ConfigureTestServices(services => services.AddSingleton(time));
    }

    /// <summary>Serves on Kestrel at a free port of 127.0.0.1 instead, and returns its address.</summary>
    public Uri StartOnLoopback()
    {
        UseKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        StartServer();
        var addresses = Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses;
        return new Uri(addresses.Single());
    }
}
