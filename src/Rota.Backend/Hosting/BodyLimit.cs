using Rota.Backend.Core.Protocol;

namespace Rota.Backend.Hosting;

/// <summary>
/// Answers a declared body over the limit with 413 and a reason. Kestrel enforces the same limit
/// on every body (chunked ones too) but answers with an empty 413.
/// </summary>
internal static class BodyLimit
{
    public static async Task RejectOversized(HttpContext context, RequestDelegate next)
    {
        if (context.Request.ContentLength > RequestLimits.MaxBodyBytes)
        {
            context.Response.StatusCode = StatusCodes.Status413PayloadTooLarge;
            await context.Response.WriteAsJsonAsync(
                new ErrorResponse($"the request body is larger than {RequestLimits.MaxBodyBytes} bytes"), ProtocolJson.Options);
            return;
        }
        await next(context);
    }
}
