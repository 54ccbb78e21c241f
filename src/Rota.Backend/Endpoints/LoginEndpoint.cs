/*
 * Trades a device id for a player id and a session ticket, on a route mapped outside the group
 * that requires one.
 */
using Rota.Backend.Core;
using Rota.Backend.Core.Protocol;

namespace Rota.Backend.Endpoints;

internal static class LoginEndpoint
{
    public static void Map(IEndpointRouteBuilder app) =>
        app.MapPost(Routes.Login, async (LoginRequest request, BackendService backend, SessionTickets tickets, CancellationToken cancellation) =>
        {
            var login = await backend.LoginAsync(request.DeviceId, request.CreateAccount, cancellation);
            // Needs the player id from the login, so a login that throws issues no ticket.
            var ticket = await tickets.IssueAsync(login.PlayerId, cancellation);
            return new LoginResponse(BackendService.FormatPlayerId(login.PlayerId), login.NewlyCreated, ticket.Ticket, ticket.ExpiresAt);
        });
}
