using Microsoft.AspNetCore.Diagnostics;
using Microsoft.AspNetCore.WebUtilities;
using Rota.Backend.Core.Protocol;

namespace Rota.Backend.Hosting;

/// <summary>
/// Gives an error answer that has no body yet (no such path, a method or content type the path
/// does not take) the same {"error": reason} body as every other.
/// </summary>
internal static class StatusCodeBodies
{
    public static Task WriteAsync(StatusCodeContext context)
    {
        var http = context.HttpContext;
        var reason = http.Response.StatusCode switch
        {
            StatusCodes.Status404NotFound => "no such path",
            StatusCodes.Status405MethodNotAllowed => $"{http.Request.Path} does not take {http.Request.Method}",
            StatusCodes.Status415UnsupportedMediaType => "the body must be JSON, sent as Content-Type: application/json",
            var status => ReasonPhrases.GetReasonPhrase(status).ToLowerInvariant(),
        };
        return http.Response.WriteAsJsonAsync(new ErrorResponse(reason), ProtocolJson.Options);
    }
}
