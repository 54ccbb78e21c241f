/*
 * Turns account, display name and statistics requests into BackendService calls and wraps what
 * they return as messages. The player comes from the ticket's claims, so Map needs a route group
 * that requires authorization.
 */
using System.Security.Claims;
using Microsoft.AspNetCore.Mvc;
using Rota.Backend.Core;
using Rota.Backend.Core.Protocol;
using Rota.Backend.Hosting;

namespace Rota.Backend.Endpoints;

/// <summary>Account, display name and statistics: always those of the ticket's player, never anyone else's.</summary>
internal static class PlayerEndpoints
{
    public static void Map(IEndpointRouteBuilder app)
    {
        // The requested id goes to the service beside the ticket's player, and is echoed as sent
        // only if that call does not throw.
        app.MapGet(Routes.Account, async (string playerId, ClaimsPrincipal user, BackendService backend, CancellationToken cancellation) =>
            new AccountResponse(playerId, (await backend.GetAccountAsync(TicketAuthentication.PlayerOf(user), playerId, cancellation)).DisplayName));

        app.MapPut(Routes.DisplayName, async (DisplayNameMessage request, ClaimsPrincipal user, BackendService backend, CancellationToken cancellation) =>
            new DisplayNameMessage(await backend.SetDisplayNameAsync(TicketAuthentication.PlayerOf(user), request.DisplayName, cancellation)));

        // Binds from a repeated query key: ?name=a&name=b gives the names a and b.
        app.MapGet(Routes.Statistics, async ([FromQuery(Name = "name")] string[] names, ClaimsPrincipal user, BackendService backend, CancellationToken cancellation) =>
            new StatisticsMessage(await backend.GetStatisticsAsync(TicketAuthentication.PlayerOf(user), names, cancellation)));

        app.MapPut(Routes.Statistics, async (StatisticsMessage request, ClaimsPrincipal user, BackendService backend, CancellationToken cancellation) =>
        {
            // Awaited before the 204 is made, so a refusal can still be answered with its own
            // status.
            await backend.SetStatisticsAsync(TicketAuthentication.PlayerOf(user), request.Statistics, cancellation);
            return Results.NoContent();
        });
    }
}
