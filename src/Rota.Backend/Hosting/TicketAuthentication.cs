/*
 * Turns a request's ticket into a signed-in caller and words the refusal when there is none.
 * HandleAuthenticateAsync cuts the ticket out of the header, asks SessionTickets for its player
 * and stores the id as the NameIdentifier claim; PlayerOf later reads that claim back, so both
 * must keep the same claim type and invariant number format.
 */
using System.Globalization;
using System.Security.Claims;
using System.Text.Encodings.Web;
using Microsoft.AspNetCore.Authentication;
using Microsoft.Extensions.Options;
using Rota.Backend.Core;
using Rota.Backend.Core.Protocol;

namespace Rota.Backend.Hosting;

/// <summary>"Authorization: Bearer TICKET", looked up by the ticket's hash; the player id becomes the caller's identity.</summary>
internal sealed class TicketAuthentication(
    IOptionsMonitor<AuthenticationSchemeOptions> options, ILoggerFactory logger, UrlEncoder encoder, SessionTickets tickets)
    : AuthenticationHandler<AuthenticationSchemeOptions>(options, logger, encoder)
{
    public const string SchemeName = "Ticket";
    private const string BearerPrefix = "Bearer ";

    protected override async Task<AuthenticateResult> HandleAuthenticateAsync()
    {
        var header = Request.Headers.Authorization.ToString();
        // A request without a bearer ticket gives no result rather than a failure: the caller
        // stays anonymous, and authorization decides whether that is enough.
        if (!header.StartsWith(BearerPrefix, StringComparison.Ordinal))
            return AuthenticateResult.NoResult();
        var player = await tickets.FindPlayerAsync(header[BearerPrefix.Length..], Context.RequestAborted);
        if (player is not { } playerId)
            return AuthenticateResult.Fail("unknown or expired ticket");
        var identity = new ClaimsIdentity([new Claim(ClaimTypes.NameIdentifier, playerId.ToString(CultureInfo.InvariantCulture))], SchemeName);
        return AuthenticateResult.Success(new AuthenticationTicket(new ClaimsPrincipal(identity), SchemeName));
    }

    protected override async Task HandleChallengeAsync(AuthenticationProperties properties)
    {
        // Status and header are set before the body, because writing the body starts the response
        // and fixes both.
        Response.StatusCode = StatusCodes.Status401Unauthorized;
        Response.Headers.WWWAuthenticate = "Bearer";
        await Response.WriteAsJsonAsync(new ErrorResponse("a valid ticket is required: log in again"), ProtocolJson.Options);
    }

    /// <summary>The player of an authenticated request.</summary>
    public static long PlayerOf(ClaimsPrincipal user) =>
        long.Parse(user.FindFirstValue(ClaimTypes.NameIdentifier)!, CultureInfo.InvariantCulture);
}
