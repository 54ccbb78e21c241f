/*
 * Maps the balance routes onto BackendService calls for the player in the ticket's claims; no
 * request field picks the player, so Map needs a route group that requires authorization.
 */
using System.Security.Claims;
using Rota.Backend.Core;
using Rota.Backend.Core.Protocol;
using Rota.Backend.Hosting;

namespace Rota.Backend.Endpoints;

internal static class CurrencyEndpoints
{
    public static void Map(IEndpointRouteBuilder app)
    {
        app.MapGet(Routes.Inventory, async (ClaimsPrincipal user, BackendService backend, CancellationToken cancellation) =>
            new InventoryResponse(await backend.GetBalancesAsync(TicketAuthentication.PlayerOf(user), cancellation)));

        // The service's result becomes the balance in the answer, beside the currency as the
        // request named it. A BackendRefusal is not caught here: ErrorResponses turns it into a
        // status and reason.
        app.MapPost(Routes.AddCurrency, async (CurrencyChangeRequest request, ClaimsPrincipal user, BackendService backend, CancellationToken cancellation) =>
            new BalanceResponse(request.Currency,
                await backend.AddAsync(TicketAuthentication.PlayerOf(user), request.Currency, request.Amount, request.RequestId, cancellation)));

        app.MapPost(Routes.SubtractCurrency, async (CurrencyChangeRequest request, ClaimsPrincipal user, BackendService backend, CancellationToken cancellation) =>
            new BalanceResponse(request.Currency,
                await backend.SubtractAsync(TicketAuthentication.PlayerOf(user), request.Currency, request.Amount, request.RequestId, cancellation)));
    }
}
