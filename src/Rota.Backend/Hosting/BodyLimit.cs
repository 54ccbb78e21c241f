using Microsoft.AspNetCore.Http.Features;
using Rota.Backend.Core.Protocol;

namespace Rota.Backend.Hosting;

/// <summary>
/// Reads a request's body whole before anything else does, refusing one past
/// <see cref="RequestLimits.MaxBodyBytes"/> with 413 and a reason. Kestrel's own limit counts a
/// chunked body's framing too (a 3 KiB body in small chunks was refused) and answers with an
/// empty 413; here only the body's bytes count, the same for chunked and Content-Length bodies.
/// </summary>
internal static class BodyLimit
{
    public static async Task ReadWithinLimit(HttpContext context, RequestDelegate next)
    {
        if (await ReadAsync(context) is not { } body)
        {
            context.Response.StatusCode = StatusCodes.Status413PayloadTooLarge;
            await context.Response.WriteAsJsonAsync(
                new ErrorResponse($"the request body is larger than {RequestLimits.MaxBodyBytes} bytes"), ProtocolJson.Options);
            return;
        }
        context.Request.Body = body;
        await next(context);
    }

    /// <summary>The body, in memory; null when it is over the limit.</summary>
    private static async Task<Stream?> ReadAsync(HttpContext context)
    {
        var request = context.Request;
        if (request.ContentLength > RequestLimits.MaxBodyBytes)
            return null;
        if (context.Features.Get<IHttpRequestBodyDetectionFeature>() is { CanHaveBody: false })
            return request.Body;
        var buffer = new byte[RequestLimits.MaxBodyBytes + 1];
        var length = 0;
        try
        {
            int read;
            while (length < buffer.Length && (read = await request.Body.ReadAsync(buffer.AsMemory(length), context.RequestAborted)) > 0)
                length += read;
        }
        catch (BadHttpRequestException framed) when (framed.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            // a few bytes in a great many chunks, past Kestrel's limit on the body as sent; any
            // other failure (too slow: 408) goes on to be answered as the status it names
            return null;
        }
        return length > RequestLimits.MaxBodyBytes ? null : new MemoryStream(buffer, 0, length, writable: false);
    }
}
