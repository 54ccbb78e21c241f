using Microsoft.AspNetCore.DataProtection;
using Microsoft.AspNetCore.Http.Json;
using Microsoft.Extensions.Options;
using Rota.Backend.Core;
using Rota.Backend.Core.Protocol;
using Rota.Backend.Core.Storage;
using Rota.Backend.Endpoints;
using Rota.Backend.Hosting;

namespace Rota.Backend;

/// <summary>
/// The HTTP server: JSON over HTTP, a session ticket per login, every answer computed from the
/// database alone (nothing about players is kept in the process), so any number of processes
/// may serve one PostgreSQL database.
/// </summary>
public static class BackendApp
{
    public static WebApplication Create(string[] args)
    {
        var builder = WebApplication.CreateBuilder(new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory });
        builder.Configuration.AddCommandLine(args, ServerOptions.Switches.ToDictionary());
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // above the server's own limits, which answer with a reason (HeaderLimit, BodyLimit)
            kestrel.Limits.MaxRequestBodySize = RequestLimits.KestrelBodyBytes;
            kestrel.Limits.MaxRequestHeadersTotalSize = RequestLimits.KestrelHeaderBytes;
        });

        var services = builder.Services;
        services.Configure<ServerOptions>(builder.Configuration.GetSection("Backend"));
        services.AddSingleton(TimeProvider.System);
        services.AddSingleton(sp => sp.GetRequiredService<IOptions<ServerOptions>>().Value);
        services.AddSingleton(sp =>
        {
            var options = sp.GetRequiredService<ServerOptions>();
            return new BackendSettings
            {
                StartingBalance = options.StartingBalance,
                TicketLifetime = TimeSpan.FromHours(options.TicketLifetimeHours),
            };
        });
        services.AddSingleton(sp => BackendStores.Open(sp.GetRequiredService<ServerOptions>().Db is { Length: > 0 } db
            ? db
            : throw new InvalidOperationException("--db sqlite:FILE or --db postgres:CONNECTION-STRING is required")));
        services.AddSingleton<BackendService>();
        services.AddSingleton<SessionTickets>();
        services.AddHostedService<SchemaSetup>();
        services.AddHostedService<PurgeSchedule>();

        services.Configure<JsonOptions>(json => ProtocolJson.Apply(json.SerializerOptions));
        services.Configure<RouteHandlerOptions>(routes => routes.ThrowOnBadRequest = true);
        services.AddExceptionHandler<ErrorResponses>();
        services.AddProblemDetails();
        // nothing is protected with it; in memory, so no key files are written
        services.AddDataProtection().UseEphemeralDataProtectionProvider();
        services.AddAuthentication(TicketAuthentication.SchemeName)
            .AddScheme<Microsoft.AspNetCore.Authentication.AuthenticationSchemeOptions, TicketAuthentication>(TicketAuthentication.SchemeName, null);
        services.AddAuthorization();
        services.AddRateLimiter(_ => { });
        services.AddOptions<Microsoft.AspNetCore.RateLimiting.RateLimiterOptions>()
            .Configure<ServerOptions>((limiter, options) => RateLimits.Configure(limiter, options));
        services.AddHealthChecks().AddCheck<DatabaseHealth>(DatabaseHealth.Name, timeout: DatabaseHealth.Timeout);

        var app = builder.Build();
        app.UseExceptionHandler();
        app.UseStatusCodePages(StatusCodeBodies.WriteAsync);
        app.Use(HeaderLimit.RejectOversized);
        app.UseRateLimiter();
        app.Use(BodyLimit.ReadWithinLimit);
        app.UseAuthentication();
        app.UseAuthorization();
        LoginEndpoint.Map(app);
        // Only these need a ticket. Not a fallback policy for every endpoint: that one also
        // covers routing's own answers (a method or content type a path does not take), which
        // then said 401 "log in again" instead of 405 or 415.
        var players = app.MapGroup("").RequireAuthorization();
        PlayerEndpoints.Map(players);
        CurrencyEndpoints.Map(players);
        app.MapHealthChecks(Routes.Health, DatabaseHealth.Answers);
        return app;
    }
}
