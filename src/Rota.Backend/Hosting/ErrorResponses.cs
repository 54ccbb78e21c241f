using Microsoft.AspNetCore.Diagnostics;
using Rota.Backend.Core;
using Rota.Backend.Core.Protocol;

namespace Rota.Backend.Hosting;

/// <summary>
/// Turns a refusal or a request that could not be read into its status with {"error": reason};
/// anything else is a 500 whose details stay in the server's log.
/// </summary>
internal sealed class ErrorResponses(ILogger<ErrorResponses> log) : IExceptionHandler
{
    public async ValueTask<bool> TryHandleAsync(HttpContext context, Exception exception, CancellationToken cancellation)
    {
        var (status, reason) = exception switch
        {
            BackendRefusal refusal => (StatusOf(refusal.Kind), refusal.Message),
            BadHttpRequestException bad => (bad.StatusCode, Describe(bad)),
            _ => (StatusCodes.Status500InternalServerError, "internal error"),
        };
        if (status == StatusCodes.Status500InternalServerError)
            log.LogError(exception, "request {Path} failed", context.Request.Path);
        context.Response.StatusCode = status;
        await context.Response.WriteAsJsonAsync(new ErrorResponse(reason), ProtocolJson.Options, cancellation);
        return true;
    }

    private static int StatusOf(RefusalKind kind) => kind switch
    {
        RefusalKind.InvalidInput => StatusCodes.Status400BadRequest,
        RefusalKind.NotFound => StatusCodes.Status404NotFound,
        _ => StatusCodes.Status409Conflict,
    };

    // the JSON reader's message names the field and what was wrong with it
    private static string Describe(BadHttpRequestException bad) =>
        bad.InnerException is System.Text.Json.JsonException json ? $"malformed request: {json.Message}" : bad.Message;
}
